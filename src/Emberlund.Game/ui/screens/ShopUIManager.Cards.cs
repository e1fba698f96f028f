using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

// The one purchase of upgrade cards, which the raider window uses too.
public sealed partial class ShopUIManager
{
    /// <summary>Buys cards for a hired raider, at that cost each or, with a fixed cost, for all. False when nothing was bought.</summary>
    public bool addUpgradeCard(RaiderData.RaiderType raiderType, int cost, int count, bool fixCost)
    {
        if (RaiderManager.instance.getAttendanceOrWaitingRaiderBy(raiderType) is not { } raider) return false;
        if (!GeneralManager.instance.useCost(fixCost ? cost : (long)cost * count))
        {
            AudioManager.instance.playButtonFail();
            toast(골드가_부족합니다);
            return false;
        }
        raider.setUpgradeCardCount(raider.upgradeCardCount + count);
        RaiderManager.instance.updateRaiderDataInfos();
        return true;
    }
}
