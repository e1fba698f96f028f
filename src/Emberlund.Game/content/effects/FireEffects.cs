/*
 * Each method describes one spell as a new EffectRecipe: it sets the clip length, the ground and
 * the trigger box, then adds pieces whose tracks share local times such as ignition or strike,
 * which keeps the drawings in step. Nothing is made in the scene until the recipe's build runs.
 * Within a chain, linear and repeating act on the track added just before them, so the order of
 * calls matters. The timed spells other than lavaPit register the vanishes event at their end;
 * wall loops without one.
 */
namespace Emberlund.Game;

/// <summary>The fire spells that rise from the ground or leave the caster's hands. Each flares up as its box comes on.</summary>
internal static class FireEffects
{
    // The pit and the beam are cast this far above the caster's feet.
    private const float castLift = 0.3f;

    public static EffectRecipe magicCircle()
    {
        const float ignition = 0.95f, end = 1.9f;
        // The ground offset is -4.25 + 3.6 = -0.65, and the box spans from 0.3 below that ground
        // to 1.3 above it.
        var effect = EffectRecipe.onRoad(end, castY: -3.6f).reaches(-1.6f, 1.6f, 1.3f).vanishes();
        // The group is flattened and the circle spins inside it, so the circle turns first and is
        // squashed afterwards. With both on one piece the ellipse itself would swing round.
        effect.group().sized(1, 0.28f).scale((0, 0.1f), (0.35f, 1)).shows(0, end).add("rune-circle").behind().spins(4);
        effect.add("light-column").sized(3.1f, 0.9f).tinted(Glow.fire).stretch((0.2f, 1, 0), (ignition, 1, 1))
            .shows(0.2f, 1.5f, 0.6f, 0.4f);
        effect.add("glow", 0, 0.5f).sized(4.4f, 2.6f).glowing(Glow.fire).bursts(ignition, 0.9f);
        (float x, float y, float size)[] flames =
            [(-0.7f, 0.3f, 1), (0.7f, 0.3f, 1), (-1.35f, 0, 0.9f), (1.35f, 0, 0.9f), (0, -0.35f, 1.25f)];
        // The flames start 0.02 apart, from 0.95 to 1.03, and their phases make neighbours in the
        // list show different drawings.
        for (var i = 0; i < flames.Length; i++)
            effect.add("flame-1", flames[i].x, flames[i].y).sized(flames[i].size).flickers(3, i)
                .sprouts(ignition + i * 0.02f, end - 0.15f);
        effect.group(0, 0.5f).scatters("ember", 4, ignition, 0.8f, 1.8f, 1.2f);
        return effect;
    }

    public static EffectRecipe lavaPit()
    {
        const float end = 5, eruptionPeriod = 0.8f;
        var effect = EffectRecipe.once(end, -castLift).reaches(-1.7f, 1.7f, 1.8f);
        effect.whole.shows(0, end, fadeOut: 0.3f);
        effect.add("lava-pit").behind().scale((0, 0.1f), (0.3f, 1), (end - 0.3f, 1), (end, 0.5f));
        effect.add("glow", 0, 0.3f).sized(4, 1.8f).glowing(Glow.fire).pulses(1.15f, eruptionPeriod);
        foreach (var (x, size, lead) in new[] { (-0.9f, 0.6f, 0.06f), (0.9f, 0.65f, 0.03f), (0f, 1f, 0f) })
        {
            // Two stretches combine here: sprouts runs once from 0.15 to the end, while the second
            // repeats every 0.8 seconds. The small geysers get head starts of 0.06 and 0.03, so
            // the three do not jump as one.
            effect.add("geyser-1", x, -0.05f).sized(size).flickers(2).sprouts(0.15f, end)
                .stretch((0, 1, 1), (0.4f, 0.8f, 0.25f), (0.65f, 1, 0.2f), (eruptionPeriod, 1, 1)).repeating(lead);
            // At x = -0.9 the period is 1.3, the sideways drift -0.27 and the head start 0.1;
            // adding 1 keeps the head start positive on the left.
            effect.add("ember", x * 1.3f, 0.2f).sized(1.3f).drifts(1 + lead * 5, x * 0.3f, 2.2f, x + 1);
        }
        return effect;
    }

    /// <summary>Cast a quarter turn round and 7 ahead of the caster. A box stays upright, so only the picture is turned back.</summary>
    public static EffectRecipe beam()
    {
        const float shot = 0.52f, end = 1.1f, muzzleX = 6.4f;
        // The box is centred on the object and 12.8 long, so one end lies at muzzleX. Turning the
        // picture leaves it alone, because build takes only the picture's position for it.
        var effect = EffectRecipe.once(end).touches(Rect.around(Vector2.Zero, new Vector2(2 * muzzleX, 1.3f))).vanishes();
        effect.whole.rotated(-90);
        var muzzle = effect.group(muzzleX, 0.15f);
        muzzle.add("fire-beam-1").flickers(3).shows(shot, end, 0.02f, 0.08f)
            .stretch((shot, 0.05f, 0.5f), (0.62f, 1, 1.15f), (0.9f, 1, 1), (end, 1, 0.05f));
        muzzle.add("glow").sized(2.6f).glowing(Glow.fire).scale((0, 0.2f), (shot, 1)).shows(0, end);
        // The rings close in from 0 to 0.32 and from 0.2 to 0.52, so the second shuts just at the
        // shot.
        for (var i = 0; i < 2; i++)
            muzzle.add("ring").tinted(Glow.gold).scale((i * 0.2f, 1.3f), (0.32f + i * 0.2f, 0.1f))
                .shows(i * 0.2f, 0.32f + i * 0.2f, 0.1f, 0.05f);
        muzzle.add("blast").sized(0.55f).spins(0.5f).scale((0, 0), (shot, 0.7f), (0.62f, 1.1f), (0.9f, 1), (end, 0));
        muzzle.add("ring", -0.7f).sized(0.35f, 1.2f).tinted(Glow.holy).bursts(shot, 0.4f);
        return effect;
    }

    /// <summary>Drawn at the size of the unpromoted cast, which doubles it.</summary>
    public static EffectRecipe sword()
    {
        const float swing = 0.42f, strike = 0.6f, end = 1.3f;
        var effect = EffectRecipe.once(end).reaches(-1.8f, 0.3f, 0.9f).vanishes();
        // Half size halves the places inside too: the scorch at -2 lies at 0.2 - 2 * 0.5 = -0.8,
        // near the middle of the box.
        var drawing = effect.group(0.2f).sized(0.5f);
        drawing.add("scorch", -2).sized(1.7f, 1).behind().shows(strike, end, 0.02f, 0.4f);
        drawing.add("fire-slash", 0, 0.3f).shows(swing + 0.08f, 0.9f, 0.08f, 0.28f);
        drawing.add("glow", -2, 0.3f).sized(5, 2).glowing(Glow.fire).bursts(strike, 0.6f);
        for (var i = 0; i < 4; i++)
            drawing.add("flame-1", -0.8f - i * 0.9f, -0.1f).sized(0.95f + i * 0.18f).flickers(3, i).sprouts(strike + i * 0.03f, end);
        // The blade is drawn back to -110 degrees, whips anticlockwise to 5 at the strike, then
        // settles. The closing linear belongs to the turn.
        drawing.add("fire-sword-1", 0, 0.45f).flickers(2).scale((0, 0.3f), (0.2f, 1)).shows(0, 1.05f, 0.15f, 0.25f)
            .turn((0, -70), (0.25f, -100), (swing, -110), (0.52f, -75), (strike, 5), (0.66f, 1), (0.72f, 4)).linear();
        drawing.group(-2.8f, 0.3f).scatters("ember", 4, strike, 0.6f, 1.8f, 1.3f);
        return effect;
    }

    public static EffectRecipe vortex()
    {
        const float flare = 1.2f, end = 1.5f;
        var effect = EffectRecipe.onRoad(end, castY: -3.5f).reaches(-1.7f, 1.7f, 3).vanishes();
        effect.add("scorch").behind().shows(0, end, 0.4f);
        effect.add("glow", 0, 1.4f).sized(4, 4.4f).glowing(Glow.fire).scale((0, 0.2f), (flare, 1)).shows(0, end, 0.6f);
        // Only the turn repeats, every 0.4 seconds. The stretch runs once and nearly doubles the
        // width between 1.08 and 1.24.
        effect.add("vortex-1").flickers(3).shows(0, end, 0.12f, 0.16f)
            .stretch((0, 0.15f, 0.1f), (0.45f, 0.55f, 0.65f), (1.08f, 0.65f, 0.85f), (flare + 0.04f, 1.25f, 1.05f), (end, 1.45f, 1.15f))
            .turn((0, -5), (0.2f, 5), (0.4f, -5)).repeating();
        for (var i = 0; i < 3; i++)
        {
            // Higher embers swing wider, by 0.6, 0.9 and 1.2, so that together they trace a
            // funnel.
            var swing = 0.6f + i * 0.3f;
            effect.add("ember", 0, 0.4f + i * 0.7f).sized(1.3f).shows(0.15f + i * 0.15f, end)
                .move((0, -swing, 0), (0.22f, swing, 0.2f), (0.44f, -swing, 0)).repeating(i * 0.15f);
        }
        effect.add("ground-ring").sized(1.8f).tinted(Glow.gold).bursts(flare - 0.05f, 0.35f);
        return effect;
    }

    public static EffectRecipe wall()
    {
        var effect = EffectRecipe.endless().reaches(-1, 1, 1.8f);
        effect.add("scorch").behind();
        effect.add("glow", 0, 0.7f).sized(3.2f).glowing(Glow.fire).pulses(1.1f, 0.5f);
        for (var i = 0; i < 4; i++) effect.add("flame-1", 0.6f - i * 0.4f, 0.2f - i * 0.14f).sized(1.1f, 1.6f).flickers(3, i);
        effect.add("smoke", 0, 1.7f).sized(0.7f).drifts(1.4f, 0.3f, 1.2f);
        return effect;
    }
}
