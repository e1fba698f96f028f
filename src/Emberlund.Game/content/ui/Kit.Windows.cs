using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

public static partial class Kit
{
    private const float closeButtonSize = 100;
    private const float titleBandHeight = 100;
    private const float titleDistance = 32;
    private const float listPadding = 20;

    /// <summary>A navy frame in the middle of the screen that stops presses. It starts hidden.</summary>
    public static SceneObject window(string name, float width, float height) => panel(name, Skin.panel).sized(width, height).carrying<WindowFrame>().hidden();

    /// <summary>Makes a window as high as the screen, with that anchor as its pivot too. Its width stays.</summary>
    public static SceneObject fullHeight(this SceneObject frame, float anchorX = 0.5f) => frame.adjusting<UiRect>(rect =>
    {
        (rect.anchorMin, rect.anchorMax, rect.pivot) = (new Vector2(anchorX, 0), new Vector2(anchorX, 1), new Vector2(anchorX, 0.5f));
        rect.extraSize = rect.extraSize with { Y = 0 };
    });

    /// <summary>Adds the title band, NAME / "Text". Give the window its width first.</summary>
    public static SceneObject titled(this SceneObject frame, string title = "", string name = "Title", string? artName = null)
    {
        var width = Math.Min(1000, frame.rect.size.X - 2 * (closeButtonSize + Theme.margin + Theme.gap));
        var band = image(name, Skin.titleBand).at(Anchor.top, 0, -titleDistance).sized(width, titleBandHeight)
            .with(heading("Text", title, Theme.titleText).filling(64, 12, 64, 12));
        if (artName != null) band.with(icon("Icon", artName, 124).at(Anchor.left, -44));
        return frame.with(band);
    }

    public static SceneObject closable(this SceneObject frame) =>
        frame.with(closeButton().at(Anchor.topRight, -titleDistance, -titleDistance));

    public static SceneObject closeButton(string name = "ButtonClose", float size = closeButtonSize) =>
        iconButton(name, Skin.buttonRed, "close", size);

    /// <summary>Fills a window under its title, leaving that much room for a header and a footer.</summary>
    public static SceneObject inWindow(this SceneObject target, float header = 0, float footer = 0) =>
        target.filling(Theme.margin, Theme.titleHeight + header, Theme.margin, Theme.margin + footer);

    /// <summary>Stands at the foot of a window, that far from its middle.</summary>
    public static SceneObject inFooter(this SceneObject target, float x = 0) => target.at(Anchor.bottom, x, Theme.margin);

    /// <summary>A dark well that sets a part of a window off.</summary>
    public static SceneObject inset(string name) => image(name, Skin.inset);

    /// <summary>NAME / "Viewport" / "Contents" in a well; the contents stack their rows from the top.</summary>
    public static SceneObject scrollList(string name = "ScrollView", params IEnumerable<SceneObject> rows) =>
        scrolling(name, group("Contents").column(Theme.gap, padding: listPadding / 2).with(rows));

    /// <summary>NAME / "Viewport" / "Contents" in a well; the contents give their children equal cells.</summary>
    public static SceneObject scrollGrid(int columns, float cellWidth, float cellHeight, string name = "ScrollView") =>
        scrolling(name, group("Contents").grid(columns, cellWidth, cellHeight, Theme.gap, listPadding / 2));

    /// <summary>One row of a scroll list, as wide as the list.</summary>
    public static SceneObject listRow(string name, float height, Sprite? skin = null) =>
        image(name, skin ?? Skin.row).alongTop(height, sideMargin: listPadding);

    /// <summary>A row of tabs of which one is on; it stands on the top edge of their pages.</summary>
    public static SceneObject tabRow(string name, params IEnumerable<SceneObject> tabs) =>
        group(name).row(8, Anchor.bottom).carrying<ToggleGroup>().with(tabs);

    /// <summary>A toggle with the child "Text", or whatever name is given.</summary>
    public static SceneObject tab(string name, float width, string caption = "", string? artName = null, string labelName = "Text")
    {
        var made = toggle(name, Skin.tab, Skin.tabSelected).sized(width, 100);
        if (artName != null) made.with(icon("Icon", artName, 64).at(Anchor.left, 22, -4));
        return made.with(text(labelName, caption, 36).filling(artName == null ? 18 : 92, 16, 18, 8));
    }

    private static SceneObject scrolling(string name, SceneObject contents)
    {
        var view = scrollView(name, contents, Skin.scrollThumb).carrying<Image>(well => well.sprite = Skin.inset);
        view.child("Viewport").filling(0, listPadding / 2, 0, listPadding / 2);
        view.child("Thumb").tinted(Color.white).at(-6, 0);
        return view;
    }
}
