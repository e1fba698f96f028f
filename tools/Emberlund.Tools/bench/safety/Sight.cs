namespace Emberlund.Tools;

/// <summary>What a player can see on the screen and reach with a finger.</summary>
internal static class Sight
{
    /// <summary>The object of that name on the canvas; much quicker than a search of the scene.</summary>
    public static SceneObject part(string path) => Scene.canvas.child(path);

    /// <summary>A window or an overlay, as opposed to a button or the touch panel.</summary>
    public static bool isWindow(SceneObject part) =>
        part.tryGet<UiRect>() is { stopsRays: true, passesTapsToWorld: false } && part.tryGet<Control>() == null;

    public static Vector2 middleOf(SceneObject target) =>
        target.tryGet<UiRect>()?.screenBounds.center ?? Camera.main.toScreen(target.position);

    /// <summary>The control that a tap there would go to.</summary>
    public static SceneObject? controlAt(Vector2 point) => Ui.objectAt(point)?.tryGetAbove<Control>()?.sceneObject;

    public static bool canTap(SceneObject target) => target.tryGet<UiRect>() != null
        ? controlAt(middleOf(target)) == target
        : Ui.objectAt(middleOf(target)) is { rect.passesTapsToWorld: true };

    /// <summary>The controls that are shown, covered or not.</summary>
    public static List<SceneObject> shownControls()
    {
        var found = new List<SceneObject>();
        collect(Scene.canvas);
        return found;

        void collect(SceneObject node)
        {
            if (!node.isActive) return;
            if (node.tryGet<Control>() != null) found.Add(node);
            for (var i = 0; i < node.children.Count; i++) collect(node.children[i]);
        }
    }
}
