namespace Emberlund.Platform;

/// <summary>An upright box that scales with its object. It belongs to the nearest <see cref="Body"/> at or above that object.</summary>
public sealed class BoxCollider : Component
{
    public Vector2 offset { get; set; }
    public Vector2 size { get; set; } = Vector2.One;

    /// <summary>A trigger reports its contacts with bodies' boxes, and does not stand on a floor.</summary>
    public bool isTrigger { get; set; }

    public Body? body { get; private set; }

    public Rect bounds => Rect.around(Vector2.Transform(offset, sceneObject.matrix), Vector2.Abs(size * sceneObject.worldScale));

    /// <summary>What this trigger touched at the last step, in creation order.</summary>
    internal List<BoxCollider>? touching { get; set; }

    /// <summary>Untagged triggers (arrows, flames) pass through each other unnoticed, which spares a volley its own contacts.</summary>
    internal bool isTouchable => body != null && (!isTrigger || sceneObject.tag != null);

    protected internal override void onCreate()
    {
        if (sceneObject.tryGetAbove<Body>() is { } above) attachTo(above);
    }

    internal void attachTo(Body owner)
    {
        body = owner;
        owner.collider ??= this;
    }

    internal override void onRunningChanged() => Runtime.current.physics.track(this);
}
