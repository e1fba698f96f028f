using SDL;
using SkiaSharp;

namespace Emberlund.Desktop;

/// <summary>
/// Large textures for all small pictures and glyphs, so that a whole fight is a handful of draw calls. Nothing is freed singly:
/// once it is full the renderer starts it afresh, and whatever is still in use is drawn into it again.
/// </summary>
internal sealed unsafe class Atlas : IDisposable
{
    private const int side = 4096;
    private const int shelfStep = 8;

    /// <summary>One page serves an ordinary window; a late fight on a 4K display needs more.</summary>
    private const int mostPages = 3;

    private readonly SDL_Renderer* renderer;
    private readonly List<Texture> pages = [];
    private readonly List<Shelf> shelves = [];
    private int top = side;

    public Atlas(SDL_Renderer* renderer)
    {
        this.renderer = renderer;
        using var plain = Rasteriser.blank(4, 4);
        plain.Erase(SKColors.White);
        white = tryAdd(plain)!.Value;
    }

    public TexturePatch white { get; }
    public bool isFull { get; private set; }

    public TexturePatch? tryAdd(SKBitmap bitmap)
    {
        if (shelfFor(bitmap.Width, (bitmap.Height + shelfStep - 1) / shelfStep * shelfStep) is not { } shelf)
        {
            isFull = true;
            return null;
        }
        var patch = shelf.page.write(bitmap, shelf.used, shelf.y);
        shelf.used += bitmap.Width;
        return patch;
    }

    public void Dispose() => pages.ForEach(page => page.Dispose());

    private Shelf? shelfFor(int width, int height)
    {
        var lowest = shelves.Where(shelf => shelf.height >= height && shelf.used + width <= side).MinBy(shelf => shelf.height);
        var isPageFull = top + height > side;
        // A loose fit wastes room, but less than a further page does.
        if (lowest != null && (isPageFull || lowest.height <= height * 5 / 4)) return lowest;
        if (isPageFull)
        {
            if (pages.Count == mostPages) return null;
            pages.Add(new Texture(renderer, side, side));
            top = 0;
        }
        shelves.Add(new Shelf(pages[^1], top, height));
        top += height;
        return shelves[^1];
    }

    private sealed record Shelf(Texture page, int y, int height)
    {
        public int used { get; set; }
    }
}
