/*
 * Checks the built world without a fight: scenery must fill the camera's view at its limits,
 * layers must slide by depth, map scenery must come and go with the camera, and the trait tree
 * must be complete. Tests move Camera.main and then step the host, because layers and scenery
 * follow the camera only when a frame runs.
 */
using NodeType = Emberlund.Game.CharacteristicData.CharacteristicNodeType;

namespace Emberlund.Game.Tests;

public sealed class WorldTests : IDisposable
{
    private readonly HeadlessHost host = new(WorldContent.build);

    public WorldTests() => host.launch();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(-19.5f, -0.3f, "Backgrounds1", "Forest")]
    [InlineData(30.4f, 0.4f, "Backgrounds1", "Forest")]
    [InlineData(-19.5f, -0.3f, "Backgrounds2", "Backgrounds2")]
    [InlineData(6.4f, 0.4f, "Backgrounds2", "Backgrounds2")]
    [InlineData(-45, 1950, "WorldMap", "WorldMap")]
    [InlineData(45, 2050, "WorldMap", "WorldMap")]
    [InlineData(900, 4900, "TraitTree", "TraitTree")]
    public void theSceneryFillsTheViewAtTheCamerasLimits(float x, float y, string backdrop, string ground)
    {
        host.find(backdrop).isActive = true;
        Camera.main.position = new Vector2(x, y);
        host.step();

        // The ground may belong to another object than the backdrop, as Forest does for
        // Backgrounds1. Where both names are equal the pictures are merely listed twice.
        var pictures = new[] { backdrop, ground }.SelectMany(name => host.find(name).getAllBelow<WorldGraphic>()).ToList();
        var view = Camera.main.view;
        for (var row = 0; row <= 20; row++)
        {
            for (var column = 0; column <= 20; column++)
            {
                // Dividing by 20 spreads 21 points over each axis with both edges included, so 441
                // points are tested in each view.
                var point = view.min + view.size * new Vector2(column, row) / 20;
                Assert.True(pictures.Exists(picture => picture.bounds!.Value.contains(point)), $"Nothing is drawn at {point}.");
            }
        }
    }

    [Fact]
    public void nearLayersSlideFasterAndTheCaveFloorKeepsPaceWithTheFighters()
    {
        host.find("Backgrounds2").isActive = true;
        Camera.main.position += new Vector2(10, 0);
        host.step();

        foreach (var backdrop in new[] { "Backgrounds1", "Backgrounds2" })
        {
            // Sorted from the rearmost layer to the front one. The first must stand still, and
            // equality with the distinct, ordered values means that each further layer slides
            // strictly more than the one behind it.
            var slides = host.find(backdrop).getAllBelow<TiledLayer>().OrderBy(layer => layer.sortingOrder).Select(slideOf).ToList();
            Assert.Equal(0, slides[0]);
            Assert.Equal(slides.Distinct().Order(), slides);
        }
        // The camera moved by 10, and the floor has to slide by just as much to stay level with
        // the fighters.
        Assert.Equal(10, slideOf(host.find("Backgrounds2/floor").get<TiledLayer>()), 3);

        // The offset is a fraction of the sprite's width: 0.5 on a sprite 20 wide is a slide of
        // 10.
        static float slideOf(TiledLayer layer) => layer.offset * layer.sprite!.worldBounds.width;
    }

    [Fact]
    public void theMapsSceneryExistsOnlyAroundTheCamera()
    {
        // Taken while the camera is away from the map. The same count is expected at the end, so
        // scenery left behind after the tour would fail the test.
        var inForest = host.runtime.objectCount;
        for (var y = 1950; y <= 2050; y += 10)
        {
            for (var x = -45; x <= 45; x += 15)
            {
                Camera.main.position = new Vector2(x, y);
                host.step();
                Assert.InRange(host.runtime.objectCount - inForest, 1, 4000);
                Assert.All(host.find("MapScenery").getAllBelow<SpriteRenderer>(), picture => Assert.NotNull(picture.bounds));
            }
        }
        Camera.main.position = Vector2.Zero;
        host.step();
        Assert.Equal(inForest, host.runtime.objectCount);
    }

    [Fact]
    public void theTreeHoldsEveryNodeOnceWithEachFamilyInOrderAlongAPath()
    {
        // ToDictionary throws on a repeated key, so a node type placed twice fails here; the
        // comparison with the enum then finds missing ones.
        var nodes = host.find("CharacteristicTopNode").getAllBelow<CharacteristicNode>().ToDictionary(node => node.characteristicNodeType);
        Assert.Equal(Enum.GetValues<NodeType>(), nodes.Keys.Order());

        // Pairs neighbours within a family: A, B, C gives (A, B) and (B, C), and the first of each
        // pair must be the parent of the second.
        foreach (var family in Enum.GetValues<NodeType>().GroupBy(CharacteristicData.getFamily))
            Assert.All(family.Zip(family.Skip(1)), pair => Assert.Same(nodes[pair.First], nodes[pair.Second].parent));

        var boxes = nodes.Values.Select(node => node.sceneObject.get<TapBox>().bounds).ToList();
        // Each box overlaps itself, so a single match means that it touches no other.
        Assert.All(boxes, box => Assert.Single(boxes, other => other.overlaps(box)));
    }
}
