using static Emberlund.Game.CharacteristicData.CharacteristicNodeType;
using static Emberlund.Game.SpellData.SpellType;

namespace Emberlund.Game;

public sealed partial class SpellData
{
    private const float extraFireArrows = 5;

    /// <summary>The spell whose formulas apply: none for a spell without an owner, which keeps its base values.</summary>
    private SpellType ownedSpell => raiderType == RaiderData.RaiderType.NONE ? NONE : spellType;

    private bool isOwnerPromoted => RaiderManager.instance.raiderDataDic[raiderType].isPromotion;

    /// <summary>The spell's main power in percent.</summary>
    public float getUpPercent() => ownedSpell switch
    {
        HolyTouch => isOwnerPromoted ? upPercent + 50 : upPercent,
        SmallFireBall => upPercent + 5 * learned(MageFireBallDamageUpNode),
        SunStrike => upPercent + 5 * learned(WarriorSunStrikeDamageUpNode),
        Meteor => upPercent + 5 * learned(MageMeteorDamageUpNode),
        IceBolt => upPercent + 5 * learned(MageIceBoltDamageUpNode1),
        FastCharge => upPercent + learned(MageFastChargeCastSpeedUpNode),
        FocusAura => upPercent + learned(ArcherFocusAuraRateUpNode1),
        BurningMagicCircle => promoted(upPercent) + learned(MageBurningMagicCircleDamageUpNode),
        Mercy => promoted(upPercent) + learned(HealerMercyRateUpNode1),
        SpotWeakness => promoted(upPercent) + learned(ArcherSpotWeaknessDamageDownNode1),
        Warmth => promoted(upPercent) + learned(HealerWarmthRateUpNode1),
        AttackWeakSpot => promoted(upPercent) + learned(WarriorAttackWeakSpotApplyRateUpNode1),
        StoneEdge => promoted(upPercent) + learned(MageStoneEdgeDamageUpNode),
        StoneShower => promoted(upPercent) + learned(MageStoneShowerDamageUpNode),
        SacredPrayer => promoted(upPercent) + learned(HealerSacredPrayerRateUpNode1),
        Necromancy => promoted(upPercent) + 2 * learned(MageNecromancyDamageUpNode),
        FireSword => promoted(upPercent) + 5 * learned(WarriorFireSwordDamageUpNode),
        BigNecromancy => promoted(upPercent) + 5 * learned(MageBigNecromancyDamageUpNode),
        FireVortex => promoted(upPercent) + 5 * learned(MageFireVortexDamageUpNode1),
        Patience => promoted(upPercent) + 0.4f * learned(WarriorPatienceRateUpNode1),
        Swiftness => promoted(upPercent) + 0.3f * learned(ArcherSwiftnessRateUpNode1),
        BoomingShout => promoted(upPercent) + 0.2f * learned(WarriorBoomingShoutDamageReduceRateUpNode),
        SongOfHope => promoted(upPercent) + 0.2f * learned(ArcherSongOfHopeDamageUpNode1),
        Vendetta => promoted(upPercent) + 0.2f * learned(ArcherVendettaAddCriticalRateUpNode1),
        PoisonArrow => promoted(upPercent) + 0.2f * learned(ArcherPoisonArrowDamageDownNode1),
        Vitality => promoted(upPercent) + 0.2f * learned(ArcherVitalityDamageRateUpNode1),
        ShadowGladiator => promoted(upPercent) + 0.5f * learned(WarriorShadowGladiatorRateUpNode1),
        Bravery => promoted(upPercent) + 0.5f * learned(WarriorBraveryRateUpNode1),
        Concentration => promoted(upPercent),
        Encourage => promoted(upPercent),
        SongOfExciting => promoted(upPercent),
        LightingBolt => promoted(upPercent),
        HammerOfJudgement => promoted(upPercent),
        HeadShot => promoted(upPercent),
        EarnestPrayer => promoted(upPercent),
        _ => upPercent,
    };

    /// <summary>The spell's second value. The rain of fire arrows rolls for its extra arrows at every call.</summary>
    public float getEffectVariable() => ownedSpell switch
    {
        SunStrike or MultiIceBolt or AttackWeakSpot or RainOfFire => promoted(effectVariable),
        StoneShower or PoisonArrow or Salvation or Vitality => promoted(effectVariable),
        RainOfFireArrow => promoted(effectVariable) + rollExtraFireArrows(),
        IceBolt => effectVariable + 0.2f * learned(MageIceBoltIceRateUpNode),
        // A fraction of the target's health, not a percent.
        HammerOfJudgement => effectVariable * 0.01f + 0.001f * learned(MageHammerOfJudgementAddDirectKillRateUpNode1),
        _ => effectVariable,
    };

    public float getEffectVariable2() =>
        ownedSpell == IceBolt ? effectVariable2 + 0.4f * learned(MageIceBoltMoveSpeedDownNode) : effectVariable2;

    public float getDuration() => ownedSpell switch
    {
        MysteriousShield => promoted(duration) + 0.1f * learned(WarriorMysteriousShieldDurationUpNode),
        FastCharge => promoted(duration),
        _ => duration,
    };

    public float getCoolSecond(bool isRaider) => !isRaider ? coolSecond : Math.Max(0, ownedSpell switch
    {
        AdvancedHeal => isOwnerPromoted ? coolSecond - 3 : coolSecond,
        SongOfExciting => coolSecond - 0.1f * learned(ArcherSongOfExcitingCoolDownNode1),
        FireHole => coolSecond - 0.5f * learned(WarriorFireHoleCoolDownNode1),
        WarmAura => coolSecond - 0.5f * learned(WarriorWarmAuraCoolDownNode1),
        NumbnessElixir => coolSecond - 0.5f * learned(zWarriorNumbnessElixirCoolDownNode1),
        _ => coolSecond,
    });

    public float getCastSecond() => ownedSpell switch
    {
        FirePillar => castSecond - 0.1f * learned(WarriorFirePillarCastSecondReduceNode1),
        HeadShot => castSecond - 0.1f * learned(ArcherHeadShotCastSecondReduceNode1),
        _ => castSecond,
    };

    /// <summary>How many targets the spell's projectile passes through.</summary>
    public int getPiercerCnt() => ownedSpell switch
    {
        SmallFireBall => (int)promoted(piercerCnt) + learned(MageFireBallPenetrationCountUpNode),
        IceBolt => (int)promoted(piercerCnt) + learned(MageIceBoltPenetrationCountUpNode),
        _ => piercerCnt,
    };

    private float promoted(float value) => isOwnerPromoted ? 2 * value : value;

    private static int learned(CharacteristicData.CharacteristicNodeType family) =>
        CharacteristicNodeManager.instance.checkUnlockCount(family);

    private static float rollExtraFireArrows() =>
        GeneralHelper.instance.isSuccessByRandom(learned(ArcherRainOfFireArrowAddArrowNode1)) ? extraFireArrows : 0;
}
