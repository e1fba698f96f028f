namespace Emberlund.Game;

/// <summary>The icon of dropped loot, which flies for a moment and is gone.</summary>
public sealed class DropItem : Component
{
    private const float lifetime = 1.2f;
    private const float homingShare = 0.04f;
    private const float arrivalDistance = 3;

    private float time;

    /// <summary>One step towards the wallet display. Nothing calls it yet.</summary>
    public void moveToBagIcon()
    {
        var goal = Camera.main.toWorld(UIManager.instance.groupMoney.position);
        sceneObject.position = Vector2.Lerp(sceneObject.position, goal, homingShare);
        if (Vector2.Abs(goal - sceneObject.position) is { X: < arrivalDistance, Y: < arrivalDistance }) sceneObject.destroy();
    }

    protected override void onTick()
    {
        time += GameTime.delta;
        if (time > lifetime) sceneObject.destroy();
    }
}
