namespace Emberlund.Game;

/// <summary>The rift that monsters drop out of.</summary>
internal static class PortalEffect
{
    // The drawing has the size of a small portal, which the game grows to this scale.
    private const float fullScale = 4;

    public static EffectRecipe portal()
    {
        var effect = EffectRecipe.endless();
        var rift = effect.whole.sized(1 / fullScale).stretch((0, 1, 1), (1, 1.06f, 0.97f), (2, 1, 1)).repeating();
        rift.add("portal-mouth").behind();
        var oval = rift.group().sized(0.6f, 1);
        oval.add("portal-swirl").behind().spins(2);
        oval.add("portal-wisps").behind().spins(3);
        return effect;
    }
}
