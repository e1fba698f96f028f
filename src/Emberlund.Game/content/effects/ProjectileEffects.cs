/*
 * Each method returns a looping recipe with a small trigger box around the head. Because the
 * drawings fly left, trails start at a positive x and drift further right. The heavier shots start
 * from bolt, which lifts picture and box together; arrow and fireArrow stay unlifted. No recipe
 * here registers an end event.
 */
namespace Emberlund.Game;

/// <summary>Arrows and bolts, drawn flying left with their heads on the pivot.</summary>
internal static class ProjectileEffects
{
    // Bolts are fired from the caster's ankles; lifted, they fly at chest height and meet the farthest lane from the nearest.
    private const float boltLift = 0.35f;

    private static readonly Rect arrowhead = Rect.around(Vector2.Zero, new Vector2(0.3f));
    private static readonly Rect boltHead = Rect.around(Vector2.Zero, new Vector2(0.5f));

    public static EffectRecipe arrow()
    {
        var effect = EffectRecipe.endless().touches(arrowhead);
        effect.add("arrow");
        return effect;
    }

    public static EffectRecipe fireArrow()
    {
        var effect = EffectRecipe.endless().touches(boltHead);
        // The name has to end in the drawing's one-digit number, since flickers cuts off the last
        // character and puts 1 or 2 in its place.
        effect.add("fire-arrow-1").sized(1.25f).flickers(2);
        effect.add("ember", 0.5f).drifts(0.25f, 0.9f, 0.12f);
        return effect;
    }

    public static EffectRecipe magicBolt()
    {
        var effect = bolt();
        effect.add("magic-bolt").pulses(1.15f, 0.2f);
        effect.add("spark", 0.3f).sized(0.6f).tinted(Glow.arcane).drifts(0.25f, 0.8f, -0.15f);
        return effect;
    }

    public static EffectRecipe fireball()
    {
        var effect = bolt();
        effect.add("glow").sized(1.4f).glowing(Glow.fire);
        effect.add("fireball-1").flickers(3);
        effect.add("ember", 0.5f).drifts(0.3f, 1.1f, 0.3f);
        return effect;
    }

    public static EffectRecipe iceBolt()
    {
        var effect = bolt();
        effect.add("ice-bolt").stretch((0, 1, 1), (0.1f, 1.04f, 0.8f), (0.2f, 1, 1)).repeating();
        // The spin turns the flake about itself only; its drift is measured in the parent's space
        // and stays straight.
        effect.add("snowflake", 0.4f).sized(0.8f).spins(0.6f).drifts(0.3f, 1, 0.22f);
        return effect;
    }

    public static EffectRecipe lightningBolt()
    {
        var effect = bolt();
        effect.add("glow").sized(1.3f).glowing(Glow.storm).pulses(1.3f, 0.12f);
        effect.add("lightning-bolt-1").flickers(3);
        return effect;
    }

    public static EffectRecipe markingArrow()
    {
        var effect = bolt();
        effect.add("marking-arrow").sized(1.2f);
        effect.add("reticle").spins(0.7f).pulses(1.25f, 0.3f);
        return effect;
    }

    public static EffectRecipe piercingArrow()
    {
        var effect = bolt();
        effect.add("piercing-arrow");
        // The second ring's head start of 0.12 is half the period of 0.24, so the rings follow
        // each other evenly.
        for (var i = 0; i < 2; i++) effect.add("ring", 0.1f).sized(0.12f, 0.38f).tinted(Glow.holy).drifts(0.24f, 1.5f, 0, i * 0.12f);
        return effect;
    }

    /// <summary>
    /// The box is given around zero, yet sits 0.35 up, because build adds the picture's position to
    /// its centre.
    /// </summary>
    private static EffectRecipe bolt() => EffectRecipe.endless(boltLift).touches(boltHead);
}
