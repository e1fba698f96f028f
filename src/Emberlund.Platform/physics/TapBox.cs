namespace Emberlund.Platform;

/// <summary>Makes a world object tappable: its components get <see cref="Component.onTap"/>. It takes no part in the physics.</summary>
public sealed class TapBox : Component
{
    public Vector2 size { get; set; } = Vector2.One;

    /// <summary>From the object's position to the middle of the box.</summary>
    public Vector2 offset { get; set; }

    public Rect bounds => Rect.around(offset, size).transformed(sceneObject.matrix);

    /// <summary>The tappable object at a point of the screen.</summary>
    public static SceneObject? at(Vector2 screenPoint)
    {
        // The bars of a letterboxed window show nothing of the world, and no window's blocker reaches them.
        if (!Screen.bounds.contains(screenPoint)) return null;
        var point = Camera.main.toWorld(screenPoint);
        return Runtime.current.physics.tapBoxes.FindLast(box => box.bounds.contains(point))?.sceneObject;
    }

    internal override void onRunningChanged() => Runtime.current.physics.tapBoxes.keepListed(this);
}
