/*
 * Tabulates the base values of the spells, one Row for each. A Row ties a spell type to its owner,
 * its display texts and a set of Has traits, followed by named numbers that appear only where they
 * differ from the default. The owner links the rows of one raider: each owner other than NONE has
 * exactly one Passive row and one or two others, as MAGE_1 has SmallFireBall and Meteor. The two
 * NONE rows, FireWall and Protection, belong to no raider and carry no explanation text.
 */
using static Emberlund.Game.RaiderData.RaiderType;
using static Emberlund.Game.SpellData;
using Text = Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

public sealed partial class SpellManager
{
    /// <summary>
    /// Each trait is a bit of its own, so one value can hold a mix: BoomingShout is Buff, Debuff
    /// and Taunt, 2 + 4 + 8 = 14. A new trait has to take the next free power of two, 64, since a
    /// value such as 48 would read as Effect and Summon together. None is for a spell without any
    /// trait, such as AdvancedHeal.
    /// </summary>
    [Flags]
    private enum Has { None = 0, Passive = 1, Buff = 2, Debuff = 4, Taunt = 8, Effect = 16, Summon = 32 }

    /// <summary>A spell's base values: power in percent, its two further values, times in seconds, and the burst of its hits.</summary>
    private sealed record Row(
        SpellType type, RaiderData.RaiderType owner, Text name, Text? explanation, Has traits,
        float up = 0, float value = 0, float value2 = 0, float cool = 0, float cast = 0, float? duration = null, float debuff = 0,
        int pierce = 0, string? hit = null)
    {
        /// <summary>
        /// HasFlag wants all the bits of its argument, so a combined trait means "and", not "or":
        /// AttackWeakSpot, 1 + 2 + 4 = 7, has Passive | Buff, while SmallFireBall, 1 + 16 = 17,
        /// does not, as the Buff bit is missing. Asking for None is true for any row, because zero
        /// has no bit to miss.
        /// </summary>
        public bool has(Has trait) => traits.HasFlag(trait);
    }

    /// <summary>
    /// The Passive rows leave cool at zero, and of the others only Protection does. Passive buffs
    /// such as Patience leave duration null, which is distinct from a length of zero, whereas the
    /// buffs without Passive all give one. Row order does not put a raider's passive first:
    /// SunStrike stands above AttackWeakSpot, the Passive spell of the same TANKER_3. A row alone
    /// does not make a spell castable: a raider's active spell also needs a case in
    /// Raider.beginSpell, whose switch lets an unlisted type pass as begun without doing anything.
    /// </summary>
    private static readonly Row[] rows =
    [
        new(SpellType.SmallFireBall, MAGE_1, Text.화염구, Text.SmallFireBall설명, Has.Passive | Has.Effect,
            up: 300, cast: 3, pierce: 3, hit: "Explosion"),
        new(SpellType.SunStrike, TANKER_3, Text.선_스트라이크, Text.SunStrike설명, Has.Effect, up: 110, value: 3, cool: 13),
        new(SpellType.BurningMagicCircle, MAGE_3, Text.화염_마법진, Text.BurningMagicCircle설명, Has.Passive | Has.Effect, up: 90, cast: 3),
        new(SpellType.FireWall, NONE, Text.화염_불길, null, Has.Effect, cool: 12, cast: 4),
        new(SpellType.HolyTouch, HEALER_1, Text.성스러운_손길, Text.HolyTouch설명, Has.Passive, up: 120, cast: 2.8f),
        new(SpellType.Mercy, HEALER_1, Text.자비, Text.Mercy설명, Has.Buff, up: 20, cool: 20, duration: 10),
        new(SpellType.Patience, TANKER_1, Text.인내, Text.Patience설명, Has.Passive | Has.Buff, up: 8),
        new(SpellType.FireSword, TANKER_1, Text.불의_검, Text.FireSword설명, Has.Effect, up: 80, cool: 6),
        new(SpellType.Concentration, ARCHER_1, Text.집중력, Text.Concentration설명, Has.Passive | Has.Buff, up: 30),
        new(SpellType.SpotWeakness, ARCHER_1, Text.약점_확인, Text.SpotWeakness설명, Has.Debuff | Has.Effect,
            up: 15, value: 700, cool: 12, debuff: 4, pierce: 1),
        new(SpellType.Encourage, TANKER_2, Text.격려, Text.Encourage설명, Has.Passive | Has.Buff, up: 10),
        new(SpellType.Meteor, MAGE_1, Text.메테오, Text.Meteor설명, Has.Effect, up: 500, value: 1, cool: 28),
        new(SpellType.BoomingShout, TANKER_2, Text.우렁찬_함성, Text.BoomingShout설명, Has.Buff | Has.Debuff | Has.Taunt,
            up: 8, cool: 20, duration: 8, debuff: 8),
        new(SpellType.Swiftness, ARCHER_2, Text.신속함, Text.Swiftness설명, Has.Passive | Has.Buff, up: 5),
        new(SpellType.RainOfFireArrow, ARCHER_2, Text.불화살비, Text.RainOfFireArrow설명, Has.Effect, up: 100, value: 10, cool: 5, pierce: 1),
        new(SpellType.Warmth, HEALER_2, Text.온기, Text.Warmth설명, Has.Passive, up: 150, value: 20, cast: 2.5f, duration: 10),
        new(SpellType.AdvancedHeal, HEALER_2, Text.상급_치유, Text.AdvancedHeal설명, Has.None, up: 300, cool: 30, cast: 1),
        new(SpellType.IceBolt, MAGE_2, Text.아이스_볼트, Text.IceBolt설명, Has.Passive | Has.Debuff | Has.Effect,
            up: 100, value: 20, value2: 15, cast: 2, debuff: 6, pierce: 4, hit: "IceBoltHit"),
        new(SpellType.MultiIceBolt, MAGE_2, Text.멀티_아이스_볼트, Text.MultiIceBolt설명, Has.None, value: 10, cool: 18, hit: "IceBoltHit"),
        new(SpellType.AttackWeakSpot, TANKER_3, Text.급소_공격, Text.AttackWeakSpot설명, Has.Passive | Has.Buff | Has.Debuff,
            up: 30, value: 10, debuff: 10),
        new(SpellType.RainOfFire, MAGE_3, Text.불의비, Text.RainOfFire설명, Has.Effect, up: 100, cool: 26),
        new(SpellType.Necromancy, MAGE_4, Text.기사_소환, Text.Necromancy설명, Has.Passive | Has.Summon, up: 700, cast: 1.4f),
        new(SpellType.BigNecromancy, MAGE_4, Text.강화된_기사_소환, Text.BigNecromancy설명, Has.Summon, up: 2500, cool: 22, cast: 1),
        new(SpellType.SongOfHope, ARCHER_3, Text.희망의_노래, Text.SongOfHope설명, Has.Passive | Has.Buff, up: 4),
        new(SpellType.SongOfExciting, ARCHER_3, Text.신나는_노래, Text.SongOfExciting설명, Has.Buff, up: 4, cool: 26, duration: 5),
        new(SpellType.LightingBolt, MAGE_5, Text.라이트닝_볼트, Text.LightingBolt설명, Has.Passive | Has.Effect,
            up: 700, cast: 2, pierce: 1, hit: "LightningBoltHit"),
        new(SpellType.FastCharge, MAGE_5, Text.급속_충전, Text.FastCharge설명, Has.Buff, up: 50, cool: 24, duration: 6),
        new(SpellType.StoneEdge, MAGE_6, Text.스톤_엣지, Text.StoneEdge설명, Has.Passive | Has.Effect, up: 80, cast: 3),
        new(SpellType.StoneShower, MAGE_6, Text.스톤샤워, Text.StoneShower설명, Has.Effect, up: 80, cool: 28, cast: 3),
        new(SpellType.Vendetta, ARCHER_4, Text.원한, Text.Vendetta설명, Has.Passive | Has.Buff, up: 4),
        new(SpellType.PoisonArrow, ARCHER_4, Text.독화살, Text.PoisonArrow설명, Has.Buff | Has.Debuff,
            up: 8, value: 30, cool: 18, duration: 12, debuff: 6),
        new(SpellType.Salvation, TANKER_4, Text.구원, Text.Salvation설명, Has.Passive | Has.Buff | Has.Effect, up: 4000, value: 50),
        new(SpellType.MysteriousShield, TANKER_4, Text.신비한_방패, Text.MysteriousShield설명, Has.Buff, cool: 24, duration: 3),
        new(SpellType.Protection, NONE, Text.보호, null, Has.None, up: 5, duration: 4),
        new(SpellType.FireVortex, MAGE_7, Text.화염_소용돌이, Text.FireVortex설명, Has.Passive | Has.Effect, up: 200, value: 6, cast: 2.5f),
        new(SpellType.HammerOfJudgement, MAGE_7, Text.심판의_망치, Text.HammerOfJudgement설명, Has.Effect, up: 2000, value: 3, cool: 18, cast: 2),
        new(SpellType.Vitality, ARCHER_5, Text.활력, Text.Vitality설명, Has.Passive | Has.Buff, up: 4, value: 1),
        new(SpellType.HeadShot, ARCHER_5, Text.헤드샷, Text.HeadShot설명, Has.Effect, up: 6, value: 1000, cool: 10, cast: 2.5f, pierce: 1),
        new(SpellType.ShadowGladiator, TANKER_5, Text.그림자_검투사, Text.ShadowGladiator설명, Has.Passive | Has.Buff, up: 7),
        new(SpellType.Bravery, TANKER_5, Text.용맹함, Text.Bravery설명, Has.Buff, up: 5, cool: 22, duration: 10),
        new(SpellType.SacredPrayer, HEALER_3, Text.신성한_기도, Text.SacredPrayer설명, Has.Passive, up: 60, cast: 2.6f),
        new(SpellType.EarnestPrayer, HEALER_3, Text.간절한_기도, Text.EarnestPrayer설명, Has.None,
            up: 150, value: 5, cool: 25, cast: 2, duration: 4),
        new(SpellType.FireHole, TANKER_1, Text.불구멍, Text.FireHole설명, Has.Effect, up: 140, cool: 28, cast: 2),
        new(SpellType.Trust, TANKER_2, Text.신뢰, Text.Trust설명, Has.Buff, up: 20, cool: 25, duration: 10),
        new(SpellType.FirePillar, TANKER_3, Text.마관광살포, Text.FirePillar설명, Has.Effect, up: 250, cool: 20, cast: 5),
        new(SpellType.WarmAura, TANKER_5, Text.따뜻한_오오라, Text.WarmAura설명, Has.Buff, up: 5, cool: 26, duration: 5),
        new(SpellType.FocusAura, ARCHER_1, Text.집중의_오오라, Text.FocusAura설명, Has.Buff, up: 10, cool: 26, duration: 8),
        new(SpellType.NumbnessElixir, TANKER_4, Text.무감각_비약, Text.NumbnessElixir설명, Has.Buff, cool: 28, duration: 4),
    ];
}
