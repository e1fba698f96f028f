using static Emberlund.Platform.Outline;

namespace Emberlund.Game;

/// <summary>The layered backdrops of the forest and the cave. Each picture is a band with its pivot at the camera's height.</summary>
public static class Backdrops
{
    /// <summary>The width of the cave floor, the one layer that keeps pace with the world.</summary>
    private const float nearestWidth = 16;
    private const float farthestDistance = 100;
    private const float caveHeight = 2;

    // The third layer of a backdrop never scrolls, so that is the place of its farthest picture.
    private static readonly Layer[] forest =
    [
        new("forest/clouds-far", order: 1, pace: 0.03f),
        new("forest/clouds-near", order: 2, pace: 0.07f),
        new("forest/sky", order: 0, pace: 0),
        new("forest/mountains", order: 3, pace: 0.12f),
        new("forest/hills", order: 4, pace: 0.25f),
        new("forest/woods-far", order: 5, pace: 0.45f),
        new("forest/woods-near", order: 6, pace: 0.7f),
    ];

    private static readonly Layer[] cave =
    [
        new("cave/pillars", order: 1, pace: 0.3f),
        new("cave/crystals", order: 2, pace: 0.7f),
        new("cave/depths", order: 0, pace: 0),
        new("cave/ceiling", order: 3, pace: 0.8f),
        new("cave/floor", order: 4, pace: 1),
    ];

    public static void build()
    {
        backdrop("Backgrounds1", forest, 0);
        backdrop("Backgrounds2", cave, caveHeight).hidden();
    }

    private static SceneObject backdrop(string name, Layer[] layers, float height) =>
        node(name).at(0, height).with(layers.Select(layer => band(layer).at(0, -height))).carrying<ParallaxBackground2>(parallax =>
            (parallax.cameraTransform, parallax.parallaxSpeed) = (Camera.main.sceneObject, 1 / nearestWidth));

    private static SceneObject band(Layer layer)
    {
        var sprite = Sprite.named(layer.picture);
        var made = node(layer.picture[(layer.picture.IndexOf('/') + 1)..]).carrying<TiledLayer>(tiles =>
            (tiles.sprite, tiles.sortingLayer, tiles.sortingOrder) = (sprite, SortingLayer.Background, layer.order));

        // A layer scrolls in widths of its own picture, so a wide one must stand farther back to keep the same pace.
        var speed = layer.pace * nearestWidth / sprite.worldBounds.width;
        made.depth = Camera.main.sceneObject.depth + farthestDistance * (1 - speed);
        return made;
    }

    /// <param name="pace">How far it slides for each unit that the ground slides.</param>
    private readonly record struct Layer(string picture, int order, float pace);
}
