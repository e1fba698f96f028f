/*
 * Shows one raider's record and offers the next step for it: hiring, buying cards or gaining a
 * level. showAndUpdateGroupRaiderEquipment is the single way to draw the window; it looks up the
 * live raider, which is null before hiring, and hands it to the parts that draw items, tabs and
 * buttons. The handlers capture that raider, so hiring must be followed by a redraw.
 * popupRaiderData holds the shown record, and the list reads it to mark a row.
 */
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

// The window of one raider: hiring, cards and levels.
public sealed partial class UIManager
{
    public const float raiderWindowX = -200;
    private const int raiderUnlockRubyCost = 500;
    /// <summary>
    /// The price shown for buying a card; the button shows no price when a level can be gained.
    /// </summary>
    private const int raiderUpgradeCost = 4000;

    private static readonly Color rubyPriceColor = Color.bytes(221, 83, 83, 255);
    private static readonly Color goldPriceColor = Color.bytes(224, 207, 48, 255);

    /// <summary>The record that the raider window shows; null while it is closed.</summary>
    public RaiderData? popupRaiderData;

    /// <summary>Shows or redraws the window, and binds every control anew to that record's raider.</summary>
    public void showAndUpdateGroupRaiderEquipment(RaiderData raiderData, bool asLastSibling)
    {
        var (window, raider) = (groupRaiderEquipment, raiderOf(raiderData));
        popupRaiderData = raiderData;
        show(window);
        if (asLastSibling) raiseWithWalletAndParty(window);
        // Ends the offer for 10 cards alone, whereas a redraw of the list ends one for each entry
        // of bulkCardCounts.
        endCardOffer(10);

        setText(window, "Title/Text", raiderData.getRaiderName());
        setText(window, "TextRaiderType", raiderData.getRaiderTypeName());
        setText(window, "TextLevel", levelText(raiderData.level));
        window.get<Image>("ImageRaider").sprite = raiderData.getRaiderIcon();
        window.get<Image>("ImageClass").sprite = Kit.art(RaiderData.getRaiderClass(raiderData.raiderType) switch
        {
            RaiderData.RaiderClass.TANKER => "defense",
            RaiderData.RaiderClass.ARCHER => "bow",
            RaiderData.RaiderClass.MAGE => "wand",
            _ => "heal",
        });
        updateGroupRaiderEquipmentItemInfo(raiderData);
        updateRaiderTabs(raiderData, raider);
        updateMainButton(raiderData, raider);
        updatePartyButtons(raider);
    }

    /// <summary>Closes the window, unless an item is on show.</summary>
    public void hideGroupRaiderEquipment()
    {
        if (popupItem != null) return;
        // Hidden before the blocker is considered, because an active window would keep it alive.
        hide(groupRaiderEquipment);
        popupRaiderData = null;
        dropUnusedRaiderBlocker();
        raisePartyRows();
    }

    private void initGroupRaiderEquipment()
    {
        hide(groupRaiderEquipment);
        placeAtFullHeight(groupRaiderEquipment, raiderWindowX);
        // Bound once, since closing does not depend on the record; the other buttons are bound
        // again at each redraw.
        bindClick(groupRaiderEquipment.child("ButtonClose"), () =>
        {
            hideGroupRaiderEquipment();
            // The list's mark goes with the window.
            redrawOpenRaiderWindows();
        });
    }

    private void redrawOpenRaiderWindows()
    {
        // Passing false leaves the stacking order of the windows as it is. After a close the
        // record is null, so the list alone is redrawn.
        if (popupRaiderData != null) showAndUpdateGroupRaiderEquipment(popupRaiderData, false);
        if (groupRaidersPopup.isActive) initAndShowGroupRaidersPopup(true, false);
    }

    private void showRaiderWindows(RaiderData record)
    {
        // The window sets popupRaiderData, so it has to come before the list that marks this
        // raider.
        showAndUpdateGroupRaiderEquipment(record, false);
        initAndShowGroupRaidersPopup(true, false);
    }

    private void updateMainButton(RaiderData record, Raider? raider)
    {
        // The button has three states: no raider shows the ruby price for hiring, too few cards
        // shows the coin price for a card, and enough cards shows the next level without a price.
        var button = groupRaiderEquipment.child("ButtonUpgrade");
        bindTap(button, () => tapMainButton(record, raider));
        setShown(raider == null, groupRaiderEquipment.child("TextLocked"));
        if (raider == null)
        {
            hide(groupRaiderEquipment.child("Bar"));
            initRaiderUpgradeButton(raiderUnlockRubyCost, textOf(잠금_해제), true);
            return;
        }
        showCardBar(groupRaiderEquipment.child("Bar"), raider);
        if (!canLevelUp(raider))
        {
            initRaiderUpgradeButton(raiderUpgradeCost, textOf(카드_구입), false);
            return;
        }
        setText(button, "Text", 레벨_업);
        setText(button, "NextLevel/Text", levelText(raider.level + 1));
        show(button.child("NextLevel"));
        // initRaiderUpgradeButton undoes this when the button needs a price again, so a change to
        // one must be matched in the other.
        hide(button.child("CoinIcon"), button.child("RubyIcon"), button.child("TextGold"));
    }

    // Decided at the tap, since the shop can add cards while the window is open.
    private void tapMainButton(RaiderData record, Raider? raider)
    {
        // The raider comes from the last redraw, but its card count is read now.
        if (raider == null) hire(record);
        else if (canLevelUp(raider)) raiseLevel(record, raider);
        else buyCards(record, 1, thenOffer: bulkCardCounts);
    }

    private void initRaiderUpgradeButton(int cost, string buttonText, bool isUnlock)
    {
        var button = groupRaiderEquipment.child("ButtonUpgrade");
        setText(button, "Text", buttonText);
        setText(button, "TextGold", plain(cost));
        // Clears what the level-up state may have left on the button.
        hide(button.child("NextLevel"));
        show(button.child("TextGold").tinted(isUnlock ? rubyPriceColor : goldPriceColor));
        setShown(isUnlock, button.child("RubyIcon"));
        setShown(!isUnlock, button.child("CoinIcon"));
    }

    private void hire(RaiderData record)
    {
        // Payment comes first; if useRuby refuses, no raider is created.
        if (!GeneralManager.instance.useRuby(raiderUnlockRubyCost, true)) return;
        RaiderManager.instance.initRaider(record.raiderType, false, -1, -1, true).setIsUnlock(true);
        RaiderManager.instance.updateRaiderDataInfos();
        // The redraw finds the new raider and binds the controls to it in place of null.
        showRaiderWindows(record);
    }

    private void raiseLevel(RaiderData record, Raider raider)
    {
        // Raised first, so that the level passed on below is the new one. The card count is not
        // checked here; tapMainButton has done that.
        raider.levelUp();
        initAndSHowGroupIRaiderLevelUpInfo(record, raider.level);
        RaiderManager.instance.updateRaiderDataInfos();
        showRaiderWindows(record);
    }
}
