/*
 * Describes areas by their lowest and highest corners, for culling, clipping and hit tests.
 * Nothing puts the corners in order, so a rectangle can be inverted, which isEmpty reports.
 */
namespace Emberlund.Platform;

/// <summary>An upright rectangle.</summary>
public readonly record struct Rect(Vector2 min, Vector2 max)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(x + width, y + height)) { }

    public Vector2 size => max - min;
    public Vector2 center => (min + max) / 2;
    public float width => max.X - min.X;
    public float height => max.Y - min.Y;
    public bool isEmpty => max.X <= min.X || max.Y <= min.Y;

    public static Rect around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Edges count as inside, as they do in overlaps, where touching is enough.
    /// </summary>
    public bool contains(Vector2 point) => point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y;

    public bool overlaps(in Rect other) => min.X <= other.max.X && max.X >= other.min.X && min.Y <= other.max.Y && max.Y >= other.min.Y;

    public Rect movedBy(Vector2 offset) => new(min + offset, max + offset);

    public Rect grownBy(float margin) => new(min - new Vector2(margin), max + new Vector2(margin));

    /// <summary>
    /// Areas that lie apart give a max below min on some axis, so check isEmpty before using the
    /// result.
    /// </summary>
    public Rect intersect(in Rect other) => new(Vector2.Max(min, other.min), Vector2.Min(max, other.max));

    public Rect union(in Rect other) => new(Vector2.Min(min, other.min), Vector2.Max(max, other.max));

    /// <summary>The smallest upright rectangle around this one as the matrix moves it.</summary>
    public Rect transformed(in Matrix3x2 matrix)
    {
        // Each axis of the box adds its absolute reach. A 2 by 1 box turned by 90 degrees reaches
        // (0, 2) and (1, 0), so its extent is 1 by 2.
        var extent = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * height);
        return around(Vector2.Transform(center, matrix), extent);
    }
}

public readonly record struct Margins(float left, float top, float right, float bottom)
{
    public Margins(float all) : this(all, all, all, all) { }
}
