using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Emberlund.Desktop;

/// <summary>The native window: its picture and its life.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const int iconSize = 128;

    private readonly SDL_Window* handle;
    private bool keepsScreenAwake = true;
    private bool hasIcon;

    /// <param name="mayBeUnseen">Without a display, draw off screen in place of refusing.</param>
    public GameWindow(ILog log, bool mayBeUnseen = false, int width = 1600, int height = 720)
    {
        startVideo(mayBeUnseen);
        SDL_Rect usable;
        var fit = !mayBeUnseen && SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? Math.Min(1, Math.Min(usable.w / (float)width, usable.h / (float)height))
            : 1;
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        handle = SDL_CreateWindow("Emberlund", (int)(width * fit), (int)(height * fit), flags);
        if (handle == null) throw new StartupException($"Cannot open a window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(handle, 480, 216);
        renderer = new Renderer(handle, log);
    }

    public Renderer renderer { get; }
    public bool isCloseRequested { get; private set; }

    private bool isUnseen =>
        (SDL_GetWindowFlags(handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    public static void openUrl(string url) => SDL_OpenURL(url);

    /// <summary>The game's icon, as the window and its notifications show it.</summary>
    public static SKBitmap renderIcon()
    {
        var sprite = Sprite.named("ui/window-icon");
        return Rasteriser.render(sprite, iconSize / sprite.viewBox.width);
    }

    /// <summary>Brings the window up to date with the run.</summary>
    public void show(Runtime runtime)
    {
        if (!isUnseen) renderer.present(runtime.draw);
        if (!hasIcon) setIcon();
        if (InputField.isAnyFocused != SDL_TextInputActive(handle))
            _ = InputField.isAnyFocused ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        if (runtime.keepsScreenAwake == keepsScreenAwake) return;
        keepsScreenAwake = runtime.keepsScreenAwake;
        _ = keepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void Dispose()
    {
        renderer.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static void startVideo(bool mayBeUnseen)
    {
        // The game has its own signal handlers, and the click that focuses the window is a click like any other.
        SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        // Through XInput2 a press comes twice, from the device and from the pointer it drives, and the copy is dropped
        // only while the two come interleaved. A window manager that holds the pointer to focus and raise the window
        // passes its press and release on after the device's, so one click became two. The core events follow the
        // pointer alone, in the order the window manager lets through, and carry all the game reads: the left button,
        // the position and the wheel.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        var mayChooseUnseen = mayBeUnseen || Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") != null;
        // Outside a Wayland session its library, where installed, would print an error of its own before ours.
        var drivers = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") != null ? "x11,wayland" : "x11";
        if (OperatingSystem.IsLinux()) SDL_SetHint("SDL_VIDEO_DRIVER", mayBeUnseen ? drivers + ",offscreen" : drivers);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (!mayChooseUnseen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw new StartupException("There is no display to open a window on.");
    }

    // After the first picture, which it would only delay.
    private void setIcon()
    {
        hasIcon = true;
        using var icon = renderIcon();
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }
}
