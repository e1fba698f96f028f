using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The places of the row of tiles under the counters, from the left.</summary>
public enum ToolPlace { Quest, DamageMeter, PowerSaving, SettingsOrSpeed, GiftOrPause }

public static partial class Kit
{
    public const float screenMargin = 32;
    public const float tileWidth = 196;
    public const float tileHeight = 176;
    public const float tileGap = 12;
    public const float toolRowTop = 140;

    /// <summary>The dark lower edge of a button skin, which is no part of its face.</summary>
    private const float lip = 13;

    /// <summary>A button with the child "Text".</summary>
    public static SceneObject captionButton(
        string name, Sprite skin, string caption = "", float width = 380, float height = Theme.buttonHeight) =>
        button(name, skin).sized(width, height).with(text("Text", caption, 44).onFace());

    /// <summary>A square button with the child "Icon".</summary>
    public static SceneObject iconButton(string name, Sprite skin, string artName, float size = Theme.buttonHeight) =>
        button(name, skin).sized(size, size).with(icon("Icon", artName, size * 0.6f).at(0, lip / 2));

    /// <summary>A button with a picture at the left of its "Text".</summary>
    public static SceneObject pictureButton(
        string name, Sprite skin, string artName, string caption = "", float width = 420, float height = Theme.buttonHeight,
        string iconName = "Image") =>
        button(name, skin).sized(width, height).with(
            icon(iconName, artName, height * 0.62f).at(Anchor.left, 22, lip / 2),
            text("Text", caption, 44).onFace(left: height * 0.62f + 30));

    /// <summary>A button with its "Text" above a price, which is an "Icon" and a label.</summary>
    public static SceneObject priceButton(
        string name, Sprite skin, string artName, string priceName = "TextGold", float width = 400, float height = 160)
    {
        var line = (height - lip - 24) / 2;
        return button(name, skin).sized(width, height).with(
            text("Text", "", 38).alongTop(line, 10, 20),
            shadedStrip("PriceStrip").alongBottom(line, lip + 10, 16),
            icon("Icon", artName, line - 10).at(Anchor.bottomLeft, 26, lip + 15),
            heading(priceName, "", 38).filling(line + 24, height - lip - 10 - line, 30, lip + 10));
    }

    /// <summary>Darkens the part of a button that a price is written on.</summary>
    public static SceneObject shadedStrip(string name) => image(name, Skin.rounded).tinted(Theme.ink.faded(0.5f));

    /// <summary>Fills the face of a button, leaving that much room at its left.</summary>
    public static SceneObject onFace(this SceneObject target, float left = 20) => target.filling(left, 8, 20, lip + 6);

    /// <summary>The two buttons of a switch, "ToggleOn" and "ToggleOff", at the right of a row. Code shows one of them.</summary>
    public static SceneObject withSwitch(this SceneObject row, float distance = 32) => row.with(
        button("ToggleOn", art("toggle-on")).sized(172, 92).at(Anchor.right, -distance),
        button("ToggleOff", art("toggle-off")).sized(172, 92).at(Anchor.right, -distance).hidden());

    /// <summary>A button of the main screen: a large "Icon" over its "Text", and a hidden "RedDot".</summary>
    public static SceneObject tile(string name, string artName, string caption = "", Sprite? skin = null, string iconName = "Icon") =>
        button(name, skin ?? Skin.buttonNavy).sized(tileWidth, tileHeight).with(
            icon(iconName, artName, 108).at(Anchor.top, 0, -10),
            text("Text", caption, Theme.smallText).alongBottom(44, lip + 2, 8),
            redDot());

    /// <summary>Puts a tile at its place under the counters.</summary>
    public static SceneObject inToolRow(this SceneObject target, ToolPlace place) =>
        target.at(Anchor.topLeft, screenMargin + (int)place * (tileWidth + tileGap), -toolRowTop);
}
