/*
 * Describes two spells on the road, each with a box and its falling pieces timed against their
 * landing. The meteor falls once and fires shakeCamera at the impact; the rain loops short tracks
 * inside a longer clip that ends with the vanishes event.
 */
namespace Emberlund.Game;

/// <summary>Fire that falls from the sky.</summary>
internal static class SkyEffects
{
    public static EffectRecipe meteor()
    {
        const float impact = 0.6f, end = 1.1f;
        var effect = EffectRecipe.onRoad(end, castY: -2, clipName: "fall").reaches(-2, 2, 2.2f)
            .fires(impact, nameof(Meteor.shakeCamera));
        effect.add("glow").sized(3.6f, 0.8f).tinted(Glow.fire).behind().scale((0, 0.2f), (impact, 1))
            .shows(0, impact + 0.1f, 0.4f, 0.1f);
        effect.add("scorch").sized(1.7f).behind().shows(impact, end, 0.02f);
        // The tilt matches the path: 3.9 across and 7 down is about 29 degrees from upright. The
        // second half of the fall covers 1.5 times the height of the first, so it speeds up.
        effect.add("meteor-1", 0, 0.5f).rotated(-29).flickers(2).shows(0, impact + 0.04f, 0.12f, 0.04f)
            .move((0, 3.9f, 7), (0.3f, 2.3f, 4.2f), (impact, 0, 0)).linear();
        foreach (var side in (int[])[-1, 1])
            effect.add("smoke", side * 0.7f, 0.9f).sized(1.7f).flies(impact + 0.1f, 0.4f, side * 0.7f, 1.1f);
        effect.add("glow", 0, 0.8f).sized(6, 4.5f).glowing(Glow.fire).bursts(impact, 0.5f);
        effect.add("ground-ring").sized(2.2f).tinted(Glow.holy).bursts(impact, 0.4f);
        effect.add("fire-dome").bursts(impact - 0.02f, 0.48f);
        effect.group(0, 0.4f).scatters("pebble", 5, impact, 0.5f, 2.8f, 1.3f);
        return effect;
    }

    public static EffectRecipe rainOfFire()
    {
        const float end = 4.9f, cloudY = 4.2f, period = 0.7f, fall = 0.42f, slant = 0.7f;
        var effect = EffectRecipe.onRoad(end, castY: -2.4f).reaches(-2.5f, 2.5f, cloudY - 0.5f).vanishes();
        effect.add("scorch").sized(2.1f, 1.3f).behind().shows(0.5f, end, 0.8f, 0.4f);
        // The drops loop from time 0, so this group's fade is what starts and stops the rain.
        var rain = effect.group().shows(0.25f, end - 0.15f, 0.25f);
        rain.add("glow", 0, 0.3f).sized(6, 1.8f).glowing(Glow.fire).pulses(1.1f, 0.35f);
        for (var i = 0; i < 7; i++)
        {
            // Neighbours are three beats apart, which hides the order in which the drops fall.
            var (x, y, lead) = (-2.1f + i * 0.7f, (i % 3 - 1) * 0.18f, i * 3 % 7 * period / 7);
            // The leads are 0, 0.3, 0.6, 0.2, 0.5, 0.1 and 0.4, so a drop lands every 0.1 seconds.
            // Each is hidden from 0.44 until its loop restarts.
            rain.add("fire-drop", x, y).rotated(-11)
                .move((0, slant, cloudY - 0.6f), (fall, 0, 0.1f), (period, 0, 0.1f)).linear().repeating(lead)
                .fade((0, 0), (0.06f, 1), (fall, 1), (fall + 0.02f, 0), (period, 0)).repeating(lead);
            // The flame shares its drop's lead, so it springs up from 0.4 to 0.49, around the
            // landing at 0.42.
            rain.add("flame-1", x, y).sized(0.9f, 0.7f).flickers(3, i)
                .scale((0, 0), (fall - 0.02f, 0), (fall + 0.07f, 1), (period, 0)).repeating(lead);
        }
        effect.add("fire-cloud", slant, cloudY).scale((0, 0.4f), (0.4f, 1)).pulses(1.04f, 1.2f).shows(0, end, 0.3f, 0.35f);
        return effect;
    }
}
