using System.Globalization;

namespace Emberlund.Platform;

// What a player can see and do. A path is child names joined by "/", starting at any uniquely named object; "#n" is the child at index n.
public partial class HeadlessHost
{
    private const int dragFrames = 20;

    public SceneObject find(string path) => tryFind(path) ?? throw new InvalidOperationException($"{path} does not exist.");

    public SceneObject? tryFind(string path)
    {
        _ = runtime;
        var steps = path.Split('/');
        var starts = Scene.all().Where(candidate => candidate.name == steps[0]).Take(2).ToList();
        if (starts.Count > 1) throw new InvalidOperationException($"{steps[0]} is not unique: {starts[0].path} and {starts[1].path}.");
        return steps.Skip(1).Aggregate(starts.FirstOrDefault(), (reached, step) => step.StartsWith('#')
            ? reached?.children.ElementAtOrDefault(int.Parse(step.AsSpan(1), CultureInfo.InvariantCulture))
            : reached?.tryChild(step));
    }

    public string text(string path) => find(path).get<Label>().text;

    public bool shown(string path) => isVisible(tryFind(path));

    /// <summary>Whether a player sees the object: shown, not shrunk away and not faded out.</summary>
    public bool shown(SceneObject target) => isVisible(target);

    public void until(string path, double seconds)
    {
        SceneObject? target = null;
        until(() => isVisible(target = target.exists() ? target : tryFind(path)), seconds, $"Showing {path}");
    }

    public void tap(string path) => tap(find(path));

    /// <summary>Scrolls the object into view and taps it through ordinary input; fails if a player could not.</summary>
    public void tap(SceneObject target)
    {
        if (!isVisible(target)) throw new InvalidOperationException($"{target.path} is hidden.");
        runtime.layouts.resolve();
        if (target.uiRect is { } rect) target.parent?.tryGetAbove<ScrollView>()?.reveal(rect);
        var point = target.uiRect?.screenBounds.center ?? Camera.main.toScreen(target.position);
        // A player sees a button that has just taken another's place before pressing it.
        if (runtime.uiEvents.isSettling(point))
        {
            while (runtime.uiEvents.isSettling(point)) step();
            runtime.layouts.resolve();
            point = target.uiRect?.screenBounds.center ?? point;
        }
        if (!Screen.bounds.contains(point)) throw new InvalidOperationException($"{target.path} is off screen.");

        var hit = Ui.objectAt(point);
        if (target.uiRect == null && (hit == null || hit.rect.passesTapsToWorld)) hit = TapBox.at(point);
        if (hit == null) throw new InvalidOperationException($"{target.path} takes no taps.");
        var isOnItsControl = hit.uiRect?.control != null && target.isAtOrBelow(hit);
        if (!hit.isAtOrBelow(target) && !isOnItsControl) throw new InvalidOperationException($"{target.path} is covered by {hit.path}.");
        tapAt(point);
    }

    public void tapAt(Vector2 point)
    {
        runtime.input.press(point);
        runtime.input.release(point);
        step(2);
    }

    public void drag(Vector2 from, Vector2 to)
    {
        runtime.input.press(from);
        step();
        for (var i = 1; i <= dragFrames; i++)
        {
            runtime.input.move(Vector2.Lerp(from, to, (float)i / dragFrames));
            step();
        }
        runtime.input.release(to);
        step();
    }

    public void type(string text)
    {
        runtime.input.type(text);
        step();
    }

    private static bool isVisible(SceneObject? target) =>
        target is { isShown: true, worldScale: { X: not 0, Y: not 0 } } && !isFadedOut(target);

    private static bool isFadedOut(SceneObject target) => target.opacity <= 0 || (target.parent is { } parent && isFadedOut(parent));
}
