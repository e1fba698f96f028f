namespace Emberlund.Game;

/// <summary>Takes the victory banner away again.</summary>
public sealed class VictoryLoseText : Component
{
    public void destroyByInvoke(float second) => callAfter(second, destroy);

    public void destroy() => sceneObject.destroy();
}
