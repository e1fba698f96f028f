/*
 * Host calls append events to a queue, and beginFrame drains them into the state that Input reads.
 * Draining stops at the first press or effective release, so whatever follows waits for later
 * frames in its order. The was-flags, wheel and typed text start afresh in each frame, while
 * position and isHeld carry over.
 */
namespace Emberlund.Platform;

/// <summary>Input as the host reports it, in canvas units. A frame takes at most one press or release, so none is ever lost.</summary>
public sealed class InputQueue
{
    private readonly Queue<Event> events = new();

    private enum Kind { Move, Press, Release, Wheel, Text }

    public bool isEmpty => events.Count == 0;

    internal Vector2 position { get; private set; } = new(-1, -1);
    internal bool hasMoved { get; private set; }
    internal bool isHeld { get; private set; }
    internal bool wasPressed { get; private set; }
    internal bool wasReleased { get; private set; }
    internal float wheel { get; private set; }
    internal string typed { get; private set; } = "";

    public void move(Vector2 point) => events.Enqueue(new Event(Kind.Move, point));

    public void press(Vector2 point) => events.Enqueue(new Event(Kind.Press, point));

    public void release(Vector2 point) => events.Enqueue(new Event(Kind.Release, point));

    /// <summary>Positive notches scroll towards the top.</summary>
    public void turnWheel(float notches) => events.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    /// <summary>"\b" deletes the last character.</summary>
    public void type(string text) => events.Enqueue(new Event(Kind.Text, default, text));

    internal void beginFrame()
    {
        var before = position;
        (wasPressed, wasReleased, wheel, typed) = (false, false, 0, "");
        // The flags are tested before dequeuing, so the event after a press stays queued. A press
        // and release reported together span two frames: wasPressed with isHeld true, then
        // wasReleased with isHeld false.
        while (!wasPressed && !wasReleased && events.TryDequeue(out var next))
        {
            if (next.kind == Kind.Wheel) wheel += next.point.Y;
            else if (next.kind == Kind.Text) typed += next.text;
            else position = next.point;

            if (next.kind == Kind.Press) wasPressed = isHeld = true;
            // A release with nothing held only moves the pointer; it sets no flag and does not end
            // the drain.
            if (next.kind == Kind.Release && isHeld) (wasReleased, isHeld) = (true, false);
        }
        hasMoved = position != before;
    }

    private readonly record struct Event(Kind kind, Vector2 point, string? text = null);
}
