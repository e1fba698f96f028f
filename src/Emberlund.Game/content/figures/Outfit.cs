/*
 * Pairs each body with limbs that suit it, so that a look can choose the three with one name.
 * FigureSprites puts body-, arm- or leg- before the strings to find the art, and uses one arm
 * sprite for both sides of a portrait. The strings must therefore match the art names, while the
 * field names are free to differ from them. The instances are immutable and shared by the looks
 * that name them.
 */
namespace Emberlund.Game;

/// <summary>A body with the arms and legs that go with it.</summary>
internal sealed record Outfit(string body, string arm, string leg)
{
    public static readonly Outfit tunic = new("tunic", "sleeve", "boot");
    public static readonly Outfit jerkin = new("jerkin", "sleeve", "boot");
    public static readonly Outfit coat = new("coat", "sleeve", "boot");
    public static readonly Outfit tabard = new("tabard", "sleeve", "greave");
    public static readonly Outfit plate = new("plate", "gauntlet", "greave");
    /// <summary>
    /// The limbs are those of plate, so a raider promoted from plate to this changes only the body.
    /// </summary>
    public static readonly Outfit royalPlate = new("royal-plate", "gauntlet", "greave");
    public static readonly Outfit furs = new("furs", "bare", "boot");
    public static readonly Outfit cuirass = new("cuirass", "bare", "sandal");
    public static readonly Outfit wrap = new("wrap", "wide-sleeve", "sandal");
    public static readonly Outfit lamellar = new("lamellar", "sleeve", "greave");
    public static readonly Outfit robe = new("robe", "wide-sleeve", "slipper");
    public static readonly Outfit habit = new("habit", "wide-sleeve", "sandal");
    public static readonly Outfit grandRobe = new("grand-robe", "wide-sleeve", "slipper");
    public static readonly Outfit dress = new("dress", "sleeve", "slipper");
    /// <summary>
    /// Here bone names an arm and a leg style. It has nothing to do with the colour Dye.bone, which
    /// is a hex string.
    /// </summary>
    public static readonly Outfit ribs = new("ribs", "bone", "bone");
    public static readonly Outfit rustyPlate = new("rusty-plate", "bone", "bone");
    public static readonly Outfit shroud = new("shroud", "torn", "bone");
    public static readonly Outfit bandages = new("bandages", "bandaged", "bandaged");
    public static readonly Outfit harness = new("harness", "brawny", "boot");
    public static readonly Outfit loincloth = new("loincloth", "bare", "bare");
    public static readonly Outfit belly = new("belly", "brawny", "bare");
    public static readonly Outfit apron = new("apron", "brawny", "ragged");
    public static readonly Outfit rags = new("rags", "torn", "ragged");
    public static readonly Outfit overalls = new("overalls", "bare", "ragged");
    public static readonly Outfit spikedPlate = new("spiked-plate", "gauntlet", "greave");
    /// <summary>
    /// This outfit and fiend borrow the loincloth body, and brute borrows that of harness; only the
    /// limbs set them apart. Redrawing a borrowed body changes each outfit that uses it.
    /// </summary>
    public static readonly Outfit feral = new("loincloth", "claw", "bare");
    public static readonly Outfit fiend = new("loincloth", "claw", "hoof");
    public static readonly Outfit brute = new("harness", "brawny", "hoof");
    /// <summary>
    /// From here on the limbs are the giant styles, which only the elites wear.
    /// </summary>
    public static readonly Outfit warlord = new("warlord", "giant-plate", "giant-plate");
    public static readonly Outfit crusader = new("crusader", "giant-plate", "giant-plate");
    public static readonly Outfit corrupted = new("corrupted", "giant-bone", "giant");
    public static readonly Outfit regalia = new("regalia", "giant-sleeve", "giant-plate");
    public static readonly Outfit duelist = new("duelist", "giant-sleeve", "giant-plate");
    public static readonly Outfit witchDoctor = new("witch-doctor", "giant", "giant");
    public static readonly Outfit chained = new("chained", "giant", "giant");
    /// <summary>
    /// Despite its name it has the warlord's body, with bare giant limbs in place of the giant
    /// plate.
    /// </summary>
    public static readonly Outfit darkPlate = new("warlord", "giant", "giant");
}
