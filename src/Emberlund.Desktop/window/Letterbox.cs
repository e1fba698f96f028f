namespace Emberlund.Desktop;

/// <summary>Where the canvas lies in a surface of any size. Surface points have y down.</summary>
public readonly record struct Letterbox(Vector2 surface)
{
    /// <summary>Surface units to one canvas unit.</summary>
    public float scale { get; } = Math.Min(surface.X / Screen.width, surface.Y / Screen.height);

    private Vector2 corner => Vector2.Round((surface - Screen.size * scale) / 2);

    public Matrix3x2 canvasToSurface => new(scale, 0, 0, -scale, corner.X, corner.Y + Screen.height * scale);

    public Vector2 toCanvas(Vector2 point) => new((point.X - corner.X) / scale, Screen.height - (point.Y - corner.Y) / scale);
}
