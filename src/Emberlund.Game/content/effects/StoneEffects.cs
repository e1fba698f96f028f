/*
 * Builds the recipes of two road effects: a single burst of spikes out of a crack, and a longer
 * fall of boulders that loops until the effect ends. Each method starts a recipe with its length
 * and reach, adds pieces with timings of their own, and returns it. The methods share no state.
 */
namespace Emberlund.Game;

/// <summary>The earth spells.</summary>
internal static class StoneEffects
{
    /// <summary>They hurt from their first moment, so they shoot up at once.</summary>
    public static EffectRecipe spikes()
    {
        const float end = 0.95f;
        var effect = EffectRecipe.onRoad(end, castY: -4.3f).reaches(-1.5f, 1.5f, 1.6f).vanishes();
        effect.add("crack").sized(1.25f).behind().shows(0, end, 0.02f);
        (float x, float y, float size, float lean)[] spikes =
        [
            (0.55f, 0.15f, 0.8f, -12), (-0.6f, 0.12f, 0.9f, 14), (0, -0.05f, 1.1f, 0),
            (1.05f, -0.15f, 0.55f, -26), (-1.1f, -0.18f, 0.6f, 28),
        ];
        // The delay grows with the distance from the middle, so the spikes rise from the centre
        // outwards: 0 at x = 0, but 0.066 at x = -1.1.
        foreach (var (x, y, size, lean) in spikes)
            effect.add("stone-spike", x, y).sized(size).rotated(lean).sprouts(MathF.Abs(x) * 0.06f, end - 0.1f);
        foreach (var side in (int[])[-1, 1]) effect.add("dust", side * 0.9f).sized(0.8f).flies(0.03f, 0.6f, side * 0.7f, 0.25f);
        effect.group(0, 0.5f).scatters("pebble", 4, 0.03f, 0.55f, 1.8f);
        return effect;
    }

    public static EffectRecipe shower()
    {
        const float end = 5, period = 0.9f, fall = 0.55f, height = 9.8f;
        var effect = EffectRecipe.onRoad(end, castY: -0.8f).reaches(-2.3f, 2.3f, 4);
        effect.whole.shows(0, end, 0.12f, 0.3f);
        effect.add("crack").sized(1.7f, 1.3f).behind().shows(0.15f, end, 0.2f);
        for (var i = 0; i < 8; i++)
        {
            // The factor 3 modulo 8 gives 0, 3, 6, 1, 4, 7, 2, 5, so the eight boulders take each
            // eighth of the period once and neighbours do not land in a row. For i = 1 the lead is
            // 3 * 0.9 / 8 = 0.3375.
            var (x, y, lead) = (-1.9f + i * 0.54f, (i % 3 - 1) * 0.16f, i * 3 % 8 * period / 8);
            var (art, bounce) = i % 2 == 0 ? ("boulder-1", -0.5f) : ("boulder-2", 0.4f);
            // The keys are joined linearly, so the middle one makes the fall speed up: 38% of the
            // height goes in its first half, 62% in its second. The boulder has faded by 0.79,
            // before the period ends at 0.9, which hides its jump back to the top.
            effect.add(art, x, y + 0.3f).sized(0.95f + i % 3 * 0.22f).spins(-3 * bounce)
                .move((0, 1, height), (fall / 2, 0.6f, height * 0.62f), (fall, 0, 0), (fall + 0.12f, bounce / 2, 0.4f), (period, bounce, 0))
                .linear().repeating(lead)
                .fade((0, 1), (fall + 0.12f, 1), (fall + 0.24f, 0), (period, 0)).repeating(lead);
            // The dust has no size until the boulder lands at 0.55, and it shares the boulder's
            // lead to stay in step with it.
            effect.add("dust", x, y + 0.1f)
                .stretch((0, 0, 0), (fall, 0, 0), (fall + 0.08f, 1.1f, 0.8f), (period, 1.6f, 1.2f)).linear().repeating(lead)
                .fade((fall + 0.08f, 1), (period, 0)).repeating(lead);
        }
        return effect;
    }
}
