namespace Emberlund.Platform;

/// <summary>Chained calls that let a piece of scene read like its outline; <see cref="Ui"/> adds those of the interface.</summary>
public static class Outline
{
    public static SceneObject node(string name) => new(name);

    public static SceneObject picture(string name, Sprite? sprite, int order = 0, SortingLayer layer = SortingLayer.Default)
    {
        var renderer = node(name).add<SpriteRenderer>();
        (renderer.sprite, renderer.sortingOrder, renderer.sortingLayer) = (sprite, order, layer);
        return renderer.sceneObject;
    }

    // Figures are built by the hundred in a fight, and this form allocates no list for the call.
    public static SceneObject with(this SceneObject parent, params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children) child.setParent(parent);
        return parent;
    }

    public static SceneObject with(this SceneObject parent, IEnumerable<SceneObject> children) => parent.with([.. children]);

    public static SceneObject carrying<T>(this SceneObject target, Action<T>? setUp = null) where T : Component, new()
    {
        target.add(setUp);
        return target;
    }

    /// <summary>Changes a component that the object has already.</summary>
    public static SceneObject adjusting<T>(this SceneObject target, Action<T> change) where T : Component
    {
        change(target.get<T>());
        return target;
    }

    public static SceneObject at(this SceneObject target, float x, float y)
    {
        target.localPosition = new Vector2(x, y);
        return target;
    }

    public static SceneObject scaled(this SceneObject target, float factor) => target.scaled(factor, factor);

    public static SceneObject scaled(this SceneObject target, float x, float y)
    {
        target.scale = new Vector2(x, y);
        return target;
    }

    public static SceneObject rotated(this SceneObject target, float degrees)
    {
        target.rotation = degrees;
        return target;
    }

    public static SceneObject hidden(this SceneObject target)
    {
        target.isActive = false;
        return target;
    }

    public static SceneObject tinted(this SceneObject target, Color color) => target.adjusting<Graphic>(graphic => graphic.color = color);

    /// <summary>Adds its light to what lies behind, in place of covering it.</summary>
    public static SceneObject glowing(this SceneObject target) => target.adjusting<Graphic>(graphic => graphic.isAdditive = true);

    /// <summary>Draws everything below the object as one, at that place in the order.</summary>
    public static SceneObject grouped(this SceneObject target, SortingLayer layer, int order = 0) =>
        target.carrying<SortingGroup>(group => (group.sortingLayer, group.sortingOrder) = (layer, order));

    /// <summary>Plays the first clip at once, and the others on the triggers of their names. Add the children first.</summary>
    public static SceneObject animated(this SceneObject target, params Clip[] clips) =>
        target.carrying<Animator>(animator => animator.clips = clips);
}
