namespace Emberlund.Platform;

/// <summary>
/// Promises that its object hides the whole screen while shown, so that neither the world nor the interface behind it is drawn.
/// </summary>
public sealed class ScreenCover : Component
{
    internal override void onRunningChanged() => Runtime.current.painter.covers.keepListed(this);
}
