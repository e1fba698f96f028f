using static Emberlund.Game.LanguageManager.LanguageEnum;
using static Emberlund.Game.MonsterData;

namespace Emberlund.Game;

/// <summary>Knows the monster kinds and their strength at each level, and lists the monsters and portals on the stage.</summary>
public sealed partial class MonsterManager : Component
{
    private const long firstEliteLevel = 500;

    private static readonly Dictionary<MonsterType, (LanguageManager.LanguageEnum name, long level)> elites = new()
    {
        [MonsterType.D_Monster1] = (타락한_언데드, firstEliteLevel),
        [MonsterType.D_Monster2] = (언데드_왕, 2_000),
        [MonsterType.D_Monster3] = (지배당한_소드_마스터, 10_000),
        [MonsterType.D_Monster4] = (오크_장군의_성, 1_000),
        [MonsterType.D_Monster5] = (괴상한_주술사, 4_000),
        [MonsterType.D_Monster6] = (좀비가된_성기사, 70_000),
        [MonsterType.D_Monster7] = (악마에게_지배된_오크, 20_000),
        [MonsterType.D_Monster8] = (어둠에게_지배된_오크, 50_000),
        [MonsterType.D_Monster9] = (좀비_대마왕, 100_000),
    };

    public readonly List<SceneObject> createdMonsterListOnStage = [];

    /// <summary>Nothing adds to it yet: caves are fought on the stage.</summary>
    public readonly List<SceneObject> createdMonsterListOnCave = [];

    /// <summary>The portals that have monsters left to release.</summary>
    public readonly List<SceneObject> createdMonsterPortalListOnStage = [];

    public readonly Dictionary<MonsterType, Template> monstersTemplateDic = [];
    public readonly Dictionary<MonsterType, MonsterData> monsterDataDic = [];
    public readonly Dictionary<MonsterType, MonsterData> eliteMonsterDataDic = [];
    public float cachedSmallSizeAddDamage, cachedSmallSizeAddHp;
    public float cachedMediumSizeAddDamage, cachedMediumSizeAddHp;
    public float cachedLargeSizeAddDamage, cachedLargeSizeAddHp;

    /// <summary>Spent portals that may still be shrinking: they no longer hold the fight open, but must not outlast it.</summary>
    private readonly List<SceneObject> closingPortals = [];

    private Template grayPortalTemplate = null!;

    public static MonsterManager instance { get; private set; } = null!;

    public MonsterData? getMonsterData(MonsterType monsterType) =>
        eliteMonsterDataDic.GetValueOrDefault(monsterType) ?? monsterDataDic.GetValueOrDefault(monsterType);

    public long getEliteMonsterLevelBy(MonsterType monsterType) =>
        elites.TryGetValue(monsterType, out var elite) ? elite.level : firstEliteLevel;

    /// <summary>Works out what each size class gains at that wave level.</summary>
    public void setCachedDamageHp(long level)
    {
        (cachedSmallSizeAddDamage, cachedSmallSizeAddHp) = WaveScaling.small(level);
        (cachedMediumSizeAddDamage, cachedMediumSizeAddHp) = WaveScaling.medium(level);
        (cachedLargeSizeAddDamage, cachedLargeSizeAddHp) = WaveScaling.large(level);
    }

    public void resetCachedValue() => setCachedDamageHp(0);

    public SceneObject? getRightmostMonster() => firstWithMost(static monster => monster.getPositionX());

    /// <summary>The monster with the most hit points left. Nothing calls it yet.</summary>
    public SceneObject? getStrongestMonster()
    {
        var strongest = firstWithMost(static monster => monster.currentHp);
        return strongest?.tryChild("UnitRoot") ?? strongest;
    }

    /// <summary>Takes a monster off the list, and leaves its body alone.</summary>
    public void removeMonster(SceneObject monster) => createdMonsterListOnStage.Remove(monster);

    /// <summary>Takes a monster off the list, and destroys it with its widgets.</summary>
    public void removeMonster(int index)
    {
        var monster = createdMonsterListOnStage[index].get<Character>();
        createdMonsterListOnStage.RemoveAt(index);
        monster.hpBar?.destroy();
        monster.castBar?.destroy();
        monster.speechBubble?.destroy();
        monster.getUnitObject().destroy();
    }

    /// <summary>Takes a monster off the cave list. Nothing calls it yet.</summary>
    public void removeCaveMonster(SceneObject monster) => createdMonsterListOnCave.Remove(monster);

    public void clearMonster()
    {
        while (createdMonsterListOnStage.Count > 0) removeMonster(0);
    }

    /// <summary>Stops counting a portal that has released everything.</summary>
    public void retirePortal(SceneObject portal)
    {
        createdMonsterPortalListOnStage.Remove(portal);
        closingPortals.RemoveAll(static closing => !closing.isAlive);
        closingPortals.Add(portal);
    }

    public void clearMonsterPortal()
    {
        foreach (var portal in createdMonsterPortalListOnStage.Concat(closingPortals)) portal.destroy();
        createdMonsterPortalListOnStage.Clear();
        closingPortals.Clear();
    }

    protected override void onCreate()
    {
        instance = this;
        loadTemplate();
        initMonsterData();
    }

    private void loadTemplate()
    {
        foreach (var type in Enum.GetValues<MonsterType>())
            if (Catalogue.tryTemplate($"Sprite/Monster/Templates/{type}") is { } template) monstersTemplateDic[type] = template;
        grayPortalTemplate = Catalogue.template("Sprite/Portal/Gray/GrayPortal");
    }

    private void initMonsterData()
    {
        foreach (var type in Enum.GetValues<MonsterType>().Except(elites.Keys)) monsterDataDic[type] = new MonsterData(type);
        foreach (var (type, elite) in elites)
        {
            var icon = Catalogue.sprite($"Sprite/Monster/ICON/ICON_{type.ToString().ToUpperInvariant()}");
            eliteMonsterDataDic[type] = new MonsterData(type, 0, textOf(elite.name), icon, true);
        }
    }

    private SceneObject? firstWithMost(Func<Character, float> measure)
    {
        SceneObject? best = null;
        var most = 0f;
        foreach (var monster in createdMonsterListOnStage)
        {
            var value = measure(monster.get<Character>());
            if (best == null || value > most) (best, most) = (monster, value);
        }

        return best;
    }
}
