namespace Emberlund.Platform;

/// <summary>Above its resting intensity it brightens the sprites that are <see cref="SpriteRenderer.isLit"/>.</summary>
public sealed class SceneLight : Component
{
    public const float restingIntensity = 0.9f;

    public float intensity { get; set; } = restingIntensity;

    internal float glow => Math.Max(0, intensity - restingIntensity) * 0.3f;

    internal override void onRunningChanged() => Runtime.current.painter.light = isRunning ? this : null;
}
