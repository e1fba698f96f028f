using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>
/// The game's widgets, in its one look, so that a window reads like its outline:
/// <code>
/// window("GroupBag", 1200, 1000).titled().closable().with(
///     scrollGrid(6, 160, 160).inWindow(footer: 140),
///     captionButton("ButtonSort", Skin.buttonBlue).inFooter());
/// </code>
/// </summary>
public static partial class Kit
{
    /// <summary>The picture assets/art/ui/NAME.svg.</summary>
    public static Sprite art(string name) => Sprite.named("ui/" + name);

    /// <summary>A fixed caption that the text table lacks, in the device's language.</summary>
    public static string say(string english, string korean) => LanguageManager.isKorean ? korean : english;

    public static SceneObject icon(string name, string artName, float size) => image(name, art(artName)).sized(size, size);

    public static SceneObject text(string name, string content = "", float fontSize = Theme.bodyText) =>
        label(name, content, fontSize).tinted(Theme.cream);

    public static SceneObject heading(string name, string content = "", float fontSize = Theme.headingText) =>
        label(name, content, fontSize).tinted(Theme.gold);

    /// <summary>Small print that explains something else.</summary>
    public static SceneObject note(string name, string content = "", float fontSize = Theme.smallText) =>
        label(name, content, fontSize).tinted(Theme.muted);

    /// <summary>An amount on a dark plate, with the icon of what it counts at its left.</summary>
    public static SceneObject priceTag(string name, string artName, string labelName, float width = 400, float height = 84) =>
        image(name, Skin.inset).sized(width, height).with(
            icon("Icon", artName, height * 0.72f).at(Anchor.left, height * 0.2f),
            text(labelName).filling(height, 8, 24, 8).aligned(Anchor.right));

    /// <summary>A square well for the picture of an item, a spell or a raider.</summary>
    public static SceneObject slot(string name, float size, string iconName = "Icon", Sprite? content = null) =>
        image(name, Skin.slot).sized(size, size).with(image(iconName, content).filling(size * 0.1f));

    public static SceneObject bar(string name, Sprite fill, float width, float height = 44, string fillPath = "Fill") =>
        slider(name, Skin.barTrack, fill, fillInset(height), fillPath).sized(width, height);

    /// <summary>Writes a label across a bar or any other box.</summary>
    public static SceneObject captioned(this SceneObject target, string labelName = "Text", float fontSize = Theme.smallText) =>
        target.with(text(labelName, "", fontSize).filling(captionMargin, 0, captionMargin, 0));

    /// <summary>The hidden mark, in the top right corner, of something new behind a button or a row.</summary>
    public static SceneObject redDot(string name = "RedDot") => icon(name, "red-dot", 48).at(Anchor.topRight, 10, 10).hidden();

    public static SceneObject divider(float width) => image("Divider", art("divider")).sized(width, 24);
}
