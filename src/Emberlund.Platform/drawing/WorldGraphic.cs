namespace Emberlund.Platform;

/// <summary>Back to front.</summary>
public enum SortingLayer { Background, Default, Monster, Player, Effects, Foreground }

/// <summary>
/// A graphic in the world, drawn by sorting layer, then order, then place in the scene. In a group only the order counts.
/// </summary>
public abstract class WorldGraphic : Graphic
{
    public SortingLayer sortingLayer { get; set; } = SortingLayer.Default;
    public int sortingOrder { get; set; }

    /// <summary>The part of the world it covers; none when it has nothing to show.</summary>
    public abstract Rect? bounds { get; }
}
