namespace Emberlund.Game;

/// <summary>One sprite of an <see cref="EffectRecipe"/>, or a group of them: how it looks at rest.</summary>
internal sealed partial class EffectPiece(Clip clip, string path, Sprite? sprite, Vector2 place)
{
    // Far enough from 0 to stay clear of a figure's own sprites when the effect is attached to one.
    private const int frontOrder = 100;
    private const int behindOrder = -100;

    private readonly List<EffectPiece> pieces = [];
    private readonly string name = path[(path.LastIndexOf('/') + 1)..];
    private Vector2 size = Vector2.One;
    private float degrees;
    private Color color = Color.white;
    private bool isAdditive;
    private bool isBehind;

    public static Sprite art(string name) => Sprite.named("effects/" + name);

    public EffectPiece add(string artName, float x = 0, float y = 0) => append(artName, art(artName), x, y);

    public EffectPiece group(float x = 0, float y = 0) => append("group", null, x, y);

    public EffectPiece sized(float factor) => sized(factor, factor);

    public EffectPiece sized(float x, float y)
    {
        size = new Vector2(x, y);
        return this;
    }

    public EffectPiece rotated(float angle)
    {
        degrees = angle;
        return this;
    }

    public EffectPiece tinted(Color tint)
    {
        color = tint;
        return this;
    }

    /// <summary>Adds light of that colour to what lies behind.</summary>
    public EffectPiece glowing(Color light)
    {
        isAdditive = true;
        return tinted(light);
    }

    /// <summary>Figures stand in front of it, as they do of a mark on the ground.</summary>
    public EffectPiece behind()
    {
        isBehind = true;
        return this;
    }

    public SceneObject build()
    {
        var made = Outline.node(name).at(place.X, place.Y).scaled(size.X, size.Y).rotated(degrees);
        if (sprite != null) made.add<SpriteRenderer>(paint);
        foreach (var piece in pieces) piece.build().setParent(made);
        return made;
    }

    private void paint(SpriteRenderer renderer)
    {
        (renderer.sprite, renderer.color, renderer.isAdditive) = (sprite, color, isAdditive);
        (renderer.sortingLayer, renderer.sortingOrder) =
            isBehind ? (SortingLayer.Monster, behindOrder) : (SortingLayer.Effects, frontOrder);
    }

    private EffectPiece append(string label, Sprite? shown, float x, float y)
    {
        pieces.Add(new EffectPiece(clip, $"{path}/{label}.{pieces.Count}", shown, new Vector2(x, y)));
        return pieces[^1];
    }
}
