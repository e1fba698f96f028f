/*
 * Draws the bag from BagManager's item list and the capacity in CommonDataManager. showGroupBag
 * rebuilds the slots from nothing whenever it opens or redraws the window, and sorting goes
 * through it too. Closing ends in hideGroupBag, which also clears the red dots. A tap on a filled
 * slot opens the item popup of UIManager, and while that popup holds an item, showGroupBag leaves
 * the window open when asked to close it.
 */
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

/// <summary>The bag window: a slot for every item that nobody wears, and one for every free place.</summary>
public sealed class BagUIManager : AbstractUIManager
{
    public const string slotPath = "Sprite/Bar/ContentBagItem";
    public const float windowX = -100;

    public SceneObject groupBag = null!;
    private Template contentBagItem = null!;
    private SceneObject? doNotTouchPanelForGroupBag;

    public static BagUIManager instance { get; private set; } = null!;

    /// <summary>
    /// Kept beside the drawn dot so that it can be read back; setBagButtonRedDot alone sets it and
    /// keeps the two equal.
    /// </summary>
    public bool menuButtonBagRedDot { get; private set; }

    public void initUI()
    {
        setText(groupBag, "WindowTitle/Text", 가_방);
        setText(groupBag, "Controls/ButtonSort/Text", 정렬);
        setText(groupBag, "Controls/ButtonClearBag/Text", 루비_추출);
        bindClick(groupBag.child("Controls/ButtonSort"), sort);
        bindClick(groupBag.child("Controls/ButtonClearBag"), askToClear);
        bindClick(groupBag.child("ButtonClose"), () => showGroupBag(false, false));
        placeAtFullHeight(groupBag, windowX);
        showGroupBag(false, false);
    }

    /// <summary>Opens or redraws the window, or closes it unless one of its items is on show.</summary>
    public void showGroupBag(bool isShow, bool asLastSibling)
    {
        if (!isShow)
        {
            // hideGroupBag is the way to close without this test.
            if (UIManager.instance.popupItem == null) hideGroupBag();
            return;
        }
        groupBag.isActive = true;
        // Without asLastSibling the slots are redrawn where the window stands, with no blocker
        // opened.
        if (asLastSibling) openOverBlocker(groupBag, ref doNotTouchPanelForGroupBag);
        drawSlots();
    }

    public void hideGroupBag()
    {
        closeWithBlocker(groupBag, ref doNotTouchPanelForGroupBag);
        // Closing counts as having seen the new items, so the menu's dot goes out and BagManager
        // is told to clear its own.
        setBagButtonRedDot(false);
        BagManager.instance.clearRedDot();
    }

    public void setBagButtonRedDot(bool isOn)
    {
        menuButtonBagRedDot = isOn;
        setMenuRedDot("ButtonBag", isOn);
    }

    protected override void onCreate()
    {
        instance = this;
        groupBag = Scene.find("GroupBag");
        contentBagItem = Catalogue.template(slotPath);
    }

    private static void askToClear() => UIManager.instance.showGroupYesNoPopup(UIManager.YesOrNoPopupType.CLEAR_BAG);

    private static void fillSlot(SceneObject slot, Item item)
    {
        var itemData = dataOf(item);
        showItemIcon(slot.child("ItemIcon"), itemData);
        showEnforceLevel(slot.child("ItemIcon/TextEnforceLevel"), item);
        slot.child("RedDot").isActive = item.isOnRedDot;
        showGradeBorders(slot, itemData);
        slot.child("Badge").isActive = itemData.isOverlap();
        setText(slot, "Badge/Image/Text", plain(item.count));
        bindClick(slot, () => UIManager.instance.showAndGroupItemInfo(item));
    }

    private void drawSlots()
    {
        var contents = groupBag.child("ScrollView/Viewport/Contents");
        var (items, capacity) = (BagManager.instance.itemListInBag, CommonDataManager.instance.getBagItemTotalCount());
        // Old slots go first, or each redraw would add another set behind them.
        contents.destroyChildren();

        // Taking equipment off can fill the bag beyond its capacity.
        for (var index = 0; index < Math.Max(capacity, items.Count); index++)
        {
            var slot = contentBagItem.clone(contents);
            // With 3 items and 30 places, slots 3 to 29 stay bare copies of the template; with 32
            // items and 30 places, 32 slots are made and filled.
            if (index < items.Count) fillSlot(slot, items[index]);
        }
        setText(groupBag, "TextCount", $"{plain(items.Count)} / {plain(capacity)}");
        // A full bag already takes the bad colour: 30 / 30 has it, 29 / 30 does not.
        groupBag.child("TextCount").tinted(items.Count < capacity ? Theme.muted : Theme.bad);
    }

    private void sort()
    {
        BagManager.instance.sortBag();
        showGroupBag(true, true);
    }
}
