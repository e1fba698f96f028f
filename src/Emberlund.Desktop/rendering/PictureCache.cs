/*
 * Keeps rendered sizes of each sprite and picks the nearest for every draw. When none fits well,
 * find orders one from a background task, which passes its pixels back through a queue; collect
 * takes them out and stores them in the atlas or in a texture of their own. Only rendering and its
 * logging happen off the caller's thread, so the entries and counters have no locks. Call
 * beginFrame once before a frame's lookups, since it ages and frees large pictures.
 */
using System.Collections.Concurrent;
using SDL;
using SkiaSharp;

namespace Emberlund.Desktop;

/// <summary>
/// Each sprite's pixels at the sizes it is shown at. They are made on other threads, and another size stands in meanwhile.
/// </summary>
internal sealed unsafe class PictureCache(SDL_Renderer* renderer, Atlas atlas, ILog log) : IDisposable
{
    /// <summary>
    /// Level n has 2^(n/3) pixels per unit: level 0 has 1, level 3 has 2, and one step is about
    /// 1.26 times.
    /// </summary>
    private const float levelsPerDoubling = 3;
    private const float smallestSide = 24;
    private const float largestSide = 4000;
    private const int largestAreaInAtlas = 400 * 400;

    /// <summary>Filtering stays smooth down to half size, so a picture this many levels too fine still serves.</summary>
    private const int spareLevels = 2;

    private const int framesKeptUnused = 1200;

    private readonly BlockingCollection<(Entry entry, int level, SKBitmap? pixels)> finished = [];
    /// <summary>
    /// Pictures with a texture of their own, which can be freed singly, unlike those in the atlas.
    /// </summary>
    private readonly List<(Entry entry, Picture picture)> large = [];
    private int pending;
    private long frame;

    public bool isBusy => pending > 0;

    /// <summary>Takes in the pictures that are ready, waiting at most that long for the rest. True if there was any.</summary>
    public bool collect(TimeSpan patience = default)
    {
        // One deadline covers the whole loop, so several slow pictures cannot add up their waits.
        // With no patience given, only finished ones are taken.
        var deadline = Environment.TickCount64 + (long)patience.TotalMilliseconds;
        var before = pending;
        while (pending > 0 && finished.TryTake(out var result, (int)Math.Max(0, deadline - Environment.TickCount64)))
        {
            // Failures count as well, or isBusy would stay true for good after a broken picture.
            pending--;
            // A broken picture stays "on its way" for good, so that it is reported once.
            if (result.pixels == null) continue;
            result.entry.isOnItsWay = false;
            using (result.pixels) store(result.entry, result.level, result.pixels);
        }
        return pending < before;
    }

    public void beginFrame()
    {
        frame++;
        // Going backwards, a removal does not shift the entries still to be visited.
        for (var i = large.Count - 1; i >= 0; i--)
        {
            var (entry, picture) = large[i];
            if (frame - picture.lastUsed < framesKeptUnused) continue;
            // The entry must forget the picture before its texture is destroyed, or find could
            // return a dead one.
            entry.pictures.Remove(picture);
            picture.patch.texture.Dispose();
            large.RemoveAt(i);
        }
    }

    public TexturePatch? find(Sprite sprite, float pixelsPerUnit)
    {
        // A sprite remembers one entry. After the textures are dropped a new cache is in charge,
        // and the owner test discards entries that point into the old one.
        if (sprite.renderCache is not Entry entry || entry.owner != this) sprite.renderCache = entry = new Entry(this, sprite);
        // At 1.5 pixels per unit, log2 is 0.585, times 3 is 1.75, less 0.1 is 1.65, so level 2
        // with 1.59 pixels is wanted. The 0.1 lets a level be stretched by about 2% before the
        // next is asked for.
        var wanted = Math.Clamp((int)MathF.Ceiling(MathF.Log2(pixelsPerUnit) * levelsPerDoubling - 0.1f), entry.coarsest, entry.finest);

        Picture? best = null;
        foreach (var picture in entry.pictures)
            if (best == null || misfit(picture.level - wanted) < misfit(best.level - wanted)) best = picture;
        // A sprite has one order under way at most, so a size that changes quickly does not queue
        // every level it passes.
        if ((best == null || misfit(best.level - wanted) > spareLevels) && !entry.isOnItsWay) order(entry, wanted);
        best?.lastUsed = frame;
        return best?.patch;
    }

    public void Dispose()
    {
        foreach (var (_, picture) in large) picture.patch.texture.Dispose();
    }

    /// <summary>
    /// Lower is better. Two levels too fine gives 2 and still serves; one too coarse gives 3, so
    /// any coarser picture stands in only until a better one comes.
    /// </summary>
    private static int misfit(int levelsTooFine) => levelsTooFine >= 0 ? levelsTooFine : spareLevels - levelsTooFine;

    /// <summary>
    /// Rounding down keeps the finest level within its limit: a side of 100 units and 4000 pixels
    /// give 15.97, so level 15, which is 3200 pixels.
    /// </summary>
    private static int levelFor(Sprite sprite, float longerSide) =>
        (int)MathF.Floor(MathF.Log2(longerSide / Math.Max(sprite.viewBox.width, sprite.viewBox.height)) * levelsPerDoubling);

    private void order(Entry entry, int level)
    {
        entry.isOnItsWay = true;
        pending++;
        Task.Run(() => finished.Add((entry, level, tryRender(entry.sprite, level))));
    }

    /// <summary>
    /// Catches everything, since an exception that escaped would leave no result in the queue and
    /// pending would never come down.
    /// </summary>
    private SKBitmap? tryRender(Sprite sprite, int level)
    {
        try
        {
            return Rasteriser.render(sprite, MathF.Pow(2, level / levelsPerDoubling));
        }
        catch (Exception exception)
        {
            log.write($"Cannot draw {sprite.name}: {exception}");
            return null;
        }
    }

    /// <summary>
    /// When the atlas has no room the pixels are dropped, and its isFull makes Renderer start
    /// afresh.
    /// </summary>
    private void store(Entry entry, int level, SKBitmap pixels)
    {
        // A picture of 1000 by 100 goes into the atlas; 500 by 400 has too large an area, and 1100
        // by 20 is too long for a shelf.
        if (pixels.Width * pixels.Height > largestAreaInAtlas || Math.Max(pixels.Width, pixels.Height) > Atlas.longestSide)
        {
            // Counting as used now saves a new picture from removal at the next beginFrame, before
            // anything has drawn it.
            var picture = new Picture(level, new Texture(renderer, pixels.Width, pixels.Height).write(pixels, 0, 0)) { lastUsed = frame };
            entry.pictures.Add(picture);
            large.Add((entry, picture));
        }
        else if (atlas.tryAdd(pixels) is { } patch)
        {
            entry.pictures.Add(new Picture(level, patch));
        }
    }

    private sealed class Entry(PictureCache owner, Sprite sprite)
    {
        public PictureCache owner { get; } = owner;
        public Sprite sprite { get; } = sprite;
        public int coarsest { get; } = levelFor(sprite, smallestSide);
        public int finest { get; } = levelFor(sprite, largestSide);
        public List<Picture> pictures { get; } = [];
        public bool isOnItsWay { get; set; }
    }

    private sealed class Picture(int level, TexturePatch patch)
    {
        public int level { get; } = level;
        public TexturePatch patch { get; } = patch;
        public long lastUsed { get; set; }
    }
}
