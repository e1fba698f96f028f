using static Emberlund.Game.Kit;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>One line of what a level has brought. The lines stack up beside the raider window, under the party bar.</summary>
public static class LevelUpLine
{
    // As wide as the column beside the raider window, and almost as high as the distance between two lines.
    private const float width = 820;
    private const float height = 118;

    /// <summary>From the edge of the plate to the inside of its golden border.</summary>
    private const float border = 14;
    private const float padding = border + 14;
    private const float arrowSize = 40;

    // A late total, or the long name of a rate, takes a whole row, and so may a late gain; so the stat and its total
    // have the upper row and the gain the lower one, where neither wraps nor shrinks and every gain keeps one size.
    private const float rowHeight = (height - 2 * border) / 2;

    private static readonly Clip appear = new Clip("appear", 2)
        .fade("", (0, 0), (0.12f, 1), (1.8f, 1), (2, 0))
        .move("Arrow", (0, 0, -12), (0.2f, 0, 6), (0.35f, 0, 0))
        .scale("TextUpAmount", (0, 1.5f), (0.25f, 1));

    public static void register() => Catalogue.add("Sprite/UI/Template/GroupBottomLevelupInfoTemplate", () =>
        image("LevelUpLine", Skin.toast).sized(width, height)
            .adjusting<UiRect>(rect => rect.anchorMin = rect.anchorMax = new Vector2(0.868f, 0))
            .with(
                text("Text", "", 36).at(Anchor.left, padding, rowHeight / 2).sized(width - 2 * padding, rowHeight)
                    .aligned(Anchor.left),
                icon("Arrow", "level-up", arrowSize).at(Anchor.left, padding, -rowHeight / 2),
                text("TextUpAmount", "", 40).at(Anchor.left, padding + arrowSize + 10, -rowHeight / 2)
                    .sized(width - 2 * padding - arrowSize - 10, rowHeight).aligned(Anchor.left).tinted(Theme.good))
            .animated(appear));

    /// <summary>The main screen keeps this panel hidden; the lines stand on the canvas itself.</summary>
    public static SceneObject buildPanel() => group("GroupIRaiderLevelUpInfo").hidden();
}
