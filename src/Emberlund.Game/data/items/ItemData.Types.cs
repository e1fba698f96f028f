/*
 * Defines the three keys that the item tables and the rest of the game use to describe an item.
 * The type selects a row that supplies the kind, and the grade selects its own row. Member names
 * matter as well as numbers: type and kind names form the icon path, and grade names select the
 * display colour.
 */
namespace Emberlund.Game;

public sealed partial class ItemData
{
    /// <summary>Every item; the values are stored in saves, so new types go at the end.</summary>
    public enum ItemType
    {
        /// <summary>
        /// Has no table row; a saved and reloaded empty equipment slot carries this type.
        /// </summary>
        NONE = 0,
        SWORD_1 = 1,
        SWORD_2 = 2,
        SWORD_3 = 3,
        SWORD_4 = 4,
        SWORD_5 = 5,
        BOW_1 = 6,
        BOW_2 = 7,
        BOW_3 = 8,
        BOW_4 = 9,
        BOW_5 = 10,
        BOW_6 = 11,
        WAND_1 = 12,
        WAND_2 = 13,
        WAND_3 = 14,
        WAND_4 = 15,
        WAND_5 = 16,
        WAND_6 = 17,
        SHIELD_1 = 18,
        SHIELD_2 = 19,
        SHIELD_3 = 20,
        SHIELD_4 = 21,
        SHIELD_5 = 22,
        RING_1 = 23,
        RING_2 = 24,
        /// <summary>
        /// This type and the next are the two that stack in a bag slot.
        /// </summary>
        MYSTERIOUS_ORE = 25,
        RANDOM_ITEM_BOX = 26,
        /// <summary>
        /// From here the kinds are mixed, so a numeric range cannot tell the kind; getItemKind
        /// reads it from the table.
        /// </summary>
        WAND_7 = 27,
        SHIELD_6 = 28,
        RING_3 = 29,
        BOW_7 = 30,
        RING_4 = 31,
        SHIELD_7 = 32,
        WAND_8 = 33,
        BOW_8 = 34,
        SWORD_6 = 35,
        SWORD_7 = 36,
        SWORD_8 = 37,
        SHIELD_8 = 38,
        RING_5 = 39,
        BOW_9 = 40,
        WAND_9 = 41,
        WAND_10 = 42,
        WAND_11 = 43,
        WAND_12 = 44,
        SHIELD_9 = 45,
        SHIELD_10 = 46,
        RING_6 = 47,
        RING_7 = 48,
        SWORD_9 = 49,
        SWORD_10 = 50,
        BOW_10 = 51,
        BOW_11 = 52,
        SWORD_11 = 53,
        SHIELD_11 = 54,
        SHIELD_12 = 55,
        SWORD_12 = 56,
    }

    /// <summary>The slot an item is worn in; ETC is not worn.</summary>
    public enum ItemKind
    {
        SWORD = 0,
        BOW = 1,
        WAND = 2,
        SHIELD = 3,
        RING = 4,
        ETC = 5,
    }

    /// <summary>How rare an item is.</summary>
    public enum ItemGrade
    {
        /// <summary>
        /// These values start at 0, while getItemGradeIndex starts at 1 for the same grade.
        /// </summary>
        COMMON = 0,
        UNCOMMON = 1,
        RARE = 2,
        EPIC = 3,
        LEGENDARY = 4,
    }
}
