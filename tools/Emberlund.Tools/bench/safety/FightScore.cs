namespace Emberlund.Tools;

/// <summary>Counts the fights that end, and tells won from lost as the player does: by the victory banner.</summary>
internal sealed class FightScore
{
    private Runtime? watched;
    private SceneObject? lastBanner;
    private bool wasFighting;
    private bool isFinishing;

    public int won { get; private set; }
    public int lost { get; private set; }

    /// <summary>The elite fights that have ended, each of which may have dropped items.</summary>
    public int eliteFights { get; private set; }

    /// <summary>Call after every frame of a loaded game. True in the frame in which a fight ended.</summary>
    public bool watch()
    {
        if (watched != Runtime.current) (watched, wasFighting, isFinishing) = (Runtime.current, false, false);
        var stage = StageManager.instance;
        var hasEnded = wasFighting && !stage.isOnFightStage;
        wasFighting = stage.isOnFightStage;
        if (isFinishing && GameTime.scale >= 1) score();
        isFinishing |= hasEnded;
        if (hasEnded && stage.isEliteMonsterStage) eliteFights++;
        return hasEnded;
    }

    public void reportTo(BenchRun run)
    {
        run.report("fights_won", won);
        run.report("fights_lost", lost);
    }

    private void score()
    {
        isFinishing = false;
        var banner = Scene.roots.LastOrDefault(root => root.tryGet<VictoryLoseText>() != null);
        if (banner == null || banner == lastBanner) lost++;
        else (won, lastBanner) = (won + 1, banner);
    }
}
