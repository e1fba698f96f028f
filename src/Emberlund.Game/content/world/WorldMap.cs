/*
 * Builds the world map by taking the places of home, castles and caves from one shared MapLayout,
 * which also feeds the terrain that MapScenery draws around them.
 */
using static Emberlund.Platform.Outline;

namespace Emberlund.Game;

/// <summary>The world map: an island with the home village, the caves and the castles along its one road.</summary>
public static class WorldMap
{
    /// <summary>
    /// Stands before the area because static initialisers run in the order they are written, and
    /// the area is computed from it.
    /// </summary>
    private static readonly Vector2 middle = new(0, 2000);

    /// <summary>What the camera can see from within its bounds.</summary>
    private static readonly Rect area = Rect.around(middle, new Vector2(116, 116));

    private static readonly MapLayout layout = new();

    public static void build()
    {
        var terrain = new MapTerrain(layout);
        node("WorldMap").at(middle.X, middle.Y).carrying<Region>(region => region.area = area).with(
            node("MapScenery").carrying<MapScenery>(scenery => (scenery.terrain, scenery.area) = (terrain, area)),
            site("HomeVillage", "home", MapLayout.home),
            node("GroupEliteMonsterCastle").with(MapLayout.castles.Zip(layout.castlePlaces, (castle, place) =>
                site($"EliteMonsterCastle{castle.number}", $"castle-{castle.picture}", place))),
            node("GroupMonsterCave").with(layout.cavePlaces.Select((place, i) =>
                site($"caveTemplate ({i})", $"cave-{terrain.inlandAt(place).cave}", place))));
    }

    /// <summary>
    /// The place is measured from the middle of the map, as orderAt needs: home, at height 2.6,
    /// gets 2000 - 52 = 1948 and so sorts among the trees by height.
    /// </summary>
    private static SceneObject site(string name, string art, Vector2 place)
    {
        var sprite = Sprite.named($"map/{art}");
        return picture(name, sprite, MapTerrain.orderAt(place)).at(place.X, place.Y)
            .carrying<TapBox>(box => (box.offset, box.size) = (sprite.worldBounds.center, sprite.worldBounds.size));
    }
}
