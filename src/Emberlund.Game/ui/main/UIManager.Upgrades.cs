/*
 * Sells raid-wide levels of power and health. A tap on either upgrade button goes to buyRaidLevel,
 * which takes the price and, only if that succeeds, hands 1 to the matching click method. That
 * method raises the shared level, passes it on to the hired raiders and ends in showRaidUpgrade.
 * There the prices are redrawn and a timed ten-level offer starts, whose button leads back into
 * the same click method with 10.
 */
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

public sealed partial class UIManager
{
    private const float tenLevelOfferSeconds = 5;
    private const string powerButton = "ButtonPowerUpgrade";
    private const string healthButton = "ButtonHealthUpgrade";

    /// <summary>
    /// One running offer for each kind, so that buying power does not cut short an offer for
    /// health.
    /// </summary>
    private Routine? showButtonPowerUpgradePlus10Routine;
    private Routine? showButtonHealthUpgradePlus10Routine;

    private static long raidPowerLevel => CommonDataManager.instance.getAddRaidDamageLevel();
    private static long raidHealthLevel => CommonDataManager.instance.getAddRaidHpeLevel();

    private static IEnumerable<Raider> hiredRaiders =>
        RaiderManager.instance.attendanceRaiders.Concat(RaiderManager.instance.waitingRaiders).Select(member => member.get<Raider>());

    /// <summary>Applies raid power levels that have been paid for.</summary>
    public void clickButtonPowerUpgrade(long addLevel)
    {
        CommonDataManager.instance.upAddRaidDamageLevel(addLevel);
        // The level must be raised before this, because the raiders here and the new offer below
        // both read it back through raidPowerLevel.
        foreach (var raider in hiredRaiders) raider.setAddedByRaidDamageBy(raidPowerLevel);
        showRaidUpgrade(ref showButtonPowerUpgradePlus10Routine, showButtonPowerUpgradePlus10(tenLevelOfferSeconds));
    }

    /// <summary>Applies raid health levels that have been paid for.</summary>
    public void clickButtonHealthUpgrade(long addLevel)
    {
        CommonDataManager.instance.upAddRaidHpeLevel(addLevel);
        foreach (var raider in hiredRaiders) raider.setAddedByRaidHpBy(raidHealthLevel).resetCurrentHp();
        showRaidUpgrade(ref showButtonHealthUpgradePlus10Routine, showButtonHealthUpgradePlus10(tenLevelOfferSeconds));
    }

    public void updateRaidDamageHpLevel()
    {
        drawRaidLevel(groupUpgrade.child(powerButton), raidPowerLevel);
        drawRaidLevel(groupUpgrade.child(healthButton), raidHealthLevel);
    }

    private void initGroupUpgrade()
    {
        updateRaidDamageHpLevel();
        setText(groupUpgrade.child(healthButton), "Text", 공격대_추가_체력_레벨업);
        setText(groupUpgrade.child(powerButton), "Text", 공격대_추가_공격력_레벨업);
        // The level is read inside the lambda, so a tap pays the price of the level at that
        // moment, not of the one at setup.
        bindTap(groupUpgrade.child(powerButton), () => buyRaidLevel(raidPowerLevel, clickButtonPowerUpgrade));
        bindTap(groupUpgrade.child(healthButton), () => buyRaidLevel(raidHealthLevel, clickButtonHealthUpgrade));
    }

    private static void buyRaidLevel(long level, Action<long> apply)
    {
        if (GeneralManager.instance.useCost(GeneralManager.instance.getUpgradeCost(level))) apply(1);
    }

    private static void drawRaidLevel(SceneObject button, long level)
    {
        setText(button, "TextGold", withCommas(GeneralManager.instance.getUpgradeCost(level)));
        var label = button.get<Label>("Icon/TextLevel");
        label.text = withCommas(level);
        // Longer numbers get smaller type: 10,000,000 still has size 44, 10,000,001 drops to 32
        // and 100,000,001 to 26.
        label.fontSize = level switch { <= 10_000_000 => 44, <= 100_000_000 => 32, _ => 26 };
    }

    private void showRaidUpgrade(ref Routine? runningOffer, IEnumerator<Wait> nextOffer)
    {
        updateRaidDamageHpLevel();
        if (popupRaiderData != null) updateGroupRaiderEquipmentAbilityInfo(popupRaiderData);
        // An offer left running would reach its own hide and take the new offer's button away too
        // early, since both use the same button.
        runningOffer?.stop();
        runningOffer = startRoutine(nextOffer);
    }

    private IEnumerator<Wait> showButtonPowerUpgradePlus10(float sec) =>
        offerTenLevels(groupUpgrade.child(powerButton + "Plus10"), raidPowerLevel, clickButtonPowerUpgrade, sec);

    private IEnumerator<Wait> showButtonHealthUpgradePlus10(float sec) =>
        offerTenLevels(groupUpgrade.child(healthButton + "Plus10"), raidHealthLevel, clickButtonHealthUpgrade, sec);

    // Every change of the level starts a new offer, so the price cannot go stale.
    private static IEnumerator<Wait> offerTenLevels(SceneObject button, long level, Action<long> apply, float seconds)
    {
        var price = GeneralManager.instance.getUpgradeCostPlus10(level);
        // The price must be below the money held: at a price of 500, holding 500 shows no offer
        // and holding 501 does.
        button.isActive = price < CommonDataManager.instance.getCurrentMoney();
        if (!button.isActive) yield break;

        setText(button, "TextGold", withCommas(price));
        bindTap(button, () =>
        {
            // Money may have been spent since the offer appeared, so the payment is tested again.
            // A success starts the next offer, which stops this one.
            if (GeneralManager.instance.useCost(price)) apply(10);
        });
        yield return Wait.seconds(seconds);
        hide(button);
    }
}
