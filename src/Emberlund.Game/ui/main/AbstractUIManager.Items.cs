namespace Emberlund.Game;

// What every window that shows items draws alike.
public abstract partial class AbstractUIManager
{
    protected static ItemData dataOf(Item item) => ItemManager.instance.itemDataDic[item.itemType];

    protected static Color gradeColor(ItemData itemData, byte alpha) =>
        GeneralHelper.instance.getColor(itemData.itemGrade.ToString(), alpha);

    protected static void showGradeBorders(SceneObject slot, ItemData itemData)
    {
        slot.child("ImageTopBorder").tinted(gradeColor(itemData, 120));
        slot.child("ImageBottomBorder").tinted(gradeColor(itemData, 200));
    }

    /// <summary>Shows the image with that picture, or hides it for none.</summary>
    protected static void showPicture(SceneObject image, Sprite? picture)
    {
        image.isActive = picture != null;
        image.get<Image>().sprite = picture;
    }

    /// <summary>Shows an item's icon in its own size, scaled back to its place: every picture is drawn to fill its box.</summary>
    protected static void showItemIcon(SceneObject image, ItemData itemData)
    {
        showPicture(image, itemData.getIcon());
        if (itemData.getIconSize() is not (var size and not 1)) return;

        var scale = image.rect.size.X * image.scale.X / size;
        image.sized(size, size).scaled(scale);
        foreach (var mark in image.children) mark.scaled(1 / scale);
    }

    protected static void showEnforceLevel(SceneObject label, Item item)
    {
        label.isActive = item.enforceLevel > 0;
        label.get<Label>().text = "+" + plain(item.enforceLevel);
    }
}
