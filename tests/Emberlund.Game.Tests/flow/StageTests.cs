/*
 * Plays the kinds of fight (stage waves, chains, elites and caves) and checks what they pay, where
 * they leave the player and that nothing of them lingers. A test gets a host from Games, begins a
 * fight by a tap or a call to StageManager, ends it by a win or a loss, and in most cases lets
 * playFinish run the ending before it looks. The helpers at the end define what it means to be
 * back in the lobby or on the map.
 */
using static Emberlund.Game.RaiderData;

namespace Emberlund.Game.Tests;

public class StageTests
{
    /// <summary>
    /// Far from (-7, 0), where the camera stands in a fight, so a camera that was not moved back is
    /// noticed.
    /// </summary>
    private static readonly Vector2 mapSpot = new(12, 2_010);

    private static StageManager stages => StageManager.instance;

    private static CommonDataManager wallet => CommonDataManager.instance;

    [Theory]
    [InlineData(1, true)]
    [InlineData(10, false)]
    public void aWaveIsFoughtToItsEndPaidAndStillThereAfterACrash(long stage, bool isWon)
    {
        using var game = Games.atStage(stage);
        // The starting party is no match for six waves at once.
        game.tap("GroupStart/StartBtn");
        for (var i = 0; i < 5 && !isWon; i++) game.tap("StartNextWaveBtn");

        game.until("GroupStart", 300);

        assertInLobby(game);
        // Read before the crash, because a lost fight's gold is not fixed here and need only be
        // the same after the restart. A win must give 29 * 20 + 40 = 620, where 29 is the size of
        // a level 1 wave and 40 the pay for winning stage 1.
        var gold = wallet.getCurrentMoney();
        if (isWon) Assert.Equal(29 * 20 + 40, gold);
        game.crash();
        game.start();
        Assert.Equal(
            (isWon ? stage + 1 : stage, gold, isWon ? 1 : 0),
            (stages.currentStage, wallet.getCurrentMoney(), wallet.getCurrentRuby()));
    }

    /// <summary>
    /// The win pays 40 gold times the stage at 4,000 but 20 times at 4,001, which gives 80,020.
    /// Extra waves move the next stage on without raising the pay: from 50 with two of them, 50 *
    /// 40 = 2,000 and 50 + 1 + 2 = 53.
    /// </summary>
    [Theory]
    [InlineData(50, 2, 2_000, 53)]
    [InlineData(4_000, 0, 160_000, 4_001)]
    [InlineData(4_001, 0, 80_020, 4_002)]
    public void aWinPaysOnceByItsOwnLevelAndSkipsTheExtraWaves(long stage, int extraWaves, long gold, long nextStage)
    {
        using var game = Games.atStage(stage);
        stages.startStage();
        for (var i = 0; i < extraWaves; i++) stages.startNextWave();

        stages.clearWaveStage();
        // A win reported a second time must change nothing, or the gold, the ruby and the stage
        // below would be too high.
        stages.clearWaveStage();

        var saved = game.stored<CommonData>();
        Assert.Equal((gold, 1, nextStage), (saved.currentMoney, saved.currentRuby, saved.currentStage));
    }

    [Theory]
    [InlineData("GroupRaiderButtons1/GroupButton/#0")]
    [InlineData("GroupRaiderButtons3/GroupButton/#0")]
    public void aTapOnThePartyBarBetweenTwoFightsOfAChainOpensNothing(string seat)
    {
        using var game = Games.atStage(20, rubies: 2);
        game.tap("GroupStart/StartBtn");
        game.tap("GroupWaveSkip/ButtonFightContinue");
        var point = game.find(seat).rect.screenBounds.center;

        // The press and the release fall on either side of the win, so the tap completes while the
        // chain passes from one fight to the next.
        game.runtime.input.press(point);
        game.step();
        stages.clearWaveStage();
        game.runtime.input.release(point);
        game.step(2);

        Assert.Equal((true, false), (stages.isOnFightStage, game.shown("DoNotTouchPanel")));
    }

    [Fact]
    public void theEquipmentLessonLeavesNoWindowThatCannotBeClosed()
    {
        using var game = Games.atStage(2);
        game.tap("GroupStart/StartBtn");
        game.tap("ButtonQuest");
        game.winFight();
        game.playFinish();

        // No assertion follows: the test passes only if these taps can close both windows and
        // start a new fight.
        game.tap("GroupRaiderEquipment/ButtonClose");
        game.tap("GroupRaidersPopup/ButtonClose");
        game.tap("GroupStart/StartBtn");
    }

    [Fact]
    public void aContinuousRunGoesOnAtTheChosenSpeedUntilItIsLost()
    {
        using var game = Games.atStage(20, rubies: 2);
        game.tap("GroupStart/StartBtn");
        game.tap("GroupWaveSkip/ButtonFightContinue");
        game.tap("GroupPlayButton");

        // Time runs at 0.19 during the finish and must then return to the chosen 1.5, not to 1.
        // Two wins take stage 20 to 22, and the loss afterwards must leave it there.
        for (var stage = 21; stage <= 22; stage++)
        {
            game.winFight();
            Assert.Equal(0.19f, GameTime.scale);
            game.playFinish();
            Assert.Equal((true, stage, 1.5f), (stages.isOnFightStage, stages.currentStage, GameTime.scale));
        }

        game.giveUp();
        game.playFinish();
        assertInLobby(game);
        Assert.Equal(22, stages.currentStage);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(2)]
    public void aRepeatChainPaysOnlyGoldAndEndsAfterThirtyWinsOrOneLoss(int wins)
    {
        using var game = Games.atStage(100, rubies: 1);
        game.tap("GroupStart/StartBtn");
        game.tap("GroupWaveSkip/ButtonReplay1");

        for (var fight = 1; fight <= wins; fight++)
        {
            Assert.Equal($"{fight} / 30", game.text("GroupStageInfo/TextStage"));
            stages.clearWaveStage();
            game.playFinish();
        }

        // After the thirtieth win the chain has ended by itself, and there is no fight left to
        // give up.
        if (wins < 30) game.giveUp();
        game.playFinish();
        assertInLobby(game);
        // The fights were cleared directly, so a win adds 40 * 95 = 3,800 at stage 100, or 114,000
        // after thirty. The one ruby from the start is gone: the chain costs it, and no win gives
        // one back.
        Assert.Equal((wins * 40 * 95, 0), (wallet.getCurrentMoney(), wallet.getCurrentRuby()));
        Assert.Equal("100\nwave", game.text("GroupStageInfo/TextStage"));
    }

    /// <summary>
    /// A single fight is over after one win or loss. A chain runs to five wins or stops at its
    /// first loss, here in the third fight.
    /// </summary>
    [Theory]
    [InlineData(false, 1, false)]
    [InlineData(false, 0, true)]
    [InlineData(true, 5, false)]
    [InlineData(true, 2, true)]
    public void eliteFightsEndWhereTheyWereChosenOnTheMap(bool isChain, int wins, bool endsInALoss)
    {
        using var game = onTheMap();
        stages.isRepeatFight = isChain;
        stages.startEliteMonsterStage(MonsterData.MonsterType.D_Monster1);

        for (var fight = 1; fight <= wins; fight++)
        {
            game.wait(1);
            Assert.True(stages.isOnFightStage && game.shown("GroupEliteMonsterHpBar"));
            Assert.Equal(new Vector2(-7, 0), Camera.main.position);
            Assert.Equal(isChain, game.shown("GroupStageInfo"));
            if (isChain) Assert.Equal($"{fight} / 5", game.text("GroupStageInfo/TextStage"));
            game.winFight();
            game.wait(5);
            Assert.Equal(0.19f, GameTime.scale);
            game.playFinish();
        }

        if (endsInALoss) game.giveUp();
        game.playFinish();
        assertBackOnTheMap(game);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void onlyAWonCaveIsCleared(bool isWon)
    {
        using var game = onTheMap();
        stages.startCaveMonsterStage(3, 100);
        game.wait(1);
        Assert.False(game.shown("LaserTower1") || game.shown("Backgrounds1") || game.shown("GroupStageInfo"));

        if (isWon) game.winFight();
        else game.giveUp();
        game.playFinish();

        assertBackOnTheMap(game);
        Assert.Equal(isWon, game.stored<MapCaveDataInfos>().list.Single(cave => cave.caveNo == 3).isClear);
        game.tap("ButtonCloseForMap");
        Assert.True(game.shown("LaserTower1"));
    }

    [Fact]
    public void anEliteChallengedStraightAfterACaveIsFoughtInTheForestWithTheTowers()
    {
        using var game = onTheMap();
        stages.startCaveMonsterStage(3, 100);
        game.winFight();
        game.playFinish();

        // The cave fight hid the towers and the forest, and the map was not closed since, so this
        // start itself has to show them again.
        stages.startEliteMonsterStage(MonsterData.MonsterType.D_Monster1);

        Assert.True(game.shown("LaserTower1") && game.shown("Backgrounds1") && !game.shown("Backgrounds2"));
    }

    [Fact]
    public void reachingStageThreeOpensTheRaiderWindows()
    {
        using var game = Games.atStage(2);
        stages.startStage();
        game.wait(3.1);
        Assert.True(game.shown("TutorialArrow"));

        game.winFight();
        game.playFinish();

        Assert.True(game.shown("GroupRaiderEquipment") && game.shown("GroupRaidersPopup") && !game.shown("TutorialArrow"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void nothingOfAFightOutlivesIt(bool isWon)
    {
        using var game = Games.late();
        game.wait(1);
        var before = Scene.all().ToHashSet();
        stages.startStage();
        stages.startNextWave();
        game.wait(12.5);
        SettingUIManager.instance.isAutoSpell = true;
        // The fight goes on until there are summons and spell cool-downs that could be left
        // behind, and is then ended in the middle of a cast.
        game.until(
            () => SummonManager.instance.createdSummonListOnStage.Count > 0 && SpellManager.instance.spellCoolTimeDic.Count > 0, 20);
        GeneralManager.instance.stopEveryThingForCasting(Games.raider(RaiderType.MAGE_1), SpellData.SpellType.Meteor);

        if (isWon) stages.clearWaveStage();
        else stages.failStage();
        game.playFinish();

        assertInLobby(game);
        game.wait(10);
        // The party's passive buffs get new icons, which is all that may be new.
        Assert.Empty(
            Scene.all().Where(left => !before.Contains(left) && !left.path.Contains("/BufBox/")).Select(left => left.path));
    }

    private static GameHost onTheMap()
    {
        var game = Games.atStage(600, raidLevel: 1_000);
        game.tap("GroupEtcButtons/GroupButton/ButtonMap");
        CameraManager.instance.lastMapCameraPosition = mapSpot;
        return game;
    }

    private static void assertBackOnTheMap(GameHost game)
    {
        // A fallen boss lies there a moment longer than the finish takes.
        game.wait(0.6);
        assertIdle(game);
        // The stage must still be 600: fights begun from the map do not move the wave progress.
        Assert.Equal((mapSpot, 600), (Camera.main.position, stages.currentStage));
        Assert.True(CameraManager.instance.isOnMap && game.shown("ButtonCloseForMap") && !game.shown("GroupStart"));
    }

    private static void assertInLobby(GameHost game)
    {
        assertIdle(game);
        Assert.True(game.shown("GroupStart") && game.shown("GroupUpgrade") && game.shown("GroupEtcButtons/GroupButton/ButtonMap"));
    }

    private static void assertIdle(GameHost game)
    {
        Assert.False(stages.isOnFightStage || stages.isEliteMonsterStage || stages.isMapCaveStage);
        Assert.False(stages.isContinueFight || stages.isRepeatFight || GeneralManager.instance.stopEveryThing);
        Assert.Equal((1, 1), (stages.currentRepeatCount, GameTime.scale));
        Assert.False(
            game.shown("GroupEliteMonsterHpBar") || game.shown("GroupPauseButton") || game.shown("CastTargetPositionCircle"));
        Assert.Empty(SpellManager.instance.spellCoolTimeDic);
        // IsType accepts the exact type only, so one monster left in the scene fails the check.
        Assert.All(Scene.roots.SelectMany(root => root.getAllBelow<Character>()), character => Assert.IsType<Raider>(character));
        Assert.All(RaiderManager.instance.attendanceRaiders.Select(member => member.get<Raider>()), raider =>
            Assert.Equal((false, false, raider.getMaxHp(false)), (raider.isDeath, raider.isCasting, raider.currentHp)));
    }
}
