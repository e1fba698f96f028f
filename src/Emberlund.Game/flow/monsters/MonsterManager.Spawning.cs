/*
 * Brings monsters onto the stage, either through portals or as single bosses. createMonsterPortals
 * picks the portals of a wave by level and opens each through createGrayPortal, which hands the
 * level on to the portal. createEliteMonster and createMapCaveMonster both go through createBoss,
 * which clones a body with spawn and then sets it up; only the elite also opens a wave.
 */
using static Emberlund.Game.MonsterData;

namespace Emberlund.Game;

public sealed partial class MonsterManager
{
    private const int smallPortalCount = 12;
    private const float firstSmallPortalX = -11;
    private const float smallPortalSpacing = 1.5f;
    private const float smallPortalHeight = 3;

    /// <summary>The one small portal that opens as low as the others do.</summary>
    private const float lowSmallPortalX = -17;

    private const long levelsPerLargeMonster = 5;
    private const int bossSize = 4;
    private const float bossDropHeight = 2;
    private const float eliteDistance = 32;
    private const float caveBossDistance = 40;

    /// <summary>
    /// Levels up to 6 get the three fixed medium portals, level 7 adds a fourth and level 21 a
    /// fifth.
    /// </summary>
    private static readonly (float x, long fromLevel)[] laterMediumPortals = [(-20, 7), (-17.8f, 21)];

    /// <summary>Opens the portals of one wave.</summary>
    public void createMonsterPortals(long level, bool withEliteMonster)
    {
        for (var i = 0; i < smallPortalCount; i++)
        {
            // The row runs leftwards from -11 to -27.5. Its fifth portal, at -11 - 1.5 * 4 = -17,
            // is the low one; the exact comparison below works because these multiples of 1.5 have
            // no rounding error. Changing the start or spacing can make that match disappear.
            var x = firstSmallPortalX - smallPortalSpacing * i;
            open(MonsterPortal.smallType, x, x == lowSmallPortalX ? 0 : smallPortalHeight);
        }

        open(MonsterPortal.rangedType, -19);
        open(MonsterPortal.mediumType, -15);
        open(MonsterPortal.mediumType, -21.5f);
        open(MonsterPortal.mediumType, -23.6f);
        // Levels 5, 10, 15 and so on get a large portal, except in a cave stage or in a wave that
        // comes with an elite.
        if (level % levelsPerLargeMonster == 0 && !withEliteMonster && !StageManager.instance.isMapCaveStage)
            open(MonsterPortal.largeType, -32);
        foreach (var (x, fromLevel) in laterMediumPortals)
            if (level >= fromLevel) open(MonsterPortal.mediumType, x);

        // The random draw is subtracted, so it lowers the portal: a draw of 1 puts a small one at
        // 2 and a ground-level one at -1.
        void open(int type, float x, float height = 0) =>
            createGrayPortal(
                new Vector2(x, height - GeneralHelper.instance.getRandomNumberWithDecimal(0, 3)), type, level, withEliteMonster);
    }

    public void createGrayPortal(Vector2 position, int type, long level, bool withEliteMonster) =>
        grayPortalTemplate.clone(position).get<MonsterPortal>().init(type, level, withEliteMonster);

    /// <summary>Places an elite and opens its wave.</summary>
    public void createEliteMonster(MonsterType monsterType)
    {
        // The elite's type alone fixes the level, which its wave shares.
        var level = getEliteMonsterLevelBy(monsterType);
        createBoss(monsterType, level, eliteDistance, damageFactor: 2, hpFactor: 3);
        createMonsterPortals(level, true);
    }

    public void createMapCaveMonster(long level)
    {
        var boss = createBoss(SpawnPools.draw(SpawnPools.caveBosses), level, caveBossDistance, damageFactor: 1.5f, hpFactor: 2);
        // These are set after createBoss has run the boss's init, so they override whatever it put
        // there.
        boss.isCaveMapBossMonster = true;
        boss.walkSpeed = 1;
    }

    /// <summary>A new body of that kind, with the combatant on it still to be set up.</summary>
    public T spawn<T>(MonsterType monsterType, Vector2 position) where T : Character, new() =>
        monstersTemplateDic[monsterType].clone(position).child("UnitRoot").add<T>();

    private CommonRigMeleeMonster createBoss(
        MonsterType monsterType, long level, float distance, float damageFactor, float hpFactor)
    {
        // The distance counts to the left of the stage's start: from a start at 10, an elite
        // appears at -22 and a cave boss at -30.
        var position = new Vector2(StageManager.instance.getStartPositionX() - distance, bossDropHeight);
        var boss = spawn<CommonRigMeleeMonster>(monsterType, position);
        // The factors scale only the cached large-size bonuses: a damage bonus of 100 becomes 200
        // for an elite and 150 for a cave boss.
        boss.init(monsterType, level, bossSize, cachedLargeSizeAddDamage * damageFactor, cachedLargeSizeAddHp * hpFactor);
        return boss;
    }
}
