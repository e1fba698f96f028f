namespace Emberlund.Platform;

/// <summary>What a renderer supplies. Everything arrives back to front, in canvas units.</summary>
public interface IDrawTarget
{
    void clear(Color color);

    /// <summary>Limits what follows to an area; <see cref="Screen.bounds"/> lifts the limit.</summary>
    void clip(Rect area);

    /// <summary>Draws a part of a sprite's view box, or plain colour without a sprite.</summary>
    /// <param name="magnification">Canvas units to one SVG unit: how finely the picture is needed.</param>
    void drawQuad(Sprite? sprite, in Rect source, in Quad quad, float magnification, Color color, bool isAdditive);

    /// <summary>Draws the label's text, wrapped and shrunk to fit a box of its own space.</summary>
    void drawText(Label label, in Rect box, in Matrix3x2 toScreen, Color color);
}

/// <summary>Where the corners of a picture land.</summary>
public readonly record struct Quad(Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft)
{
    /// <summary>From a box whose y is up.</summary>
    public static Quad of(in Rect box, in Matrix3x2 matrix)
    {
        var bottomLeft = Vector2.Transform(box.min, matrix);
        var across = new Vector2(matrix.M11, matrix.M12) * box.width;
        var up = new Vector2(matrix.M21, matrix.M22) * box.height;
        return new Quad(bottomLeft + up, bottomLeft + up + across, bottomLeft + across, bottomLeft);
    }
}
