/*
 * Gives platform tests a component that notes its callbacks in heard, or runs a test's own
 * actions, and a base class that launches a headless host for each test and disposes of it
 * afterwards.
 */
namespace Emberlund.Platform.Tests;

/// <summary>A component whose callbacks a test supplies.</summary>
internal sealed class Probe : Component
{
    public Action? firstFrame { get; set; }
    public Action? tick { get; set; }
    public List<string> heard { get; } = [];

    protected override void onFirstFrame() => firstFrame?.Invoke();
    protected override void onTick() => tick?.Invoke();
    protected override void onTriggerBegin(BoxCollider other) => heard.Add($"begin {other.sceneObject.name}");
    protected override void onTriggerEnd(BoxCollider other) => heard.Add($"end {other.sceneObject.name}");
    protected override void onAnimationEvent(string name) => heard.Add(name);
    protected override void onTap() => heard.Add("tap");
    protected override void onDestroy() => heard.Add("destroyed");
}

/// <summary>Gives each test an empty running scene.</summary>
public abstract class EmptyScene : IDisposable
{
    /// <summary>
    /// The host property is initialised before this body runs, and this body before a derived
    /// constructor's, so tests can build nodes in theirs.
    /// </summary>
    protected EmptyScene() => host.launch();

    protected HeadlessHost host { get; } = new(() => { });

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }
}
