using static Emberlund.Game.CharacteristicData.CharacteristicNodeType;
using static Emberlund.Game.LanguageManager.LanguageEnum;
using static System.FormattableString;

namespace Emberlund.Game;

/// <summary>Runs a fight from its start to its finish, and owns the flags that say whether one runs and of which kind.</summary>
public sealed partial class StageManager : Component
{
    private const int waveChainLength = 30;
    private const int wavesPerRepeatTrait = 2;
    private const int eliteChainLength = 5;
    private const int mostMonstersForNextWave = 200;
    private const int mostPortalsForNextWave = 150;

    public long currentStage;

    /// <summary>The extra waves called in this fight; a win skips that many stages.</summary>
    public long nextWaveStartCount;

    public bool isOnFightStage;
    public bool isEliteMonsterStage;
    public bool isMapCaveStage;
    public int currentFightMonsterCaveNo;

    /// <summary>The level that a repeat chain fights.</summary>
    public long replayStage;

    /// <summary>Every won stage starts the next.</summary>
    public bool isContinueFight;

    /// <summary>The same fight is fought again and again, and the stage does not move on.</summary>
    public bool isRepeatFight;

    public int totalRepeatCount = waveChainLength;
    public int currentRepeatCount = 1;
    private bool isEndContinueFight;
    private MonsterData.MonsterType repeatMonsterType;

    public static StageManager instance { get; private set; } = null!;

    private long waveLevel => isRepeatFight ? replayStage : currentStage;

    /// <summary>How many fights a repeat chain of an elite has.</summary>
    public static int eliteRepeatCount => eliteChainLength + learned(UtilRepeatEliteMonsterWaveCountAddNode1);

    private static UIManager ui => UIManager.instance;

    private static MonsterManager monsters => MonsterManager.instance;

    private static SceneObject bossBar => EliteMonsterUIManager.instance.groupEliteMonsterHpBar;

    /// <summary>The x from which the places of bosses and raiders are measured.</summary>
    public float getStartPositionX() => 1;

    /// <summary>Moves the counter without saving or showing it. Nothing calls it yet.</summary>
    public void setCurrentStage(long currentStage) => this.currentStage = currentStage;

    public void startStage()
    {
        if (isOnFightStage) return;
        nextWaveStartCount = 0;
        ui.setStartNextWaveText2("");
        monsters.resetCachedValue();
        beginFight();
        totalRepeatCount = waveChainLength + wavesPerRepeatTrait * learned(UtilRepeatWaveCountAddNode1);
        PowerSavingUIManager.instance.setFightText(textOf(전투_중));
        ui.startFight(waveLevel);
        CameraManager.instance.moveStartCameraPosition();
        monsters.createMonsterPortals(waveLevel, false);
        if (waveLevel == 1) postCheckLog(APIAgent.CheckType.FIRST_WAVE_START, "");
        sendPartyIn();
        scheduleTutorialPopup();
        RaiderManager.instance.cachedMaxHealerDamage = RaiderManager.instance.cachedMaxTankerHp = 0;
    }

    /// <summary>Calls the next level's wave on top of the running one.</summary>
    public void startNextWave()
    {
        if (!isOnFightStage) return;
        var refusal = monsters.createdMonsterListOnStage.Count > mostMonstersForNextWave ? "몬스터가 너무 많습니다."
            : monsters.createdMonsterPortalListOnStage.Count > mostPortalsForNextWave ? "몬스터 차원문이 너무 많습니다."
            : null;
        if (refusal != null)
        {
            ui.showGroupBottomAlarmPopup(refusal);
            return;
        }

        nextWaveStartCount++;
        var level = currentStage + nextWaveStartCount;
        monsters.setCachedDamageHp(level);
        monsters.createMonsterPortals(level, false);
        ui.setStartNextWaveText2(Invariant($"승리 시 +{nextWaveStartCount} Wave"));
    }

    public void startCaveMonsterStage(int caveNo, long level)
    {
        if (isOnFightStage) return;
        beginFight();
        isMapCaveStage = true;
        currentFightMonsterCaveNo = caveNo;
        foreach (var tower in TowerUIManager.instance.laserTowers) tower.sceneObject.isActive = false;
        PropUIManager.instance.onOffProp(false);
        layOutBossFight(level, bossName: "");
        monsters.createMapCaveMonster(level);
        monsters.createMonsterPortals(level, false);
        sendPartyIn();
    }

    public void startEliteMonsterStage(MonsterData.MonsterType monsterType)
    {
        if (isOnFightStage) return;
        // Only a warning: the fight starts with a full bag too.
        BagManager.instance.isAvailableCheckAndMessageBagSize();
        beginFight();
        isEliteMonsterStage = true;
        totalRepeatCount = eliteRepeatCount;
        repeatMonsterType = monsterType;
        layOutBossFight(monsters.getEliteMonsterLevelBy(monsterType), monsters.eliteMonsterDataDic[monsterType].monsterName);
        monsters.createEliteMonster(monsterType);
        sendPartyIn();
    }

    protected override void onCreate() => instance = this;

    private static int learned(CharacteristicData.CharacteristicNodeType family) =>
        CharacteristicNodeManager.instance.checkUnlockCount(family);

    private static void sendPartyIn()
    {
        foreach (var member in RaiderManager.instance.attendanceRaiders)
        {
            // A fight trusts the totals last worked out, and those may be older than what has been bought or learned since.
            var raider = member.get<Raider>();
            raider.cachedTotalDamage = raider.cachedTotalHp = 0;
            raider.startFight();
        }
    }

    private void beginFight()
    {
        AudioManager.instance.playBackGroundForOnStage();
        isOnFightStage = true;
    }

    private void layOutBossFight(long level, string bossName)
    {
        ui.startFight(level);
        CameraManager.instance.moveStartCameraPosition();
        // After the camera, whose move to the forest brings the wave number back.
        ui.groupStageInfo.isActive = isEliteMonsterStage && isRepeatFight;
        bossBar.isActive = true;
        bossBar.get<Label>("TextName").text = bossName;
    }

    private void postCheckLog(APIAgent.CheckType kind, string log) =>
        startRoutine(APIAgent.inst.addCheckLog(new APIAgent.CheckLog(kind, log)));
}
