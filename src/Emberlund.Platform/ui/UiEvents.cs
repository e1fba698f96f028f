/*
 * Each dispatch finds the topmost interface object under the pointer, updates the hover from it,
 * and only then handles press, drag and release, which rely on that hover. A press remembers its
 * control, scroll view and world object until the release. Dragging can cancel the tap on the way;
 * what is left of it goes to tapAsked.
 */
namespace Emberlund.Platform;

/// <summary>Turns the pointer into hovers, taps and scrolling.</summary>
internal sealed partial class UiEvents
{
    /// <summary>Canvas units that a press may wander and still be a tap.</summary>
    private const float dragThreshold = 24;

    private Control? hovered;
    private Control? pressed;
    private ScrollView? scrolled;
    private SceneObject? pressedInWorld;
    private Vector2 pressPoint;
    private Vector2 lastPoint;
    private bool mayHaveChanged;

    public InputField? focused { get; set; }

    public void dispatch(InputQueue input)
    {
        forgetOldDepartures();
        if (input.typed.Length > 0 && focused is { isRunning: true }) focused.receive(input.typed);
        if (!(input.hasMoved || input.isHeld || input.wasReleased || input.wheel != 0 || mayHaveChanged)) return;
        // A tap or a scroll moves things under a resting pointer, so the next frame looks again.
        mayHaveChanged = input.wasReleased || input.wheel != 0;

        var hit = Ui.objectAt(input.position);
        hover(hit?.tryGetAbove<Control>() is { isRunning: true } control ? control : null);
        if (input.wheel != 0) hit?.tryGetAbove<ScrollView>()?.turnWheel(input.wheel);
        if (input.wasPressed) press(hit, input.position);
        else if (input.isHeld || input.wasReleased) drag(input.position);
        // Tested apart from the press, so a press and release in the same input still make a tap.
        if (input.wasReleased) release();
    }

    private void hover(Control? control)
    {
        hovered?.isHovered = false;
        hovered = control;
        hovered?.isHovered = true;
    }

    private void press(SceneObject? hit, Vector2 point)
    {
        letGo();
        pressPoint = lastPoint = point;
        // A control that has just replaced another here is hovered but not pressed, so the release
        // won't tap it.
        pressed = hovered is { } control && takesPlaceOfAnother(control, point) ? null : hovered;
        pressed?.isPressed = true;
        scrolled = hit?.tryGetAbove<ScrollView>();
        scrolled?.grab();
        pressedInWorld = hit == null || hit.rect.passesTapsToWorld ? TapBox.at(point) : null;
    }

    private void drag(Vector2 point)
    {
        if (Vector2.Distance(point, pressPoint) > dragThreshold)
        {
            // Wandering too far always ends a world tap, but a control's only if a scroll view
            // takes over.
            pressedInWorld = null;
            if (scrolled is { isRunning: true, canScroll: true })
            {
                scrolled.isDragged = true;
                pressed?.isPressed = false;
                pressed = null;
            }
        }
        if (scrolled is not { isDragged: true }) return;
        // lastPoint stays at the press until dragging starts, so the first step catches up:
        // pressed at Y 100, moved to 110, then 130, it scrolls by 30.
        scrolled.drag(point.Y - lastPoint.Y);
        lastPoint = point;
    }

    private void release()
    {
        var (control, inWorld) = (pressed, pressedInWorld);
        // Cleared before the tap runs, hence the copies above.
        letGo();
        tapAsked(control == hovered ? control : null, inWorld);
    }

    private void letGo()
    {
        pressed?.isPressed = false;
        scrolled?.isDragged = false;
        (pressed, scrolled, pressedInWorld) = (null, null, null);
    }
}
