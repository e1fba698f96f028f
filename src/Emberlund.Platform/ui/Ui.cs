namespace Emberlund.Platform;

/// <summary>
/// Makes interface objects, so that a window reads like its outline:
/// <code>
/// panel("GroupBag", skin).sized(900, 700).with(
///     label("Title", "Bag", 56).at(Anchor.top, 0, -20).sized(600, 80),
///     button("ButtonClose", cross).at(Anchor.topRight).sized(90, 90));
/// </code>
/// </summary>
public static partial class Ui
{
    private const float scrollThumbWidth = 10;

    /// <summary>An empty box, 100 by 100 in the middle of its parent until told otherwise.</summary>
    public static SceneObject group(string name) => new SceneObject(name).carrying<UiRect>();

    public static SceneObject image(string name, Sprite? sprite = null) => group(name).carrying<Image>(image => image.sprite = sprite);

    public static SceneObject solid(string name, Color color) =>
        group(name).carrying<Image>(image => (image.isSolid, image.color) = (true, color));

    /// <summary>A window background: an image that stops presses.</summary>
    public static SceneObject panel(string name, Sprite? skin) => image(name, skin).blocking();

    public static SceneObject label(string name, string text = "", float fontSize = 40) =>
        group(name).carrying<Label>(label => (label.text, label.fontSize) = (text, fontSize));

    public static SceneObject button(string name, Sprite? skin) => image(name, skin).carrying<Button>();

    public static SceneObject toggle(string name, Sprite offSkin, Sprite onSkin) =>
        image(name, offSkin).carrying<Toggle>(toggle => (toggle.offSkin, toggle.onSkin) = (offSkin, onSkin));

    /// <summary>A bar on a track. Its fill is the image at <paramref name="fillPath"/>, inset from the track.</summary>
    public static SceneObject slider(string name, Sprite? track, Sprite fill, float inset = 0, string fillPath = "Fill")
    {
        var steps = fillPath.Split('/');
        var bar = image(steps[^1], fill).filling(inset).adjusting<Image>(image => image.keepsProportions = false);
        var outermost = steps[..^1].Reverse().Aggregate(bar, (inner, step) => group(step).filling().with(inner));
        return image(name, track).with(outermost).carrying<Slider>(slider => slider.fill = bar.get<Image>());
    }

    /// <summary>NAME / "Viewport" / the contents, which are a group with a column or grid, or with a height of their own.</summary>
    public static SceneObject scrollView(string name, SceneObject contents, Sprite? thumbSkin = null)
    {
        contents.alongTop(contents.rect.size.Y);
        contents.layout?.fitsChildren = true;
        var viewport = group("Viewport").filling().blocking().clipping().with(contents);
        var thumb = solid("Thumb", new Color(1, 1, 1, 0.35f)).at(Anchor.topRight).sized(scrollThumbWidth, 0).hidden();
        thumb.get<Image>().sprite = thumbSkin;
        return group(name).with(viewport, thumb)
            .carrying<ScrollView>(view => (view.viewport, view.contents, view.thumb) = (viewport.rect, contents.rect, thumb.rect));
    }

    /// <summary>A field that writes into the given label, which becomes its child.</summary>
    public static SceneObject inputField(string name, Sprite? skin, SceneObject text) =>
        image(name, skin).with(text).carrying<InputField>(field => field.label = text.get<Label>());

    /// <summary>The topmost interface object that stops a ray at that point of the screen.</summary>
    public static SceneObject? objectAt(Vector2 point) => Screen.bounds.contains(point) ? topmost(Scene.canvas, point) : null;

    private static SceneObject? topmost(SceneObject node, Vector2 point)
    {
        // What is not drawn is not hit either.
        if (!node.isActive || node.isFlat || node.opacity <= 0 || node.uiRect is not { } rect) return null;
        if (rect.clipsChildren && !rect.screenBounds.contains(point)) return null;
        for (var i = node.children.Count - 1; i >= 0; i--)
            if (topmost(node.children[i], point) is { } hit) return hit;
        return rect.stopsRays && rect.screenBounds.contains(point) ? node : null;
    }
}
