using static Emberlund.Game.CharacteristicData.CharacteristicNodeType;
using SpellType = Emberlund.Game.SpellData.SpellType;

namespace Emberlund.Game;

// A saved node is locked again if its parent is locked, so moving a family in this table takes traits away from players.
public static partial class TraitTree
{
    /// <summary>From the top: warriors, wizards, utility, healers and archers.</summary>
    private static readonly Branch[] branches =
    [
        new("#f0704c", startHeight: 6, height: 22,
        [
            new(lane: 0, fork: 0,
            [
                new(WarriorDamageUpNode1),
                new(WarriorBasicAttackDamageUpNode1),
                new(WarriorDirectKillRateUpNode1),
                new(WarriorProvocationRateUpNode1),
            ]),
            new(lane: 2, fork: 3,
            [
                new(WarriorHpUpNode1),
                new(WarriorPatienceRateUpNode1, SpellType.Patience),
                new(WarriorTrustRateUpNode1, SpellType.Trust),
            ]),
            new(lane: -2, fork: 3,
            [
                new(WarriorFireSwordDamageUpNode, SpellType.FireSword),
                new(WarriorFireSwordDoubleCastRateUpNode, SpellType.FireSword),
                new(WarriorBoomingShoutDamageReduceRateUpNode, SpellType.BoomingShout),
                new(WarriorFireHoleCoolDownNode1, SpellType.FireHole),
                new(WarriorWarmAuraCoolDownNode1, SpellType.WarmAura),
            ]),
            new(lane: 1, fork: 5,
            [
                new(WarriorAttackWeakSpotApplyRateUpNode1, SpellType.AttackWeakSpot),
                new(WarriorSunStrikeDamageUpNode, SpellType.SunStrike),
                new(WarriorFirePillarCastSecondReduceNode1, SpellType.FirePillar),
                new(WarriorShadowGladiatorRateUpNode1, SpellType.ShadowGladiator),
            ]),
            new(lane: -1, fork: 5,
            [
                new(WarriorMysteriousShieldDurationUpNode, SpellType.MysteriousShield),
                new(zWarriorNumbnessElixirCoolDownNode1, SpellType.NumbnessElixir),
                new(WarriorBraveryRateUpNode1, SpellType.Bravery),
            ]),
        ]),
        new("#b488f8", startHeight: 3, height: 9.5f,
        [
            new(lane: 0, fork: 0,
            [
                new(MageDamageUpNode1),
                new(MageDoubleCastRateUpNode1),
            ]),
            new(lane: 1, fork: 3,
            [
                new(MageFireBallDamageUpNode, SpellType.SmallFireBall),
                new(MageFireBallPenetrationCountUpNode, SpellType.SmallFireBall),
                new(MageMeteorDamageUpNode, SpellType.Meteor),
                new(MageMeteorCoolDownNode, SpellType.Meteor),
                new(MageBurningMagicCircleDamageUpNode, SpellType.BurningMagicCircle),
                new(MageFireVortexDamageUpNode1, SpellType.FireVortex),
            ]),
            new(lane: -1, fork: 3,
            [
                new(MageIceBoltDamageUpNode1, SpellType.IceBolt),
                new(MageIceBoltMoveSpeedDownNode, SpellType.IceBolt),
                new(MageIceBoltIceRateUpNode, SpellType.IceBolt),
                new(MageIceBoltPenetrationCountUpNode, SpellType.IceBolt),
                new(MageNecromancyDamageUpNode, SpellType.Necromancy),
                new(MageBigNecromancyDamageUpNode, SpellType.BigNecromancy),
                new(MageFastChargeCastSpeedUpNode, SpellType.FastCharge),
                new(MageStoneEdgeDamageUpNode, SpellType.StoneEdge),
                new(MageStoneShowerDamageUpNode, SpellType.StoneShower),
                new(MageHammerOfJudgementAddDirectKillRateUpNode1, SpellType.HammerOfJudgement),
            ]),
        ]),
        new("#ffd060", startHeight: 0, height: 0,
        [
            new(lane: 0, fork: 0,
            [
                new(UtilRepeatWaveCountAddNode1),
            ]),
            new(lane: 1, fork: 1,
            [
                new(UtilRepeatEliteMonsterWaveCountAddNode1),
            ]),
            new(lane: -1, fork: 1,
            [
                new(UtilShopGenerateRaiderCardCountUpNode1),
            ]),
        ]),
        new("#5cd8d0", startHeight: -3, height: -9.5f,
        [
            new(lane: 0, fork: 0,
            [
                new(HealerDamageUpNode1),
                new(HealerAddDamageReduceBufNode1),
            ]),
            new(lane: -1, fork: 3,
            [
                new(HealerHolyTouchOneMoreNode1, SpellType.HolyTouch),
                new(HealerMercyRateUpNode1, SpellType.Mercy),
                new(HealerSacredPrayerRateUpNode1, SpellType.SacredPrayer),
            ]),
            new(lane: 1, fork: 3,
            [
                new(HealerWarmthRateUpNode1, SpellType.Warmth),
                new(HealerAdvancedHealAllRaiderNode1, SpellType.AdvancedHeal),
                new(HealerEarnestPrayerRateUpNode1, SpellType.EarnestPrayer),
            ]),
        ]),
        new("#8cd45c", startHeight: -6, height: -22,
        [
            new(lane: 0, fork: 0,
            [
                new(ArcherDamageUpNode1),
                new(ArcherAttackDelayReduceNode1),
                new(ArcherAddArrowNode1),
            ]),
            new(lane: 2, fork: 3,
            [
                new(ArcherSpotWeaknessDamageDownNode1, SpellType.SpotWeakness),
                new(ArcherFocusAuraRateUpNode1, SpellType.FocusAura),
            ]),
            new(lane: -2, fork: 3,
            [
                new(ArcherRainOfFireArrowAddArrowNode1, SpellType.RainOfFireArrow),
                new(ArcherSwiftnessRateUpNode1, SpellType.Swiftness),
            ]),
            new(lane: 1, fork: 5,
            [
                new(ArcherSongOfHopeDamageUpNode1, SpellType.SongOfHope),
                new(ArcherSongOfExcitingCoolDownNode1, SpellType.SongOfExciting),
                new(ArcherVitalityDamageRateUpNode1, SpellType.Vitality),
            ]),
            new(lane: -1, fork: 5,
            [
                new(ArcherVendettaAddCriticalRateUpNode1, SpellType.Vendetta),
                new(ArcherPoisonArrowDamageDownNode1, SpellType.PoisonArrow),
                new(ArcherHeadShotCastSecondReduceNode1, SpellType.HeadShot),
            ]),
        ]),
    ];

    /// <summary>A branch leaves the root at its start height and levels out at its height. Its first limb is its stem.</summary>
    private sealed record Branch(string colour, float startHeight, float height, Limb[] limbs);

    /// <summary>A chain of families that leaves the stem at node number <paramref name="fork"/> for a lane above or below it.</summary>
    private sealed record Limb(int lane, int fork, Family[] families);

    /// <summary>A family, by its first node, and the raider's spell that it improves.</summary>
    private sealed record Family(CharacteristicData.CharacteristicNodeType first, SpellType spell = SpellType.NONE);
}
