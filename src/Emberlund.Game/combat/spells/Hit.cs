namespace Emberlund.Game;

/// <summary>The burst where a projectile lands, which ends with its clip.</summary>
public sealed class Hit : Component
{
    public void destroyByAnimation() => sceneObject.destroy();

    protected override void onAnimationEvent(string name)
    {
        if (name == nameof(destroyByAnimation)) destroyByAnimation();
    }
}
