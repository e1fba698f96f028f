/*
 * Names the colours, as hex strings, that the look tables pick from. MonsterLooks and RaiderLooks
 * import them with using static and pass six to each Colouring, where the position of the
 * argument, and not the name of the dye, decides what is painted. A changed value therefore
 * recolours each figure that uses it, in whatever role. Outfit is imported in the same way, so a
 * name used from both classes would be ambiguous and would not compile.
 */
namespace Emberlund.Game;

/// <summary>The colours that figures are painted in.</summary>
internal static class Dye
{
    /// <summary>
    /// This dye and the next five, up to pale, serve as the skins of the raiders.
    /// </summary>
    public const string fair = "#ffd9b8";
    public const string rosy = "#ffc9a8";
    public const string tan = "#e8b083";
    public const string brown = "#b97a52";
    public const string umber = "#8d5a3e";
    public const string pale = "#ece2ea";
    public const string bone = "#efe8d2";
    public const string oldBone = "#d9c9a0";
    public const string ash = "#b8bcd0";
    public const string moss = "#86bd4c";
    public const string olive = "#a3ad4a";
    public const string fern = "#5a9e58";
    public const string clay = "#c0785f";
    public const string rot = "#9cc49a";
    public const string mould = "#8fb5b8";
    public const string bruise = "#ab9bcf";
    /// <summary>
    /// Mostly a hair colour, but also the cloth of Monster31 and the metal of Monster37.
    /// </summary>
    public const string coal = "#37304a";
    public const string night = "#4b4278";
    public const string chestnut = "#8a5230";
    public const string ginger = "#ee8434";
    public const string blond = "#ffd968";
    public const string snow = "#f7f4f0";
    public const string silver = "#d3dcec";
    public const string pink = "#f77fb0";
    public const string red = "#d63e42";
    public const string wine = "#93284a";
    public const string ember = "#f26a35";
    public const string amber = "#f5a02e";
    public const string gold = "#f7c744";
    public const string lemon = "#fff06a";
    public const string lime = "#a6f05a";
    public const string green = "#46a552";
    public const string pine = "#2d7559";
    public const string mint = "#7ff0c0";
    public const string teal = "#2fa9ad";
    public const string ice = "#7fe3ff";
    public const string sky = "#62aef0";
    public const string blue = "#3c68cf";
    public const string navy = "#33427f";
    public const string violet = "#8350c4";
    public const string orchid = "#d57bff";
    public const string plum = "#5e3482";
    /// <summary>
    /// Shows how free the roles are: it is the skin of Monster17, the cloth of Monster12, and both
    /// the hair and the glow of the raider colouring dan.
    /// </summary>
    public const string hide = "#96633a";
    public const string sand = "#dcc08a";
    public const string steel = "#bcc9dc";
    public const string iron = "#737d96";
    public const string bronze = "#d9994a";
    public const string stone = "#a09a98";
    public const string gunmetal = "#4d506b";
}
