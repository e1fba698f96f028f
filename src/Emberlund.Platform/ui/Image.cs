namespace Emberlund.Platform;

/// <summary>The side from which an image fills.</summary>
public enum FillOrigin { Left, Bottom, Top }

/// <summary>
/// Shows a sprite in its box: a skin nine-sliced, any other picture fitted in proportion, and plain colour if
/// <see cref="isSolid"/>.
/// </summary>
public sealed class Image : Graphic
{
    private const float highlight = 0.14f;

    /// <summary>Without a sprite, fills the box with the colour in place of showing nothing.</summary>
    public bool isSolid { get; set; }

    public bool keepsProportions { get; set; } = true;
    public float fillAmount { get; set; } = 1;
    public FillOrigin fillOrigin { get; set; }

    internal override void draw(IDrawTarget target, in Matrix3x2 toScreen, Color tint) => draw(target, toScreen, tint, isAdditive);

    internal void drawHighlight(IDrawTarget target, in Matrix3x2 toScreen, Color tint) =>
        draw(target, toScreen, (tint * color).faded(highlight), true);

    private static void drawSliced(
        IDrawTarget target, Sprite skin, Margins slice, Rect box, in Matrix3x2 toScreen, Color tint, bool additive)
    {
        // Borders that do not fit shrink together, so that round corners stay round.
        var fit = Math.Min(1, Math.Min(box.width / (slice.left + slice.right), box.height / (slice.top + slice.bottom)));
        var view = skin.viewBox;
        ReadOnlySpan<float> xs = [box.min.X, box.min.X + slice.left * fit, box.max.X - slice.right * fit, box.max.X];
        ReadOnlySpan<float> ys = [box.max.Y, box.max.Y - slice.top * fit, box.min.Y + slice.bottom * fit, box.min.Y];
        ReadOnlySpan<float> us = [view.min.X, view.min.X + slice.left, view.max.X - slice.right, view.max.X];
        ReadOnlySpan<float> vs = [view.min.Y, view.min.Y + slice.top, view.max.Y - slice.bottom, view.max.Y];
        var magnification = magnificationOf(toScreen) * fit;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var part = new Rect(new Vector2(xs[column], ys[row + 1]), new Vector2(xs[column + 1], ys[row]));
                if (part.isEmpty) continue;
                var source = new Rect(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
                target.drawQuad(skin, source, Quad.of(part, toScreen), magnification, tint, additive);
            }
        }
    }

    private static Rect filled(Rect box, FillOrigin origin, float share) => origin switch
    {
        FillOrigin.Left => box with { max = box.max with { X = box.min.X + box.width * share } },
        FillOrigin.Bottom => box with { max = box.max with { Y = box.min.Y + box.height * share } },
        _ => box with { min = box.min with { Y = box.max.Y - box.height * share } },
    };

    private void draw(IDrawTarget target, in Matrix3x2 toScreen, Color tint, bool additive)
    {
        var box = sceneObject.rect.box;
        if (!(fillAmount > 0) || tint.a <= 0 || box.isEmpty) return;
        var share = Math.Min(1, fillAmount);
        if (sprite == null)
        {
            if (isSolid) target.drawQuad(null, default, Quad.of(filled(box, fillOrigin, share), toScreen), 1, tint, additive);
        }
        else if (sprite.slice is { } slice)
        {
            drawSliced(target, sprite, slice, filled(box, fillOrigin, share), toScreen, tint, additive);
        }
        else
        {
            var view = sprite.viewBox;
            var ratio = box.size / view.size;
            var factor = keepsProportions ? Math.Min(ratio.X, ratio.Y) : Math.Max(ratio.X, ratio.Y);
            if (keepsProportions) box = Rect.around(box.center, view.size * factor);
            // A view box has y down.
            var sourceOrigin =
                fillOrigin switch { FillOrigin.Bottom => FillOrigin.Top, FillOrigin.Top => FillOrigin.Bottom, _ => fillOrigin };
            var quad = Quad.of(filled(box, fillOrigin, share), toScreen);
            target.drawQuad(sprite, filled(view, sourceOrigin, share), quad, magnificationOf(toScreen) * factor, tint, additive);
        }
    }
}
