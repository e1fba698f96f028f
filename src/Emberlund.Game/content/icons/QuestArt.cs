/*
 * Puts the icon of each quest into the catalogue, under a path that ends in the name of its enum
 * member: Quest1 leads to "quests/undead-hunt".
 */
using static Emberlund.Game.QuestData.QuestType;

namespace Emberlund.Game;

/// <summary>The icon of each quest.</summary>
public static class QuestArt
{
    /// <summary>
    /// A quest left out of this table gets no catalogue entry; `register` walks the rows, not the
    /// enum.
    /// </summary>
    private static readonly Dictionary<QuestData.QuestType, string> pictures = new()
    {
        [Quest1] = "undead-hunt",
        [Quest2] = "mine-cleaning",
        [Quest3] = "shield-repair",
        [Quest4] = "ogre-hunt",
        [Quest5] = "arrow-making",
        [Quest6] = "zombie-hunt",
        [Quest7] = "aim-practice",
        [Quest8] = "bomb-disposal",
        [Quest9] = "poison-brewing",
        [Quest10] = "owl-hunt",
        [Quest11] = "mind-training",
        [Quest12] = "ghost-banishing",
        [Quest13] = "healing-study",
        [Quest14] = "health-check",
    };

    public static void register()
    {
        foreach (var (type, picture) in pictures)
            Catalogue.add($"Sprite/Player/Quest/Icons/{type}", Sprite.named($"quests/{picture}"));
    }
}
