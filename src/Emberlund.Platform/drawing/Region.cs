namespace Emberlund.Platform;

/// <summary>
/// Promises that everything below a root object lies within an area, so that it is not even visited while that is off screen.
/// </summary>
public sealed class Region : Component
{
    public Rect area { get; set; }
}
