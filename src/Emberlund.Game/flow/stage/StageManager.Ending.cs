using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

// One frame can hold several blows that would each end the fight; only the first of them does.
public sealed partial class StageManager
{
    private const long lastStageOfFullReward = 4_000;
    private const long fullGoldPerLevel = 40;
    private const long reducedGoldPerLevel = 20;
    private const long stagesPerCheckLog = 1_000;
    private const float finishTimeScale = 0.19f;
    private const float bossFinishSeconds = 1;

    /// <summary>A fight is over, and it is not yet settled whether another follows it.</summary>
    public bool isFinishing { get; private set; }

    private bool isBossFight => isEliteMonsterStage || isMapCaveStage;

    private bool hasRepeatsLeft => isRepeatFight && currentRepeatCount < totalRepeatCount;

    /// <summary>A normal fight is won.</summary>
    public void clearWaveStage()
    {
        if (!isOnFightStage) return;
        var wallet = CommonDataManager.instance;
        wallet.addMoney(waveLevel * (waveLevel <= lastStageOfFullReward ? fullGoldPerLevel : reducedGoldPerLevel));
        if (!isRepeatFight)
        {
            currentStage += nextWaveStartCount + 1;
            wallet.setCurrentStage(currentStage);
            wallet.addRuby(1);
        }

        showTutorialSpeech();
        ui.tutorialArrow.isActive = false;
        APIAgent.inst.forceRefresh = true;
        endStage(true);
    }

    /// <summary>A boss is dead. There is no stage reward, because its death has paid already.</summary>
    public void clearEliteMonsterOrCaveMapStage()
    {
        if (!isOnFightStage) return;
        if (isMapCaveStage)
        {
            MonsterCaveUIManager.instance.monsterCaveDic[currentFightMonsterCaveNo].get<MonsterCave>().clear();
            MonsterCaveUIManager.instance.updateMapCaveDataInfos();
        }

        endStage(true);
    }

    public void failStage()
    {
        if (!isOnFightStage) return;
        isEndContinueFight = isContinueFight;
        isContinueFight = isRepeatFight = false;
        endStage(false);
        AudioManager.instance.playHornFail();
    }

    private void endStage(bool isClear)
    {
        if (!PowerSavingUIManager.instance.isOnPowerSaving) AudioManager.instance.playDefaultBackGround();
        isOnFightStage = false;
        clearField();
        RaiderManager.instance.resetRaider();
        ui.initGroupRaiderButtonsAfterResetRaider();
        ui.updateStageNumber(currentStage);
        RaiderManager.instance.clearProjectile();
        CommonDataManager.instance.updateCommonData();
        CharacteristicNodeManager.instance.cachedCheckUnlockCount.Clear();
        if (isEliteMonsterStage) DamageMeterUIManager.instance.hideGroupDamageMeter();
        if (!isRepeatFight) ui.showGroupBottomAlarmPopupForAd(GeneralManager.instance.getAdRewardGold());
        reportProgress(isClear);
        startRoutine(slowForClearEliteMonster(isBossFight, isClear));
    }

    private static void clearField()
    {
        monsters.clearMonsterPortal();
        monsters.clearMonster();
        monsters.resetCachedValue();
        SummonManager.instance.clearSummon();
        SpellManager.instance.spellCoolTimeDicReset();
        CameraManager.instance.resetMinxMaxCamera();
        if (GeneralManager.instance.stopEveryThing) GeneralManager.instance.clearStopEveryThing();
        bossBar.get<Slider>().value = 1;
        bossBar.isActive = false;
    }

    private void reportProgress(bool isClear)
    {
        // A continuous run sends its rank once, at its end.
        var isSingleWin = isClear && !isBossFight && !isContinueFight && !isRepeatFight;
        if ((isSingleWin || isEndContinueFight) && !GameServicesBinder.inst.isGuest)
            startRoutine(APIAgent.inst.updateRank(currentStage));
        isEndContinueFight = false;

        if (isClear && !isRepeatFight && currentStage % stagesPerCheckLog == 0)
            postCheckLog(APIAgent.CheckType.USER_DATA, CloudSaveManager.instance.getAllDataStringWithoutMapCaveData());
    }

    /// <summary>The finish: a moment of slow motion, and then the lobby, the map or the next fight.</summary>
    private IEnumerator<Wait> slowForClearEliteMonster(bool isEliteMonster, bool isClear)
    {
        GameTime.scale = finishTimeScale;
        isFinishing = true;
        yield return isEliteMonster && isClear ? Wait.seconds(bossFinishSeconds) : Wait.nextFrame;

        isFinishing = false;
        // This also brings the time scale back to normal.
        ui.endFight();
        SceneObject banner;
        if (isClear)
        {
            banner = GeneralManager.instance.showVictoryText();
            if (currentStage == equipmentTutorialStage) showEquipmentTutorial();
        }
        else
        {
            currentRepeatCount = 1;
            banner = showDefeatBanner();
        }

        ui.showGroupMenuButtons(true);
        if (isBossFight) followBossFight(banner);
        isMapCaveStage = false;
        PowerSavingUIManager.instance.setFightText(textOf(전투_중이_아님));
        if (isContinueFight) startStage();
        if (isRepeatFight && !isEliteMonsterStage) followRepeatedWave();
    }

    private SceneObject showDefeatBanner()
    {
        var banner = DefeatBanner.build();
        banner.position = new Vector2(Camera.main.position.X, 0);
        callAfter(DefeatBanner.seconds, banner.destroy);
        return banner;
    }

    private void followBossFight(SceneObject banner)
    {
        if (hasRepeatsLeft)
        {
            currentRepeatCount++;
            startEliteMonsterStage(repeatMonsterType);
            return;
        }

        // The banner went up in the forest, and the player leaves for the map at once: it goes along, to the same place in view.
        var forestView = Camera.main.position;
        CameraManager.instance.moveToMap(CameraManager.instance.lastMapCameraPosition);
        banner.position += Camera.main.position - forestView;
        MapUIManager.instance.clearNamesWhile(banner);
        PowerSavingUIManager.instance.coverScreen();
        // Not only when the map is closed: an elite can be challenged before that.
        if (isMapCaveStage) ui.showForestAndTowers();
        if (!isEliteMonsterStage) return;
        isEliteMonsterStage = isRepeatFight = false;
        currentRepeatCount = 1;
    }

    private void followRepeatedWave()
    {
        if (hasRepeatsLeft)
        {
            currentRepeatCount++;
            startStage();
            return;
        }

        isRepeatFight = false;
        currentRepeatCount = 1;
        ui.showGroupMenuButtons(true);
        ui.updateStageNumber(currentStage);
    }
}
