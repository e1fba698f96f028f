/*
 * Gathers faults, fight results, move counts and visited screens across all games of a run.
 * MonkeyGame fills it while playing, and reportTo turns the totals into bench results at the end.
 */
namespace Emberlund.Tools;

/// <summary>What all the monkey's games have come to.</summary>
internal sealed class MonkeyFindings
{
    /// <summary>Nothing that a player can do opens these.</summary>
    private static readonly string[] neverOpened = ["GroupAnotherLogin", "GroupBottomReviewPopup", "GroupIRaiderLevelUpInfo"];

    /// <summary>
    /// Maps each screen to whether it was ever reached. These two are camera views that noteView
    /// sets; starting them at false lets them count as missed.
    /// </summary>
    private readonly Dictionary<string, bool> screens = new() { ["map"] = false, ["trait tree"] = false };

    public FaultTally exceptions { get; } = new("exceptions");
    public FaultTally violations { get; } = new("violations");
    public FightScore score { get; } = new();
    public SortedDictionary<string, int> moves { get; } = [];

    public void noteScreens()
    {
        // A closed window is entered as false, so one that never opens is reported as missed. Once
        // true, an entry stays true.
        foreach (var part in Scene.canvas.children)
            if (Sight.isWindow(part) && !neverOpened.Contains(part.name))
                screens[part.name] = screens.GetValueOrDefault(part.name) || part.isActive;
    }

    public void noteView()
    {
        screens["map"] |= CameraManager.instance.isOnMap;
        screens["trait tree"] |= CameraManager.instance.isOnCharacteristic;
    }

    public void reportTo(BenchRun run)
    {
        exceptions.reportTo(run);
        violations.reportTo(run);
        run.report("actions", moves.Values.Sum());
        foreach (var (kind, count) in moves) run.report(kind, count);
        score.reportTo(run);

        var missed = screens.Keys.Where(screen => !screens[screen]).ToList();
        run.report("screens_reached", screens.Count - missed.Count);
        // A short run may miss half the screens, rounded down (10 of 21), a full run none.
        run.reportAtMost("screens_missed", missed.Count, run.isShort ? screens.Count / 2 : 0);
        if (missed.Count > 0) Console.Error.WriteLine("Not reached: " + string.Join(", ", missed));
    }
}
