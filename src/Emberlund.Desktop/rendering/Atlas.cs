using SDL;
using SkiaSharp;

namespace Emberlund.Desktop;

/// <summary>
/// Large textures for all small pictures and glyphs, so that a whole fight is a handful of draw calls. Nothing is freed singly:
/// once it is full the renderer starts it afresh, and whatever is still in use is drawn into it again.
/// </summary>
internal sealed unsafe class Atlas : IDisposable
{
    public const int longestSide = 1024;

    /// <summary>A shelf spans one column only: most heights are rare, and a shelf across the page would stay nearly empty.</summary>
    private const int columns = 4;

    private const int pageHeight = 2560;
    private const int shelfStep = 8;

    /// <summary>One page serves an ordinary window; a late fight on a 4K display needs more.</summary>
    private const int mostPages = 5;

    private readonly SDL_Renderer* renderer;
    private readonly List<Texture> pages = [];
    private readonly List<Shelf> shelves = [];
    private readonly int[] columnTops = [.. Enumerable.Repeat(pageHeight, columns)];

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
        var patch = shelf.page.write(bitmap, shelf.x + shelf.used, shelf.y);
        shelf.used += bitmap.Width;
        return patch;
    }

    public void Dispose() => pages.ForEach(page => page.Dispose());

    private Shelf? shelfFor(int width, int height)
    {
        var lowest = shelves.Where(shelf => shelf.height >= height && shelf.used + width <= longestSide).MinBy(shelf => shelf.height);
        var column = Array.FindIndex(columnTops, top => top + height <= pageHeight);
        // A loose fit wastes room, but less than a further page does.
        if (lowest != null && (column < 0 || lowest.height <= height * 5 / 4)) return lowest;
        if (column < 0)
        {
            if (pages.Count == mostPages) return null;
            pages.Add(new Texture(renderer, columns * longestSide, pageHeight));
            Array.Clear(columnTops);
            column = 0;
        }
        shelves.Add(new Shelf(pages[^1], column * longestSide, columnTops[column], height));
        columnTops[column] += height;
        return shelves[^1];
    }

    private sealed record Shelf(Texture page, int x, int y, int height)
    {
        public int used { get; set; }
    }
}
