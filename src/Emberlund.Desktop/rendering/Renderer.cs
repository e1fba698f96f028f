using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Emberlund.Desktop;

/// <summary>Puts frames on a window.</summary>
public sealed unsafe class Renderer : IDisposable
{
    /// <summary>With this much of the screen missing it is a new view, which is better shown late than in pieces.</summary>
    private const float newViewShare = 0.15f;

    private static readonly TimeSpan patienceForNewView = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan patienceInPlay = TimeSpan.FromMilliseconds(4);

    private readonly SDL_Renderer* handle;
    private readonly ILog log;
    private readonly bool isOffScreen = SDL_GetCurrentVideoDriver() == "offscreen";
    private FrameRecorder recorder;
    private DrawList list = new();
    private DrawList presented = new();
    private bool isStale = true;

    internal Renderer(SDL_Window* window, ILog log)
    {
        this.log = log;
        handle = SDL_CreateRenderer(window, (byte*)null);
        if (handle == null) throw new StartupException($"Cannot draw in the window: {SDL_GetError()}");
        SDL_SetRenderTextureAddressMode(
            handle, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
        setWaitsForDisplay(true);
        recorder = new FrameRecorder(handle, log);
    }

    public int drawCalls => presented.batchCount;

    public void setWaitsForDisplay(bool waits) => SDL_SetRenderVSync(handle, waits ? 1 : 0);

    /// <summary>The next frame is presented even if it looks like the last.</summary>
    public void invalidate() => isStale = true;

    public void present(Action<IDrawTarget> draw)
    {
        recorder.pictures.collect();
        record(draw);
        var missing = recorder.missingShare;
        var isNewView = missing >= newViewShare || presented.batchCount == 0;
        if (missing > 0 && recorder.pictures.collect(isNewView ? patienceForNewView : patienceInPlay)) record(draw);

        // A still picture, such as the power-saving panel, costs the graphics device nothing.
        if (!isStale && list.looksLike(presented)) return;
        (presented, list, isStale) = (list, presented, false);
        replay();
    }

    /// <summary>Submits the last frame's draw calls again.</summary>
    public void replay()
    {
        submit(presented);
        // Off screen nothing waits for a frame to be finished, and the driver would queue them without end. Reading a pixel does.
        var corner = new SDL_Rect { w = 1, h = 1 };
        if (isOffScreen) SDL_DestroySurface(SDL_RenderReadPixels(handle, &corner));
        SDL_RenderPresent(handle);
    }

    /// <summary>Draws a frame with every picture at its proper size, and saves it as PNG.</summary>
    public void saveShot(Action<IDrawTarget> draw, string path)
    {
        do record(draw);
        while (recorder.pictures.isBusy && recorder.pictures.collect(TimeSpan.FromMinutes(1)));
        submit(list);
        var read = SDL_RenderReadPixels(handle, null);
        var surface = SDL_ConvertSurface(read, SDL_PIXELFORMAT_RGBA32);
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(surface->w, surface->h, SKColorType.Rgba8888, SKAlphaType.Opaque), surface->pixels, surface->pitch);
        SDL_DestroySurface(surface);
        SDL_DestroySurface(read);
        SDL_RenderPresent(handle);
        invalidate();

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>Starts every cache afresh.</summary>
    public void dropTextures()
    {
        recorder.Dispose();
        recorder = new FrameRecorder(handle, log);
        presented.reset();
        invalidate();
    }

    public void Dispose()
    {
        recorder.Dispose();
        SDL_DestroyRenderer(handle);
    }

    private void record(Action<IDrawTarget> draw)
    {
        int width, height;
        SDL_GetRenderOutputSize(handle, &width, &height);
        var letterbox = new Letterbox(new Vector2(width, height));
        recorder.record(draw, list, letterbox);
        if (!recorder.isFull) return;

        // Whatever found no room is missing from this very frame, so it is recorded again.
        dropTextures();
        recorder.record(draw, list, letterbox);
    }

    private void submit(DrawList frame)
    {
        // The bars beside the canvas share its background: a second fill would cost a software driver a whole layer.
        var background = recorder.background;
        SDL_SetRenderDrawColorFloat(handle, background.r, background.g, background.b, 1);
        SDL_RenderClear(handle);
        frame.submit(handle);
    }
}
