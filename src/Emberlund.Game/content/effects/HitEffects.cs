/*
 * Builds recipes without a trigger box, so they are pictures only. The three bursts play once, are
 * faded out by 0.5 or 0.35 seconds and then fire the vanishes event, whereas beamEnd loops and
 * registers no event.
 */
namespace Emberlund.Game;

/// <summary>What a bolt or a beam leaves on the monster it strikes. The bursts stand at its feet and grow with its size.</summary>
internal static class HitEffects
{
    public static EffectRecipe explosion()
    {
        var effect = EffectRecipe.once(0.5f, 0.7f).vanishes();
        // The smoke starts late and has faded at 0.12 + 0.38 = 0.5, just as the clip ends.
        effect.add("smoke").sized(1.2f).flies(0.12f, 0.38f, 0.1f, 0.8f);
        effect.add("glow").sized(2.6f).glowing(Glow.fire).bursts(0, 0.35f);
        effect.add("blast").sized(0.8f).bursts(0, 0.38f).turn((0, 0), (0.38f, 25));
        effect.whole.scatters("ember", 3, 0.04f, 0.45f, 1.3f, 1.4f);
        return effect;
    }

    public static EffectRecipe iceBurst()
    {
        var effect = EffectRecipe.once(0.5f).vanishes();
        effect.add("glow", 0, 0.4f).sized(1.6f).glowing(Glow.ice).bursts(0, 0.3f);
        // The fade is complete at 0.5, before sprouts would have sunk the drawing at 0.6.
        effect.add("ice-burst").sized(0.85f).sprouts(0, 0.6f).shows(0, 0.5f, 0.02f);
        effect.group(0, 0.4f).scatters("snowflake", 3, 0.03f, 0.45f, 0.8f, 0.8f);
        return effect;
    }

    public static EffectRecipe lightningBurst()
    {
        var effect = EffectRecipe.once(0.35f, 0.7f).vanishes();
        effect.add("glow").sized(2.6f).glowing(Glow.storm).bursts(0, 0.35f);
        effect.add("ring").tinted(Glow.storm).bursts(0, 0.3f);
        effect.add("lightning-burst-1").sized(1.2f).flickers(3).bursts(0, 0.35f);
        return effect;
    }

    public static EffectRecipe beamEnd()
    {
        var effect = EffectRecipe.endless();
        effect.add("glow").sized(0.7f).glowing(Glow.holy).pulses(1.3f, 0.16f);
        effect.add("spark").spins(0.8f).pulses(1.4f, 0.2f);
        effect.add("ember").sized(0.7f).drifts(0.3f, 0.35f, 0.35f);
        // With periods of 0.3 and 0.4, the two embers repeat their joint rhythm only every 1.2
        // seconds.
        effect.add("ember").sized(0.7f).drifts(0.4f, -0.25f, 0.4f, 0.2f);
        return effect;
    }
}
