namespace Emberlund.Platform;

/// <summary>A bar that shows a value; the player cannot move it.</summary>
public sealed class Slider : Component
{
    public Image fill { get; set; } = null!;

    /// <summary>Kept within 0 to 1; what is no number counts as 0.</summary>
    public float value
    {
        get => fill.fillAmount;
        set => fill.fillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }
}
