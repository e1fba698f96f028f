/*
 * Holds the fixed facts behind every item: one table keyed by type and one keyed by grade. The row
 * properties of the class look both up on each call, so changing an item's public type or grade
 * changes its answers at once. Rates, tier, icon size and name come from the type; drop rate,
 * powder and the step within a tier come from the grade. A key that is missing from a table yields
 * a neutral row instead of an exception.
 */
using static Emberlund.Game.ItemData.ItemType;
using Text = Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

public sealed partial class ItemData
{
    /// <summary>
    /// The rates are percentages, and a zero means that the item lacks that stat: it is neither
    /// counted as an option nor given a line in the stat text. The kind also names the folder in
    /// the icon's path, so moving an item to another kind changes where its picture is looked up.
    /// </summary>
    private sealed record Row(ItemKind kind, float damageRate, float hpRate, int tier, int iconSize, Text? name);

    /// <summary>
    /// Being a struct, this needs no fallback row: a grade without an entry reads as index 0, drop
    /// rate 0 and powder 0.
    /// </summary>
    private readonly record struct GradeRow(int index, float dropRate, int powderAmount);

    /// <summary>
    /// A class row would come back as null for a missing type, so lookups pass this one. NONE has
    /// no entry and lands here, reading as an ETC item with no stats and item level 1.
    /// </summary>
    private static readonly Row unknownRow = new(ItemKind.ETC, 0, 0, 0, 1, null);

    /// <summary>
    /// The index must run from 1 to 5, matching the five levels per tier, so that tiers neither
    /// overlap nor leave gaps. A RARE item of tier 3 has level (3 - 1) * 5 + 3 = 13 and gains 26
    /// percent per enforce level; LEGENDARY ends that tier at 15 and COMMON opens tier 4 at 16.
    /// </summary>
    private static readonly Dictionary<ItemGrade, GradeRow> gradeRows = new()
    {
        [ItemGrade.COMMON] = new(1, 15, 1),
        [ItemGrade.UNCOMMON] = new(2, 8, 5),
        [ItemGrade.RARE] = new(3, 3, 10),
        [ItemGrade.EPIC] = new(4, 0.5f, 20),
        [ItemGrade.LEGENDARY] = new(5, 0.1f, 40),
    };

    /// <summary>
    /// Weapons fill only the damage rate, shields only the HP rate, and rings both. Tier 0 fixes
    /// the item level at 1 whatever the grade. The ore has no text key because getName answers for
    /// it before reading the row.
    /// </summary>
    private static readonly Dictionary<ItemType, Row> rows = new()
    {
        [SWORD_1] = new(ItemKind.SWORD, 1, 0, 0, 200, Text.견습생의_검),
        [SWORD_2] = new(ItemKind.SWORD, 3, 0, 1, 1, Text.타락한_언데드의_검),
        [SWORD_3] = new(ItemKind.SWORD, 7, 0, 3, 1, Text.언데드왕의_검),
        [SWORD_4] = new(ItemKind.SWORD, 9, 0, 6, 1, Text.영롱한_검),
        [SWORD_5] = new(ItemKind.SWORD, 13, 0, 6, 1, Text.지배당한_소드마스터의_검),
        [BOW_1] = new(ItemKind.BOW, 1, 0, 0, 1, Text.견습생의_활),
        [BOW_2] = new(ItemKind.BOW, 2, 0, 1, 1, Text.언데드의_활),
        [BOW_3] = new(ItemKind.BOW, 3, 0, 3, 1, Text.오크_궁수의_활),
        [BOW_4] = new(ItemKind.BOW, 5, 0, 3, 150, Text.신성한_기사단의_활),
        [BOW_5] = new(ItemKind.BOW, 8, 0, 6, 1, Text.숲_요정의_활),
        [BOW_6] = new(ItemKind.BOW, 13, 0, 6, 1, Text.위대한_기사단의_활),
        [WAND_1] = new(ItemKind.WAND, 1, 0, 0, 1, Text.견습생의_지팡이),
        [WAND_2] = new(ItemKind.WAND, 2, 0, 1, 1, Text.오크_마법사의_지팡이),
        [WAND_3] = new(ItemKind.WAND, 3, 0, 3, 1, Text.저주걸린_지팡이),
        [WAND_4] = new(ItemKind.WAND, 5, 0, 2, 100, Text.신성한_기사단의_지팡이),
        [WAND_5] = new(ItemKind.WAND, 8, 0, 6, 150, Text.은혜로운_지팡이),
        [WAND_6] = new(ItemKind.WAND, 13, 0, 6, 200, Text.불의_신수_지팡이),
        [SHIELD_1] = new(ItemKind.SHIELD, 0, 1, 0, 1, Text.견습생의_방패),
        [SHIELD_2] = new(ItemKind.SHIELD, 0, 2, 1, 1, Text.견고한_방패),
        [SHIELD_3] = new(ItemKind.SHIELD, 0, 4, 1, 1, Text.타락한_언데드의_방패),
        [SHIELD_4] = new(ItemKind.SHIELD, 0, 8, 4, 1, Text.숲_요정의_방패),
        [SHIELD_5] = new(ItemKind.SHIELD, 0, 14, 6, 1, Text.위대한_기사단의_방패),
        [RING_1] = new(ItemKind.RING, 1, 1, 1, 100, Text.누군가의_약혼_반지),
        [RING_2] = new(ItemKind.RING, 3, 3, 3, 100, Text.언데드왕의_반지),
        [MYSTERIOUS_ORE] = new(ItemKind.ETC, 0, 0, 0, 1, null),
        [RANDOM_ITEM_BOX] = new(ItemKind.ETC, 0, 0, 0, 1, Text.무작위_아이템_상자),
        [WAND_7] = new(ItemKind.WAND, 5, 0, 2, 1, Text.오크_장군의_지팡이),
        [SHIELD_6] = new(ItemKind.SHIELD, 0, 6, 3, 1, Text.오크_장군의_방패),
        [RING_3] = new(ItemKind.RING, 2, 2, 2, 100, Text.오크_장군의_반지),
        [BOW_7] = new(ItemKind.BOW, 2, 0, 2, 1, Text.오크_장군의_활),
        [RING_4] = new(ItemKind.RING, 3, 4, 4, 100, Text.숲에_버려진_반지),
        [SHIELD_7] = new(ItemKind.SHIELD, 0, 3, 2, 1, Text.두꺼운_나무_방패),
        [WAND_8] = new(ItemKind.WAND, 9, 0, 4, 1, Text.괴상한_주술사의_지팡이),
        [BOW_8] = new(ItemKind.BOW, 9, 0, 4, 1, Text.나무정령의_활),
        [SWORD_6] = new(ItemKind.SWORD, 6, 0, 4, 1, Text.숲_요정의_검),
        [SWORD_7] = new(ItemKind.SWORD, 3, 0, 4, 1, Text.장식용_검),
        [SWORD_8] = new(ItemKind.SWORD, 11, 0, 5, 1, Text.성스러운_검),
        [SHIELD_8] = new(ItemKind.SHIELD, 0, 11, 5, 1, Text.성스러운_방패),
        [RING_5] = new(ItemKind.RING, 7, 7, 5, 100, Text.성스러운_반지),
        [BOW_9] = new(ItemKind.BOW, 8, 0, 5, 100, Text.성스러운_활),
        [WAND_9] = new(ItemKind.WAND, 8, 0, 5, 200, Text.성스러운_지팡이),
        [WAND_10] = new(ItemKind.WAND, 3, 0, 1, 200, Text.타락한_언데드의_지팡이),
        [WAND_11] = new(ItemKind.WAND, 15, 0, 7, 100, Text.악마에게_지배된_지팡이),
        [WAND_12] = new(ItemKind.WAND, 11, 0, 7, 100, Text.물의_정령_지팡이),
        [SHIELD_9] = new(ItemKind.SHIELD, 0, 15, 7, 1, Text.피에_물든_방패),
        [SHIELD_10] = new(ItemKind.SHIELD, 0, 12, 7, 100, Text.오크_부족_전통_방패),
        [RING_6] = new(ItemKind.RING, 8, 8, 7, 100, Text.붉게_물든_반지),
        [RING_7] = new(ItemKind.RING, 12, 11, 7, 100, Text.악마_반지),
        [SWORD_9] = new(ItemKind.SWORD, 15, 0, 8, 1, Text.어둠에게_지배된_오크의_검),
        [SWORD_10] = new(ItemKind.SWORD, 11, 0, 8, 1, Text.푸른_검),
        [BOW_10] = new(ItemKind.BOW, 15, 0, 8, 100, Text.어둠을_가르는_활),
        [BOW_11] = new(ItemKind.BOW, 11, 0, 8, 100, Text.영롱한_활),
        [SWORD_11] = new(ItemKind.SWORD, 19, 0, 9, 1, Text.좀비_대마왕의_검),
        [SHIELD_11] = new(ItemKind.SHIELD, 0, 15, 9, 100, Text.좀비_대마왕의_방패),
        [SHIELD_12] = new(ItemKind.SHIELD, 0, 12, 9, 100, Text.마왕군단장_방패),
        [SWORD_12] = new(ItemKind.SWORD, 15, 0, 9, 100, Text.구부러진_검),
    };
}
