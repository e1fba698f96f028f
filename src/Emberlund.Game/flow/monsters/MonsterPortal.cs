namespace Emberlund.Game;

/// <summary>A rift that grows, releases its share of a wave one monster at a time, and shrinks away.</summary>
public sealed class MonsterPortal : Character
{
    // Apart from the ranged one, a portal's type is also the size class of its monsters.
    public const int rangedType = 0;
    public const int smallType = 1;
    public const int mediumType = 2;
    public const int largeType = 3;

    private const int portalLayer = 21;
    private const float closedScale = 0.1f;
    private const float closingSpeed = 0.6f;
    private const float archerDistance = 16;

    public int type;

    /// <summary>How many are still to be released; -1 once the portal is closing.</summary>
    public int monsterCount;

    private float createDelay;
    private float remainDelay;
    private bool withEliteMonster;
    private Routine? opening;

    // Copies, because an extra wave changes the manager's values while this portal is still releasing.
    private float cachedSmallSizeAddDamage, cachedSmallSizeAddHp;
    private float cachedMediumSizeAddDamage, cachedMediumSizeAddHp;
    private float cachedLargeSizeAddDamage, cachedLargeSizeAddHp;

    private static MonsterManager monsters => MonsterManager.instance;

    public void init(int type, long level, bool withEliteMonster)
    {
        (this.type, this.level, this.withEliteMonster) = (type, level, withEliteMonster);
        setMonsterCount();
        (createDelay, var openScale) = type switch { mediumType => (8, 6), largeType => (0, 8), _ => (3, 4) };
        remainDelay = createDelay;
        opening = startRoutine(GeneralHelper.instance.SizeUp(openScale, 1, sceneObject));
        (cachedSmallSizeAddDamage, cachedSmallSizeAddHp) = (monsters.cachedSmallSizeAddDamage, monsters.cachedSmallSizeAddHp);
        (cachedMediumSizeAddDamage, cachedMediumSizeAddHp) = (monsters.cachedMediumSizeAddDamage, monsters.cachedMediumSizeAddHp);
        (cachedLargeSizeAddDamage, cachedLargeSizeAddHp) = (monsters.cachedLargeSizeAddDamage, monsters.cachedLargeSizeAddHp);

        // Listed at once, or a kill later in this frame would find the stage empty and win a wave that is still to come.
        monsters.createdMonsterPortalListOnStage.Add(sceneObject);
    }

    protected override void onCreate()
    {
        rigid2D = sceneObject.get<Body>();
        isAttackAvailable = false;
        isMonster = isGrayPortal = true;
        initLayer(portalLayer);
    }

    protected override void onTick()
    {
        if (opening == null || monsterCount < 0 || GeneralManager.instance.stopEveryThing) return;
        if (remainDelay < 0 && monsterCount > 0)
        {
            createMonster(level);
            remainDelay = createDelay;
        }
        else
        {
            remainDelay -= GameTime.delta;
        }

        if (monsterCount > 0) return;
        monsterCount = -1;
        opening.stop();
        startRoutine(GeneralHelper.instance.SizeDownAndDestroy(closedScale, closingSpeed, sceneObject));
        monsters.retirePortal(sceneObject);
    }

    private void setMonsterCount() => monsterCount = (int)(type switch
    {
        rangedType => Math.Min(12, level / 800 + 2),
        smallType => withEliteMonster ? 5 : Math.Min(4, level / 300 + 2),
        mediumType => withEliteMonster ? 3 : Math.Min(3, level / 200 + 1),
        _ => 1,
    });

    private void createMonster(long level)
    {
        if (type == rangedType) createArcherMonster(level);
        else if (type == smallType) createMelee(SpawnPools.small, cachedSmallSizeAddDamage, cachedSmallSizeAddHp);
        else if (type == mediumType) createMelee(SpawnPools.medium, cachedMediumSizeAddDamage, cachedMediumSizeAddHp);
        else if (type == largeType) createMelee(SpawnPools.large, cachedLargeSizeAddDamage, cachedLargeSizeAddHp);
        monsterCount--;

        void createMelee(MonsterData.MonsterType[] pool, float addDamage, float addHp)
        {
            var kind = SpawnPools.draw(pool);
            monsters.spawn<CommonRigMeleeMonster>(kind, sceneObject.position).init(kind, level, type, addDamage, addHp);
        }
    }

    private void createArcherMonster(long level)
    {
        var fightX =
            StageManager.instance.getStartPositionX() - archerDistance + GeneralHelper.instance.getRandomNumberWithDecimal(0, 3);
        var kind = SpawnPools.draw(SpawnPools.ranged);
        monsters.spawn<CommonRigArcherMonster>(kind, sceneObject.position).initArcher(kind, level, fightX);
    }
}
