/*
 * A box held as two corners; moving or growing it returns a new box.
 */
namespace Emberlund.Game;

/// <summary>The upright patch of the world map that something covers.</summary>
internal readonly record struct Footprint(Vector2 min, Vector2 max)
{
    public Footprint at(Vector2 place) => new(min + place, max + place);

    public Footprint grownBy(float margin) => new(min - new Vector2(margin), max + new Vector2(margin));

    /// <summary>
    /// Strict comparisons leave the edges out: a point on the border is outside, and boxes that
    /// only touch do not overlap.
    /// </summary>
    public bool contains(Vector2 point) => point.X > min.X && point.X < max.X && point.Y > min.Y && point.Y < max.Y;

    public bool overlaps(Footprint other) => min.X < other.max.X && other.min.X < max.X && min.Y < other.max.Y && other.min.Y < max.Y;
}
