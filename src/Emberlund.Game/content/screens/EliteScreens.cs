/*
 * Builds the interface of elite fights: a boss bar, a popup for one castle and a window with a
 * list of elites. build returns these three pieces, while register gives the Catalogue the makers
 * of the repeated parts, a drop cell and a list row, under paths that the two UI managers define.
 * The popup and the row both use portrait and dropList, so their drops take the same width. The
 * drop lists start without cells.
 */
using static Emberlund.Game.Kit;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The castle popup, the elite list and the boss bar.</summary>
public static class EliteScreens
{
    private const float cellSize = 150;
    private const int mostDrops = 7;
    /// <summary>
    /// Counts a gap for each cell, so a full list of seven, which has six gaps between its cells,
    /// leaves one gap free at its end.
    /// </summary>
    private const float dropListWidth = mostDrops * (cellSize + Theme.gap);
    private const float castleWidth = 1900;
    private const float arrowSize = 140;
    /// <summary>
    /// From the window's middle to an arrow's middle: 950 - margin - 70, so that the arrow's outer
    /// edge stops one margin short of the window's side.
    /// </summary>
    private const float arrowX = castleWidth / 2 - Theme.margin - arrowSize / 2;

    public static void register()
    {
        Catalogue.add(AbstractEliteUIManager.dropCellPath, dropCell);
        Catalogue.add(EliteMonsterUIManager.rowPath, eliteRow);
    }

    public static IEnumerable<SceneObject> build() => [bossBar(), castlePopup(), eliteList()];

    private static SceneObject bossBar() => bar("GroupEliteMonsterHpBar", Skin.fillRed, 900, 64).at(Anchor.top).hidden().with(
        icon("Icon", "skull", 110).at(Anchor.left, -64),
        heading("TextName").at(Anchor.top, 0, 66).sized(900, 64));

    /// <summary>
    /// The portrait spans 90 to 570, so the texts and the drops start at 630 to clear it.
    /// </summary>
    private static SceneObject castlePopup() => window("GroupEliteMonsterPopup", castleWidth, 900)
        .titled(name: "WindowTitle", artName: "elite").closable().with(portrait(480, Anchor.topLeft, 90, -190)).with(
            heading("TextName", "", 64).at(Anchor.topLeft, 630, -190).sized(dropListWidth, 90).aligned(Anchor.left),
            text("TextLevel", "", 48).at(Anchor.topLeft, 630, -290).sized(dropListWidth, 70).aligned(Anchor.left),
            divider(dropListWidth).at(Anchor.topLeft, 620, -390),
            note("Label", "", 40).at(Anchor.topLeft, 630, -440).sized(dropListWidth, 60).aligned(Anchor.left),
            dropList().at(Anchor.topLeft, 630, -520),
            pictureButton("Button", Skin.buttonGreen, "battle", width: 560).inFooter(-300),
            pictureButton("Button10", Skin.buttonGold, "offer", width: 560).inFooter(300),
            // Inside the window, beside the fight buttons: outside it, the right one would lie on the gold offer under the party bar.
            iconButton("ButtonLeft", Skin.buttonBlue, "arrow-left", arrowSize).inFooter(-arrowX),
            iconButton("ButtonRight", Skin.buttonBlue, "arrow-right", arrowSize).inFooter(arrowX));

    private static SceneObject eliteList() =>
        window("GroupEliteMonster", 2600, 1300).titled(artName: "elite").closable().with(scrollList().inWindow());

    /// <summary>
    /// The drops start at 870 and the button takes the last 402, so the row must be at least 870 +
    /// dropListWidth + 402 wide to keep them apart.
    /// </summary>
    private static SceneObject eliteRow() => listRow("ContentEliteMonsterTemplate", 250).with(portrait(210, Anchor.left, 22, 0)).with(
        heading("TextName").at(Anchor.topLeft, 260, -26).sized(580, 124).aligned(Anchor.left),
        text("TextLevel").at(Anchor.bottomLeft, 260, 36).sized(580, 60).aligned(Anchor.left),
        note("Label").at(Anchor.topLeft, 870, -20).sized(dropListWidth, 46).aligned(Anchor.left),
        dropList().at(Anchor.bottomLeft, 870, 28),
        pictureButton("Button", Skin.buttonGreen, "battle", width: 370).at(Anchor.right, -32));

    /// <summary>A well and, beside it in the outline, the "ImageIcon" that lies in it.</summary>
    private static SceneObject[] portrait(float size, Vector2 anchor, float x, float y)
    {
        const float rim = 12;
        // Points from the anchored corner or side towards the middle, with y counting upwards: the
        // top left gives (12, -12), the left side (12, 0). In an elite row the icon thus starts at
        // 22 + 12 = 34 and is 210 - 24 = 186 wide.
        var inwards = (Vector2.One - 2 * anchor) * rim;
        return
        [
            image("Frame", Skin.slot).at(anchor, x, y).sized(size, size),
            image("ImageIcon").at(anchor, x + inwards.X, y + inwards.Y).sized(size - 2 * rim, size - 2 * rim),
        ];
    }

    private static SceneObject dropList() => group("DropItemList").sized(dropListWidth, cellSize).row(Theme.gap, Anchor.left);

    private static SceneObject dropCell() => button("ContentDropItem", Skin.slot).sized(cellSize, cellSize).with(
        image("ImageTopBorder", art("glow")).filling(6),
        image("ImageBottomBorder", Skin.slotFrame).filling(),
        image("ImageIcon").sized(cellSize * 0.8f, cellSize * 0.8f));
}
