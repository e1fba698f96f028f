using static Emberlund.Game.Kit;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The list of all raiders, the list of those who can wear an item, and the row that they share.</summary>
public static class RaiderLists
{
    private const float rowHeight = 212;
    private const float portraitSize = 140;
    private const float portraitTop = (rowHeight - portraitSize) / 2;
    private const float textLeft = 172;
    private const float rightMargin = 24;
    private const float gearTop = 80;
    private const float gearSize = 50;

    // The card count has a line of its own, since at late levels it needs most of the row's width.
    private const float cardBarTop = 146;
    private const float cardBarHeight = 52;

    /// <summary>How far the card icon and the ready arrow hang over the ends of a card bar, in heights of the bar.</summary>
    public const float cardOverhang = 0.3f, arrowOverhang = 0.25f;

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

    /// <summary>
    /// The hidden bar of a raider's cards, with the arrow that says they are enough. The two icons hang over its ends, and
    /// the count stands between them, never under them.
    /// </summary>
    public static SceneObject cardBar(float width, float height)
    {
        const float gap = 6;
        return bar("Bar", Skin.fillPurple, width, height, "Fill Area/Fill").hidden().with(
            text("Text").filling((1 - cardOverhang) * height + gap, 2, (1 - arrowOverhang) * height + gap, 2)
                .adjusting<Label>(label => label.wraps = false),
            icon("Icon", "card", height).at(Anchor.left, -cardOverhang * height),
            icon("ImageArrow", "level-up", height).at(Anchor.right, arrowOverhang * height, 2));
    }

    private static SceneObject raiderRow() =>
        listRow("Row", rowHeight, Skin.rounded).tinted(Color.hex("#8fb6ff")).carrying<Button>().with(
            image("Face", Skin.row).filling().tinted(Color.white.faded(0.8f)),
            image("ImageBottomBorder", Skin.slotFrame).filling(2).hidden(),
            image("ImageTopBorder", Skin.slotFrame).filling(-3).tinted(Theme.ink),
            image("Portrait", Skin.slotParty).inBox(16, portraitTop, portraitSize, portraitSize),
            image("ImageIcon").inBox(25, portraitTop + 9, portraitSize - 18, portraitSize - 18).with(gearNames.Select(gear)),
            image("ImageIconLockBg", Skin.rounded).inBox(18, portraitTop + 2, portraitSize - 4, portraitSize - 4).tinted(Theme.shade),
            icon("ImageIconLock", "lock", 60).at(Anchor.topLeft, 104, -portraitTop - 84),
            text("TextName", "", 44).inBox(textLeft + 4, 14, 220, 60).aligned(Anchor.left),
            heading("TextLevel", "", 38).at(Anchor.topRight, -rightMargin, -14).sized(300, 60).aligned(Anchor.right),
            note("TextRaiderType", "", 36).inBox(textLeft + 4, gearTop - 3, 400, 56).aligned(Anchor.left),
            cardBar(0, cardBarHeight).filling(
                textLeft + cardOverhang * cardBarHeight, cardBarTop,
                rightMargin + arrowOverhang * cardBarHeight, rowHeight - cardBarTop - cardBarHeight));

    private static SceneObject gear(string name, int position) =>
        image(name).inBox(textLeft - 25 + position * gearSize, gearTop - portraitTop - 9, gearSize, gearSize).hidden();
}
