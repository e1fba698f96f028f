/*
 * Builds the pieces that lie over the world map, hidden at first, and the popup of a cave.
 * register gives the Catalogue a ready sprite for a cleared cave and a maker for the name buttons,
 * while build returns the fixed pieces, among them the empty group GroupMapNames.
 */
using static Emberlund.Game.Kit;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The overlay of the world map and the cave popup.</summary>
public static class MapScreen
{
    public static void register()
    {
        Catalogue.add(MonsterCaveUIManager.caveClearPath, Sprite.named("map/cave-cleared"));
        // As large as a castle's two lines need; a cave sets its own size.
        Catalogue.add(MapUIManager.nameButtonPath, () =>
            button("mapPanelTemplate", Skin.buttonNavy).sized(640, 130).with(text("Text", "", 36).onFace()));
    }

    public static IEnumerable<SceneObject> build() =>
    [
        group("GroupMapNames").filling().hidden(),
        closeButton("ButtonCloseForMap", 140).at(Anchor.topRight, -screenMargin, -screenMargin).hidden(),
        tile("ButtonEliteMonster", "elite", say("Elites", "정예 몬스터"), Skin.buttonPurple).inToolRow(ToolPlace.Quest).hidden(),
        goldBar(),
        cavePopup(),
    ];

    /// <summary>
    /// The icon reaches 70 past the bar's left end, so the bar sits 40 right of the middle;
    /// together they span -480 to 490.
    /// </summary>
    private static SceneObject goldBar() =>
        bar("GroupGoldBarInMap", Skin.fillBlue, 900, 84).at(Anchor.top, 40, -screenMargin).captioned(fontSize: Theme.bodyText)
            .with(icon("Icon", "gold-pile", 120).at(Anchor.left, -70, 4)).hidden();

    /// <summary>
    /// The fight button and the check mark take the same place in the footer, so they overlap
    /// unless one of them is hidden.
    /// </summary>
    private static SceneObject cavePopup() =>
        window("GroupCaveMonsterPopup", 1540, 740).titled(name: "WindowTitle", artName: "map").closable().with(
            slot("CaveIcon", 340).at(Anchor.topLeft, 70, -180),
            heading("TextLevel", "", 60).at(Anchor.topLeft, 460, -186).sized(900, 90).aligned(Anchor.left),
            inset("Well").at(Anchor.topLeft, 450, -300).sized(1020, 220),
            icon("Gold", "gold-pile", 130).at(Anchor.topLeft, 480, -345),
            text("TextExplanation", "", 44).at(Anchor.topLeft, 640, -316).sized(810, 188).aligned(Anchor.left),
            pictureButton("Button", Skin.buttonGreen, "battle", width: 460).inFooter(),
            icon("ImageCleared", "check", 130).inFooter());
}
