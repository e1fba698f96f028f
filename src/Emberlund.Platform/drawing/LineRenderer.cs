namespace Emberlund.Platform;

/// <summary>A straight line between two world points: plain colour, or its sprite stretched from left (start) to right (end).</summary>
public sealed class LineRenderer : WorldGraphic
{
    private const float spriteMagnification = 2;

    public Vector2 start { get; set; }
    public Vector2 end { get; set; }
    public float startWidth { get; set; } = 0.05f;
    public float endWidth { get; set; } = 0.05f;

    /// <summary>How many times wider than the line its sprite is drawn, to make room for a glow around the core.</summary>
    public float spread { get; set; } = 1;

    public override Rect? bounds => start == end ? null : new Rect(Vector2.Min(start, end), Vector2.Max(start, end));

    internal override void draw(IDrawTarget target, in Matrix3x2 toScreen, Color tint)
    {
        var along = Vector2.Normalize(end - start);
        var side = new Vector2(-along.Y, along.X) * spread / 2;
        var camera = Camera.main;
        var quad = new Quad(
            camera.toScreen(start + side * startWidth), camera.toScreen(end + side * endWidth),
            camera.toScreen(end - side * endWidth), camera.toScreen(start - side * startWidth));
        target.drawQuad(sprite, sprite?.viewBox ?? default, quad, spriteMagnification, tint, isAdditive);
    }
}
