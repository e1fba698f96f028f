namespace Emberlund.Game;

/// <summary>
/// Keeps a piece that floats over the screen, such as a speech bubble or an offer card, from showing cut by a window: while a window
/// drawn in front of it overlaps it, the piece waits unseen, and it shows again once the window closes or moves off it. It is only
/// faded out, so that what it is doing (its text, its timer, its being open) goes on meanwhile.
/// </summary>
public sealed class ClearOfWindows : Component
{
    /// <summary>Whether a window drawn in front of the piece overlaps it.</summary>
    public static bool isUnderWindow(SceneObject piece)
    {
        var canvas = Scene.canvas;
        var top = piece;
        while (top.parent is { } parent && parent != canvas) top = parent;
        if (top.parent != canvas) return false;

        var bounds = extent(piece);
        for (var i = top.siblingIndex + 1; i < canvas.children.Count; i++)
        {
            var window = canvas.children[i];
            if (window.isShown && window.tryGet<WindowFrame>() != null && window.rect.screenBounds.overlaps(bounds)) return true;
        }
        return false;
    }

    // Late, once the fighters and their bubbles have moved and every window of the frame has opened or closed.
    protected override void onLateTick()
    {
        // A bubble between two lines is shrunk away and draws nothing.
        if (sceneObject.scale.X == 0 || sceneObject.scale.Y == 0) return;
        sceneObject.opacity = isUnderWindow(sceneObject) ? 0 : 1;
    }

    // A bubble's own box is a point at the speaker; its plate and tail are its children.
    private static Rect extent(SceneObject piece)
    {
        var bounds = piece.rect.screenBounds;
        foreach (var part in piece.children)
            if (part.isActive) bounds = bounds.union(part.rect.screenBounds);
        return bounds;
    }
}
