namespace Emberlund.Platform;

/// <summary>A recipe for a scene object; each clone is built anew.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A clone at the place it was built for, as the last child of the parent.</summary>
    public SceneObject clone(SceneObject? parent = null)
    {
        var made = build();
        if (parent != null) made.setParent(parent);
        return made;
    }

    /// <summary>A clone at a point of the world, or of the screen when its parent is an interface object.</summary>
    public SceneObject clone(Vector2 position, SceneObject? parent = null)
    {
        var made = clone(parent);
        made.position = position;
        return made;
    }
}
