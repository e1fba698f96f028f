namespace Emberlund.Game;

/// <summary>A backdrop whose layers scroll by their depth: the deepest stands still, one at the camera's depth has speed 1.</summary>
public sealed class ParallaxBackground2 : ParallaxBackground
{
    protected override void onCreate()
    {
        base.onCreate();
        var distances = sceneObject.children.Select(layer => layer.depth - cameraTransform.depth).ToList();
        var far = distances.Append(0).Max();
        if (far > 0) layerMoveSpeed = [.. distances.Select(distance => 1 - distance / far)];
    }
}
