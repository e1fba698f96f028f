// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class StageManager : Component
{
    public static StageManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    /// <summary>
    /// A copy that initCommonData fills from the saved record. CommonDataManager.setCurrentStage
    /// writes only the record, so a stage change must update both.
    /// </summary>
    public long currentStage;
    /// <summary>
    /// Limits the forest camera's right edge to 6 instead of 30, but only when resetMinxMaxCamera
    /// runs, so call that after changing the flag.
    /// </summary>
    public bool isOnFightStage;
    public bool isEliteMonsterStage;
    public bool isMapCaveStage;
    public long replayStage;
    public bool isContinueFight;
    public bool isRepeatFight;
    public int totalRepeatCount = 30;
    public int currentRepeatCount = 1;
    public void startStage() { }
    public void startNextWave() { }
    public void startCaveMonsterStage(int caveNo, long level) { }
    public void startEliteMonsterStage(MonsterData.MonsterType monsterType) { }
    public void clearWaveStage() { }
    public void clearEliteMonsterOrCaveMapStage() { }
    public void failStage() { }
}
