namespace Emberlund.Game;

/// <summary>The parts of one look in its colours. The layers of the head become one sprite, to keep a crowd cheap to draw.</summary>
internal sealed class FigureSprites
{
    // A portrait is measured in SVG units from the middle of the head.
    private const float chestLine = 44;
    private const float smallestPortrait = 86;

    public FigureSprites(string name, Look look)
    {
        Sprite part(string kind, string style) => Sprite.named($"figures/{kind}-{style}", look.colouring.palette);
        Sprite? optional(string kind, string? style) => style == null ? null : part(kind, style);

        body = part("body", look.outfit.body);
        arm = part("arm", look.outfit.arm);
        leg = part("leg", look.outfit.leg);
        eyes = part("eyes", look.eyes);
        back = optional("back", look.back);
        weapon = optional("weapon", look.weapon);
        shield = optional("shield", look.shield);

        var layers = look.head.Split(' ').Select(style => new SpriteLayer(part("head", style))).ToList();
        var bounds = layers.Select(layer => layer.sprite.viewBox).Aggregate((all, next) => all.union(next));
        head = Sprite.composed($"figures/{name}/head", bounds, layers);
        portrait = Sprite.composed($"figures/{name}/portrait", frameAround(bounds), bust(layers));
    }

    public Sprite body { get; }
    public Sprite arm { get; }
    public Sprite leg { get; }
    public Sprite head { get; }
    public Sprite eyes { get; }
    public Sprite? back { get; }
    public Sprite? weapon { get; }
    public Sprite? shield { get; }
    public Sprite portrait { get; }

    /// <summary>The smallest square standing on the chest line that cuts no hat or horn.</summary>
    private static Rect frameAround(Rect head)
    {
        var side = Math.Max(smallestPortrait, Math.Max(head.width, chestLine - head.min.Y));
        return new Rect(head.center.X - side / 2, chestLine - side, side, side);
    }

    private IEnumerable<SpriteLayer> bust(List<SpriteLayer> headLayers) =>
    [
        new(body, 0, 55),
        new(arm, -16, 33, degrees: 14),
        new(arm, 16, 33, degrees: -14),
        .. headLayers,
        new(eyes, -9, 5),
    ];
}
