/*
 * Sorts components into the lists that the phases of a frame call. A component that still owes its
 * first-frame call waits in a list of its own. There runFirstFrames makes the call and enlists it
 * again, which hands it to the other four lists.
 */
namespace Emberlund.Platform;

/// <summary>Who is called in which phase of a frame.</summary>
internal sealed class Schedule
{
    private readonly CallList firstFrames = new(Callbacks.FirstFrame);

    public CallList physicsSteps { get; } = new(Callbacks.PhysicsStep);
    public CallList ticks { get; } = new(Callbacks.Tick);
    public CallList animators { get; } = new(Callbacks.Animation);
    public CallList lateTicks { get; } = new(Callbacks.LateTick);

    public void enlist(Component component)
    {
        if (!component.hadFirstFrame && (component.callbacks & Callbacks.FirstFrame) != 0)
        {
            firstFrames.add(component);
            return;
        }
        physicsSteps.add(component);
        ticks.add(component);
        animators.add(component);
        lateTicks.add(component);
    }

    /// <summary>What a first-frame call creates has its own first frame before this one's ticks.</summary>
    public void runFirstFrames()
    {
        while (firstFrames.hasNewcomers)
        {
            firstFrames.run(static component =>
            {
                // A component enlisted twice before its turn still gets only one first frame.
                if (component.hadFirstFrame) return;
                // Set before enlisting, or enlist would send the component back to firstFrames.
                component.hadFirstFrame = true;
                Runtime.current.schedule.enlist(component);
                component.onFirstFrame();
            });
            firstFrames.clear();
        }
    }
}
