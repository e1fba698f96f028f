namespace Emberlund.Game;

/// <summary>A kind of country on the world map: its colour, the look of its caves and what stands on it.</summary>
/// <param name="height">Where two lands meet, the higher one is drawn over the other.</param>
/// <param name="trees">What its groves are made of; a name given twice is twice as common.</param>
/// <param name="ranges">What its high ground is made of.</param>
/// <param name="sights">The large things that stand alone in the open.</param>
/// <param name="litter">The small things scattered over the rest.</param>
internal sealed record Land(int height, string colour, string cave, string trees, string ranges, string sights, string litter)
{
    public static readonly Land sea = new(0, "#3f96d4", "", "", "", "ship serpent", "waves");
    public static readonly Land desert = new(1, "#f6dc98", "sandstone", "cactus palm cactus", "dune dune mesa", "pond ruins ribs", "rocks tuft");
    public static readonly Land badlands = new(2, "#e4b070", "sandstone", "cactus dead-tree", "mesa", "ribs ruins mesa", "rocks tuft tuft");
    public static readonly Land ashes = new(3, "#94706c", "volcanic", "basalt dead-tree", "volcano", "lava-pool lava-pool ribs", "basalt tuft");
    public static readonly Land blight = new(4, "#9c88bc", "cursed", "mushrooms dead-tree amethyst", "crag", "ruins graves", "amethyst tuft");
    public static readonly Land swamp = new(5, "#7c9c68", "swamp", "willow willow mushrooms", "willow bog willow", "bog ruins", "reeds reeds tuft");
    public static readonly Land moor = new(6, "#9cac90", "cursed", "dead-tree dead-tree pine", "crag", "graves bog ruins", "graves tuft tuft");
    public static readonly Land autumn = new(7, "#d0c468", "mossy", "maple maple aspen", "peak", "field cottage pond", "rocks tuft tuft");
    public static readonly Land meadow = new(8, "#98d066", "mossy", "oak oak oak pine", "hill", "pond field cottage windmill", "flowers tuft");
    public static readonly Land orchard = new(9, "#b8dc84", "mossy", "cherry cherry oak", "peak hill", "pond cottage", "flowers flowers tuft");
    public static readonly Land pinewood = new(10, "#6cb468", "mossy", "pine", "peak", "pond ruins cottage", "pine rocks tuft");
    public static readonly Land snow = new(11, "#f0f8ff", "frozen", "snow-pine", "snow-peak", "ice-pond", "ice-shards rocks snow-pine");
}
