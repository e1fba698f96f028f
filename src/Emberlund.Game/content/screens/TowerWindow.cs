/*
 * Builds the tower window, with a stand for the portraits at the left and a column of rows and
 * buttons at the right, and apart from it one hidden button for each tower. The rows come from
 * line, which returns its parts loose, so they become children of the window and are placed from
 * its top middle. The portraits come from TowerContent.towers, while the number of buttons comes
 * from TowerUIManager.towerCount.
 */
using static Emberlund.Game.Kit;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The tower window, and the buttons that open it from under the towers.</summary>
public static class TowerWindow
{
    private const float standWidth = 500;
    private const float rowWidth = 960;
    private const float rowHeight = 124;
    /// <summary>
    /// The middle of the right column, measured from the window's middle: half of what the stand
    /// and the gap take at the left.
    /// </summary>
    private const float rowsX = (standWidth + Theme.gap) / 2;
    private const float portraitScale = 2.2f;

    public static IEnumerable<SceneObject> buildButtons() => Enumerable.Range(1, TowerUIManager.towerCount).Select(number =>
        pictureButton($"ButtonTower{number}", Skin.buttonNavy, "tower", $"{number}", 180, 104).pivoted(Anchor.top).hidden());

    /// <summary>
    /// The level-up button covers heights 70 to 270, the bar 220 to 292 and the offer button 64 to
    /// 194. The first therefore overlaps the other two and should not be shown with them.
    /// </summary>
    public static SceneObject build() =>
        window("GroupTowerUpgrade", standWidth + Theme.gap + rowWidth + 2 * Theme.margin, 1000)
            .titled(name: "WindowTitle", artName: "tower").closable()
            .with(stand())
            .with(line(0, "level-up", text("TextLevel", say("Level", "레벨")), heading("TextLevelValue", "", 56).sized(400, 80)))
            .with(line(1, "attack", text("TextDamage"), heading("TextDamageValue", "", 56).sized(400, 80)))
            .with(line(2, "target", text("TextOneLine"), switchFace("ToggleOn", "toggle-on"), switchFace("ToggleOff", "toggle-off")))
            .with(
                note("TextExplanation").at(Anchor.top, rowsX, -580).sized(rowWidth, 90).aligned(Anchor.top),
                levelUpButton().at(Anchor.bottom, rowsX, 70),
                bar("Bar", Skin.fillGreen, rowWidth - 40, 72).timeCaptioned("TextTime", 42).at(Anchor.bottom, rowsX, 220),
                pictureButton("ButtonAd", Skin.buttonGold, "offer", width: 640, height: 130).at(Anchor.bottom, rowsX, 64));

    /// <summary>
    /// The group has no size, so it is a single point 120 above the stand's foot. All portraits
    /// stand on it and overlap unless the others are hidden.
    /// </summary>
    private static SceneObject stand() =>
        inset("Stand").at(Anchor.bottomLeft, Theme.margin, Theme.margin).sized(standWidth, 796).with(
            group("Portraits").at(Anchor.bottom, 0, 120).sized(0, 0)
                .with(TowerContent.towers.Select(tower => portrait(tower.art, tower.light))));

    /// <summary>A tower as it stands in the forest, with its feet at the middle of its parent.</summary>
    private static SceneObject portrait(string artName, string light)
    {
        var crystalHeight = TowerContent.crystalY * 100 * portraitScale;
        return group(artName).with(
            icon("Glow", "glow", 460).at(0, crystalHeight).tinted(Color.hex(light)),
            onItsPivot("Tower", Sprite.named($"towers/{artName}-tower")),
            onItsPivot("Crystal", Sprite.named($"towers/{artName}-crystal")).at(0, crystalHeight));
    }

    private static SceneObject onItsPivot(string name, Sprite sprite)
    {
        // The view box counts y downwards from the sprite's own origin, and the pivot is put on
        // that origin. A box from (-50, -180) to (50, 20) gives the pivot (0.5, 0.1) and a size of
        // 220 by 440. The box must not be empty, as its width and height are divisors.
        var view = sprite.viewBox;
        return image(name, sprite).sized(view.width * portraitScale, view.height * portraitScale)
            .pivoted(new Vector2(-view.min.X / view.width, view.max.Y / view.height));
    }

    /// <summary>A row with an icon, a caption and something at its right, all as direct children of the window.</summary>
    private static IEnumerable<SceneObject> line(int place, string artName, SceneObject caption, params SceneObject[] values)
    {
        // The height of the row's middle, on which every part is pivoted, so parts of different
        // heights line up. Place 0 gives -222 and place 1 gives -346 - gap.
        var y = -160 - rowHeight / 2 - place * (rowHeight + Theme.gap);
        var left = rowsX - rowWidth / 2;
        yield return image("Row", Skin.row).sized(rowWidth, rowHeight).at(Anchor.top, rowsX, y).pivoted(Anchor.center);
        yield return icon("Icon", artName, 76).at(Anchor.top, left + 28, y).pivoted(Anchor.left);
        yield return caption.sized(380, 80).aligned(Anchor.left).at(Anchor.top, left + 128, y).pivoted(Anchor.left);
        foreach (var value in values)
        {
            // A value without a label is skipped. Several values land on the same spot, as the two
            // switch faces do, so only one should show.
            value.tryGet<Label>()?.alignment = Anchor.right;
            yield return value.at(Anchor.top, left + rowWidth - 32, y).pivoted(Anchor.right);
        }
    }

    private static SceneObject switchFace(string name, string artName) => button(name, art(artName)).sized(172, 92);

    /// <summary>
    /// Two labels here are named "Text", one in the button and one in "Ruby", so the path to them
    /// tells them apart.
    /// </summary>
    private static SceneObject levelUpButton() =>
        button("ButtonTowerLevelUp", Skin.buttonGreen).sized(500, 200).with(
            text("Text", "", 52).alongTop(80, 18, 20),
            shadedStrip("Ruby").alongBottom(68, 26, 18).with(
                icon("Icon", "ruby", 54).at(-44, 0),
                heading("Text").sized(100, 64).at(40, 0)));
}
