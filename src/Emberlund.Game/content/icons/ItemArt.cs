/*
 * Ties each item type to the name of its picture and serves that picture in two ways. `register`
 * puts the icons into the catalogue under paths made from the item's kind and type, for code that
 * looks sprites up by path. `held` skips the catalogue and fetches the picture for a figure's hand
 * directly, so it does not depend on `register` having run.
 */
using static Emberlund.Game.ItemData.ItemType;

namespace Emberlund.Game;

/// <summary>The pictures of each item: its icon and, for weapons and shields, what a figure's hand holds.</summary>
public static class ItemArt
{
    /// <summary>
    /// One name serves both the icon and the held picture, so a weapon or shield needs a drawing
    /// under "items/" and another of the same name under "items/held/". A type without a row gets
    /// no icon in the catalogue, and `held` throws KeyNotFoundException for it.
    /// </summary>
    private static readonly Dictionary<ItemData.ItemType, string> pictures = new()
    {
        [SWORD_1] = "novice-sword",
        [SWORD_2] = "corrupted-sword",
        [SWORD_3] = "undead-king-sword",
        [SWORD_4] = "radiant-sword",
        [SWORD_5] = "sword-master-sword",
        [SWORD_6] = "fairy-sword",
        [SWORD_7] = "decorative-sword",
        [SWORD_8] = "holy-sword",
        [SWORD_9] = "dark-orc-sword",
        [SWORD_10] = "blue-sword",
        [SWORD_11] = "demon-king-sword",
        [SWORD_12] = "curved-sword",
        [BOW_1] = "novice-bow",
        [BOW_2] = "undead-bow",
        [BOW_3] = "orc-archer-bow",
        [BOW_4] = "holy-knight-bow",
        [BOW_5] = "fairy-bow",
        [BOW_6] = "grand-knight-bow",
        [BOW_7] = "orc-general-bow",
        [BOW_8] = "tree-spirit-bow",
        [BOW_9] = "holy-bow",
        [BOW_10] = "darkness-cutter-bow",
        [BOW_11] = "brilliant-bow",
        [WAND_1] = "novice-staff",
        [WAND_2] = "orc-mage-staff",
        [WAND_3] = "cursed-staff",
        [WAND_4] = "divine-knight-staff",
        [WAND_5] = "graceful-staff",
        [WAND_6] = "fire-spirit-staff",
        [WAND_7] = "orc-general-staff",
        [WAND_8] = "shaman-staff",
        [WAND_9] = "holy-staff",
        [WAND_10] = "corrupted-staff",
        [WAND_11] = "devil-wand",
        [WAND_12] = "water-spirit-wand",
        [SHIELD_1] = "novice-shield",
        [SHIELD_2] = "sturdy-shield",
        [SHIELD_3] = "corrupted-shield",
        [SHIELD_4] = "fairy-shield",
        [SHIELD_5] = "grand-knight-shield",
        [SHIELD_6] = "orc-general-shield",
        [SHIELD_7] = "thick-wooden-shield",
        [SHIELD_8] = "holy-shield",
        [SHIELD_9] = "blood-stained-shield",
        [SHIELD_10] = "orc-tribal-shield",
        [SHIELD_11] = "demon-king-shield",
        [SHIELD_12] = "commander-shield",
        [RING_1] = "engagement-ring",
        [RING_2] = "undead-king-ring",
        [RING_3] = "orc-general-ring",
        [RING_4] = "forest-ring",
        [RING_5] = "holy-ring",
        [RING_6] = "red-stained-ring",
        [RING_7] = "devil-ring",
        [MYSTERIOUS_ORE] = "mysterious-ore",
        [RANDOM_ITEM_BOX] = "random-item-box",
    };

    public static void register()
    {
        foreach (var (type, picture) in pictures)
        {
            // The item is made only to ask for its kind, which forms a part of the path, and is
            // then dropped.
            var kind = new ItemData(type, ItemData.ItemGrade.COMMON, 0).getItemKind();
            // The path ends in the enum member's own name, as in SWORD_1 for "items/novice-sword",
            // so renaming a member changes the path.
            Catalogue.add($"Sprite/Player/Item/{kind}/{type}", Sprite.named($"items/{picture}"));
        }
    }

    /// <summary>A weapon or shield at a figure's scale, upright, with its pivot at the grip. Other items have none.</summary>
    /// <remarks>The curved sword is drawn turned 120 degrees clockwise, because its wearer turns it back by as much.</remarks>
    public static Sprite held(ItemData.ItemType type) => Sprite.named($"items/held/{pictures[type]}");
}
