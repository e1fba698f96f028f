namespace Emberlund.Platform;

/// <summary>Places the active children of its object, before the next input or drawing after any of them changed.</summary>
public abstract class Layout : Component
{
    private bool isQueued;

    public float spacing { get; set; }
    public float padding { get; set; }

    /// <summary>The object's own box grows and shrinks with its children, as scrolled contents must.</summary>
    public bool fitsChildren { get; set; }

    protected internal override void onCreate()
    {
        sceneObject.layout = this;
        invalidate();
    }

    internal void invalidate()
    {
        if (isQueued) return;
        isQueued = true;
        Runtime.current.layouts.add(this);
    }

    internal void resolve(List<UiRect> scratch)
    {
        scratch.Clear();
        for (var i = 0; i < sceneObject.children.Count; i++)
            if (sceneObject.children[i] is { isActive: true, uiRect: { } rect }) scratch.Add(rect);
        if (isAlive) arrange(scratch);
        // Only now, since arranging changes the very boxes that would ask for it again.
        isQueued = false;
    }

    private protected abstract void arrange(List<UiRect> children);
}

internal sealed class LayoutQueue
{
    private readonly Queue<Layout> stale = new();
    private readonly List<UiRect> scratch = [];

    public void add(Layout layout) => stale.Enqueue(layout);

    public void resolve()
    {
        while (stale.TryDequeue(out var layout)) layout.resolve(scratch);
    }
}
