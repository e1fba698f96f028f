/*
 * Empties SDL's event queue and turns each event into a call on the run, its input or the
 * renderer, or into the request to close. Pointer positions are converted from window to canvas
 * units on the way. While a script plays, the queue is emptied without acting on anything,
 * requests to close included.
 */
using SDL;
using static SDL.SDL3;

namespace Emberlund.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>Hands everything that has happened to the window to the run.</summary>
    public void pumpEvents(Runtime runtime)
    {
        var input = runtime.input;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    // Only raises a flag; the events behind it are still handled.
                    isCloseRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    runtime.goToBackground();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    renderer.invalidate();
                    break;
                // The device has lost its textures, so they have to be made anew.
                case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                    renderer.dropTextures();
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    input.move(toCanvas(next.motion.x, next.motion.y));
                    break;
                // Presses of other buttons match no case and are ignored.
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.button == SDL_BUTTON_LEFT:
                    input.press(toCanvas(next.button.x, next.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.button == SDL_BUTTON_LEFT:
                    input.release(toCanvas(next.button.x, next.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    input.turnWheel(next.wheel.y);
                    break;
                // SDL sends these only while text input is on, which show switches with the focus
                // of the input fields.
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    input.type(next.text.GetText() ?? "");
                    break;
                // Backspace produces no text event, so it is passed on as a character of its own.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_BACKSPACE:
                    input.type("\b");
                    break;
            }
        }
    }

    /// <summary>Keeps the window responsive while a script, and not the mouse, plays.</summary>
    public static void discardEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) { }
    }

    private Vector2 toCanvas(float x, float y)
    {
        // Mouse events use window units, not pixels. On a display with two pixels to a unit, the
        // size in pixels would put each point at half its distance. Asked anew each time, so a
        // resize counts at once.
        int width, height;
        SDL_GetWindowSize(handle, &width, &height);
        return new Letterbox(new Vector2(width, height)).toCanvas(new Vector2(x, y));
    }
}
