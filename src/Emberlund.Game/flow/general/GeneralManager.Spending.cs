using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

public sealed partial class GeneralManager
{
    private const long offerGoldPerRaidLevel = 210;
    private const long leastOfferGold = 7_000;

    /// <summary>Pays gold, or tells the player that there is not enough and answers false.</summary>
    public bool useCost(long cost)
    {
        if (CommonDataManager.instance.getCurrentMoney() < cost)
        {
            AudioManager.instance.playButtonFail();
            UIManager.instance.showGroupBottomAlarmPopup(textOf(골드가_부족합니다));
            return false;
        }

        AudioManager.instance.playCoinClickSound();
        CommonDataManager.instance.addMoney(-cost);
        return true;
    }

    /// <summary>Pays rubies, or tells the player that there are not enough and answers false.</summary>
    /// <param name="playSound">Whether a refusal beeps; a payment always chinks.</param>
    public bool useRuby(long ruby, bool playSound)
    {
        if (CommonDataManager.instance.getCurrentRuby() < ruby)
        {
            if (playSound) AudioManager.instance.playButtonFail();
            UIManager.instance.showGroupBottomAlarmPopup(textOf(루비가_부족합니다));
            return false;
        }

        AudioManager.instance.playCoinClickSound();
        CommonDataManager.instance.addRuby(-ruby);
        return true;
    }

    /// <summary>The price of one raid-wide upgrade from that level.</summary>
    public long getUpgradeCost(long level) => level * 200 - 100;

    /// <summary>The sum of the next ten single prices.</summary>
    public long getUpgradeCostPlus10(long level) => level * 2_000 + 8_000;

    /// <summary>The gold that the offer after a stage holds out.</summary>
    public long getAdRewardGold()
    {
        var wallet = CommonDataManager.instance;
        return Math.Max(leastOfferGold, offerGoldPerRaidLevel * (wallet.getAddRaidDamageLevel() + wallet.getAddRaidHpeLevel() - 1));
    }
}
