/*
 * Shows one item in a popup with the actions that suit it: wear, take off, delete, extract rubies
 * or open. openItemInfo fills in what the type alone decides and hides every action, and
 * showAndGroupItemInfo then adds what belongs to the owned item. popupItem is the shared state:
 * the confirmations act on it, and the list of raiders is filled from it. Closing the popup clears
 * it and closes that list too.
 */
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

// The item popup, and the list of the raiders who can wear its item.
public sealed partial class UIManager
{
    public const float raiderSelectX = 1600;

    /// <summary>The owned item on show; null while the popup is closed or previews a drop.</summary>
    public Item? popupItem;

    public void showAndGroupItemInfo(Item item)
    {
        var itemData = dataOf(item);
        popupItem = item;
        // Has to come first, since it resets the name and hides the buttons that the lines below
        // set.
        openItemInfo(itemData);
        if (item.enforceLevel > 0) setText(groupItemInfo, "TextItemName", $"{itemData.getName()} +{plain(item.enforceLevel)}");

        // Opening a box and extracting rubies share ButtonEnforce. The box is bound before the
        // return below, which ends the method for kind ETC.
        if (item.itemType == ItemData.ItemType.RANDOM_ITEM_BOX) bindTap(itemAction("ButtonEnforce", 열기), () => openBox(item));
        if (itemData.getItemKind() == ItemData.ItemKind.ETC) return;

        offerToWear(item);
        bindClick(itemAction("ButtonDecomposition", 삭제), () => showGroupYesNoPopup(YesOrNoPopupType.DECOMPOSITION));
        // Common items get no button for extraction; they can only be worn or deleted.
        if (itemData.itemGrade != ItemData.ItemGrade.COMMON)
            bindClick(itemAction("ButtonEnforce", 루비_추출), () => showGroupYesNoPopup(YesOrNoPopupType.RUBY_EXTRACTION));
    }

    /// <summary>Opens the popup with what holds for every item of that type, and neither a drop rate nor an action.</summary>
    public void openItemInfo(ItemData itemData)
    {
        // Made only if there is none, so showing another item in the open popup doesn't stack a
        // second blocker. The popup is moved in front afterwards, which keeps it above the
        // blocker.
        if (!doNotTouchPanelForGroupItemInfo.exists()) doNotTouchPanelForGroupItemInfo = createAndLastSiblingDoNotTouchPanel();
        showInFront(groupItemInfo);
        hide(groupItemInfo.child("ButtonMounting"), groupItemInfo.child("ButtonDecomposition"), groupItemInfo.child("ButtonEnforce"));
        hide(groupItemInfo.child("TextDropRate"));
        setText(groupItemInfo, "TextItemName", itemData.getName());
        setText(groupItemInfo, "TextItemLevel", $"{textOf(아이템_레벨)} : {plain(itemData.getItemLevel())}");
        setText(groupItemInfo, "TextItemOption", itemData.ToString());
        groupItemInfo.get<Image>("ItemIcon/Item").sprite = itemData.getIcon();
        foreach (var part in (string[])["TextItemName", "ItemIcon/Frame", "ItemIcon/Rays"])
            groupItemInfo.child(part).tinted(gradeColor(itemData, 220));
        backItemName(itemData.itemGrade);
        // The popup grows by 65 for each option: three options give a height of 895.
        groupItemInfo.sized(1500, 700 + 65 * itemData.getOptionCount());
    }

    /// <summary>Closes the popup, and with it the choice of a raider for its item.</summary>
    public void hideGroupItemInfo()
    {
        popupItem = null;
        closeWithBlocker(groupItemInfo, ref doNotTouchPanelForGroupItemInfo);
        initAndShowGroupRaidersSelectPopup(false);
    }

    public void initAndShowGroupRaidersSelectPopup(bool isShow)
    {
        groupRaidersSelectPopup.isActive = isShow;
        if (!isShow) return;
        groupRaidersSelectPopup.moveToFront();
        if (popupItem is not { } item) return;

        placeAtFullHeight(groupRaidersSelectPopup, raiderSelectX);
        setText(groupRaidersSelectPopup, "WindowTitle/Text", 장착할_공격대원을_선택하세요);
        bindClick(groupRaidersSelectPopup.child("ButtonClose"), () => hide(groupRaidersSelectPopup));
        var contents = groupRaidersSelectPopup.child(listContents);
        // The rows of the last item go first, or raiders would be listed twice.
        contents.destroyChildren();
        foreach (var record in RaiderManager.instance.raiderDataDic.Values)
        {
            // Leaves out raiders who are not hired and those who can't wear this item.
            if (raiderOf(record) is not { } raider || !raider.isWearable(item)) continue;
            var row = addRaiderRow(contents, record);
            initContentRaidersPopupRowEquipment(raider, row);
            bindClick(row, () => equipChosenRaider(raider, item));
        }
    }

    private void initGroupItemInfo()
    {
        groupItemInfo.at(0, 0);
        // Starts from the closed state, with no item and no list of raiders.
        hideGroupItemInfo();
        bindClick(groupItemInfo.child("ButtonClose"), hideGroupItemInfo);
    }

    /// <summary>Blue and purple names sink into navy, so they get a light plate and no dark outline.</summary>
    private void backItemName(ItemData.ItemGrade grade)
    {
        var isDark = grade is ItemData.ItemGrade.RARE or ItemData.ItemGrade.EPIC;
        groupItemInfo.get<Image>("NamePlate").sprite = isDark ? Skin.speechBubble : Skin.inset;
        groupItemInfo.get<Label>("TextItemName").outline = isDark ? Color.clear : Theme.ink;
    }

    /// <summary>Shows one of the popup's buttons with that caption.</summary>
    private SceneObject itemAction(string buttonName, LanguageManager.LanguageEnum caption)
    {
        var button = groupItemInfo.child(buttonName);
        setText(button, "Text", caption);
        show(button);
        return button;
    }

    /// <summary>
    /// Picks one of three actions for the same button. Without a raider at hand who can wear the
    /// item, the player chooses one. If that raider already wears it, the button takes it off;
    /// otherwise it puts it on, even if another raider wears it now.
    /// </summary>
    private void offerToWear(Item item)
    {
        var raider = popupRaiderData == null ? null : raiderOf(popupRaiderData);
        if (raider == null || !raider.isWearable(item)) bindClick(itemAction("ButtonMounting", 장착), chooseRaider);
        else if (item.owner == raider.sceneObject)
            bindClick(itemAction("ButtonMounting", 아이템해제), () => change(raider.takeOffItem));
        else bindClick(itemAction("ButtonMounting", 장착), () => change(raider.setItem));

        void change(Action<Item> putOnOrTakeOff)
        {
            putOnOrTakeOff(item);
            RaiderManager.instance.updateRaiderDataInfos();
            if (BagUIManager.instance.groupBag.isActive) BagUIManager.instance.showGroupBag(true, false);
            redrawOpenRaiderWindows();
            // Reopening the popup lets offerToWear choose again, so the button turns from putting
            // on to taking off, or back.
            showAndGroupItemInfo(item);
        }
    }

    /// <summary>
    /// The item popup stays open here, because the list of raiders is filled from popupItem.
    /// </summary>
    private void chooseRaider()
    {
        BagUIManager.instance.showGroupBag(true, false);
        hideGroupRaidersPopup();
        initAndShowGroupRaidersSelectPopup(true);
    }

    private void equipChosenRaider(Raider raider, Item item)
    {
        raider.setItem(item);
        RaiderManager.instance.updateRaiderDataInfos();
        BagUIManager.instance.showGroupBag(true, true);
        // Closes the list of raiders along with the popup.
        hideGroupItemInfo();
    }

    private void openBox(Item box)
    {
        var bag = BagManager.instance;
        // A longer list is the only sign here that the bag took the new item.
        var itemsBefore = bag.itemListInBag.Count;
        bag.addRandomItemInBagByRandomItemBox();

        // A full bag refuses the item, and then the box stays whole.
        if (bag.itemListInBag.Count > itemsBefore)
        {
            AudioManager.instance.playSoundBy(AudioManager.instance.openItem, 1);
            // A stack of 3 becomes 2 and is kept; the last box reaches zero and leaves the bag.
            if (--box.count > 0) bag.updateBagDataInfos();
            else bag.removeItemListInBag(box);
        }
        hideGroupItemInfo();
        BagUIManager.instance.showGroupBag(true, false);
    }
}
