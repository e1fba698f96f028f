namespace Emberlund.Platform;

public sealed class Button : Control
{
    /// <summary>Assign to replace every tap action, += to add one, null to remove them all.</summary>
    public Action? tapped { get; set; }

    internal override void tap() => tapped?.Invoke();
}
