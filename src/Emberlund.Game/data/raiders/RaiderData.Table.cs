/*
 * Holds the unchanging facts of each raider: class, name, spells, list position and promotion
 * texts. The saved state stores only the raider type and finds its row through rowOf, so edits
 * here reach raiders in existing saves. How much of a row is visible depends on that state, as the
 * third spell stays hidden until the second promotion.
 */
using static Emberlund.Game.RaiderData.RaiderType;
using static Emberlund.Game.SpellData;
using Text = Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

public sealed partial class RaiderData
{
    /// <summary>
    /// The order of the spells carries meaning: position 0 is the passive spell, and a third one
    /// counts only once isPromotion2 is set. The second promotion text is optional and null by
    /// default.
    /// </summary>
    private sealed record Row(
        RaiderClass raiderClass, Text? name, SpellType[] spells, int sortOrder, Text? promotion, Text? promotion2 = null);

    /// <summary>
    /// Used for NONE and for any type without a row. Its spell array is empty rather than null, so
    /// slicing it still works and getSpellAt answers NONE for position 0.
    /// </summary>
    private static readonly Row unknownRow = new(RaiderClass.NONE, null, [], 0, null);

    /// <summary>
    /// Rows with three spells are the ones that carry a second promotion text; keep the two
    /// together. TANKER_1 offers Patience and FireSword at first, and getSpellAt(2) gives NONE
    /// until the second promotion reveals FireHole. A two-spell raider such as MAGE_1 has the same
    /// list before and after. The sort order is separate from the saved enum value, so ARCHER_3 can
    /// have value 6 and position 11; the positions run from 0 to 19 without repeats.
    /// </summary>
    private static readonly Dictionary<RaiderType, Row> rows = new()
    {
        [TANKER_1] = new(RaiderClass.TANKER, Text.카일, [SpellType.Patience, SpellType.FireSword, SpellType.FireHole], 0, Text.TANKER_1승급효과, Text.TANKER_1승급2효과),
        [TANKER_2] = new(RaiderClass.TANKER, Text.하노, [SpellType.Encourage, SpellType.BoomingShout, SpellType.Trust], 1, Text.TANKER_2승급효과, Text.TANKER_2승급2효과),
        [TANKER_3] = new(RaiderClass.TANKER, Text.아레스, [SpellType.AttackWeakSpot, SpellType.SunStrike, SpellType.FirePillar], 2, Text.TANKER_3승급효과, Text.TANKER_3승급2효과),
        [ARCHER_1] = new(RaiderClass.ARCHER, Text.샌, [SpellType.Concentration, SpellType.SpotWeakness, SpellType.FocusAura], 3, Text.ARCHER_1승급효과, Text.ARCHER_1승급2효과),
        [ARCHER_2] = new(RaiderClass.ARCHER, Text.로빈, [SpellType.Swiftness, SpellType.RainOfFireArrow], 4, Text.ARCHER_2승급효과),
        [ARCHER_3] = new(RaiderClass.ARCHER, Text.애셔, [SpellType.SongOfHope, SpellType.SongOfExciting], 11, Text.ARCHER_3승급효과),
        [MAGE_1] = new(RaiderClass.MAGE, Text.로렌, [SpellType.SmallFireBall, SpellType.Meteor], 5, Text.MAGE_1승급효과),
        [MAGE_2] = new(RaiderClass.MAGE, Text.사울, [SpellType.IceBolt, SpellType.MultiIceBolt], 6, Text.MAGE_2승급효과),
        [MAGE_3] = new(RaiderClass.MAGE, Text.다니엘, [SpellType.BurningMagicCircle, SpellType.RainOfFire], 7, Text.MAGE_3승급효과),
        [HEALER_1] = new(RaiderClass.HEALER, Text.유니, [SpellType.HolyTouch, SpellType.Mercy], 9, Text.HEALER_1승급효과),
        [HEALER_2] = new(RaiderClass.HEALER, Text.소피아, [SpellType.Warmth, SpellType.AdvancedHeal], 10, Text.HEALER_2승급효과),
        [MAGE_4] = new(RaiderClass.MAGE, Text.크리엔, [SpellType.Necromancy, SpellType.BigNecromancy], 8, Text.MAGE_4승급효과),
        [MAGE_5] = new(RaiderClass.MAGE, Text.크릿, [SpellType.LightingBolt, SpellType.FastCharge], 12, Text.MAGE_5승급효과),
        [MAGE_6] = new(RaiderClass.MAGE, Text.데이몬, [SpellType.StoneEdge, SpellType.StoneShower], 13, Text.MAGE_6승급효과),
        [ARCHER_4] = new(RaiderClass.ARCHER, Text.빅토르, [SpellType.Vendetta, SpellType.PoisonArrow], 14, Text.ARCHER_4승급효과),
        [TANKER_4] = new(RaiderClass.TANKER, Text.빅토리아, [SpellType.Salvation, SpellType.MysteriousShield, SpellType.NumbnessElixir], 15, Text.TANKER_4승급효과, Text.TANKER_4승급2효과),
        [MAGE_7] = new(RaiderClass.MAGE, Text.카타리아, [SpellType.FireVortex, SpellType.HammerOfJudgement], 16, Text.MAGE_7승급효과),
        [ARCHER_5] = new(RaiderClass.ARCHER, Text.진, [SpellType.Vitality, SpellType.HeadShot], 17, Text.ARCHER_5승급효과),
        [TANKER_5] = new(RaiderClass.TANKER, Text.나오, [SpellType.ShadowGladiator, SpellType.Bravery, SpellType.WarmAura], 18, Text.TANKER_5승급효과, Text.TANKER_5승급2효과),
        [HEALER_3] = new(RaiderClass.HEALER, Text.댄, [SpellType.SacredPrayer, SpellType.EarnestPrayer], 19, Text.HEALER_3승급효과),
    };
}
