/*
 * Describes a monster kind through public fields that are filled in steps. The long constructor
 * sets identity and drops, setLevel then adds the level and base stats, and the chained setters
 * adjust single values. Since setLevel overwrites four stats, any scaling or override of those
 * must follow it. Two further methods step to the neighbouring kinds.
 */
namespace Emberlund.Game;

/// <summary>The definition of one monster kind. It is shared: the stats are those of the monster of this kind made last.</summary>
public sealed partial class MonsterData(MonsterData.MonsterType monsterType)
{
    public MonsterType monsterType = monsterType;
    public string monsterName = "";
    public Sprite? icon;
    public long level;
    /// <summary>
    /// Holds the base value right after setLevel, and whatever the caller scales it to afterwards.
    /// </summary>
    public float characterDamage;
    public float characterHp;
    public float meleeAttackDelay;
    public float walkSpeed;
    public int sortOrder;
    /// <summary>
    /// Each definition owns its list, so editing it leaves the shared drop table untouched.
    /// </summary>
    public List<ItemData.ItemType> dropItemList = [];
    public bool isEliteMonster;

    /// <summary>Where the elite's castle stands on the world map.</summary>
    public Vector2 eliteMonsterButtonPosition;

    // No monster kind has spells or any of these stats yet.
    public List<SpellData.SpellType> spellList = [];
    public float damageReductionRate;
    public float criticalRate;
    public float bowAttackDelay;
    public float casterAttackDelay;
    public float fireReductionRate;
    public float waterReductionRate;
    public float earthReductionRate;
    public float windReductionRate;
    public float fireAddDamageRate;
    public float waterAddDamageRate;
    public float earthAddDamageRate;
    public float windAddDamageRate;

    /// <summary>
    /// Leaves level, damage, HP, attack delay and walk speed at zero until setLevel runs.
    /// </summary>
    public MonsterData(MonsterType monsterType, int sortOrder, string monsterName, Sprite? icon, bool isEliteMonster)
        : this(monsterType)
    {
        this.sortOrder = sortOrder;
        this.monsterName = monsterName;
        this.icon = icon;
        this.isEliteMonster = isEliteMonster;
        // Copies the entries out of the table; a kind with no drops adds nothing.
        dropItemList.AddRange(eliteDrops.GetValueOrDefault(monsterType, []));
    }

    /// <summary>
    /// Changes only the key: the drop list chosen by the constructor stays as it was. Like the
    /// other setters, it returns this same object for chaining, not a copy.
    /// </summary>
    public MonsterData setMonsterType(MonsterType value) { monsterType = value; return this; }
    public MonsterData setMonsterName(string value) { monsterName = value; return this; }
    /// <summary>
    /// Call this after setLevel, which replaces the delay with that of the size class.
    /// </summary>
    public MonsterData setMeleeAttackDelay(float value) { meleeAttackDelay = value; return this; }
    public MonsterData setDamageReductionRate(float value) { damageReductionRate = value; return this; }
    public MonsterData setCriticalRate(float value) { criticalRate = value; return this; }
    public MonsterData setBowAttackDelay(float value) { bowAttackDelay = value; return this; }
    public MonsterData setCasterAttackDelay(float value) { casterAttackDelay = value; return this; }
    public MonsterData setFireReductionRate(float value) { fireReductionRate = value; return this; }
    public MonsterData setWaterReductionRate(float value) { waterReductionRate = value; return this; }
    public MonsterData setEarthReductionRate(float value) { earthReductionRate = value; return this; }
    public MonsterData setWindReductionRate(float value) { windReductionRate = value; return this; }
    public MonsterData setFireAddDamageRate(float value) { fireAddDamageRate = value; return this; }
    public MonsterData setWaterAddDamageRate(float value) { waterAddDamageRate = value; return this; }
    public MonsterData setEarthAddDamageRate(float value) { earthAddDamageRate = value; return this; }
    public MonsterData setWindAddDamageRate(float value) { windAddDamageRate = value; return this; }

    /// <summary>Stores the level and takes the base stats of size class 1 to 4; scaling them by level is up to the caller.</summary>
    public MonsterData setLevel(long level, float characterSize)
    {
        this.level = level;
        // Restores base values even if they were scaled before: size 2 sets a delay of 1.9, damage
        // 12, HP 4000 and speed 0.8 again. A size without a row stores the level but keeps the
        // previous stats, so they stay zero on a new definition.
        if (sizeRows.TryGetValue(characterSize, out var size)) (meleeAttackDelay, characterDamage, characterHp, walkSpeed) = size;
        return this;
    }

    /// <summary>
    /// Stops at D_Monster9 by returning it again, so a caller can detect the end by comparing the
    /// result with the current kind. The step adds one to the enum value, which relies on the kinds
    /// being numbered consecutively.
    /// </summary>
    public MonsterType getNextMonsterType() => monsterType == MonsterType.D_Monster9 ? monsterType : monsterType + 1;

    /// <summary>
    /// The mirror of the step forward, stopping at D_Monster1.
    /// </summary>
    public MonsterType getPrevMonsterType() => monsterType == MonsterType.D_Monster1 ? monsterType : monsterType - 1;
}
