/*
 * Ties each spell to its picture and offers it by two routes. `register` enters the icons in the
 * catalogue under paths that end in the spell's enum name, while `icon` returns the sprite
 * directly. TraitArt takes the second route for its tiles, so those do not need `register` to have
 * run first.
 */
using SpellType = Emberlund.Game.SpellData.SpellType;

namespace Emberlund.Game;

/// <summary>The icon of each spell.</summary>
public static class SpellArt
{
    /// <summary>
    /// The picture name cannot be worked out from the enum name, hence the table: Necromancy shows
    /// "knight-summon" and SongOfExciting "song-of-excitement". Rows are set by index, so a
    /// repeated key would silently replace the earlier row instead of throwing.
    /// </summary>
    private static readonly Dictionary<SpellType, string> pictures = new()
    {
        [SpellType.SmallFireBall] = "fireball",
        [SpellType.SunStrike] = "sun-strike",
        [SpellType.BurningMagicCircle] = "burning-magic-circle",
        [SpellType.FireWall] = "fire-wall",
        [SpellType.HolyTouch] = "holy-touch",
        [SpellType.Mercy] = "mercy",
        [SpellType.Patience] = "patience",
        [SpellType.FireSword] = "fire-sword",
        [SpellType.Concentration] = "concentration",
        [SpellType.SpotWeakness] = "spot-weakness",
        [SpellType.Encourage] = "encourage",
        [SpellType.Meteor] = "meteor",
        [SpellType.BoomingShout] = "booming-shout",
        [SpellType.Swiftness] = "swiftness",
        [SpellType.RainOfFireArrow] = "rain-of-fire-arrows",
        [SpellType.Warmth] = "warmth",
        [SpellType.AdvancedHeal] = "advanced-heal",
        [SpellType.IceBolt] = "ice-bolt",
        [SpellType.MultiIceBolt] = "multi-ice-bolt",
        [SpellType.AttackWeakSpot] = "attack-weak-spot",
        [SpellType.RainOfFire] = "rain-of-fire",
        [SpellType.Necromancy] = "knight-summon",
        [SpellType.BigNecromancy] = "great-knight-summon",
        [SpellType.SongOfHope] = "song-of-hope",
        [SpellType.SongOfExciting] = "song-of-excitement",
        [SpellType.LightingBolt] = "lightning-bolt",
        [SpellType.FastCharge] = "fast-charge",
        [SpellType.StoneEdge] = "stone-edge",
        [SpellType.StoneShower] = "stone-shower",
        [SpellType.Vendetta] = "vendetta",
        [SpellType.PoisonArrow] = "poison-arrow",
        [SpellType.Salvation] = "salvation",
        [SpellType.MysteriousShield] = "mysterious-shield",
        [SpellType.Protection] = "protection",
        [SpellType.FireVortex] = "fire-vortex",
        [SpellType.HammerOfJudgement] = "hammer-of-judgement",
        [SpellType.Vitality] = "vitality",
        [SpellType.HeadShot] = "head-shot",
        [SpellType.ShadowGladiator] = "shadow-gladiator",
        [SpellType.Bravery] = "bravery",
        [SpellType.SacredPrayer] = "sacred-prayer",
        [SpellType.EarnestPrayer] = "earnest-prayer",
        [SpellType.FireHole] = "fire-hole",
        [SpellType.Trust] = "trust",
        [SpellType.FirePillar] = "fire-pillar",
        [SpellType.WarmAura] = "warm-aura",
        [SpellType.FocusAura] = "focus-aura",
        [SpellType.NumbnessElixir] = "numbness-elixir",
    };

    /// <summary>
    /// Goes through `icon`, so the catalogue and direct callers get their sprites by the same
    /// lookup.
    /// </summary>
    public static void register()
    {
        foreach (var type in pictures.Keys) Catalogue.add($"Sprite/Player/Spell/Icons/{type}", icon(type));
    }

    /// <summary>
    /// Throws KeyNotFoundException for a spell without a row. TraitArt calls this while filling its
    /// own table, so removing a row that a trait uses makes that whole class fail to initialise.
    /// </summary>
    public static Sprite icon(SpellType type) => Sprite.named($"spells/{pictures[type]}");
}
