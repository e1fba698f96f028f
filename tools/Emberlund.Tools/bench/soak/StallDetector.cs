namespace Emberlund.Tools;

/// <summary>Notices a fight that can no longer end: for minutes no death, no closing portal and no hurt monster.</summary>
internal sealed class StallDetector
{
    private const double patienceSeconds = 120;

    private (int portals, int monsters, int raiders, double monsterHp) lastState;
    private double stillSeconds;

    /// <param name="seconds">The real time since the last look; a stall may well have stopped the game's.</param>
    public bool isStalled(double seconds)
    {
        var monsters = MonsterManager.instance.createdMonsterListOnStage;
        var state = (
            MonsterManager.instance.createdMonsterPortalListOnStage.Count, monsters.Count, RaiderManager.instance.aliveRaiderCount(),
            monsters.Sum(monster => (double)monster.get<Character>().currentHp));
        stillSeconds = state == lastState ? stillSeconds + seconds : 0;
        lastState = state;
        return stillSeconds > patienceSeconds;
    }

    public static string describeField() => string.Join(", ",
        RaiderManager.instance.attendanceRaiders.Concat(MonsterManager.instance.createdMonsterListOnStage)
            .Select(unit => unit.get<Character>()).Where(unit => !unit.isDeath).Take(20)
            .Select(unit => $"{(unit.isRaider ? unit.raiderType : unit.monsterType)} at {unit.getPosition():F1}"));
}
