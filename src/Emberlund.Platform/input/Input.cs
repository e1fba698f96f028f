namespace Emberlund.Platform;

public enum TouchPhase { Began, Moved, Stationary, Ended }

public readonly record struct Touch(int fingerId, Vector2 position, TouchPhase phase);

/// <summary>This frame's pointer, in canvas units.</summary>
public static class Input
{
    public static Vector2 mousePosition => queue.position;

    /// <summary>The left button went down in this frame.</summary>
    public static bool wasPressed => queue.wasPressed;

    /// <summary>The left button came up in this frame.</summary>
    public static bool wasReleased => queue.wasReleased;

    public static bool isHeld => queue.isHeld;

    /// <summary>Finger 0: the mouse, from press to release, under a phone platform.</summary>
    public static Touch? touch
    {
        get
        {
            if (!Device.isPhone || !(isHeld || wasReleased)) return null;
            var phase = wasPressed ? TouchPhase.Began
                : wasReleased ? TouchPhase.Ended
                : queue.hasMoved ? TouchPhase.Moved : TouchPhase.Stationary;
            return new Touch(0, mousePosition, phase);
        }
    }

    private static InputQueue queue => Runtime.current.input;
}
