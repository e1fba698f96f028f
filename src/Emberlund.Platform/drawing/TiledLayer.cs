namespace Emberlund.Platform;

/// <summary>Repeats its sprite from side to side across a band centred on the object.</summary>
public sealed class TiledLayer : WorldGraphic
{
    /// <summary>Of the band, in the object's own units.</summary>
    public float width { get; set; } = 26;

    /// <summary>How far the picture has slid to the left within the band, in widths of the sprite.</summary>
    public float offset { get; set; }

    public override Rect? bounds =>
        sprite == null
            ? null
            : new Rect(-width / 2, sprite.worldBounds.min.Y, width, sprite.worldBounds.height).transformed(sceneObject.matrix);

    internal override void draw(IDrawTarget target, in Matrix3x2 toScreen, Color tint)
    {
        var picture = sprite!;
        var tile = picture.worldBounds;
        var magnification = magnificationOf(toScreen) / Sprite.unitsPerWorldUnit;
        var first = -width / 2 - (offset - MathF.Floor(offset)) * tile.width;
        for (var i = 0; first + i * tile.width < width / 2; i++)
        {
            var left = first + i * tile.width;
            var (from, to) = (Math.Max(left, -width / 2), Math.Min(first + (i + 1) * tile.width, width / 2));
            var part = new Rect(from, tile.min.Y, to - from, tile.height);
            if (!part.transformed(toScreen).overlaps(Screen.bounds)) continue;
            var source = new Rect(
                picture.viewBox.min.X + (from - left) * Sprite.unitsPerWorldUnit, picture.viewBox.min.Y,
                part.width * Sprite.unitsPerWorldUnit, picture.viewBox.height);
            target.drawQuad(picture, source, Quad.of(part, toScreen), magnification, tint, isAdditive);
        }
    }
}
