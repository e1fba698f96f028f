namespace Emberlund.Game;

/// <summary>Marks on the road that show where a spell will land and how far it reaches.</summary>
public static class AimMarkers
{
    // The game shows the circle at this height.
    private const float circleY = -4.5f;

    public static void buildCastCircle()
    {
        var effect = EffectRecipe.endless(EffectRecipe.roadY - circleY);
        effect.add("light-column").sized(4, 2).tinted(Glow.holy.faded(0.7f)).behind();
        effect.add("aim-ring").behind();
        effect.add("ground-ring").sized(2).tinted(Glow.holy)
            .scale((0, 1), (1, 0.1f)).linear().repeating().fade((0, 0), (0.3f, 1), (1, 0)).repeating();
        effect.add("aim-pointer", 0, 1.5f).move((0, 0, 0), (0.4f, 0, 0.35f), (0.8f, 0, 0)).repeating();
        effect.build("CastTargetPositionCircle").at(0, circleY).hidden();
    }

    internal static EffectRecipe range()
    {
        var effect = EffectRecipe.endless();
        effect.add("range-ring").behind().pulses(1.04f, 1.2f);
        return effect;
    }
}
