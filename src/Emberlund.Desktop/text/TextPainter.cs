/*
 * Draws labels as one tinted quad for each visible glyph. The layout is cached on the label and
 * brought up to date before the outline and fill passes read it. Each pass walks the lines
 * downwards in a space whose y points up, turns pen positions into pixels and fetches the glyph's
 * picture, which is rasterised in white on first use and kept by character, pixel size and kind.
 */
using SkiaSharp;

namespace Emberlund.Desktop;

/// <summary>Draws labels from glyphs that are rasterised on demand, at their size in pixels, into the atlas.</summary>
internal sealed class TextPainter(Atlas atlas)
{
    /// <summary>In ems: how far below the top of its line a baseline lies, so that capitals and Hangul look centred.</summary>
    private const float ascent = 0.86f;

    /// <summary>
    /// In ems. The stroke is centred on the contour, so only half of it shows outside the letter: 5
    /// of 10 pixels at size 50.
    /// </summary>
    private const float outlineWidth = 0.2f;
    /// <summary>
    /// Larger text is drawn from glyphs of this size, stretched.
    /// </summary>
    private const int largestPixelSize = 256;

    /// <summary>
    /// A null is remembered too, so a blank character, or a glyph the atlas did not take, is not
    /// rasterised again.
    /// </summary>
    private readonly Dictionary<(int character, int size, bool isOutline), Glyph?> glyphs = [];

    public void draw(DrawList list, Label label, in Rect box, in Matrix3x2 toPixels, Color color)
    {
        var layout = (TextLayout)(label.renderCache ??= new TextLayout());
        layout.update(label, box.size);
        // All outlines first, or each would bite into the letter before it.
        if (label.outline.a > 0) drawPass(list, layout, label.alignment, box, toPixels, label.outline.faded(color.a), isOutline: true);
        drawPass(list, layout, label.alignment, box, toPixels, color, isOutline: false);
    }

    private void drawPass(
        DrawList list, TextLayout layout, Vector2 alignment, in Rect box, in Matrix3x2 toPixels, Color color, bool isOutline)
    {
        var tint = DrawList.premultiplied(color, isAdditive: false);
        var height = layout.height * layout.fontSize;
        // Starts at the top edge of the text, and each line then moves it down to its own bottom.
        // An alignment of 0 puts the text at the bottom of the box, 1 at the top.
        var bottom = box.min.Y + (box.height - height) * alignment.Y + height;
        for (var line = 0; line < layout.lines.Count; line++)
        {
            var (em, (start, end, width)) = (layout.fontSizeOf(line), layout.lines[line]);
            bottom -= em * (line == 0 ? 1 : TextLayout.lineHeight);
            // One em to the right and one em down, in pixels. They carry any rotation or
            // stretching of the label.
            var (across, down) = (new Vector2(toPixels.M11, toPixels.M12) * em, new Vector2(toPixels.M21, toPixels.M22) * -em);
            var size = Math.Min((int)MathF.Round(down.Length()), largestPixelSize);
            // Too small to read, and a size of 0 would break the division below.
            if (size < 3) return;
            // Upright text keeps its glyphs pixel for pixel and its baselines on whole pixels, which is what makes it sharp.
            var isUpright = across.Y == 0 && MathF.Abs(across.X - size) <= 0.5f && MathF.Abs(down.Y - size) <= 0.5f;
            (across, down) = isUpright ? (Vector2.UnitX, Vector2.UnitY) : (across / size, down / size);

            var (x, baseline) = (box.min.X + (box.width - width * em) * alignment.X, bottom + (1 - ascent) * em);
            for (var i = start; i < end; i++)
            {
                var (character, advance) = layout.characters[i];
                var pen = Vector2.Transform(new Vector2(x, baseline), toPixels);
                // Moves on before the glyph is looked up, so that a space, which has no picture,
                // still takes its width.
                x += advance * em;
                if (glyphOf(character, size, isOutline) is not var (patch, bounds)) continue;
                // Small text keeps its fraction across, where rounding each letter by up to half a
                // pixel would show as uneven gaps.
                if (isUpright) pen = pen with { X = size < 28 ? pen.X : MathF.Round(pen.X), Y = MathF.Round(pen.Y) };
                var topLeft = pen + across * bounds.min.X + down * bounds.min.Y;
                var (wide, tall) = (across * bounds.width, down * bounds.height);
                list.add(patch.texture, patch.area, new Quad(topLeft, topLeft + wide, topLeft + wide + tall, topLeft + tall), tint);
            }
        }
    }

    private Glyph? glyphOf(int character, int size, bool isOutline)
    {
        if (!glyphs.TryGetValue((character, size, isOutline), out var glyph))
            glyphs[(character, size, isOutline)] = glyph = rasterise(character, size, isOutline);
        return glyph;
    }

    private Glyph? rasterise(int character, int size, bool isOutline)
    {
        var metrics = Fonts.metricsOf(character);
        using var font = new SKFont(metrics.typeface, size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(metrics.glyph);
        if (path == null || path.IsEmpty) return null;

        var stroke = isOutline ? size * outlineWidth : 0;
        // Half the stroke lies outside the path, and one more pixel leaves room for smooth edges.
        // Whole pixels keep the offset from the pen exact.
        var area = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, stroke / 2 + 1, stroke / 2 + 1), outwards: true);
        // The extra two are the border of one pixel on each side, which the atlas patch leaves
        // out.
        using var bitmap = Rasteriser.blank(area.Width + 2, area.Height + 2);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = stroke, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = isOutline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // Moves the area's corner to pixel (1, 1), just inside the border: a left edge of -3 is
        // shifted by 4.
        canvas.Translate(1 - area.Left, 1 - area.Top);
        canvas.DrawPath(path, paint);
        return atlas.tryAdd(bitmap) is { } patch ? new Glyph(patch, new Rect(area.Left, area.Top, area.Width, area.Height)) : null;
    }

    /// <param name="bounds">In pixels from the pen, y down.</param>
    private sealed record Glyph(TexturePatch patch, Rect bounds);
}
