/*
 * Supplies base combat stats by size class and drop lists by elite kind. The constructor reads the
 * drops once, whereas setLevel reads the stats on each call.
 */
using static Emberlund.Game.ItemData.ItemType;

namespace Emberlund.Game;

public sealed partial class MonsterData
{
    /// <summary>
    /// The order of these fields matters, because setLevel deconstructs the row by position and
    /// three neighbours share a type.
    /// </summary>
    private readonly record struct SizeRow(float meleeAttackDelay, float damage, float hp, float walkSpeed);

    /// <summary>
    /// Float keys match exactly, so a size such as 1.5 finds no row.
    /// </summary>
    private static readonly Dictionary<float, SizeRow> sizeRows = new()
    {
        [1] = new(2.2f, 5, 500, 0.85f),
        [2] = new(1.9f, 12, 4000, 0.8f),
        [3] = new(1.7f, 30, 5200, 0.8f),
        [4] = new(1.7f, 400, 50000, 0.75f),
    };

    /// <summary>
    /// A kind without an entry gets an empty drop list.
    /// </summary>
    private static readonly Dictionary<MonsterType, ItemData.ItemType[]> eliteDrops = new()
    {
        [MonsterType.D_Monster1] = [WAND_2, BOW_2, SHIELD_2, RING_1, SWORD_2, SHIELD_3, WAND_10],
        [MonsterType.D_Monster4] = [WAND_7, SHIELD_6, RING_3, BOW_7, SHIELD_7],
        [MonsterType.D_Monster2] = [WAND_3, BOW_3, WAND_4, BOW_4, SWORD_3, RING_2],
        [MonsterType.D_Monster5] = [WAND_8, BOW_8, SHIELD_4, SWORD_6, RING_4, SWORD_7],
        [MonsterType.D_Monster3] = [WAND_5, SWORD_4, BOW_5, SWORD_5, WAND_6, BOW_6, SHIELD_5],
        [MonsterType.D_Monster7] = [SHIELD_10, WAND_12, RING_6, RING_7, WAND_11, SHIELD_9],
        [MonsterType.D_Monster8] = [BOW_11, SWORD_10, BOW_10, SWORD_9],
        [MonsterType.D_Monster6] = [SWORD_8, SHIELD_8, RING_5, BOW_9, WAND_9],
        [MonsterType.D_Monster9] = [SWORD_12, SHIELD_12, SWORD_11, SHIELD_11],
    };
}
