/*
 * Builds the item window as one tree: the picture on the left, name, level, drop rate and options
 * on the right, three buttons along the foot. The texts start empty and the item's picture blank,
 * so they have to be filled before the popup says anything.
 */
using static Emberlund.Game.Kit;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The popup of one item, owned or a possible drop. It grows downwards with the item's options.</summary>
public static class ItemPopup
{
    /// <summary>
    /// Also the width of the three footer buttons: set 480 apart, 420 leaves gaps of 60.
    /// </summary>
    private const float pictureSize = 420;
    /// <summary>
    /// The picture ends at 60 + 420 = 480, which leaves 40 before the text column.
    /// </summary>
    private const float textLeft = 520;

    public static SceneObject build() =>
        window("GroupItemInfo", 1500, 700).closable().with(
            image("ItemIcon", Skin.slot).at(Anchor.left, 60, 70).sized(pictureSize, pictureSize).with(
                icon("Rays", "rays", pictureSize - 24),
                image("Frame", Skin.slotFrame).filling(),
                image("Item").filling(56)),
            inset("NamePlate").inBox(textLeft, 52, 820, 116),
            text("TextItemName", "", 64).inBox(textLeft + 28, 64, 764, 92),
            heading("TextItemLevel", "", 44).inBox(textLeft + 16, 184, 540, 64).aligned(Anchor.left),
            text("TextDropRate", "", 44).at(Anchor.topRight, -64, -184).sized(400, 64).aligned(Anchor.right).tinted(Theme.good),
            divider(920).at(Anchor.topLeft, textLeft, -252),
            text("TextItemOption", "", 48).filling(textLeft + 16, 290, 64, 170).aligned(Anchor.topLeft),
            captionButton("ButtonMounting", Skin.buttonGreen, width: pictureSize).inFooter(-480),
            captionButton("ButtonEnforce", Skin.buttonGold, width: pictureSize).inFooter(),
            pictureButton("ButtonDecomposition", Skin.buttonRed, "trash", width: pictureSize).inFooter(480));
}
