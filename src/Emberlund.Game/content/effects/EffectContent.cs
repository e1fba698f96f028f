/*
 * Binds each effect path of the catalogue to a recipe for its looks and to the steps that give it
 * behaviour. Registering makes the recipe at once, but the scene object is built, and the steps
 * are run on it, each time the catalogue calls the stored function. Spells, buffs, projectiles,
 * the portal, the tower's beam end, the victory banner and the loot all pass through the same add
 * method.
 */
namespace Emberlund.Game;

/// <summary>The catalogue's templates for everything that flies, burns or sparkles in the world.</summary>
public static class EffectContent
{
    /// <summary>
    /// SpellManager spells out this folder and the next one for itself, so a change here must be
    /// made there too.
    /// </summary>
    private const string spells = "Sprite/Player/Spell/Templates/";
    private const string buffs = "Sprite/Player/Spell/Effect/";
    private const string projectiles = "Sprite/Player/Projectile/Templates/";

    public static void register()
    {
        // Projectiles get a body without gravity, so they do not sink on their way.
        add(projectiles + "DefaultArrow", ProjectileEffects.arrow(), weightless);
        add(projectiles + "DefaultMagicProjectile", ProjectileEffects.magicBolt(), weightless);
        add(spells + "SmallFireBall", ProjectileEffects.fireball(), weightless);
        add(spells + "IceBolt", ProjectileEffects.iceBolt(), weightless);
        add(spells + "LightingBolt", ProjectileEffects.lightningBolt(), weightless);
        add(spells + "SpotWeakness", ProjectileEffects.markingArrow(), weightless);
        add(spells + "HeadShot", ProjectileEffects.piercingArrow(), weightless);
        add(spells + "RainOfFireArrow", ProjectileEffects.fireArrow(), weightless);

        add(spells + "Explosion", HitEffects.explosion(), run<Hit>);
        add(spells + "IceBoltHit", HitEffects.iceBurst(), run<Hit>);
        add(spells + "LightningBoltHit", HitEffects.lightningBurst(), run<Hit>);

        // The strike spells fetch a BoxCollider from their own object on the first frame, so their
        // recipes have to supply one.
        add(spells + "BurningMagicCircle", FireEffects.magicCircle(), run<BurningMagicCircle>);
        add(spells + "FireHole", FireEffects.lavaPit(), run<FireWhole>);
        add(spells + "FirePillar", FireEffects.beam(), run<FirePillar>);
        add(spells + "FireSword", FireEffects.sword(), run<FireSword>);
        add(spells + "FireVortex", FireEffects.vortex(), run<FireVortex>);
        add(spells + "FireWall", FireEffects.wall(), run<FireWall>);
        // Two components go on, the grounding first and the rain second, in the order of the
        // arguments.
        add(spells + "RainOfFire", SkyEffects.rainOfFire(), run<GroundedEffect>, run<RainOfFire>);
        // The cast gives each meteor its component.
        add(spells + "Meteor", SkyEffects.meteor(), run<GroundedEffect>);
        add(spells + "StoneShower", StoneEffects.shower(), run<GroundedEffect>, run<RainOfStone>);
        add(spells + "StoneEdge", StoneEffects.spikes(), run<StoneEdge>);
        add(spells + "SunStrike", HolyEffects.sunStrike(), run<SunStrike>);
        add(spells + "Salvation", HolyEffects.salvation(), run<Salvation>);
        add(spells + "HammerOfJudgement", HolyEffects.hammer(), run<HammerOfJudgement>);

        // No steps follow for the buffs: they are pictures alone, and whoever attaches one also
        // decides when it goes.
        add(buffs + "commonPowerUp", BuffEffects.powerUp());
        add(buffs + "burnEffect", BuffEffects.barrier());
        add(buffs + "electricEffect", BuffEffects.charge());
        // The heal and the promotion are filed under the spells folder although their recipes are
        // with the buffs, because SpellManager asks for them there.
        add(spells + "commonHealEffect", BuffEffects.heal());
        add(spells + "effect_state_paralysis Variant", BuffEffects.promotion());
        add(spells + "DistanceCircle", AimMarkers.range());

        add("Sprite/Portal/Gray/GrayPortal", PortalEffect.portal(), weightless, run<MonsterPortal>);
        add("Sprite/Player/Tower/Shader/Tower1LaserEndVFXTemplate", HitEffects.beamEnd());
        add("Sprite/Text/TextVictoryTemplate", VictoryBanner.banner(), run<VictoryLoseText>);
        add("Sprite/Icon/MoneyIconTemplate", LootEffects.coin(), LootEffects.makeCoin, run<Hit>);
        add("Sprite/Etc/DropItemTemplate/DropItemTemplate", LootEffects.drop(), LootEffects.makeDrop, run<DropItem>);
    }

    /// <summary>Registers a recipe; the steps finish each clone, in order.</summary>
    private static void add(string path, EffectRecipe recipe, params Action<SceneObject>[] steps)
    {
        // Takes what follows the last slash, so Sprite/Icon/MoneyIconTemplate is named
        // MoneyIconTemplate. Without a slash LastIndexOf gives -1, the start becomes 0 and the
        // whole path is the name.
        var name = path[(path.LastIndexOf('/') + 1)..];
        Catalogue.add(path, () =>
        {
            // The one recipe is shared by all clones of its path, so build must leave it
            // unchanged, and a step must change only the object it is given.
            var made = recipe.build(name);
            foreach (var step in steps) step(made);
            return made;
        });
    }

    /// <summary>
    /// Has the shape of a step, so a component type can be passed by name, as in run&lt;Hit&gt;;
    /// the type needs a constructor without parameters.
    /// </summary>
    private static void run<T>(SceneObject effect) where T : Component, new() => effect.add<T>();

    private static void weightless(SceneObject effect) => effect.add<Body>(body => body.gravityScale = 0);
}
