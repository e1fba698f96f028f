/*
 * Builds the forest scene once, from fixed tables and computed rows. Trees and props come from
 * hand-placed Prop lists, while ground, flowers and grass take their places from row, which shifts
 * an even spacing by wobble. Nearly everything passes through standing, which sets picture, draw
 * order, place and mirroring; the ground and plants then override its height. No random numbers
 * are used, so the same forest comes out each time.
 */
using static Emberlund.Platform.Outline;

namespace Emberlund.Game;

/// <summary>The road through the forest and all that stands beside it. The middle, where the fight is, is kept plain and green.</summary>
public static class Forest
{
    private const float left = -31;
    private const float right = 42;
    private const float roadHeight = -4;
    private const float vergeHeight = -3.74f;
    private const float groundTileWidth = 12;

    /// <summary>
    /// Backdrops draws on the same sorting layer with orders 0 to 6, so these must stay above 6 or
    /// the forest would sink behind the hills.
    /// </summary>
    private const int groundOrder = 10;
    private const int backTreeOrder = 11;
    private const int waterfallOrder = 12;
    private const int treeOrder = 13;
    private const int propOrder = 14;
    private const int plantOrder = 15;

    // A negative size mirrors the picture.
    private static readonly Prop[] trees =
    [
        new("maple", -28.6f, 1), new("oak", -25, -0.95f), new("birches", -21.7f, -0.9f), new("oak", -18.8f, 1),
        new("birches", -9.75f, 0.8f), new("oak", -1.6f, -0.66f), new("maple", 3.5f, 1.05f), new("birches", 7.4f, 0.95f),
        new("cherry", 11.2f, 1), new("oak", 16, 1.05f), new("maple", 21.2f, -0.9f), new("birches", 25, -1),
        new("cherry", 29, -0.95f), new("oak", 34.4f, -1), new("maple", 39.6f, 1.1f),
    ];

    private static readonly Prop[] backTrees =
    [
        new("spruce", -30.2f, 0.9f), new("spruce", -22.9f, 1), new("spruce", -17, 0.85f), new("spruce", 1.7f, 0.74f),
        new("spruce", 5.6f, 0.95f), new("spruce", 13.6f, 0.8f), new("spruce", 18.8f, 0.92f), new("spruce", 27, 0.85f),
        new("spruce", 31.8f, 1), new("spruce", 37.2f, 0.78f), new("bush", -26.8f, 1), new("bush", -20.4f, -0.9f),
        new("bush", -4.7f, 0.62f), new("bush", 9.2f, 1), new("bush", 23, -1), new("bush", 41, 0.9f),
    ];

    private static readonly Prop[] props =
    [
        new("log", -27, 0.9f), new("boulders", -23.4f, 1), new("stump", -20.3f, 0.8f), new("rune-stone", -7.25f, 0.72f),
        new("stump", -2.6f, 0.6f), new("log", 0.9f, -0.7f), new("fence", 6.3f, 0.9f), new("boulders", 9.9f, -0.8f),
        new("tent", 13.4f, 0.9f), new("log", 18.2f, 0.8f), new("tent", 23.4f, -1), new("campfire", 26.2f, 0.9f),
        new("log", 27.7f, -0.8f), new("fence", 31, 0.9f), new("fence", 33.1f, 0.9f), new("rune-stone", 36.6f, -1),
    ];

    private static readonly string[] flowers = ["daisies", "poppies", "bluebells", "daisies", "toadstools", "fern", "bluebells"];

    private static readonly Clip treeSway = sway(4, 1);
    private static readonly Clip grassSway = sway(2.4f, 5);

    public static void build()
    {
        // The waterfall's x, -13.9, is the middle of the gap from -16 to -11.8 that isDry keeps
        // bare, so move both together. Filtering comes before Select, so the flower index counts
        // only the flowers kept and their sequence runs on unbroken across the pool.
        node("Forest").carrying<Region>(region => region.area = new Rect(left, -6, right - left, 12)).with(
            node("GroupTileFloor").with(row(groundTileWidth, 0).Select(groundTile)),
            node("GroupTree2").with(backTrees.Select(tree => standing(tree, backTreeOrder))),
            standing(new("waterfall", -13.9f, 0.92f), waterfallOrder, "WaterFall"),
            node("GroupTree1").with(trees.Select(tree => standing(tree, treeOrder).animated(treeSway))),
            node("GroupLog").with(props.Select(prop => standing(prop, propOrder))),
            node("GroupFlower").with(row(1.7f, 0.6f).Where(isDry).Select(flower)),
            node("GroupGrass1").with(row(2.3f, 0.9f).Where(isDry).Select(vergeGrass)),
            node("GroupGrass3").with(row(1.9f, 0.7f).Select(frontGrass)));
    }

    /// <summary>
    /// Even and odd tiles alternate between two pictures. The second call to at replaces the verge
    /// height that standing has set.
    /// </summary>
    private static SceneObject groundTile(float x, int index) =>
        standing(new(index % 2 == 0 ? "ground-a" : "ground-b", x, 1), groundOrder).at(x, roadHeight);

    /// <summary>
    /// The wobble varies the size from 0.52 to 0.72. It must stay positive, since a negative size
    /// would mirror the flower.
    /// </summary>
    private static SceneObject flower(float x, int index) =>
        standing(new(flowers[index % flowers.Length], x, 0.62f + 0.1f * wobble(x)), plantOrder).at(x, vergeHeight - 0.08f);

    private static SceneObject vergeGrass(float x) =>
        standing(new("grass-tuft", x, 0.65f + 0.15f * wobble(x)), plantOrder).at(x, vergeHeight - 0.1f).animated(grassSway);

    private static SceneObject frontGrass(float x) =>
        standing(new("grass-front", x, 0.8f + 0.2f * wobble(x)), plantOrder).at(x, -5.06f).animated(grassSway);

    /// <summary>
    /// Only the horizontal scale keeps its sign: a size of -0.95 gives (-0.95, 0.95), mirrored but
    /// still upright.
    /// </summary>
    private static SceneObject standing(Prop prop, int order, string? name = null) =>
        picture(name ?? prop.picture, Sprite.named($"forest/{prop.picture}"), order, SortingLayer.Background)
            .at(prop.x, vergeHeight).scaled(prop.size, MathF.Abs(prop.size));

    /// <summary>Nothing grows in the pool under the waterfall.</summary>
    private static bool isDry(float x) => x is < -16 or > -11.8f;

    /// <summary>Places from end to end of the forest, each up to <paramref name="looseness"/> out of step.</summary>
    private static IEnumerable<float> row(float gap, float looseness)
    {
        // Running half a gap past the right end keeps that end covered. Ground tiles stand at -25,
        // -13 and so on to 47; stopping at 42 would end with the tile at 35, which reaches only
        // 41. Keep looseness below half the gap, or neighbours could swap places.
        for (var x = left + gap / 2; x < right + gap / 2; x += gap) yield return x + looseness * wobble(x);
    }

    private static float wobble(float x) => MathF.Sin(x * x * 7.3f);

    /// <summary>
    /// Turns to one side and back, ending at the angle it began with so that the loop has no jump:
    /// treeSway goes 0, 1, 0 degrees at 0, 2 and 4 seconds.
    /// </summary>
    private static Clip sway(float seconds, float degrees) =>
        new Clip("sway", seconds, ClipKind.Loop).turn("", (0, 0), (seconds / 2, degrees), (seconds, 0));

    private readonly record struct Prop(string picture, float x, float size);
}
