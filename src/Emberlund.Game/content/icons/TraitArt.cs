/*
 * Gives each family of trait nodes one icon, made by laying a small badge over a tile. The tile is
 * either a spell's own icon, for traits that improve a spell, or a picture from "traits/"; the
 * root node alone has a plain picture with no badge. The whole table is composed once, when the
 * class is initialised, and `icon` then only looks up. Traits that share a tile are told apart by
 * the badge: the two for FireSword carry "power" and "again".
 */
using static Emberlund.Game.CharacteristicData.CharacteristicNodeType;
using SpellType = Emberlund.Game.SpellData.SpellType;

namespace Emberlund.Game;

/// <summary>The icon of each trait family: a tile for what it improves, under a badge for how.</summary>
public static class TraitArt
{
    // A row for each family, under its first node.
    private static readonly Dictionary<CharacteristicData.CharacteristicNodeType, Sprite> icons = new()
    {
        [TopNode] = Sprite.named("traits/root"),

        [WarriorDamageUpNode1] = badged("warrior-sword", "power"),
        [WarriorHpUpNode1] = badged("warrior-heart", "more"),
        [WarriorBasicAttackDamageUpNode1] = badged("warrior-slash", "power"),
        [WarriorDirectKillRateUpNode1] = badged("warrior-axe", "execute"),
        [WarriorProvocationRateUpNode1] = badged("warrior-taunt", "chance"),
        [WarriorPatienceRateUpNode1] = badged(SpellType.Patience, "guard"),
        [WarriorFireSwordDamageUpNode] = badged(SpellType.FireSword, "power"),
        [WarriorFireSwordDoubleCastRateUpNode] = badged(SpellType.FireSword, "again"),
        [WarriorFireHoleCoolDownNode1] = badged(SpellType.FireHole, "cooldown"),
        [WarriorBoomingShoutDamageReduceRateUpNode] = badged(SpellType.BoomingShout, "guard"),
        [WarriorTrustRateUpNode1] = badged(SpellType.Trust, "heal"),
        [WarriorAttackWeakSpotApplyRateUpNode1] = badged(SpellType.AttackWeakSpot, "chance"),
        [WarriorSunStrikeDamageUpNode] = badged(SpellType.SunStrike, "power"),
        [WarriorFirePillarCastSecondReduceNode1] = badged(SpellType.FirePillar, "haste"),
        [WarriorMysteriousShieldDurationUpNode] = badged(SpellType.MysteriousShield, "duration"),
        [zWarriorNumbnessElixirCoolDownNode1] = badged(SpellType.NumbnessElixir, "cooldown"),
        [WarriorShadowGladiatorRateUpNode1] = badged(SpellType.ShadowGladiator, "evade"),
        [WarriorBraveryRateUpNode1] = badged(SpellType.Bravery, "power"),
        [WarriorWarmAuraCoolDownNode1] = badged(SpellType.WarmAura, "cooldown"),

        [ArcherDamageUpNode1] = badged("archer-bow", "power"),
        [ArcherAttackDelayReduceNode1] = badged("archer-quiver", "haste"),
        [ArcherAddArrowNode1] = badged("archer-twin-arrows", "more"),
        [ArcherSpotWeaknessDamageDownNode1] = badged(SpellType.SpotWeakness, "power"),
        [ArcherFocusAuraRateUpNode1] = badged(SpellType.FocusAura, "critical"),
        [ArcherSwiftnessRateUpNode1] = badged(SpellType.Swiftness, "evade"),
        [ArcherRainOfFireArrowAddArrowNode1] = badged(SpellType.RainOfFireArrow, "more"),
        [ArcherSongOfHopeDamageUpNode1] = badged(SpellType.SongOfHope, "power"),
        [ArcherSongOfExcitingCoolDownNode1] = badged(SpellType.SongOfExciting, "cooldown"),
        [ArcherVendettaAddCriticalRateUpNode1] = badged(SpellType.Vendetta, "critical"),
        [ArcherPoisonArrowDamageDownNode1] = badged(SpellType.PoisonArrow, "weaken"),
        [ArcherVitalityDamageRateUpNode1] = badged(SpellType.Vitality, "power"),
        [ArcherHeadShotCastSecondReduceNode1] = badged(SpellType.HeadShot, "haste"),

        [MageDamageUpNode1] = badged("mage-staff", "power"),
        [MageDoubleCastRateUpNode1] = badged("mage-hat", "again"),
        [MageFireBallDamageUpNode] = badged(SpellType.SmallFireBall, "power"),
        [MageFireBallPenetrationCountUpNode] = badged(SpellType.SmallFireBall, "pierce"),
        [MageMeteorDamageUpNode] = badged(SpellType.Meteor, "power"),
        [MageMeteorCoolDownNode] = badged(SpellType.Meteor, "cooldown"),
        [MageIceBoltDamageUpNode1] = badged(SpellType.IceBolt, "power"),
        [MageIceBoltMoveSpeedDownNode] = badged(SpellType.IceBolt, "slow"),
        [MageIceBoltIceRateUpNode] = badged(SpellType.IceBolt, "freeze"),
        [MageIceBoltPenetrationCountUpNode] = badged(SpellType.IceBolt, "pierce"),
        [MageBurningMagicCircleDamageUpNode] = badged(SpellType.BurningMagicCircle, "power"),
        [MageNecromancyDamageUpNode] = badged(SpellType.Necromancy, "power"),
        [MageBigNecromancyDamageUpNode] = badged(SpellType.BigNecromancy, "power"),
        [MageFastChargeCastSpeedUpNode] = badged(SpellType.FastCharge, "haste"),
        [MageStoneEdgeDamageUpNode] = badged(SpellType.StoneEdge, "power"),
        [MageStoneShowerDamageUpNode] = badged(SpellType.StoneShower, "power"),
        [MageFireVortexDamageUpNode1] = badged(SpellType.FireVortex, "power"),
        [MageHammerOfJudgementAddDirectKillRateUpNode1] = badged(SpellType.HammerOfJudgement, "execute"),

        [HealerDamageUpNode1] = badged("healer-staff", "power"),
        [HealerAddDamageReduceBufNode1] = badged(SpellType.Protection, "chance"),
        [HealerHolyTouchOneMoreNode1] = badged(SpellType.HolyTouch, "again"),
        [HealerMercyRateUpNode1] = badged(SpellType.Mercy, "haste"),
        [HealerWarmthRateUpNode1] = badged(SpellType.Warmth, "heal"),
        [HealerAdvancedHealAllRaiderNode1] = badged(SpellType.AdvancedHeal, "party"),
        [HealerSacredPrayerRateUpNode1] = badged(SpellType.SacredPrayer, "heal"),
        [HealerEarnestPrayerRateUpNode1] = badged(SpellType.EarnestPrayer, "thorns"),

        [UtilRepeatWaveCountAddNode1] = badged("repeat-waves", "more"),
        [UtilRepeatEliteMonsterWaveCountAddNode1] = badged("repeat-elites", "more"),
        [UtilShopGenerateRaiderCardCountUpNode1] = badged("raider-cards", "more"),
    };

    /// <summary>
    /// Reduces the node to its family first, so all nodes of a family share one sprite. The table's
    /// keys must therefore be exactly the values that `getFamily` returns: a row under any other
    /// node is never found, and a family without a row throws KeyNotFoundException. A new family
    /// needs its row here before its icon is asked for.
    /// </summary>
    public static Sprite icon(CharacteristicData.CharacteristicNodeType type) => icons[CharacteristicData.getFamily(type)];

    /// <summary>
    /// Reuses the spell's icon as the tile, so a new drawing for a spell shows up in its traits
    /// too. The spell must have a row in SpellArt, or the lookup throws while the table is being
    /// filled.
    /// </summary>
    private static Sprite badged(SpellType spell, string badge) => badged(SpellArt.icon(spell), badge);

    /// <summary>
    /// Takes a tile drawn for traits alone: "warrior-heart" becomes "traits/warrior-heart". A
    /// string as first argument selects this overload and a SpellType the one above; both end in
    /// the overload below, which does the composing.
    /// </summary>
    private static Sprite badged(string picture, string badge) => badged(Sprite.named($"traits/{picture}"), badge);

    /// <summary>
    /// Layers are listed from back to front, so the badge must come second or the tile would cover
    /// it. The frame is a square of 100 units centred on the origin, from -50 to 50 each way. The
    /// name joins the tile's name and the badge, which keeps apart two icons that share a tile,
    /// such as FireBall's "power" and "pierce"; the same tile and badge used twice would give the
    /// same name.
    /// </summary>
    private static Sprite badged(Sprite tile, string badge) => Sprite.composed(
        $"{tile.name}+{badge}", new Rect(-50, -50, 100, 100), new(tile), new(Sprite.named($"traits/badges/{badge}")));
}
