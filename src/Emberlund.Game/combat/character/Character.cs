namespace Emberlund.Game;

/// <summary>Anyone who takes part in a fight. The role flags, not the class, decide which rules apply.</summary>
public partial class Character : Component
{
    // Role: settled at set-up, for life.
    public bool isRaider;
    public bool isTanker;
    public bool isArcher;
    public bool isMage;
    public bool isHealer;
    public bool isSummon;
    public bool isMonster;
    public bool isEliteMonster;
    public bool isCaveMonster;
    public bool isCaveMapBossMonster;
    public bool isGrayPortal;
    public bool isRigCharacter;

    // A raider's place and progress.
    public RaiderData.RaiderType raiderType;
    public RaiderData.AttackPriorityType attackPriorityType;
    public RaiderData.HealPriorityType healPriorityType;
    public bool isPromotion;
    public bool isPromotion2;
    public bool isAttendance;
    public bool isUnlock;
    public bool isTraining;
    public int partyNo;
    public int partyIndex;
    public long upgradeCardCount;
    public Item? weaponItem;
    public Item? shieldItem;
    public Item? ring1Item;
    public Item? ring2Item;

    // A monster's kind.
    public MonsterData.MonsterType monsterType;
    public string monsterName = "";

    /// <summary>The size class, from 1 (small) to 4 (boss).</summary>
    public float characterSize;

    public long level;
    public float currentHp;
    public bool isDeath;

    // What it has done and suffered in this fight.
    public float damageForDamageMeter;
    public float healAmountForDamageMeter;
    public float receiveDamageForDamageMeter;

    /// <summary>The top object of a rig-built unit, which carries its body.</summary>
    public SceneObject parentTransform = null!;

    public Animator animator = null!;
    public Body rigid2D = null!;
    public BoxCollider boxCollider2D = null!;
    public SoundSource? audioSource;
    public SceneObject? rWeapon;
    public SceneObject? lShield;

    /// <summary>The animation speed to go back to after the casting pause.</summary>
    public float originalAnimatorSpeed;

    // No rule reads these yet.
    public bool iRaider;
    public bool isDefaultAttackAnimation;
    public bool isLeftForDamageText;

    public SceneObject getUnitObject() => isRigCharacter ? parentTransform : sceneObject;

    public Vector2 getPosition() => getUnitObject().position;

    public float getPositionX() => getUnitObject().x;

    public void initTag(string tag) => getUnitObject().tag = sceneObject.tag = tag;

    public void initLayer(int layer) => getUnitObject().layer = sceneObject.layer = layer;

    /// <summary>Removes the whole unit, and its widgets with it.</summary>
    public void destroy() => getUnitObject().destroy();

    protected override void onAnimationEvent(string name)
    {
        switch (name)
        {
            case nameof(attackByAnimation): attackByAnimation(); break;
            case nameof(attackBowByAnimation): attackBowByAnimation(); break;
            case nameof(castByAnimation): castByAnimation(); break;
        }
    }

    protected override void onDestroy()
    {
        hpBar?.destroy();
        castBar?.destroy();
        speechBubble?.destroy();
    }
}
