using static Emberlund.Game.RaiderData;
using static Emberlund.Game.SpellData;

namespace Emberlund.Game;

/// <summary>A party member on the stage. It is built from its roster record and writes every lasting change back into it.</summary>
public sealed partial class Raider : RigCharacter
{
    private const float defaultAttackDelay = 2;
    private const int archersForVitality = 3;

    // In canvas units.
    private const float plainHeight = 190;
    private const float crownedHeight = 220;

    private static readonly Dictionary<RaiderClass, (float walkSpeed, float damage, float hp)> baseStats = new()
    {
        [RaiderClass.TANKER] = (2, 35, 200),
        [RaiderClass.ARCHER] = (1.2f, 28, 180),
        [RaiderClass.MAGE] = (1.2f, 25, 150),
        [RaiderClass.HEALER] = (1.2f, 22, 150),
    };

    /// <summary>How many icons stand side by side over a raider who has room.</summary>
    internal const int bufRowColumns = 2;

    public RaiderData raiderData = null!;

    /// <summary>Its button on the party bar.</summary>
    public SceneObject? groupRaiderButton;

    public Scarecrow? selectedScarecrow;

    /// <summary>Where it stops walking and fights.</summary>
    public float fightPositionX;

    /// <summary>None until the first frame has put the row over the head.</summary>
    private PileLayout? bufPile;
    private float bufRowShift;

    public RigCharacter initRaider(RaiderType raiderType, bool isAttendance, int partyNo, int partyIndex, bool initDefaultItem)
    {
        raiderData = RaiderManager.instance.raiderDataDic[raiderType];
        this.raiderType = raiderType;
        // First, because a tanker's level and raid bonuses are its own.
        initRole();
        setLevel(raiderData.level == 0 ? 1 : raiderData.level);
        setAttackPriorityType(raiderData.attackPriorityType).setHealPriorityType(raiderData.healPriorityType);
        setDefaultOption();
        setUpgradeCardCount(raiderData.upgradeCardCount).setIsUnlock(raiderData.isUnlock);
        setIsPromotion(raiderData.isPromotion).setIsPromotion2(raiderData.isPromotion2);
        setAddedByRaidDamageBy(CommonDataManager.instance.getAddRaidDamageLevel());
        setAddedByRaidHpBy(CommonDataManager.instance.getAddRaidHpeLevel());

        initHpBar(getPosition() - new Vector2(0, 0.5f));
        initCastBar();
        initSpeechBubble(getPosition());
        originalAnimatorSpeed = animator.speed;
        initEquipment(initDefaultItem);
        resetCurrentHp();

        if (isAttendance) RaiderManager.instance.AddAttendanceRaider(this, partyNo, partyIndex);
        else RaiderManager.instance.AddWaitingRaider(this);
        return this;
    }

    public void setDefaultOption()
    {
        meleeAttackDelay = bowAttackDelay = casterAttackDelay = defaultAttackDelay;
        criticalRate = damageReductionRate = avoidanceRate = 0;
        if (baseStats.TryGetValue(getRaiderClass(raiderType), out var stats)) (walkSpeed, characterDamage, characterHp) = stats;
    }

    /// <summary>Puts on the passive buffs, which last until death or the next party reset.</summary>
    public void initBufBoxDic()
    {
        foreach (var spellType in raiderData.getSpellList())
        {
            var isWorn = spellType == SpellType.Vitality
                ? RaiderManager.instance.getArcherAttendanceCount() >= archersForVitality
                : Fight.spell(spellType) is { isPassive: true, isBuf: true };
            if (isWorn) addBuf(sceneObject, spellType, true);
        }
    }

    protected override void onCreate()
    {
        initRig();
        sortingGroup.sortingLayer = SortingLayer.Player;
        originalWeaponQuaternion = rWeapon?.rotation ?? 0;
    }

    protected override void onFirstFrame()
    {
        initTag(UnitTag.player);
        bindSpriteRenderers();
        placeBufBox();
    }

    /// <summary>The middle of the icon row over the head, where it stands unless neighbours crowd it.</summary>
    internal float bufRowHomeX => bufBox.rect.screenBounds.center.X - bufRowShift;

    /// <summary>Moves the icon row sideways from its place over the head, and sets how many icons stand side by side.</summary>
    internal void placeBufRow(float shift, int columns)
    {
        if (bufPile == null) return;
        if (shift != bufRowShift) bufBox.rect.anchoredPosition += new Vector2(shift - bufRowShift, 0);
        bufRowShift = shift;
        if (bufPile.columns != columns) bufPile.columns = columns;
    }

    // Raiders stand shoulder to shoulder, so their icons pile up in pairs. Those promoted twice wear tall crowns, and some grow.
    private void placeBufBox()
    {
        var height = (isPromotion2 ? crownedHeight : plainHeight) * parentTransform.scale.Y;
        bufBox.rect.anchoredPosition += new Vector2(0, height - plainHeight);
        bufPile = bufBox.get<PileLayout>();
        bufPile.columns = bufRowColumns;
    }

    private void initRole()
    {
        var role = getRaiderClass(raiderType);
        isRaider = true;
        isTanker = role == RaiderClass.TANKER;
        isArcher = role == RaiderClass.ARCHER;
        isMage = role == RaiderClass.MAGE;
        isHealer = role == RaiderClass.HEALER;
        meleeAttackBoxSize = new Vector2(4, 4);
        rangedAttackBoxSize = new Vector2(isTanker ? 0 : 36, 5);
    }
}
