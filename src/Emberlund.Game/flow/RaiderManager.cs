// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class RaiderManager : Component
{
    public static RaiderManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public Dictionary<RaiderData.RaiderType, RaiderData> raiderDataDic = [];
    /// <summary>
    /// Holds scene objects, not raiders, as does waitingRaiders; fetch the component with get
    /// before using raider members.
    /// </summary>
    public List<SceneObject> attendanceRaiders = [];
    public List<SceneObject> waitingRaiders = [];
    public Template defaultArrow = null!;
    public Template defaultMagicProjectile = null!;
    public RaiderDataInfos raiderDataInfos = new();
    /// <summary>
    /// Runs after initCommonData and initBag in CommonDataManager.initAllData, so maxRaiderCount
    /// and the bag are set up before the roster; the laser tower and the caves follow it.
    /// </summary>
    public void initRaiderData() { }
    public void updateRaiderDataInfos() { }
    public Raider initRaider(RaiderData.RaiderType raiderType, bool isAttendance, int partyNo, int partyIndex, bool initDefaultItem) => null!;
    public void changeRaiderTemplate(Character character) { }
    public void AddAttendanceRaider(Raider raider, int partyNo, int partyIndex) { }
    public void AddWaitingRaider(Raider raider) { }
    public void resetRaider() { }
    /// <summary>
    /// Null is a possible result, so test it before use.
    /// </summary>
    public Raider? getAttendanceOrWaitingRaiderBy(RaiderData.RaiderType raiderType) => null;
    /// <summary>
    /// Takes the same partyNo and partyIndex pair as AddAttendanceRaider, and can return null.
    /// </summary>
    public Raider? getAttendanceRaiderBy(int partyNo, int partyIndex) => null;
    public int getArcherAttendanceCount() => default;
    public int getWarriorAttendanceCount() => default;
    public void hideAttendanceRaider(SceneObject raider) { }
    public float getFightPositionX(SceneObject raider) => default;
    /// <summary>
    /// An int, which widens without a cast to the long that GeneralManager.useCost takes.
    /// </summary>
    public int getGoldForAddMaxRaiderCount() => default;
    public int getRubyForAddMaxRaiderCount() => default;
    /// <summary>
    /// Compare it with the long currentStage directly; narrowing the stage to int could overflow.
    /// </summary>
    public int minStageForMaxRaiderCountUp() => default;
    public float getHealerMaxDamage() => default;
    public float getTankerMaxHp() => default;
    /// <summary>
    /// Null is allowed for exceptRaider and is also a possible result, so a healing caster must
    /// cope with having nobody to heal.
    /// </summary>
    public SceneObject? getDamagedRaider(Raider caster, SpellData.SpellType exceptSpellType, RaiderData.HealPriorityType hpt, SceneObject? exceptRaider) => null;
    /// <summary>
    /// Can return null, so the attacker must be ready to go without a target.
    /// </summary>
    public SceneObject? findTargetMonsterBy(RaiderData.AttackPriorityType attackPriorityType, Character attacker, float range) => null;
    public bool compareByAttackPriorityType(RaiderData.AttackPriorityType attackPriorityType, Character attacker, Character target, Character compareTarget) => default;
    public int aliveRaiderCount() => default;
}
