namespace Emberlund.Game;

/// <summary>
/// Who wears what. Each name is a file of assets/art/figures without its prefix: the back "cape" is back-cape.svg.
/// The head is several names, bottom layer first, with spaces between them.
/// </summary>
internal sealed record Look(
    Colouring colouring, Outfit outfit, string eyes, string head, string? back = null, string? weapon = null, string? shield = null);

/// <summary>A figure's six colours. Shade and shine are translucent in the parts, so they suit any of them.</summary>
internal sealed class Colouring(string skin, string hair, string cloth, string trim, string metal, string glow)
{
    /// <summary>From the stand-in colours that the parts are drawn in. The glow is that of eyes, gems and magic.</summary>
    public Palette palette { get; } =
        new(("#ffd7b1", skin), ("#8a5a31", hair), ("#c83831", cloth), ("#f5c041", trim), ("#b9c6d1", metal), ("#58e0f1", glow));
}
