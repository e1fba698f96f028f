/*
 * Receives a scene's drawing calls in canvas units and turns them into textured quads in surface
 * pixels. For each frame, record sets the target list and the transform, then runs the scene's
 * callback, which calls back into clear, clip, drawQuad and drawText. Sprites and text share one
 * atlas; once isFull is set, Renderer replaces the whole recorder and records again.
 */
using SDL;

namespace Emberlund.Desktop;

/// <summary>Takes what the scene draws, finds the pixels for it, and writes it into a draw list.</summary>
internal sealed unsafe class FrameRecorder : IDrawTarget, IDisposable
{
    private readonly Atlas atlas;
    private readonly TextPainter text;
    /// <summary>
    /// Null until the first record, so the drawing methods may be called only from within its
    /// callback.
    /// </summary>
    private DrawList list = null!;
    private Matrix3x2 toPixels;

    public FrameRecorder(SDL_Renderer* renderer, ILog log)
    {
        atlas = new Atlas(renderer);
        pictures = new PictureCache(renderer, atlas, log);
        text = new TextPainter(atlas);
    }

    public PictureCache pictures { get; }
    public bool isFull => atlas.isFull;
    public Color background { get; private set; }

    /// <summary>The share of the screen that this frame left out because sprites have no picture yet.</summary>
    public float missingShare { get; private set; }

    public void record(Action<IDrawTarget> draw, DrawList output, Letterbox letterbox)
    {
        (list, toPixels, missingShare) = (output, letterbox.canvasToSurface, 0);
        list.reset();
        pictures.beginFrame();
        draw(this);
    }

    /// <summary>
    /// Only noted here: Renderer clears the surface with it before it submits the quads.
    /// </summary>
    public void clear(Color color) => background = color;

    public void clip(Rect area)
    {
        var pixels = area.transformed(toPixels);
        // DrawList cuts clip edges to whole numbers, so they are rounded first: 10.6 becomes 11,
        // not 10.
        list.clip = new Rect(Vector2.Round(pixels.min), Vector2.Round(pixels.max));
    }

    public void drawQuad(Sprite? sprite, in Rect source, in Quad quad, float magnification, Color color, bool isAdditive)
    {
        // Put this way round, the test also turns away a magnification that is not a number.
        if (color.a <= 0 || !(magnification > 0)) return;
        // M11 is the letterbox's scale, so the product is in surface pixels per sprite unit. A
        // quad without a sprite is filled from the white patch.
        if ((sprite == null ? atlas.white : pictures.find(sprite, magnification * toPixels.M11)) is not var (texture, area))
        {
            // Measuring the sides keeps this right for rotated quads. One half as wide and half as
            // high as the screen adds 0.25, and overlapping quads each count.
            var extent = new Vector2(Vector2.Distance(quad.topLeft, quad.topRight), Vector2.Distance(quad.topLeft, quad.bottomLeft));
            missingShare += extent.X * extent.Y / (Screen.width * Screen.height);
            return;
        }
        if (sprite != null)
        {
            var view = sprite.viewBox;
            var perUnit = area.size / view.size;
            // Source is in view box units. If a view box from 0 to 100 fills 200 pixels starting
            // at 50, a source edge at 25 lands on 50 + 25 * 2 = 100.
            area = new Rect(area.min + (source.min - view.min) * perUnit, area.min + (source.max - view.min) * perUnit);
        }
        var corners = new Quad(
            Vector2.Transform(quad.topLeft, toPixels), Vector2.Transform(quad.topRight, toPixels),
            Vector2.Transform(quad.bottomRight, toPixels), Vector2.Transform(quad.bottomLeft, toPixels));
        list.add(texture, area, corners, DrawList.premultiplied(color, isAdditive));
    }

    public void drawText(Label label, in Rect box, in Matrix3x2 toScreen, Color color) =>
        text.draw(list, label, box, toScreen * toPixels, color);

    public void Dispose()
    {
        pictures.Dispose();
        atlas.Dispose();
    }
}
