/*
 * Shows one or two promotion steps for a raider's record and sells them for rubies.
 * updateGroupRaiderEquipmentPromotionInfo sets up the page and starts at the first step,
 * showPromotion draws a step and binds its price to the button, and promote pays, changes the
 * raider and redraws what depends on it.
 */
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

// The raider window's page of promotions.
public sealed partial class UIManager
{
    private void updateGroupRaiderEquipmentPromotionInfo(RaiderData raiderData)
    {
        var page = raiderPage("Promotion");
        setText(page, "ButtonPromotion/Text", 승급);
        // The inactive picture does not block taps; promote itself turns away a record without a
        // live raider.
        page.get<Image>("ButtonPromotion").sprite = raiderOf(raiderData) == null ? inactiveButton : greenButton;

        var steps = page.child("PromotionInfoContents");
        steps.isActive = raiderData.isAvailablePromotion2;
        setText(steps, "promotionTab1/Text", 승급_1차);
        setText(steps, "promotionTab2/Text", 승급_2차);
        bindChoice(steps.get<Toggle>("promotionTab1"), () => showPromotion(raiderData, isSecond: false));
        bindChoice(steps.get<Toggle>("promotionTab2"), () => showPromotion(raiderData, isSecond: true));
        steps.get<Toggle>("promotionTab1").isOn = true;
        // Called directly, so the first step is drawn even if its toggle was already on.
        showPromotion(raiderData, isSecond: false);
    }

    private void showPromotion(RaiderData record, bool isSecond)
    {
        var page = raiderPage("Promotion");
        var (portrait, effect, cost, isOwned) = isSecond
            ? (record.getPromotion2Icon(), record.getPromotion2Effect(), record.getPromotion2Cost(), record.isPromotion2)
            : (record.getPromotionIcon(), record.getPromotionEffect(), record.getPromotionCost(), record.isPromotion);
        // Exactly one of Owned, OutOfReach and ButtonPromotion is shown. With neither step owned,
        // the second is OutOfReach; owning the first turns that into the button.
        var isOutOfReach = isSecond && !record.isPromotion;

        page.get<Image>("ImageIcon").sprite = portrait;
        setText(page, "TextExplanation", effect);
        setText(page, "ButtonPromotion/TextRuby", plain(cost));
        setShown(isOwned, page.child("Owned"));
        setShown(!isOwned && isOutOfReach, page.child("OutOfReach"));
        setShown(!isOwned && !isOutOfReach, page.child("ButtonPromotion"));
        bindTap(page.child("ButtonPromotion"), () => promote(record, cost, isSecond));
    }

    private void promote(RaiderData record, int cost, bool isSecond)
    {
        // The raider is looked up before useRuby, so nothing is spent when there is nobody to
        // promote.
        if (raiderOf(record) is not { } raider || !GeneralManager.instance.useRuby(cost, false)) return;
        AudioManager.instance.playUpgradeClickSound();
        if (isSecond) raider.setIsPromotion2(true);
        else raider.setIsPromotion(true);

        var roster = RaiderManager.instance;
        roster.updateRaiderDataInfos();
        roster.changeRaiderTemplate(raider);
        roster.resetRaider();
        // Follows resetRaider, because the slots' taps keep the raiders they find here.
        initGroupRaiderButtonsAfterResetRaider();
        redrawOpenRaiderWindows();
    }
}
