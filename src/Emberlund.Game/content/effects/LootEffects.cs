namespace Emberlund.Game;

/// <summary>The coin and the item that a monster drops. The game sets the sprite of the object itself, and throws it.</summary>
internal static class LootEffects
{
    // Over the effects that trim it.
    private const int lootOrder = 200;

    public static EffectRecipe coin()
    {
        const float end = 1.4f;
        var effect = EffectRecipe.once(end).vanishes();
        effect.root.turn((0, 0), (0.9f, -360)).linear().fade((1.1f, 1), (end, 0));
        effect.add("spark", 0.16f, 0.16f).tinted(Glow.holy).twinkles(0.7f);
        return effect;
    }

    public static EffectRecipe drop()
    {
        const float end = 1.2f;
        var effect = EffectRecipe.once(end);
        effect.root.fade((1, 1), (end, 0));
        effect.add("rays").sized(0.85f).tinted(Glow.gold).spins(3);
        effect.add("glow").sized(1.6f).tinted(Glow.holy);
        return effect;
    }

    public static void makeCoin(SceneObject coin) => makeThrowable(coin, size: 0.34f, gravityScale: 1);

    /// <summary>Heavy, so that the highest throw stays in view and is down again before it goes.</summary>
    public static void makeDrop(SceneObject drop) => makeThrowable(drop, size: 0.9f, gravityScale: 2.3f);

    private static void makeThrowable(SceneObject loot, float size, float gravityScale)
    {
        loot.layer = Floors.lootLayer;
        loot.add<SpriteRenderer>(renderer =>
            (renderer.sprite, renderer.sortingLayer, renderer.sortingOrder) =
                (EffectPiece.art("coin"), SortingLayer.Effects, lootOrder));
        loot.add<Body>(body => body.gravityScale = gravityScale);
        loot.add<BoxCollider>(box => box.size = new Vector2(size));
    }
}
