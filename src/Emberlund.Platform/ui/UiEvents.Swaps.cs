namespace Emberlund.Platform;

// When the game puts one button in the place of another (the settings button where the speed button was, as a fight ends), a
// press that the player launched at the old one must not fire the new one. Nobody sees a change and aims at it within a fifth
// of a second, and a press read in the frame of the change or the next was made before its picture reached the screen.
internal sealed partial class UiEvents
{
    private const double swapSeconds = 0.2;

    private readonly List<Departure> departures = [];
    private readonly Predicate<Departure> isStale;
    private bool isTapping;

    public UiEvents() => isStale = departure => !isRecent(departure.moment);

    /// <summary>Whether a press at that point now would still be taken for one meant for a button that has just left it.</summary>
    internal bool isSettling(Vector2 point) =>
        Ui.objectAt(point)?.tryGetAbove<Control>() is { isRunning: true } control && takesPlaceOfAnother(control, point);

    internal void noteChange(Control control)
    {
        var now = new Moment(Runtime.current.time.frame, Runtime.current.time.realElapsed);
        if (control.isRunning) control.shownSince = now;
        // What a tap takes away, the player asked for, and may press what came in its place at once (a toggle tapped twice). A
        // destroyed button has left its parent and its place with it; the buttons that come and go with a fight are hidden.
        else if (!isTapping && control.isAlive && control.sceneObject.uiRect is { } rect)
            departures.Add(new Departure(control, rect.screenBounds, now));
    }

    private void forgetOldDepartures()
    {
        if (departures.Count > 0) departures.RemoveAll(isStale);
    }

    /// <summary>A button rebuilt under the same path is the same button to the player, not another in its place.</summary>
    private bool takesPlaceOfAnother(Control control, Vector2 point)
    {
        if (!isRecent(control.shownSince)) return false;
        foreach (var departure in departures)
        {
            if (departure.control != control && isRecent(departure.moment) && departure.bounds.contains(point)
                && departure.control.sceneObject.path != control.sceneObject.path)
                return true;
        }
        return false;
    }

    private void tapAsked(Control? control, SceneObject? inWorld)
    {
        isTapping = true;
        try
        {
            if (control != null) Runtime.current.guard(control, static tapped => tapped.tap());
            if (inWorld is not { isShown: true }) return;
            foreach (var component in inWorld.getAll<Component>()) Runtime.current.guard(component, static tapped => tapped.onTap());
        }
        finally
        {
            isTapping = false;
        }
    }

    private static bool isRecent(Moment moment)
    {
        var clock = Runtime.current.time;
        return clock.frame - moment.frame <= 1 || clock.realElapsed - moment.realSeconds < swapSeconds;
    }

    internal readonly record struct Moment(long frame, double realSeconds);

    private readonly record struct Departure(Control control, Rect bounds, Moment moment);
}
