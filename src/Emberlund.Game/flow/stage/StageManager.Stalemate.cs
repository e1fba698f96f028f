namespace Emberlund.Game;

// Nobody leaves their post, so the last warriors and healers may face archers they cannot reach and that cannot kill them.
// Such a fight cannot be won, and counts as lost.
public sealed partial class StageManager
{
    /// <summary>Well over the longest cooldown and the longest march of a monster.</summary>
    public const float stalemateSeconds = 60;

    private float secondsWithoutHurt;

    public void noteMonsterHurt() => secondsWithoutHurt = 0;

    protected override void onTick()
    {
        if (!isOnFightStage || monsters.createdMonsterPortalListOnStage.Count > 0) secondsWithoutHurt = 0;
        else if (!Fight.isPaused && (secondsWithoutHurt += GameTime.delta) > stalemateSeconds) failStage();
    }
}
