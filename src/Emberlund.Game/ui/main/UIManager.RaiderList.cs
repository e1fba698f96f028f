/*
 * Builds the scrolling list of raiders from the manager's records, in their sort order, and marks
 * the one whose window is open. Opening the list rebuilds its rows, so callers redraw it after a
 * change instead of patching single rows. A tap on a row opens that raider's window and then the
 * list again, which moves the mark. List and window share one touch blocker, which
 * dropUnusedRaiderBlocker destroys once both are closed.
 */
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

// The list of all raiders, and the touch blocker that it shares with the raider window.
public sealed partial class UIManager
{
    public const float raiderListX = 300;
    private const string listContents = "ScrollView/Viewport/Contents";

    private static readonly Color markedRowBorder = Color.bytes(67, 181, 107, 255);
    private static readonly Color plainRowBorder = Color.bytes(17, 22, 30, 255);
    private static readonly Color plainRowBackground = Color.bytes(24, 32, 43, 255);

    /// <summary>Shows the list with new rows, which ends the bulk card offers, or hides it.</summary>
    public void initAndShowGroupRaidersPopup(bool isShow, bool asLastSibling)
    {
        // Set before the blocker is considered, because dropUnusedRaiderBlocker reads this flag.
        groupRaidersPopup.isActive = isShow;
        setText(groupRaidersPopup, "WindowTitle/Text", 공격대원);
        if (!isShow)
        {
            dropUnusedRaiderBlocker();
            return;
        }
        if (asLastSibling) raiseWithWalletAndParty(groupRaidersPopup);
        foreach (var cards in bulkCardCounts) endCardOffer(cards);
        placeAtFullHeight(groupRaidersPopup, raiderListX);
        bindClick(groupRaidersPopup.child("ButtonClose"), hideGroupRaidersPopup);

        var contents = groupRaidersPopup.child(listContents);
        contents.destroyChildren();
        foreach (var record in RaiderManager.instance.raiderDataDic.Values.OrderBy(record => record.getSortOrder()))
            initContentRaidersPopupRow(contents, record);
        // Rows bear the name of their raider type, which is how the marked one is found; it must
        // exist before the list can scroll to it.
        if (asLastSibling && popupRaiderData != null)
            groupRaidersPopup.get<ScrollView>("ScrollView").reveal(contents.child(popupRaiderData.raiderType.ToString()).rect);
    }

    public void hideGroupRaidersPopup()
    {
        hide(groupRaidersPopup);
        // The selected seat belongs to the list, so its blinking ends here even if the raider
        // window stays open.
        setSelectedGroupRaiderIndex(-1);
        dropUnusedRaiderBlocker();
    }

    /// <summary>The live raider of that record; null until it is hired.</summary>
    private static Raider? raiderOf(RaiderData record) => RaiderManager.instance.getAttendanceOrWaitingRaiderBy(record.raiderType);

    /// <summary>
    /// Reaching the required number is enough: with 10 needed, 10 cards allow the level and 9 do
    /// not.
    /// </summary>
    private static bool canLevelUp(Raider raider) => raider.upgradeCardCount >= raider.getUpgradeCardCountForUpgrade();

    private static string levelText(long level) => "Lv " + withCommas(level);

    private static void initContentRaidersPopupRowEquipment(Raider raider, SceneObject newContent)
    {
        foreach (var (place, item) in equipmentOf(raider))
            showPicture(newContent.child("ImageIcon/Image" + place), item == null ? null : dataOf(item).getIcon());
        setText(newContent, "TextLevel", levelText(raider.level));
        // A live raider can still be locked, so the lock follows isUnlock and not the mere
        // presence of the raider.
        setShown(
            !raider.raiderData.isUnlock,
            newContent.child("ImageIconLock"), newContent.child("ImageIconLockBg"), newContent.child("TextRaiderType"));
    }

    private void initContentRaidersPopupRow(SceneObject contents, RaiderData raiderData)
    {
        var row = addRaiderRow(contents, raiderData);
        // addRaiderRow leaves the row in its unhired look; equipment, level and card bar are added
        // when a live raider exists.
        if (raiderOf(raiderData) is { } raider)
        {
            initContentRaidersPopupRowEquipment(raider, row);
            showCardBar(row.child("Bar"), raider);
        }
        bindClick(row, () =>
        {
            // The window comes first because it sets popupRaiderData, from which the rebuilt list
            // takes its mark.
            showAndUpdateGroupRaiderEquipment(raiderData, true);
            initAndShowGroupRaidersPopup(true, true);
        });

        // With no window open the left side is null, which equals no raider type, so no row is
        // marked.
        var isMarked = popupRaiderData?.raiderType == raiderData.raiderType;
        row.child("ImageTopBorder").tinted(isMarked ? markedRowBorder : plainRowBorder);
        row.child("ImageBottomBorder").tinted(markedRowBorder).isActive = isMarked;
        if (!isMarked) row.tinted(plainRowBackground);
    }

    /// <summary>Adds a row that shows the raider as not yet hired, and bears the name of its type.</summary>
    private SceneObject addRaiderRow(SceneObject contents, RaiderData record)
    {
        var row = contentRaidersPopupTemplate.clone(contents);
        row.name = record.raiderType.ToString();
        row.get<Image>("ImageIcon").sprite = record.getRaiderIcon();
        setText(row, "TextName", record.getRaiderName());
        setText(row, "TextRaiderType", record.getRaiderTypeName());
        return row;
    }

    private void showCardBar(SceneObject bar, Raider raider)
    {
        var (cards, needed) = (raider.upgradeCardCount, raider.getUpgradeCardCountForUpgrade());
        show(bar);
        // The cast keeps the fraction: 5 of 20 cards gives 0.25, where integer division would give
        // 0.
        bar.get<Slider>().value = (float)cards / needed;
        bar.get<Image>("Fill Area/Fill").sprite = canLevelUp(raider) ? fillGreen : fillPurple;
        bar.child("ImageArrow").isActive = canLevelUp(raider);
        var label = bar.get<Label>("Text");
        label.text = $"{plain(cards)} / {plain(needed)}";
        // The size goes by level and not by text length: level 9,999 gets 45, 10,000 gets 35 and
        // 1,000,000 gets 25.
        label.fontSize = raider.level switch { >= 1_000_000 => 25, >= 10_000 => 35, _ => 45 };
    }

    // Opened from the menu they have no blocker, and nobody may be promoted or seated in the middle of a fight.
    private void closeRaiderWindows()
    {
        if (groupRaiderEquipment.isActive) hideGroupRaiderEquipment();
        hideGroupRaidersPopup();
    }

    // These windows spend from the wallet and fill the chosen seat, so both stay above their blocker.
    private void raiseWithWalletAndParty(SceneObject window)
    {
        // The last one moved ends up in front, so the window covers the wallet and the party rows
        // where they overlap.
        groupMoney.moveToFront();
        raisePartyRows();
        window.moveToFront();
    }

    private void dropUnusedRaiderBlocker()
    {
        // Either open window still needs the blocker. The field is set to null afterwards so that
        // the next tap on a slot creates a new one.
        if (groupRaidersPopup.isActive || groupRaiderEquipment.isActive) return;
        doNotTouchPanelForGroupRaiderEquipment?.destroy();
        doNotTouchPanelForGroupRaiderEquipment = null;
    }

    private void raisePartyRows()
    {
        groupRaiderButtons1.moveToFront();
        groupRaiderButtons2.moveToFront();
        groupRaiderButtons3.moveToFront();
    }
}
