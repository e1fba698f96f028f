/*
 * An enumerator of waits is driven across frames: resume runs it to its next wait, and advance
 * adds up game time until that wait is over. An exception from a step or condition is reported and
 * ends this routine alone.
 */
namespace Emberlund.Platform;

/// <summary>The handle of a started routine or delayed call.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private float waited;
    private long waitingSinceFrame;
    private bool isOver;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
    }

    public bool isRunning => !isOver && owner.isAlive;

    internal Component owner { get; }

    public void stop() => isOver = true;

    internal void advance(FrameClock time)
    {
        // A wait begun in this frame must not count this frame's delta, nor end within it.
        if (!isRunning || waitingSinceFrame == time.frame) return;
        waited += time.delta;
        if (waited <= wait.duration) return;
        resume(time);
    }

    internal void resume(FrameClock time)
    {
        try
        {
            // A false condition leaves wait and waited untouched, so it is asked again at the next
            // advance.
            if (wait.condition?.Invoke() == false) return;
            if (!steps.MoveNext())
            {
                stop();
                return;
            }
            wait = steps.Current;
            waited = 0;
            waitingSinceFrame = time.frame;
        }
        catch (Exception exception)
        {
            stop();
            Runtime.current.report(exception);
        }
    }
}
