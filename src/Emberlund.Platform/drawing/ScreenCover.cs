namespace Emberlund.Platform;

/// <summary>Promises that its object hides the whole screen while shown, so that neither the world nor the interface behind it is drawn.</summary>
public sealed class ScreenCover : Component
{
    internal override void onRunningChanged() => PhysicsWorld.keepListed(Runtime.current.painter.covers, this);
}
