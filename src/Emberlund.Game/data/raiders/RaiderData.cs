using Text = Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

/// <summary>The saved state of one raider type, and the facts that follow from the type.</summary>
public sealed partial class RaiderData(RaiderData.RaiderType raiderType)
{
    private const int spellsBeforePromotion2 = 2;

    public RaiderType raiderType = raiderType;
    public long level;
    public AttackPriorityType attackPriorityType;
    public HealPriorityType healPriorityType;
    public long upgradeCardCount;

    // An empty slot is null in play, and an item of type NONE once it has been saved and loaded.
    public ItemData? clonedWeaponItemData;
    public ItemData? clonedShieldItemData;
    public ItemData? clonedRing1ItemData;
    public ItemData? clonedRing2ItemData;

    public bool isPromotion;
    public bool isPromotion2;
    public bool isAvailablePromotion2;
    public bool isUnlock;
    public int partyNo;
    public int partyIndex;
    public bool isAttendance;

    private Row row => rowOf(raiderType);

    private ReadOnlySpan<SpellData.SpellType> knownSpells =>
        isPromotion2 ? row.spells : row.spells.AsSpan(0, Math.Min(row.spells.Length, spellsBeforePromotion2));

    public RaiderData setLevel(long value) { level = value; return this; }
    public RaiderData setAttackPriorityType(AttackPriorityType value) { attackPriorityType = value; return this; }
    public RaiderData setHealPriorityType(HealPriorityType value) { healPriorityType = value; return this; }
    public RaiderData setUpgradeCardCount(long value) { upgradeCardCount = value; return this; }
    public RaiderData setIsPromotion(bool value) { isPromotion = value; return this; }
    public RaiderData setIsPromotion2(bool value) { isPromotion2 = value; return this; }
    public RaiderData setIsAvailablePromotion2(bool value) { isAvailablePromotion2 = value; return this; }
    public RaiderData setIsUnlock(bool value) { isUnlock = value; return this; }
    public RaiderData setIsAttendance(bool value) { isAttendance = value; return this; }
    public RaiderData setPartyNo(int value) { partyNo = value; return this; }
    public RaiderData setPartyIndex(int value) { partyIndex = value; return this; }
    public RaiderData setWeaponItemData(ItemData item) { clonedWeaponItemData = copyOf(item); return this; }
    public RaiderData setShieldItemData(ItemData item) { clonedShieldItemData = copyOf(item); return this; }
    public RaiderData setRing1ItemData(ItemData item) { clonedRing1ItemData = copyOf(item); return this; }
    public RaiderData setRing2ItemData(ItemData item) { clonedRing2ItemData = copyOf(item); return this; }

    public static RaiderClass getRaiderClass(RaiderType type) => rowOf(type).raiderClass;

    /// <summary>The basic spell, the active spell and, after the second promotion, the second active spell.</summary>
    public List<SpellData.SpellType> getSpellList() => [.. knownSpells];

    /// <summary>One entry of the spell list, or NONE past its end; for frame ticks, which must not allocate a list.</summary>
    public SpellData.SpellType getSpellAt(int position) =>
        position < knownSpells.Length ? knownSpells[position] : SpellData.SpellType.NONE;

    public SpellData.SpellType getPassiveSpell() => getSpellAt(0);

    public string getPromotionEffect() =>
        textOf(Text.기본승급효과문구) + LanguageManager.textOrEmpty(row.promotion);

    public string getPromotion2Effect() =>
        textOf(Text.기본승급2효과문구) + LanguageManager.textOrEmpty(row.promotion2);

    /// <summary>The price of the first promotion in rubies.</summary>
    public int getPromotionCost() => 200;

    /// <summary>The price of the second promotion in rubies.</summary>
    public int getPromotion2Cost() => 1000;

    /// <summary>The name of the raider's class.</summary>
    public string getRaiderTypeName() => LanguageManager.textOrEmpty(row.raiderClass switch
    {
        RaiderClass.TANKER => Text.전사,
        RaiderClass.ARCHER => Text.궁수,
        RaiderClass.MAGE => Text.마법사,
        RaiderClass.HEALER => Text.치유사,
        _ => null,
    });

    public string getRaiderName() => LanguageManager.textOrEmpty(row.name);

    public Sprite getRaiderIcon() => isPromotion2 ? getPromotion2Icon() : isPromotion ? getPromotionIcon() : portrait("");

    public Sprite getPromotionIcon() => portrait("_1");

    public Sprite getPromotion2Icon() => portrait("_2");

    public int getSortOrder() => row.sortOrder;

    private Sprite portrait(string suffix) => Catalogue.sprite($"Sprite/Player/Raider/Icon/ICON_{raiderType}{suffix}");

    private static Row rowOf(RaiderType type) => rows.GetValueOrDefault(type, unknownRow);

    private static ItemData copyOf(ItemData item) => new(item.itemType, item.itemGrade, item.enforceLevel);
}
