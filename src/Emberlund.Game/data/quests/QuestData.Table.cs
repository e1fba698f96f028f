/*
 * Lists the timed quests and the fixed terms of each. A quest's saved state holds only its type,
 * level and times; title, pay, required wave and duration are looked up here by type on each call,
 * so a changed row also applies to quests already saved.
 */
using static Emberlund.Game.ItemData.ItemType;
using Text = Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

public sealed partial class QuestData
{
    /// <summary>Every quest; the values are stored in saves and the names are parts of asset paths.</summary>
    public enum QuestType
    {
        Quest1 = 0,
        Quest2 = 1,
        Quest3 = 2,
        Quest4 = 3,
        Quest5 = 4,
        Quest6 = 5,
        Quest7 = 6,
        Quest8 = 7,
        Quest9 = 8,
        Quest10 = 9,
        Quest11 = 10,
        Quest12 = 11,
        Quest13 = 12,
        Quest14 = 13,
    }

    /// <summary>
    /// Gold is multiplied by the quest's level, and the run time is tripled for a level-up run.
    /// </summary>
    private sealed record Row(Text? title, long goldPerLevel, long minWave, long runSeconds, ItemData.ItemType rewardItem);

    /// <summary>
    /// Stands in for a type without a row: it pays no gold at any level and runs 3 seconds, or 9
    /// for a level-up.
    /// </summary>
    private static readonly Row unknownRow = new(null, 0, 3, 3, RING_1);

    /// <summary>
    /// Quest5 at level 10 pays 240 * 10 = 2400 gold for a 25-second run, and its level-up takes 75
    /// seconds. Quest14 at level 100 pays 6,000,000 for an hour, and its level-up takes three.
    /// </summary>
    private static readonly Dictionary<QuestType, Row> rows = new()
    {
        [QuestType.Quest1] = new(Text.언데드_소탕, 10, 1, 5, RING_1),
        [QuestType.Quest2] = new(Text.광산_청소, 30, 1, 10, BOW_7),
        [QuestType.Quest3] = new(Text.방패_수리, 60, 1, 15, SHIELD_7),
        [QuestType.Quest4] = new(Text.오우거_소탕, 120, 1, 20, WAND_10),
        [QuestType.Quest5] = new(Text.화살_준비, 240, 500, 25, RING_3),
        [QuestType.Quest6] = new(Text.좀비_처치, 500, 1_000, 60, BOW_4),
        [QuestType.Quest7] = new(Text.정조준_연습, 750, 1_500, 120, WAND_7),
        [QuestType.Quest8] = new(Text.폭탄_제거, 1_000, 3_000, 300, SHIELD_6),
        [QuestType.Quest9] = new(Text.독극물_제조, 2_000, 5_000, 600, RING_2),
        [QuestType.Quest10] = new(Text.부엉이_소탕, 4_000, 8_000, 1_200, WAND_8),
        [QuestType.Quest11] = new(Text.정신_수련, 8_000, 12_000, 1_800, RING_5),
        [QuestType.Quest12] = new(Text.유령_퇴치, 15_000, 15_000, 2_400, SWORD_8),
        [QuestType.Quest13] = new(Text.치유술_연구, 30_000, 30_000, 3_000, RING_5),
        [QuestType.Quest14] = new(Text.건강_검진, 60_000, 50_000, 3_600, SWORD_5),
    };
}
