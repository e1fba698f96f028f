using SDL;
using SkiaSharp;

namespace Emberlund.Desktop;

/// <summary>
/// One large texture for all small pictures and glyphs, so that a whole fight is a handful of draw calls. Nothing is freed singly:
/// once it is full the renderer starts it afresh, and whatever is still in use is drawn into it again.
/// </summary>
internal sealed unsafe class Atlas : IDisposable
{
    private const int side = 4096;
    private const int shelfStep = 8;

    private readonly Texture texture;
    private readonly List<(int y, int height, int used)> shelves = [];

    public Atlas(SDL_Renderer* renderer)
    {
        texture = new Texture(renderer, side, side);
        using var plain = Rasteriser.blank(4, 4);
        plain.Erase(SKColors.White);
        white = tryAdd(plain)!.Value;
    }

    public TexturePatch white { get; }
    public bool isFull { get; private set; }

    public TexturePatch? tryAdd(SKBitmap bitmap)
    {
        var height = (bitmap.Height + shelfStep - 1) / shelfStep * shelfStep;
        var index = shelves.FindIndex(shelf => shelf.height >= height && shelf.height <= height * 5 / 4 && shelf.used + bitmap.Width <= side);
        if (index < 0)
        {
            var top = shelves.Count == 0 ? 0 : shelves[^1].y + shelves[^1].height;
            if (top + height > side)
            {
                isFull = true;
                return null;
            }
            index = shelves.Count;
            shelves.Add((top, height, 0));
        }
        var (y, shelfHeight, x) = shelves[index];
        shelves[index] = (y, shelfHeight, x + bitmap.Width);
        return texture.write(bitmap, x, y);
    }

    public void Dispose() => texture.Dispose();
}
