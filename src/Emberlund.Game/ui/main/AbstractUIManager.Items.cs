namespace Emberlund.Game;

// What every window that shows items draws alike.
public abstract partial class AbstractUIManager
{
    protected static ItemData dataOf(Item item) => ItemManager.instance.itemDataDic[item.itemType];

    protected static Color gradeColor(ItemData itemData, byte alpha) =>
        GeneralHelper.instance.getColor(itemData.itemGrade.ToString(), alpha);

    /// <summary>Shows the image with that picture, or hides it for none.</summary>
    protected static void showPicture(SceneObject image, Sprite? picture)
    {
        image.isActive = picture != null;
        image.get<Image>().sprite = picture;
    }

    protected static void showEnforceLevel(SceneObject label, Item item)
    {
        label.isActive = item.enforceLevel > 0;
        label.get<Label>().text = "+" + plain(item.enforceLevel);
    }
}
