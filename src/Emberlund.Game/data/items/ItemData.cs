using Text = Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

/// <summary>Names an item by type, grade and enforce level, and answers what follows from the type and the grade.</summary>
public sealed partial class ItemData(
    ItemData.ItemType itemType, ItemData.ItemGrade itemGrade, int enforceLevel, bool rotate45 = false)
{
    private const int levelsPerTier = 5;
    private const string mysteriousOreName = "신비한 광석";
    private const string randomItemBoxOdds = "일반 - 52%  \n고급 - 32%  \n희귀 - 12% \n영웅 - 4% \n";

    public ItemType itemType = itemType;
    public ItemGrade itemGrade = itemGrade;
    public int enforceLevel = enforceLevel;

    /// <summary>Whether the weapon's picture is drawn turned when it is worn.</summary>
    public bool rotate45 = rotate45;

    private Row row => rows.GetValueOrDefault(itemType, unknownRow);
    private GradeRow gradeRow => gradeRows.GetValueOrDefault(itemGrade);

    public ItemKind getItemKind() => row.kind;
    public float getDamageRate() => row.damageRate;
    public float getHpRate() => row.hpRate;

    // No item type carries these options yet.
    public float getAttackAndCastSpeedReductionRate() => 0;
    public float getAvoidanceRate() => 0;
    public float getDamageReductionRate() => 0;
    public float getCriticalRate() => 0;

    /// <summary>The elite tier, 1 to 9; 0 for the starter items and for those that are not worn.</summary>
    public int getEliteMonsterStageIndex() => row.tier;

    public int getItemGradeIndex() => gradeRow.index;

    public int getItemLevel() => row.tier == 0 ? 1 : (row.tier - 1) * levelsPerTier + gradeRow.index;

    /// <summary>The percent that each enforce level adds to the item's rates.</summary>
    public long getAddByEnforce() => 2L * getItemLevel();

    /// <summary>The chance in percent that an elite drops the item.</summary>
    public float getDropRate() => gradeRow.dropRate;

    /// <summary>The powder that the item breaks down into. Nothing calls it yet.</summary>
    public int getPowderAmount() => gradeRow.powderAmount;

    /// <summary>Whether items of this type stack in one bag slot.</summary>
    public bool isOverlap() => itemType is ItemType.MYSTERIOUS_ORE or ItemType.RANDOM_ITEM_BOX;

    public int getOptionCount() => (row.damageRate != 0 ? 1 : 0) + (row.hpRate != 0 ? 1 : 0);

    public Sprite getIcon() => Catalogue.sprite($"Sprite/Player/Item/{row.kind}/{itemType}");

    /// <summary>The width and height to show the icon at; 1 keeps the size it has.</summary>
    public int getIconSize() => row.iconSize;

    public string getName() => itemType == ItemType.MYSTERIOUS_ORE ? mysteriousOreName : LanguageManager.textOrEmpty(row.name);

    /// <summary>The stat text that the player reads, a line for each rate.</summary>
    public override string ToString() => itemType == ItemType.RANDOM_ITEM_BOX
        ? randomItemBoxOdds
        : rateLine(Text.공격력_증가율, row.damageRate) + rateLine(Text.체력_증가율, row.hpRate);

    private static string rateLine(Text caption, float rate) =>
        rate == 0 ? "" : FormattableString.Invariant($"{textOf(caption)}   :   {rate}%\n");
}
