using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

/// <summary>What the castle popup and the elite list share: the card of an elite with its drops, and the preview of a drop.</summary>
public abstract class AbstractEliteUIManager : AbstractUIManager
{
    public const string dropCellPath = "Sprite/UI/Template/ContentDropItem";

    private Template contentDropItem = null!;

    /// <summary>Shows an item that the player does not own in the item popup, which then offers no action.</summary>
    public void showAndGroupItemInfoForDropItem(ItemData itemData)
    {
        UIManager.instance.openItemInfo(itemData);
        var popup = UIManager.instance.groupItemInfo;
        var isBox = itemData.itemType == ItemData.ItemType.RANDOM_ITEM_BOX;
        if (isBox) setText(popup, "TextItemLevel", 무작위_아이템_1개가_들어있습니다);
        popup.child("TextDropRate").isActive = !isBox;
        setText(popup, "TextDropRate", string.Create(Device.culture, $"{textOf(드랍율)} : {itemData.getDropRate()}%"));
        setText(popup, "ButtonMounting/Text", 장착);
        setText(popup, "ButtonDecomposition/Text", 삭제);
    }

    protected virtual void findUI() => contentDropItem = Catalogue.template(dropCellPath);

    /// <summary>Writes an elite's picture, name, level and drops into the popup or a row of the list.</summary>
    protected void fillEliteCard(SceneObject card, MonsterData elite)
    {
        card.get<Image>("ImageIcon").sprite = elite.icon;
        setText(card, "TextName", elite.monsterName);
        setText(card, "TextLevel", "Level : " + withCommas(MonsterManager.instance.getEliteMonsterLevelBy(elite.monsterType)));
        setText(card, "Label", 드랍_아이템);
        setText(card, "Button/Text", 전투);

        var drops = card.child("DropItemList");
        drops.destroyChildren();
        foreach (var itemType in elite.dropItemList) fillDropCell(contentDropItem.clone(drops), ItemManager.instance.itemDataDic[itemType]);
    }

    private void fillDropCell(SceneObject cell, ItemData itemData)
    {
        showItemIcon(cell.child("ImageIcon"), itemData);
        showGradeBorders(cell, itemData);
        bindClick(cell, () => showAndGroupItemInfoForDropItem(itemData));
    }
}
