/*
 * Paints a frame in two passes, world first so that the interface lands on top. The world pass
 * walks the scene from its roots, gathers visible graphics with a sort key each, sorts and draws
 * them. The interface pass recurses through the canvas's windows and draws at once. The lists are
 * scratch space, filled and emptied within one world pass.
 */
using System.Runtime.InteropServices;

namespace Emberlund.Platform;

/// <summary>Turns the scene into quads: the world that the camera sees, sorted, then the interface in sibling order.</summary>
internal sealed class ScenePainter
{
    private readonly List<(WorldGraphic graphic, float opacity)> visible = [];
    private readonly List<UInt128> order = [];
    private Rect view;

    public SceneLight? light { get; set; }
    public List<ScreenCover> covers { get; } = [];
    public bool isWorldCovered => covers.Count > 0;

    public void paint(IDrawTarget target)
    {
        target.clip(Screen.bounds);
        target.clear(Camera.main.background);
        if (!isWorldCovered) paintWorld(target);

        var windows = Scene.canvas.children;
        // Walks down from the topmost window to the first that holds a cover, or to 0 if none
        // does. With five windows and a cover in index 3, only 3 and 4 are drawn.
        var first = windows.Count;
        while (first > 0 && !holdsCover(windows[--first])) { }
        for (var i = first; i < windows.Count; i++) paintInterface(target, windows[i], Color.white, Screen.bounds);
    }

    private static void paintInterface(IDrawTarget target, SceneObject node, Color tint, Rect clip)
    {
        if (!node.isActive || node.isFlat || node.opacity <= 0 || node.uiRect is not { } rect) return;
        tint = tint.faded(node.opacity);
        if (rect.control is { isRunning: true } control) tint *= control.shade;
        if (node.graphic is { isRunning: true } graphic && rect.screenBounds.overlaps(clip))
        {
            graphic.draw(target, node.matrix, tint * graphic.color);
            if (rect.control is { isHovered: true } && graphic is Image image) image.drawHighlight(target, node.matrix, tint);
        }

        // Children are visited even when their parent's own rectangle is outside the clip, unless
        // it clips them. The clip is restored afterwards for the siblings that follow.
        var inner = rect.clipsChildren ? clip.intersect(rect.screenBounds) : clip;
        if (inner.isEmpty) return;
        if (rect.clipsChildren) target.clip(inner);
        for (var i = 0; i < node.children.Count; i++) paintInterface(target, node.children[i], tint, inner);
        if (rect.clipsChildren) target.clip(clip);
    }

    /// <summary>
    /// Packs layer, order and sequence from high bits to low. Adding 2^23 keeps negative orders
    /// sortable: -1 becomes 8388607, just below 0 at 8388608. Orders outside -8388608 to 8388607
    /// would spill into the layer's bits.
    /// </summary>
    private static ulong rank(SortingLayer layer, int order, int sequence) =>
        ((ulong)layer << 56) | ((ulong)(order + (1 << 23)) << 32) | (uint)sequence;

    private bool holdsCover(SceneObject window)
    {
        foreach (var cover in covers)
            if (cover.sceneObject.isAtOrBelow(window)) return true;
        return false;
    }

    private void paintWorld(IDrawTarget target)
    {
        view = Camera.main.view;
        foreach (var root in Runtime.current.roots)
        {
            if (root.tryGet<Region>() is { } region && !region.area.overlaps(view)) continue;
            collect(root, 1, null);
        }

        // Sorts the keys and moves the graphics along with them. This sort is not stable, but the
        // sequence makes each key unique, so ties keep scene order.
        CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(visible));
        var worldToScreen = Camera.main.worldToScreen;
        foreach (var (graphic, opacity) in visible)
            graphic.draw(target, graphic.sceneObject.matrix * worldToScreen, graphic.color.faded(opacity));
        visible.Clear();
        order.Clear();
    }

    private void collect(SceneObject node, float opacity, ulong? groupRank)
    {
        if (!node.isActive || node.isFlat || node.opacity <= 0 || node.uiRect != null) return;
        opacity *= node.opacity;
        // Once set, the rank passes down unchanged, so groups nested inside are ignored.
        if (groupRank == null && node.sortingGroup is { } group) groupRank = rank(group.sortingLayer, group.sortingOrder, visible.Count);
        if (node.graphic is WorldGraphic { isRunning: true, bounds: { } bounds } graphic && bounds.overlaps(view))
        {
            // The upper half keeps a group's members together, and the lower half orders them
            // among themselves. This must precede the Add to visible, whose count is the sequence.
            order.Add(new UInt128(
                groupRank ?? rank(graphic.sortingLayer, graphic.sortingOrder, visible.Count),
                rank(default, graphic.sortingOrder, visible.Count)));
            visible.Add((graphic, opacity));
        }
        for (var i = 0; i < node.children.Count; i++) collect(node.children[i], opacity, groupRank);
    }
}
