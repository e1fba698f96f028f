using static Emberlund.Game.Kit;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The list of all raiders, the list of those who can wear an item, and the row that they share.</summary>
public static class RaiderLists
{
    private const float rowHeight = 172;
    private const float portraitSize = 140;
    private const float textLeft = 172;
    private const float gearSize = 50;

    private static readonly string[] gearNames = ["ImageWeapon", "ImageShield", "ImageRing1", "ImageRing2"];

    public static void register() => Catalogue.add("Sprite/UI/Template/ContentRaidersPopupTemplate", raiderRow);

    public static IEnumerable<SceneObject> build() =>
    [
        columnWindow("GroupRaidersPopup", Column.Left, UIManager.raiderListX)
            .titled(name: "WindowTitle", artName: "raiders").closable().with(scrollList().inWindow()),
        columnWindow("GroupRaidersSelectPopup", Column.Left, UIManager.raiderSelectX).closable().with(
            group("WindowTitle").inBox(Theme.margin + 8, 28, 620, 112).with(heading("Text", "", 44).filling().aligned(Anchor.left)),
            scrollList().inWindow()),
    ];

    /// <summary>The hidden bar of a raider's cards, with the arrow that says they are enough.</summary>
    public static SceneObject cardBar(float width, float height) =>
        bar("Bar", Skin.fillPurple, width, height, "Fill Area/Fill").hidden().with(
            text("Text").filling(36, 2, 36, 2).adjusting<Label>(label => label.wraps = false),
            icon("Icon", "card", height).at(Anchor.left, -height * 0.3f),
            icon("ImageArrow", "level-up", height).at(Anchor.right, height * 0.25f, 2));

    private static SceneObject raiderRow() =>
        listRow("Row", rowHeight, Skin.rounded).tinted(Color.hex("#8fb6ff")).carrying<Button>().with(
            image("Face", Skin.row).filling().tinted(Color.white.faded(0.8f)),
            image("ImageBottomBorder", Skin.slotFrame).filling(2).hidden(),
            image("ImageTopBorder", Skin.slotFrame).filling(-3).tinted(Theme.ink),
            image("Portrait", Skin.slotParty).inBox(16, 16, portraitSize, portraitSize),
            image("ImageIcon").inBox(25, 25, portraitSize - 18, portraitSize - 18).with(gearNames.Select(gear)),
            image("ImageIconLockBg", Skin.rounded).inBox(18, 18, portraitSize - 4, portraitSize - 4).tinted(Theme.shade),
            icon("ImageIconLock", "lock", 60).at(Anchor.topLeft, 104, -100),
            text("TextName", "", 44).inBox(textLeft + 4, 20, 270, 60).aligned(Anchor.left),
            heading("TextLevel", "", 38).at(Anchor.topRight, -26, -20).sized(220, 60).aligned(Anchor.right),
            note("TextRaiderType", "", 36).inBox(textLeft + 4, 90, 400, 56).aligned(Anchor.left),
            cardBar(268, 56).at(Anchor.topRight, -28, -92));

    private static SceneObject gear(string name, int position) =>
        image(name).inBox(textLeft - 25 + position * gearSize, 70, gearSize, gearSize).hidden();
}
