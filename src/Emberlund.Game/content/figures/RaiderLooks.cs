/*
 * Lists the raiders' looks, one row for each type and promotion. A raider's colouring is a single
 * shared object, so promotions change the outfit, head and back but keep the colours.
 * Figures.register reads the table once, builds a template and an icon from each row, and takes
 * the stance from the raider's class, since no weapon is named here. The colourings must stay
 * above the table: static fields are set in the order they are written, and a table moved above
 * them would be filled with null colourings, which fail as soon as FigureSprites reads the
 * palette.
 */
using static Emberlund.Game.Dye;
using static Emberlund.Game.Outfit;
using static Emberlund.Game.RaiderData.RaiderType;

namespace Emberlund.Game;

/// <summary>What each raider wears, promotion by promotion. Their hands are left empty for the items they are given.</summary>
internal static class RaiderLooks
{
    /// <summary>
    /// The arguments are skin, hair, cloth, trim, metal and glow. They are plain strings, so two
    /// swapped by mistake still compile and only show on screen. Here the hair is chestnut, the
    /// cloth red and the glow, which colours the eyes, sky.
    /// </summary>
    private static readonly Colouring kyle = new(fair, chestnut, red, gold, steel, sky);
    private static readonly Colouring hano = new(rosy, ginger, pine, gold, iron, sky);
    private static readonly Colouring ares = new(brown, coal, wine, lemon, gold, ember);
    /// <summary>
    /// Silver is given twice, as hair and as metal. The palette replaces each drawn colour on its
    /// own, so either can be changed without touching the other.
    /// </summary>
    private static readonly Colouring victoria = new(fair, silver, blue, gold, silver, sky);
    private static readonly Colouring nao = new(tan, coal, violet, gold, gunmetal, orchid);
    private static readonly Colouring san = new(fair, snow, teal, gold, steel, lime);
    /// <summary>
    /// Cloth and glow are both green, so the eyes match the clothes.
    /// </summary>
    private static readonly Colouring robin = new(fair, ginger, green, sand, steel, green);
    private static readonly Colouring asher = new(rosy, blond, sky, gold, steel, blue);
    private static readonly Colouring victor = new(pale, silver, plum, lime, iron, lime);
    private static readonly Colouring jin = new(tan, navy, amber, red, steel, amber);
    private static readonly Colouring lauren = new(fair, chestnut, red, gold, steel, amber);
    private static readonly Colouring saul = new(rosy, snow, blue, ice, silver, ice);
    private static readonly Colouring daniel = new(brown, coal, ember, gold, steel, red);
    /// <summary>
    /// Metal need not look like metal: violet takes that place here, and the metal parts of both
    /// promotions follow it.
    /// </summary>
    private static readonly Colouring krien = new(pale, silver, coal, mint, violet, mint);
    private static readonly Colouring krit = new(fair, lemon, navy, amber, silver, ice);
    private static readonly Colouring damon = new(umber, ash, hide, sand, stone, amber);
    private static readonly Colouring kataria = new(fair, pink, plum, gold, steel, ember);
    private static readonly Colouring uni = new(fair, blond, snow, teal, steel, teal);
    private static readonly Colouring sophia = new(tan, chestnut, pink, gold, steel, green);
    /// <summary>
    /// Hide stands for the hair and for the glow, which makes the eyes brown.
    /// </summary>
    private static readonly Colouring dan = new(rosy, hide, pine, gold, steel, hide);

    /// <summary>
    /// Type and promotions together form the name and must be unique: (TANKER_1, 0) becomes
    /// TANKER_1 and (TANKER_1, 2) becomes TANKER_1_2, with the icon ICON_TANKER_1_2. Rows with 2
    /// promotions, those of the tankers and ARCHER_1, also get the smaller grip. In a head string
    /// the names before human are drawn behind the face, like the ponytail of TANKER_4 or the
    /// sun-disc of TANKER_3, and the later ones over it, so a hat comes last. There is one place on
    /// the back, so the cape of a promoted archer replaces the quiver.
    /// </summary>
    public static readonly (RaiderData.RaiderType type, int promotions, Look look)[] all =
    [
        (TANKER_1, 0, new(kyle, tabard, "bright", "human smile cropped plumed-helm")),
        (TANKER_1, 1, new(kyle, plate, "bright", "human smile cropped visored-helm", "cape")),
        (TANKER_1, 2, new(kyle, royalPlate, "bright", "human smile cropped dragon-helm", "flame-wings")),
        (TANKER_2, 0, new(hano, furs, "stern", "human braided-beard horned-helm")),
        (TANKER_2, 1, new(hano, plate, "stern", "human braided-beard chieftain-helm", "cape")),
        (TANKER_2, 2, new(hano, royalPlate, "stern", "human braided-beard thunder-crown", "royal-cape")),
        (TANKER_3, 0, new(ares, cuirass, "stern", "human smirk curly laurel")),
        (TANKER_3, 1, new(ares, cuirass, "stern", "human smirk curly crested-helm", "cape")),
        (TANKER_3, 2, new(ares, royalPlate, "stern", "sun-disc human smirk curly sun-helm", "royal-cape")),
        (TANKER_4, 0, new(victoria, tabard, "lashes", "ponytail human smile fringe circlet")),
        (TANKER_4, 1, new(victoria, plate, "lashes", "ponytail human smile fringe winged-tiara", "cape")),
        (TANKER_4, 2, new(victoria, royalPlate, "lashes", "ponytail human smile fringe valkyrie-helm", "angel-wings")),
        (TANKER_5, 0, new(nao, wrap, "stern", "topknot human frown swept headband")),
        (TANKER_5, 1, new(nao, lamellar, "stern", "human frown swept crescent-helm", "cape")),
        (TANKER_5, 2, new(nao, lamellar, "stern", "human frown swept warlord-helm", "banners")),
        (ARCHER_1, 0, new(san, tunic, "lashes", "human smile fringe braid elf-ear leaf-band", "quiver")),
        (ARCHER_1, 1, new(san, jerkin, "lashes", "human smile fringe braid elf-ear antlers", "hunter-cape")),
        (ARCHER_1, 2, new(san, coat, "lashes", "human smile fringe braid elf-ear great-antlers", "leaf-wings")),
        (ARCHER_2, 0, new(robin, tunic, "bright", "human grin freckles cropped hood", "quiver")),
        (ARCHER_2, 1, new(robin, jerkin, "bright", "human grin freckles cropped feathered-cap", "hunter-cape")),
        (ARCHER_3, 0, new(asher, tunic, "kind", "human grin swept beret", "lute")),
        (ARCHER_3, 1, new(asher, coat, "kind", "human grin swept cavalier-hat", "royal-cape")),
        (ARCHER_4, 0, new(victor, jerkin, "stern", "human veil-mask swept cowl", "quiver")),
        (ARCHER_4, 1, new(victor, coat, "stern", "human veil-mask swept tricorn", "hunter-cape")),
        (ARCHER_5, 0, new(jin, wrap, "one", "human smirk eyepatch fringe straw-hat", "quiver")),
        (ARCHER_5, 1, new(jin, lamellar, "one", "human smirk eyepatch fringe hawk-hood", "hunter-cape")),
        (MAGE_1, 0, new(lauren, robe, "lashes", "human smile long witch-hat")),
        (MAGE_1, 1, new(lauren, grandRobe, "lashes", "human smile long ember-hat", "cape")),
        (MAGE_2, 0, new(saul, robe, "sleepy", "human long long-beard wizard-hat")),
        (MAGE_2, 1, new(saul, grandRobe, "sleepy", "human long long-beard ice-crown", "crystals")),
        (MAGE_3, 0, new(daniel, robe, "bright", "human moustache turban")),
        (MAGE_3, 1, new(daniel, grandRobe, "bright", "human moustache sultan-turban", "royal-cape")),
        (MAGE_4, 0, new(krien, habit, "sleepy", "human smirk long cowl")),
        (MAGE_4, 1, new(krien, grandRobe, "sleepy", "human smirk long skull-cap", "torn-cape")),
        (MAGE_5, 0, new(krit, coat, "bright", "human grin spiky goggles")),
        (MAGE_5, 1, new(krit, grandRobe, "bright", "human grin spiky storm-crown", "cape")),
        (MAGE_6, 0, new(damon, habit, "stern", "human square-beard bushy-brows")),
        (MAGE_6, 1, new(damon, grandRobe, "stern", "human square-beard bushy-brows stone-crown", "crystals")),
        (MAGE_7, 0, new(kataria, dress, "lashes", "twin-tails cat-ears human cat-mouth bob", "cat-tail")),
        (MAGE_7, 1, new(kataria, grandRobe, "lashes", "twin-tails cat-ears human cat-mouth bob tiara", "fire-tails")),
        (HEALER_1, 0, new(uni, dress, "lashes", "human grin long halo")),
        (HEALER_1, 1, new(uni, grandRobe, "lashes", "human grin long halo winged-tiara", "angel-wings")),
        (HEALER_2, 0, new(sophia, robe, "kind", "human smile bob veil")),
        (HEALER_2, 1, new(sophia, dress, "kind", "braid human smile bob flower-crown", "small-wings")),
        (HEALER_3, 0, new(dan, habit, "bright", "human smile tonsure spectacles")),
        (HEALER_3, 1, new(dan, grandRobe, "bright", "human smile tonsure spectacles mitre", "royal-cape")),
    ];
}
