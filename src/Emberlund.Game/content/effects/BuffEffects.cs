/*
 * Describes the looks of the buffs, the heal and the promotion as recipes, which EffectContent
 * registers and builds for each clone. Apart from the heal they are endless and bring no end of
 * their own. Each recipe is shifted down by the height at which it is attached, so the positions
 * inside it count from the feet.
 */
namespace Emberlund.Game;

/// <summary>Effects that ride on a raider until the game takes them off. They leave the figure easy to see.</summary>
internal static class BuffEffects
{
    // They are attached this far above the feet.
    private const float buffLift = 1;
    private const float promotionLift = 0.5f;
    /// <summary>
    /// Measured from the feet, because the recipes have already taken off their lift.
    /// </summary>
    private const float chestY = 0.55f;

    public static EffectRecipe powerUp()
    {
        var effect = buff();
        effect.add("ground-ring").sized(0.55f).tinted(Glow.gold).behind().pulses(1.15f, 0.8f);
        effect.add("light-column").sized(1.05f, 0.9f).tinted(Glow.gold).behind();
        // The chevrons stand at x -0.45, 0 and 0.45, the middle one higher. Their last values are
        // 0, 1/3 and 2/3, which keeps them out of step; the division must be by 3f, as whole
        // numbers would give 0 each time.
        for (var i = 0; i < 3; i++)
            effect.add("chevron", (i - 1) * 0.45f, i == 1 ? 0.9f : 0.2f).sized(0.65f).drifts(1, 0, 0.9f, i / 3f);
        return effect;
    }

    public static EffectRecipe barrier()
    {
        var effect = buff();
        // Pops up once from 0.3 to 1.1 and settles at 1 after a quarter of a second. The wards
        // belong to the group and grow with it.
        var bubble = effect.group(0, chestY).scale((0, 0.3f), (0.15f, 1.1f), (0.25f, 1));
        bubble.add("barrier").pulses(1.05f, 0.7f);
        // One round takes 1.4 s and the second ward is offset by 0.7, half a round, so the two are
        // on opposite sides.
        for (var i = 0; i < 2; i++)
            bubble.add("ward").move((0, -0.8f, -0.1f), (0.7f, 0.8f, -0.3f), (1.4f, -0.8f, -0.1f)).repeating(i * 0.7f);
        return effect;
    }

    public static EffectRecipe charge()
    {
        var effect = buff();
        effect.add("glow", 0, chestY).sized(1.7f, 2).tinted(Glow.storm).behind().pulses(1.15f, 0.2f);
        effect.add("static-1", 0, chestY).flickers(3);
        return effect;
    }

    /// <summary>Stays on for 2 s, and is over a little sooner.</summary>
    public static EffectRecipe heal()
    {
        var effect = EffectRecipe.once(1.5f, -buffLift);
        effect.add("ground-ring").sized(0.6f).tinted(Glow.life).behind().bursts(0, 1);
        effect.add("light-column").tinted(Glow.life).stretch((0, 1, 0.2f), (0.3f, 1, 0.9f)).shows(0, 1, 0.1f, 0.6f);
        (float x, float y, float size)[] crosses = [(-0.3f, 0.4f, 0.8f), (0.32f, 0.3f, 0.65f), (0.02f, 0.75f, 1)];
        // The crosses start at 0, 0.18 and 0.36, and the last is done at 0.36 + 1.1 = 1.46, just
        // within the effect's 1.5 s. A fourth would be cut short.
        for (var i = 0; i < crosses.Length; i++)
            effect.add("heal-cross", crosses[i].x, crosses[i].y).sized(crosses[i].size).flies(i * 0.18f, 1.1f, 0, 0.85f);
        return effect;
    }

    public static EffectRecipe promotion()
    {
        // Does not start from buff(), as it is attached at a different height and has no fade-in.
        var effect = EffectRecipe.endless(-promotionLift);
        effect.add("rays", 0, chestY).sized(0.65f).tinted(Glow.gold).behind().spins(12);
        for (var i = 0; i < 3; i++)
            effect.add("star", (i - 1) * 0.45f, i == 1 ? 1.4f : 1.1f).sized(0.7f).twinkles(1.5f, i * 0.5f);
        return effect;
    }

    private static EffectRecipe buff()
    {
        var effect = EffectRecipe.endless(-buffLift);
        // Fades in over 0.15 s and then stays at full strength, with no fade-out.
        effect.whole.fade((0, 0), (0.15f, 1));
        return effect;
    }
}
