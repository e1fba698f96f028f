namespace Emberlund.Platform;

public static class Physics
{
    public const float stepSeconds = 0.02f;
    public const float gravity = 9.81f;

    /// <summary>Bodies of that layer stand at that height. A layer without a floor falls for ever.</summary>
    public static void setFloor(int layer, float top) => Runtime.current.physics.floors[layer] = top;

    /// <summary>Fills the list with the boxes in the area, in creation order. Asking by tag spares looking at the others at all.</summary>
    public static void overlapBox(Vector2 center, Vector2 size, List<BoxCollider> results, string? tag = null)
    {
        results.Clear();
        var area = Rect.around(center, size);
        foreach (var box in Runtime.current.physics.boxesTagged(tag))
            if (box.bounds is { isEmpty: false } bounds && bounds.overlaps(area)) results.Add(box);
    }
}
