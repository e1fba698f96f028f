namespace Emberlund.Platform;

/// <summary>The canvas, in canvas units from the bottom left, y up. The window shows it letterboxed.</summary>
public static class Screen
{
    public const float width = 3200;
    public const float height = 1440;

    public static Vector2 size => new(width, height);
    public static Rect bounds => new(0, 0, width, height);
}
