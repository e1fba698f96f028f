/*
 * Checks how monster waves are built and called: the strength added at each level, the number of
 * portals and monsters, and when an extra wave is accepted. StageManager starts the waves, and the
 * results are mostly read from the lists that MonsterManager keeps of what is on the stage.
 * Several tests depend on how much time passes between two calls, so a wait, or the lack of one,
 * is part of the check.
 */
namespace Emberlund.Game.Tests;

public class WaveTests
{
    private static MonsterManager monsters => MonsterManager.instance;

    [Fact]
    public void theSixAdditionsAreExactAtEveryReferenceLevel()
    {
        (long level, float[] additions)[] expected =
        [
            (1, [0.3f, 60, 0.5f, 60, 3, 350]),
            (499, [194.2f, 31_605, 338.5f, 39_100, 1_692, 206_000]),
            (500, [200, 31_800, 350, 41_000, 1_710, 222_500]),
            (1_000, [420, 67_600, 750, 125_000, 3_720, 680_000]),
            (10_000, [5_700, 1_862_000, 9_830, 18_235_000, 41_100, 28_085_000]),
            (13_000, [7_560, 5_391_800, 22_160, 38_305_000, 72_660, 73_920_000]),
            (100_000, [87_900, 472_800_992, 2_562_230, 4_145_835_776, 3_230_900, 11_670_835_200]),
            (110_000, [97_200, 564_572_032, 3_201_830, 5_087_735_296, 3_998_100, 14_490_585_088]),
        ];
        using var game = Games.started();

        // The comparison is exact, without a tolerance. Near 472,800,992 neighbouring floats lie
        // 32 apart, so even doing the same arithmetic in another order may fail a row.
        Assert.All(expected, row =>
        {
            monsters.setCachedDamageHp(row.level);
            Assert.Equal<float>(row.additions.AsEnumerable(), [
                monsters.cachedSmallSizeAddDamage, monsters.cachedSmallSizeAddHp,
                monsters.cachedMediumSizeAddDamage, monsters.cachedMediumSizeAddHp,
                monsters.cachedLargeSizeAddDamage, monsters.cachedLargeSizeAddHp]);
        });
    }

    [Theory]
    [InlineData(1, false, 16, 29)]
    [InlineData(5, false, 17, 30)]
    [InlineData(7, false, 17, 30)]
    [InlineData(21, false, 18, 31)]
    [InlineData(399, false, 18, 48)]
    [InlineData(599, false, 18, 53)]
    [InlineData(7_999, false, 18, 74)]
    [InlineData(50_000, false, 19, 76)]
    [InlineData(500, true, 18, 77)]
    public void aWaveGrowsWithItsLevel(long level, bool withElite, int portals, int total)
    {
        using var game = Games.started();

        monsters.createMonsterPortals(level, withElite);

        var opened = monsters.createdMonsterPortalListOnStage;
        Assert.Equal((portals, total), (opened.Count, opened.Sum(portal => portal.get<MonsterPortal>().monsterCount)));
    }

    [Fact]
    public void aPortalKeepsTheStrengthOfItsOwnLevelWhenAnExtraWaveIsCalled()
    {
        using var game = Games.atStage(499);
        StageManager.instance.startStage();
        StageManager.instance.startNextWave();

        game.wait(3.2);

        var small = monsters.createdMonsterListOnStage.Select(unit => unit.get<Character>())
            .Where(monster => monster is CommonRigMeleeMonster { characterSize: 1 });
        // Both waves are on the stage at once. A small monster has 500 health plus its level's
        // addition, so 32,105 and 32,300 must both appear; portals that took the strength of the
        // latest level would give only the second.
        Assert.Equal(
            [(499, 500 + 31_605f), (500, 500 + 31_800f)],
            small.Select(monster => (monster.level, monster.getMaxHp(false))).Distinct());
    }

    [Fact]
    public void aWaveCalledInTheFrameOfTheLastKillStillHasToBeFought()
    {
        using var game = Games.atStage(6);
        StageManager.instance.startStage();
        game.wait(8.5);
        Assert.Empty(monsters.createdMonsterPortalListOnStage);

        // No frame passes between this call and the kills, so the stage is empty of monsters while
        // the new wave is still to come, and that must not count as a win.
        StageManager.instance.startNextWave();
        foreach (var unit in monsters.createdMonsterListOnStage.ToList()) unit.get<Character>().death();

        Assert.True(StageManager.instance.isOnFightStage);
        Assert.Equal(6, StageManager.instance.currentStage);
    }

    [Theory]
    [InlineData(200, 1)]
    [InlineData(201, 0)]
    public void anExtraWaveMayJoinTwoHundredMonstersButNoMore(int crowd, int called)
    {
        const MonsterData.MonsterType kind = MonsterData.MonsterType.Monster1;
        using var game = Games.started();
        StageManager.instance.startStage();
        for (var i = 0; i < crowd; i++) monsters.spawn<CommonRigMeleeMonster>(kind, new Vector2(-20, -4)).init(kind, 1, 1, 0, 0);

        StageManager.instance.startNextWave();

        Assert.Equal(called, StageManager.instance.nextWaveStartCount);
        if (called == 0) Assert.Equal("몬스터가 너무 많습니다.", game.text("GroupBottomAlarmPopup/Text"));
    }

    [Fact]
    public void extraWavesAreRefusedOnACrowdedStage()
    {
        using var game = Games.atStage(21);
        StageManager.instance.startStage();

        for (var i = 0; i < 10; i++) game.tap("StartNextWaveBtn");

        // The label stops short of the ten taps, which shows that the last ones were refused and
        // not counted.
        Assert.Equal("승리 시 +8 Wave", game.text("StartNextWaveBtn/Text2"));
        Assert.Equal("몬스터 차원문이 너무 많습니다.", game.text("GroupBottomAlarmPopup/Text"));
    }
}
