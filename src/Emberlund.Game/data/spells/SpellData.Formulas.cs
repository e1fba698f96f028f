/*
 * Works out a spell's effective numbers from its base fields, its owner's promotion and the
 * owner's learned traits. Each getter switches on ownedSpell; a spell that has no arm there, or no
 * owner, gets the plain base value. Where promotion doubles a value, promoted wraps the base alone
 * and the trait bonus is added afterwards. Nothing is stored, so a promotion or a newly learned
 * trait counts from the next call, and the base fields stay unchanged.
 */
using static Emberlund.Game.CharacteristicData.CharacteristicNodeType;
using static Emberlund.Game.Fight;

namespace Emberlund.Game;

public sealed partial class SpellData
{
    /// <summary>
    /// Added whole or not at all, on top of the base value that promotion may have doubled.
    /// </summary>
    private const float extraFireArrows = 5;

    /// <summary>The spell whose formulas apply: none for a spell without an owner, which keeps its base values.</summary>
    private SpellType ownedSpell => raiderType == RaiderData.RaiderType.NONE ? SpellType.NONE : spellType;

    /// <summary>
    /// Looks the owner up by raiderType, so it needs a real owner. The getters here meet that rule
    /// because ownedSpell is NONE for a spell without one, and no arm for NONE asks about
    /// promotion.
    /// </summary>
    private bool isOwnerPromoted => RaiderManager.instance.raiderDataDic[raiderType].isPromotion;

    /// <summary>The spell's main power in percent.</summary>
    public float getUpPercent() => ownedSpell switch
    {
        SpellType.HolyTouch => isOwnerPromoted ? upPercent + 50 : upPercent,
        SpellType.SmallFireBall => upPercent + 5 * learned(MageFireBallDamageUpNode),
        SpellType.SunStrike => upPercent + 5 * learned(WarriorSunStrikeDamageUpNode),
        SpellType.Meteor => upPercent + 5 * learned(MageMeteorDamageUpNode),
        SpellType.IceBolt => upPercent + 5 * learned(MageIceBoltDamageUpNode1),
        SpellType.FastCharge => upPercent + learned(MageFastChargeCastSpeedUpNode),
        SpellType.FocusAura => upPercent + learned(ArcherFocusAuraRateUpNode1),
        SpellType.BurningMagicCircle => promoted(upPercent) + learned(MageBurningMagicCircleDamageUpNode),
        SpellType.Mercy => promoted(upPercent) + learned(HealerMercyRateUpNode1),
        SpellType.SpotWeakness => promoted(upPercent) + learned(ArcherSpotWeaknessDamageDownNode1),
        SpellType.Warmth => promoted(upPercent) + learned(HealerWarmthRateUpNode1),
        SpellType.AttackWeakSpot => promoted(upPercent) + learned(WarriorAttackWeakSpotApplyRateUpNode1),
        SpellType.StoneEdge => promoted(upPercent) + learned(MageStoneEdgeDamageUpNode),
        SpellType.StoneShower => promoted(upPercent) + learned(MageStoneShowerDamageUpNode),
        SpellType.SacredPrayer => promoted(upPercent) + learned(HealerSacredPrayerRateUpNode1),
        SpellType.Necromancy => promoted(upPercent) + 2 * learned(MageNecromancyDamageUpNode),
        SpellType.FireSword => promoted(upPercent) + 5 * learned(WarriorFireSwordDamageUpNode),
        SpellType.BigNecromancy => promoted(upPercent) + 5 * learned(MageBigNecromancyDamageUpNode),
        SpellType.FireVortex => promoted(upPercent) + 5 * learned(MageFireVortexDamageUpNode1),
        SpellType.Patience => promoted(upPercent) + 0.4f * learned(WarriorPatienceRateUpNode1),
        SpellType.Swiftness => promoted(upPercent) + 0.3f * learned(ArcherSwiftnessRateUpNode1),
        SpellType.BoomingShout => promoted(upPercent) + 0.2f * learned(WarriorBoomingShoutDamageReduceRateUpNode),
        SpellType.SongOfHope => promoted(upPercent) + 0.2f * learned(ArcherSongOfHopeDamageUpNode1),
        SpellType.Vendetta => promoted(upPercent) + 0.2f * learned(ArcherVendettaAddCriticalRateUpNode1),
        SpellType.PoisonArrow => promoted(upPercent) + 0.2f * learned(ArcherPoisonArrowDamageDownNode1),
        SpellType.Vitality => promoted(upPercent) + 0.2f * learned(ArcherVitalityDamageRateUpNode1),
        SpellType.ShadowGladiator => promoted(upPercent) + 0.5f * learned(WarriorShadowGladiatorRateUpNode1),
        SpellType.Bravery => promoted(upPercent) + 0.5f * learned(WarriorBraveryRateUpNode1),
        SpellType.Concentration => promoted(upPercent),
        SpellType.Encourage => promoted(upPercent),
        SpellType.SongOfExciting => promoted(upPercent),
        SpellType.LightingBolt => promoted(upPercent),
        SpellType.HammerOfJudgement => promoted(upPercent),
        SpellType.HeadShot => promoted(upPercent),
        SpellType.EarnestPrayer => promoted(upPercent),
        _ => upPercent,
    };

    /// <summary>The spell's second value. The rain of fire arrows rolls for its extra arrows at every call.</summary>
    public float getEffectVariable() => ownedSpell switch
    {
        SpellType.SunStrike or SpellType.MultiIceBolt or SpellType.AttackWeakSpot or SpellType.RainOfFire =>
            promoted(effectVariable),
        SpellType.StoneShower or SpellType.PoisonArrow or SpellType.Salvation or SpellType.Vitality => promoted(effectVariable),
        SpellType.RainOfFireArrow => promoted(effectVariable) + rollExtraFireArrows(),
        SpellType.IceBolt => effectVariable + 0.2f * learned(MageIceBoltIceRateUpNode),
        // A fraction of the target's health, not a percent.
        SpellType.HammerOfJudgement => effectVariable * 0.01f + 0.001f * learned(MageHammerOfJudgementAddDirectKillRateUpNode1),
        _ => effectVariable,
    };

    /// <summary>
    /// Promotion plays no part here, only the trait: for an owned IceBolt, a base of 10 with 3
    /// learned gives 10 + 0.4 * 3 = 11.2.
    /// </summary>
    public float getEffectVariable2() =>
        ownedSpell == SpellType.IceBolt ? effectVariable2 + 0.4f * learned(MageIceBoltMoveSpeedDownNode) : effectVariable2;

    /// <summary>
    /// Two spells last longer on a promoted owner, and one of them also gains from a trait. A
    /// MysteriousShield of 4 seconds with 5 learned lasts 2 * 4 + 0.1 * 5 = 8.5 seconds when its
    /// owner is promoted.
    /// </summary>
    public float getDuration() => ownedSpell switch
    {
        SpellType.MysteriousShield => promoted(duration) + 0.1f * learned(WarriorMysteriousShieldDurationUpNode),
        SpellType.FastCharge => promoted(duration),
        _ => duration,
    };

    /// <summary>
    /// A caller that is not a raider gets the base cooldown, whatever the spell's owner has
    /// learned. For raiders the reductions stop at 0: an AdvancedHeal of 2 seconds on a promoted
    /// owner would come to -1 and is returned as 0.
    /// </summary>
    public float getCoolSecond(bool isRaider) => !isRaider ? coolSecond : Math.Max(0, ownedSpell switch
    {
        SpellType.AdvancedHeal => isOwnerPromoted ? coolSecond - 3 : coolSecond,
        SpellType.SongOfExciting => coolSecond - 0.1f * learned(ArcherSongOfExcitingCoolDownNode1),
        SpellType.FireHole => coolSecond - 0.5f * learned(WarriorFireHoleCoolDownNode1),
        SpellType.WarmAura => coolSecond - 0.5f * learned(WarriorWarmAuraCoolDownNode1),
        SpellType.NumbnessElixir => coolSecond - 0.5f * learned(zWarriorNumbnessElixirCoolDownNode1),
        _ => coolSecond,
    });

    /// <summary>
    /// Only the trait shortens these casts, by a tenth of a second for each point learned: 2
    /// seconds with 5 learned becomes 1.5.
    /// </summary>
    public float getCastSecond() => ownedSpell switch
    {
        SpellType.FirePillar => castSecond - 0.1f * learned(WarriorFirePillarCastSecondReduceNode1),
        SpellType.HeadShot => castSecond - 0.1f * learned(ArcherHeadShotCastSecondReduceNode1),
        _ => castSecond,
    };

    /// <summary>How many targets the spell's projectile passes through.</summary>
    public int getPiercerCnt() => ownedSpell switch
    {
        SpellType.SmallFireBall => (int)promoted(piercerCnt) + learned(MageFireBallPenetrationCountUpNode),
        SpellType.IceBolt => (int)promoted(piercerCnt) + learned(MageIceBoltPenetrationCountUpNode),
        _ => piercerCnt,
    };

    /// <summary>
    /// Pass the base value alone, or the trait bonus is doubled too. Necromancy with a base of 100
    /// and 10 learned gives 2 * 100 + 2 * 10 = 220 on a promoted owner, not 240.
    /// </summary>
    private float promoted(float value) => isOwnerPromoted ? 2 * value : value;

    /// <summary>
    /// The learned trait value is the chance handed to roll. Two calls in a row can differ, so a
    /// caller that needs one figure throughout must keep the first result. With a base of 10 and a
    /// promoted owner, the getter returns 20 or 25.
    /// </summary>
    private static float rollExtraFireArrows() => roll(learned(ArcherRainOfFireArrowAddArrowNode1)) ? extraFireArrows : 0;
}
