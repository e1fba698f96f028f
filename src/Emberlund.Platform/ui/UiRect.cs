namespace Emberlund.Platform;

/// <summary>The box of an interface object. Equal anchors pin it to a point of its parent; anchors apart stretch it between them.</summary>
public sealed class UiRect : Component
{
    private Vector2 ownSize = new(100, 100);
    private Vector2 lowAnchor = Anchor.center;
    private Vector2 highAnchor = Anchor.center;
    private Vector2 pivotPoint = Anchor.center;

    public Vector2 anchorMin { get => lowAnchor; set => change(ref lowAnchor, value); }
    public Vector2 anchorMax { get => highAnchor; set => change(ref highAnchor, value); }
    public Vector2 pivot { get => pivotPoint; set => change(ref pivotPoint, value); }

    /// <summary>What the box has beyond the span of its anchors.</summary>
    public Vector2 extraSize { get => ownSize; set => change(ref ownSize, value); }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 anchoredPosition { get => sceneObject.localPosition; set => sceneObject.localPosition = value; }

    public Vector2 size { get => ownSize + anchorSpan; set => extraSize = value - anchorSpan; }

    /// <summary>Takes the presses that land on it.</summary>
    public bool stopsRays { get; set; }

    /// <summary>Though it stops rays, taps on it go on to the world's <see cref="TapBox"/>es.</summary>
    public bool passesTapsToWorld { get; set; }

    public bool clipsChildren { get; set; }

    /// <summary>In the object's own space.</summary>
    public Rect box
    {
        get
        {
            var extent = size;
            return new Rect(-pivotPoint * extent, (Vector2.One - pivotPoint) * extent);
        }
    }

    public Rect screenBounds => box.transformed(sceneObject.matrix);

    internal Control? control { get; set; }

    internal Vector2 anchorPoint =>
        sceneObject.parent?.uiRect?.box is { } outer
            ? outer.min + outer.size * (lowAnchor + (highAnchor - lowAnchor) * pivotPoint)
            : Vector2.Zero;

    private Vector2 anchorSpan =>
        lowAnchor == highAnchor ? Vector2.Zero : (sceneObject.parent?.uiRect?.size ?? Vector2.Zero) * (highAnchor - lowAnchor);

    protected internal override void onCreate()
    {
        sceneObject.uiRect = this;
        sceneObject.invalidateTransform();
    }

    private void change(ref Vector2 slot, Vector2 value)
    {
        if (slot == value) return;
        slot = value;
        sceneObject.invalidateTransform();
        sceneObject.layout?.invalidate();
        sceneObject.parent?.layout?.invalidate();
    }
}
