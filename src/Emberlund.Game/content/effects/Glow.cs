/*
 * Shared colours that recipes pass to tinted, or to glowing, which also makes the piece additive;
 * a change here recolours each effect that uses the field.
 */
namespace Emberlund.Game;

/// <summary>The colours of light that effects give off.</summary>
internal static class Glow
{
    public static readonly Color fire = Color.hex("#ff6a1a", 0.8f);
    public static readonly Color gold = Color.hex("#ffd44a");
    public static readonly Color holy = Color.hex("#fff3c4");
    public static readonly Color ice = Color.hex("#7fd6ff");
    public static readonly Color storm = Color.hex("#8f7bff");
    public static readonly Color life = Color.hex("#6dff95");
    public static readonly Color arcane = Color.hex("#c79bff");
}
