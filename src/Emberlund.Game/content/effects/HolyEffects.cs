/*
 * Describes three spells that play once on the road, each with a box and a vanishes event at its
 * end. The height passed as castY only shifts the picture's ground to the road, and the box
 * follows that ground. Pieces are timed from local constants, so moving a strike or an end moves
 * the tracks that name it, but not the keys written as plain numbers.
 */
namespace Emberlund.Game;

/// <summary>The spells of light.</summary>
internal static class HolyEffects
{
    /// <summary>It hurts from its first moment, so the beam is down at once.</summary>
    public static EffectRecipe sunStrike()
    {
        const float end = 0.9f, sunY = 4.8f;
        var effect = EffectRecipe.onRoad(end, castY: -1).reaches(-1, 1, sunY).vanishes();
        effect.add("scorch").sized(0.9f).behind().shows(0, end, 0.05f, 0.3f);
        // The height factor stays 1 throughout, so the beam opens and closes in width only.
        effect.add("sun-beam").stretch((0, 0.2f, 1), (0.08f, 1.15f, 1), (0.45f, 0.95f, 1), (0.75f, 0, 1));
        effect.add("sun", 0, sunY).sized(0.9f).spins(3).scale((0, 0.4f), (0.1f, 1), (0.55f, 1), (0.85f, 0));
        effect.add("sun-splash").sized(0.9f).bursts(0.02f, 0.65f);
        effect.add("ground-ring").sized(1.15f).tinted(Glow.gold).bursts(0.02f, 0.5f);
        effect.group(0, 0.3f).scatters("spark", 3, 0.05f, 0.7f, 1.6f);
        return effect;
    }

    public static EffectRecipe salvation()
    {
        const float end = 0.8f;
        var effect = EffectRecipe.onRoad(end, castY: 7.1f).reaches(-3.5f, 3.5f, 3).vanishes();
        effect.add("rays", 0, 0.8f).sized(2.4f).tinted(Glow.gold).behind().spins(8).bursts(0.05f, 0.75f);
        effect.add("holy-beam").behind().stretch((0, 0.1f, 1), (0.1f, 1.2f, 1), (0.5f, 0.9f, 1), (end, 0, 1));
        foreach (var side in (int[])[-1, 1])
        {
            // The side of -1 mirrors the group and with it the turn inside, so one set of angles
            // opens both wings outward.
            effect.group(side * 0.15f, 0.6f).sized(side, 1).add("wing").shows(0.03f, end, 0.06f, 0.25f)
                .scale((0.03f, 0.3f), (0.25f, 1)).turn((0.03f, 55), (0.3f, 0), (end, 12));
        }
        effect.add("halo", 0, 1.5f).flies(0.08f, 0.72f, 0, 0.4f);
        effect.add("glow", 0, 0.6f).sized(3).glowing(Glow.holy).bursts(0.03f, 0.4f);
        effect.add("ground-ring").sized(3.5f, 2.4f).tinted(Glow.holy).bursts(0.06f, 0.6f);
        effect.group(0, 0.6f).scatters("spark", 6, 0.08f, 0.7f, 3.4f, 1.4f);
        return effect;
    }

    /// <summary>Cast 2.5 to the right of a monster that walks on for a second; the box is wide because it hurts only that one.</summary>
    public static EffectRecipe hammer()
    {
        const float swing = 0.8f, strike = 1, end = 1.5f, headX = -1.9f;
        var effect = EffectRecipe.onRoad(end, castY: -1.8f).reaches(headX - 2.2f, headX + 2.2f, 2).vanishes();
        var ground = effect.group(headX);
        // The ring narrows from 1.8 to 0.7 as the blow comes, and is gone 0.05 after it.
        ground.add("ground-ring").sized(1.2f).tinted(Glow.gold).behind().scale((0, 1.8f), (strike, 0.7f))
            .shows(0, strike + 0.05f, 0.4f, 0.05f);
        ground.add("crack").sized(1.3f).behind().shows(strike, end, 0.02f);
        ground.add("rays", 0, 0.4f).sized(1.7f).tinted(Glow.gold).behind().bursts(strike, 0.45f);
        // The grip stands 2.83 to the right of the blow, the same distance at which the glow sits
        // left of the grip, so at 0 degrees the hammer's head is above the ground group. Change
        // both numbers together.
        var grip = effect.group(headX + 2.83f, 0.9f);
        grip.add("swing").shows(swing + 0.1f, 1.2f, 0.08f, 0.18f);
        // The inner group turns about the grip, while the swing drawing, added to the grip itself,
        // stays still. At -108 degrees the head is nearly overhead; it comes down to 0 at the
        // strike and rebounds by 5.
        var hammer = grip.group().scale((0, 0.5f), (0.25f, 1)).shows(0, end, 0.2f, 0.25f)
            .turn((0, -60), (0.3f, -88), (0.6f, -104), (swing, -108), (0.9f, -80), (strike, 0), (1.06f, -5), (1.13f, 0)).linear();
        hammer.add("glow", -2.83f).sized(3.6f).glowing(Glow.gold.faded(0.6f));
        hammer.add("hammer");
        ground.add("ground-ring").sized(2.2f).tinted(Glow.holy).bursts(strike, 0.4f);
        ground.scatters("star", 5, strike, 0.5f, 2.3f, 1.3f);
        return effect;
    }
}
