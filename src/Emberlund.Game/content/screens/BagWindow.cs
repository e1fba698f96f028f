/*
 * Builds the bag window and registers the template of one slot under BagUIManager.slotPath. The
 * window's grid starts empty; it sets the cell size, while the template brings the layers of a
 * slot. RaiderWindow borrows enforceLevel for its gear slots.
 */
using static Emberlund.Game.Kit;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The bag, which stands at the right so that the raider window and the item popup fit beside it.</summary>
public static class BagWindow
{
    private const float slotSize = 128;
    /// <summary>
    /// Leaves 12 on either side within a slot of 128, like the gear slots of the raider window.
    /// </summary>
    private const float iconSize = 104;

    public static void register() => Catalogue.add(BagUIManager.slotPath, emptySlot);

    /// <summary>
    /// The footer of 184 keeps the grid clear of the buttons and of the count, which stands 4 above
    /// them.
    /// </summary>
    public static SceneObject build() =>
        columnWindow("GroupBag", Column.Right, BagUIManager.windowX).titled(name: "WindowTitle", artName: "bag").closable().with(
            scrollGrid(5, slotSize, slotSize).inWindow(footer: 184),
            note("TextCount", "", 38).alongBottom(56, Theme.margin + Theme.buttonHeight + 4, Theme.margin),
            group("Controls").alongBottom(Theme.buttonHeight, Theme.margin, Theme.margin).row(Theme.gap).with(
                pictureButton("ButtonSort", Skin.buttonBlue, "sort", width: 272),
                pictureButton("ButtonClearBag", Skin.buttonPurple, "ruby", width: 450)));

    /// <summary>The "+3" in the corner of an item's slot.</summary>
    public static SceneObject enforceLevel() => heading("TextEnforceLevel", "", 34).sized(84, 40).aligned(Anchor.left).hidden();

    /// <summary>
    /// The slot sets no size of its own. Its two borders start fully transparent rather than
    /// hidden, so a tint is enough to show them; the icon, level and badge must be unhidden.
    /// </summary>
    private static SceneObject emptySlot() =>
        button("Slot", Skin.slot).with(
            image("ImageTopBorder", art("glow")).filling(6).tinted(Color.white.faded(0)),
            image("ImageBottomBorder", Skin.slotFrame).filling().tinted(Color.white.faded(0)),
            image("ItemIcon").sized(iconSize, iconSize).hidden().with(enforceLevel().at(Anchor.topLeft, 0, 6)),
            group("Badge").at(Anchor.bottomRight, -6, 6).sized(72, 44).hidden()
                .with(image("Image", Skin.rounded).filling().tinted(Theme.ink.faded(0.85f))
                    .with(text("Text", "", 34).filling(4, 0, 4, 0))),
            redDot());
}
