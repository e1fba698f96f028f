// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class MonsterManager : Component
{
    public static MonsterManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    /// <summary>
    /// Separate from createdMonsterListOnCave, whose health bars the camera shows and hides. Adding
    /// or removing entries inside a foreach over this list throws.
    /// </summary>
    public List<SceneObject> createdMonsterListOnStage = [];
    public List<SceneObject> createdMonsterPortalListOnStage = [];
    public Dictionary<MonsterData.MonsterType, MonsterData> eliteMonsterDataDic = [];
    public float cachedSmallSizeAddDamage;
    public float cachedSmallSizeAddHp;
    public float cachedMediumSizeAddHp;
    /// <summary>
    /// Can return null, so check the result before reading any data from it.
    /// </summary>
    public MonsterData? getMonsterData(MonsterData.MonsterType monsterType) => null;
    public long getEliteMonsterLevelBy(MonsterData.MonsterType monsterType) => default;
    public void setCachedDamageHp(long level) { }
    /// <summary>
    /// Null is a possible answer, so a caller that aims at the result needs a path without a
    /// target.
    /// </summary>
    public SceneObject? getRightmostMonster() => null;
    public void removeMonster(SceneObject monster) { }
}
