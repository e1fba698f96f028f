using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Emberlund.Desktop;

/// <summary>Turns sprites into pixels. Any thread may call it.</summary>
public static class Rasteriser
{
    private static readonly ConcurrentDictionary<Sprite, Lazy<SKPicture>> drawings = new();

    /// <summary>The first drawing loads the libraries, which may as well happen while the window opens.</summary>
    public static void warmUp()
    {
        Task.Run(() => drawingOf(Sprite.named("ui/window-icon")));
        Task.Run(() => Fonts.metricsOf('A'));
    }

    /// <summary>
    /// Premultiplied pixels with a border of one repeated pixel all round, so that tiles meet without a seam when filtered.
    /// </summary>
    public static SKBitmap render(Sprite sprite, float pixelsPerUnit)
    {
        var view = sprite.viewBox;
        var (width, height) = ((int)MathF.Ceiling(view.width * pixelsPerUnit), (int)MathF.Ceiling(view.height * pixelsPerUnit));
        var bitmap = blank(width + 2, height + 2);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(1, 1);
            canvas.Scale(width / view.width, height / view.height);
            canvas.Translate(-view.min.X, -view.min.Y);
            draw(canvas, sprite, isClipped: false);
        }
        repeatEdges(bitmap);
        return bitmap;
    }

    public static SKBitmap blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    private static void draw(SKCanvas canvas, Sprite sprite, bool isClipped)
    {
        var view = sprite.viewBox;
        if (isClipped) canvas.ClipRect(new SKRect(view.min.X, view.min.Y, view.max.X, view.max.Y), antialias: true);
        if (sprite.layers.Count == 0)
        {
            // A drawing starts at the corner of its view box, and its size may have been rounded.
            var drawing = drawingOf(sprite);
            canvas.Translate(view.min.X, view.min.Y);
            canvas.Scale(view.width / drawing.CullRect.Width, view.height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        }
        foreach (var layer in sprite.layers)
        {
            canvas.Save();
            canvas.Translate(layer.x, layer.y);
            canvas.RotateDegrees(layer.degrees);
            canvas.Scale(layer.isMirrored ? -layer.scale : layer.scale, layer.scale);
            draw(canvas, layer.sprite, isClipped: true);
            canvas.Restore();
        }
    }

    private static SKPicture drawingOf(Sprite sprite) =>
        drawings.GetOrAdd(sprite, static key => new Lazy<SKPicture>(() => parse(key))).Value;

    private static SKPicture parse(Sprite sprite)
    {
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(sprite.readSvg()) ?? throw new InvalidDataException($"The picture {sprite.name} is no SVG.");
        // A recording of our own lets the document, which is far larger, go.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    private static unsafe void repeatEdges(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), width * height);
        for (var row = width; row < pixels.Length - width; row += width)
            (pixels[row], pixels[row + width - 1]) = (pixels[row + 1], pixels[row + width - 2]);
        pixels.Slice(width, width).CopyTo(pixels);
        pixels.Slice((height - 2) * width, width).CopyTo(pixels[^width..]);
    }
}
