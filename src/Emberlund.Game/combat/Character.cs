// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class Character : Component
{
    public bool isPromotion;
    /// <summary>
    /// The sample saves set this only for raider types that have a second promotion, and together
    /// with the first.
    /// </summary>
    public bool isPromotion2;
    public bool isAttendance;
    public bool isUnlock;
    /// <summary>
    /// Null until assigned despite its type, as are the animator, the body and the collider; using
    /// one before then throws.
    /// </summary>
    public SceneObject parentTransform = null!;
    public Animator animator = null!;
    public float walkSpeed;
    public RaiderData.AttackPriorityType attackPriorityType;
    public RaiderData.HealPriorityType healPriorityType;
    public long level;
    /// <summary>
    /// A float holds whole numbers exactly only up to 16,777,216. Above that small changes can
    /// vanish: adding 1 to 16,777,216 leaves it as it was.
    /// </summary>
    public float currentHp;
    /// <summary>
    /// This and the total below are plain fields: reading them recomputes nothing and gives what
    /// was last written.
    /// </summary>
    public float cachedTotalDamage;
    public float cachedTotalHp;
    /// <summary>
    /// May be null, so check before use; the same goes for the speech bubble and the cast bar.
    /// </summary>
    public SceneObject? hpBar;
    public SceneObject? speechBubble;
    public Body rigid2D = null!;
    public BoxCollider boxCollider2D = null!;
    public bool isAttackAvailable;
    public bool isTanker;
    public bool isRaider;
    public bool isMage;
    public bool isArcher;
    public bool isHealer;
    public bool isMonster;
    public bool isEliteMonster;
    public bool isCaveMapBossMonster;
    public bool isDeath;
    public bool isGrayPortal;
    public bool isCasting;
    public float attackTimer;
    public SceneObject? castBar;
    public Vector2 attackBoxPosition;
    public List<SpellData.SpellType> bufBoxList = [];
    public RaiderData.RaiderType raiderType;
    public Routine? showSpeechBubbleRoutine;
    /// <summary>
    /// The sample saves count parties from 1 and use -1 for a raider without a seat, so the initial
    /// 0 is neither.
    /// </summary>
    public int partyNo;
    /// <summary>
    /// Counts from 0 within the party. With five seats to a party, seat 7 would be party 2, index
    /// 2. The initial 0 is also a valid seat, so it does not prove that one was given.
    /// </summary>
    public int partyIndex;
    /// <summary>
    /// Each of the four item slots can be empty independently of the others.
    /// </summary>
    public Item? weaponItem;
    public Item? shieldItem;
    public Item? ring1Item;
    public Item? ring2Item;
    public SceneObject? rWeapon;
    /// <summary>
    /// Holding an object here does not destroy it; it only keeps the reference until the list is
    /// emptied.
    /// </summary>
    public List<SceneObject> mustDestroyObjectInEndFight = [];
    /// <summary>
    /// A set, so adding the same raider twice keeps one entry.
    /// </summary>
    public HashSet<SceneObject> recentHealRaiders = [];
    public long upgradeCardCount;
    public float originalAnimatorSpeed;
    public bool isTraining;
    public float damageForDamageMeter;
    public float healAmountForDamageMeter;
    public float receiveDamageForDamageMeter;
    public float getDamage(bool withoutBuf) => default;
    public float getMaxHp(bool withoutBuf) => default;
    public float getDefense() => default;
    public float getDamageReductionRate() => default;
    public float getCriticalRate() => default;
    public float getAvoidanceRate() => default;
    public float getAttackAndCastSpeedReductionRate() => default;
    public long getAddedByLevelDamage(long lv) => default;
    public long getAddedByLevelHp(long lv) => default;
    public void resetCurrentHp() { }
    public void clearBuf(bool isDeath) { }
    public void clearBufValue() { }
    public Vector2 getPosition() => default;
    public float getPositionX() => default;
    public SceneObject getUnitObject() => null!;
    public void initLayer(int layer) { }
    public void endCast(bool isCancel) { }
    public void drawHpBar() { }
    public void showSpeechBubbleWithTime(string text, float sec) { }
    public void destroy() { }
}
