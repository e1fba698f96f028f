using static Emberlund.Game.Kit;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>One line of what a level has brought. The lines stack up beside the raider window, under the party bar.</summary>
public static class LevelUpLine
{
    private static readonly Clip appear = new Clip("appear", 2)
        .fade("", (0, 0), (0.12f, 1), (1.8f, 1), (2, 0))
        .move("Arrow", (0, 0, -24), (0.2f, 0, 8), (0.35f, 0, 0))
        .scale("TextUpAmount", (0, 1.5f), (0.25f, 1));

    public static void register() => Catalogue.add("Sprite/UI/Template/GroupBottomLevelupInfoTemplate", () =>
        image("LevelUpLine", Skin.toast).sized(812, 112)
            .adjusting<UiRect>(rect => rect.anchorMin = rect.anchorMax = new Vector2(0.868f, 0))
            .with(
                icon("Arrow", "level-up", 64).at(Anchor.left, 22),
                text("Text", "", 38).filling(96, 14, 204, 14).aligned(Anchor.left),
                text("TextUpAmount", "", 44).at(Anchor.right, -30).sized(170, 60).aligned(Anchor.right).tinted(Theme.good))
            .animated(appear));

    /// <summary>The main screen keeps this panel hidden; the lines stand on the canvas itself.</summary>
    public static SceneObject buildPanel() => group("GroupIRaiderLevelUpInfo").hidden();
}
