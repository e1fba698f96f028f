/*
 * Routines run to their first wait when started, then advance in the order they were started.
 * Stopping only marks them; advance drops the finished ones after its pass.
 */
namespace Emberlund.Platform;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.isAlive) return routine;
        routines.Add(routine);
        routine.resume(Runtime.current.time);
        return routine;
    }

    public void stopAll(Component owner)
    {
        foreach (var routine in routines)
            if (routine.owner == owner) routine.stop();
    }

    public void advance(FrameClock time)
    {
        // Indexed, because a resumed routine may start another and so lengthen the list, which
        // would break a foreach.
        for (var i = 0; i < routines.Count; i++) routines[i].advance(time);
        routines.RemoveAll(static routine => !routine.isRunning);
    }
}
