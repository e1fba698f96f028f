namespace Emberlund.Game;

/// <summary>The country of the world map: which land lies where, and the pictures that make up any square patch of it.</summary>
/// <remarks>Everything follows from the place alone, so a patch can be made when it is first seen, in any order.</remarks>
internal sealed class MapTerrain
{
    public const float patchSize = tileSize * tilesPerPatch;

    /// <summary>The drawing order of whatever stands at the middle of the map; nearer things come later.</summary>
    private const int standingOrder = 2000;
    private const int roadOrder = 100;
    private const float tileSize = 3;
    private const int tilesPerPatch = 3;
    private const float plotSize = 1.5f;
    private const float coastDistance = 2.9f;
    private const float alwaysInland = 42;
    private const string white = "#ffffff";

    /// <summary>The hearts of the lands that hold no castle. A place belongs to the nearest heart.</summary>
    private static readonly (float x, float y, Land land)[] countryside =
    [
        (-9, 3, Land.meadow), (-6, -1, Land.meadow), (-15, 0, Land.meadow), (-12, 7, Land.meadow), (-2, 5, Land.meadow),
        (-26, 6, Land.pinewood), (-30, 26, Land.pinewood), (-12, 38, Land.snow), (8, 44, Land.snow), (30, 36, Land.pinewood),
        (14, 24, Land.autumn), (40, 14, Land.meadow), (24, -2, Land.desert), (42, -14, Land.desert), (26, -30, Land.badlands),
        (6, -24, Land.autumn), (-4, -44, Land.blight), (-20, -26, Land.meadow), (-42, -14, Land.swamp), (-44, 14, Land.moor),
    ];

    /// <summary>Corners of a tile in the order that quarter turns take them, starting at the top left.</summary>
    private static readonly Vector2[] corners = [new(-1, 1), new(-1, -1), new(1, -1), new(1, 1)];

    private readonly MapLayout layout;
    private readonly List<(Vector2 place, Land land)> hearts;
    private readonly Dictionary<Vector2, Land> knownLands = [];

    public MapTerrain(MapLayout layout)
    {
        this.layout = layout;
        hearts = [.. countryside.Select(heart => (new Vector2(heart.x, heart.y), heart.land))];
        hearts.AddRange(layout.castlePlaces.Select((place, i) => (place, MapLayout.castles[i].land)));
    }

    public static int orderAt(Vector2 place) => standingOrder - (int)MathF.Round(place.Y * 20);

    /// <summary>The land at a place, as if there were no sea.</summary>
    public Land inlandAt(Vector2 place)
    {
        var tileCorner = nearestTileCorner(place);
        var bent = tileCorner + new Vector2(MathF.Sin(tileCorner.Y * 0.45f), MathF.Sin(tileCorner.X * 0.4f + 1)) * 1.6f;
        var nearest = hearts[0];
        foreach (var heart in hearts)
            if (Vector2.DistanceSquared(heart.place, bent) < Vector2.DistanceSquared(nearest.place, bent)) nearest = heart;
        return nearest.land;
    }

    /// <summary>Every picture of the patch whose lower left corner is at <paramref name="origin"/>.</summary>
    public List<Piece> patchAt(Vector2 origin)
    {
        var area = new Rect(origin, origin + new Vector2(patchSize));
        var surroundings = area.grownBy(plotSize * 2);
        var road = layout.road.FindAll(surroundings.contains);
        var sites = layout.footprints.FindAll(site => site.overlaps(surroundings));
        var pieces = new List<Piece>();
        foreach (var middle in middles(origin, tileSize)) addTile(pieces, middle);
        addRoad(pieces, area);
        foreach (var middle in middles(origin, plotSize)) addPlot(pieces, middle, road, sites);
        return pieces;
    }

    private static IEnumerable<Vector2> middles(Vector2 origin, float size)
    {
        for (var y = size / 2; y < patchSize; y += size)
            for (var x = size / 2; x < patchSize; x += size)
                yield return origin + new Vector2(x, y);
    }

    /// <summary>The land at the tile corner nearest to a place. The sea begins where the last turn of the road is left behind.</summary>
    private Land landAt(Vector2 place)
    {
        var corner = nearestTileCorner(place);
        if (knownLands.TryGetValue(corner, out var land)) return land;
        var reach = new Rect(corner, corner).grownBy(coastDistance);
        var isLand = corner.Length() < alwaysInland || layout.road.FindLastIndex(reach.contains) >= 0
            || layout.footprints.Exists(site => site.overlaps(reach.grownBy(-1)));
        return knownLands[corner] = isLand ? inlandAt(corner) : Land.sea;
    }

    private static Vector2 nearestTileCorner(Vector2 place) => Vector2.Round(place / tileSize) * tileSize;

    /// <summary>Fills a tile with the lowest land among its corners and lays the border of each higher one over it.</summary>
    private void addTile(List<Piece> pieces, Vector2 middle)
    {
        var cornerLands = Array.ConvertAll(corners, corner => landAt(middle + corner * tileSize / 2));
        var lands = cornerLands.Distinct().OrderBy(land => land.height).ToList();
        var variant = chance(middle, 0) < 0.5f ? "a" : "b";
        pieces.Add(new($"land-{variant}", middle, 0, lands[0].colour, turn: chance(middle, 1) < 0.5f ? 0 : 180));
        for (var i = 1; i < lands.Count; i++)
        {
            var covered = Array.ConvertAll(cornerLands, land => land.height >= lands[i].height);
            for (var first = 0; first < corners.Length; first++)
            {
                // A border is drawn from the last covered corner of a run, and reaches back over the rest of the run.
                if (!covered[first] || covered[(first + 1) % 4]) continue;
                var (shape, quarterTurns) = !covered[(first + 3) % 4] ? ("corner", first)
                    : !covered[(first + 2) % 4] ? ("edge", first)
                    : ("bay", first + 3);
                if (i == 1 && lands[0] == Land.sea) pieces.Add(new($"shore-{shape}-{variant}", middle, 1, white, quarterTurns * 90));
                pieces.Add(new($"land-{shape}-{variant}", middle, 1 + lands[i].height, lands[i].colour, quarterTurns * 90));
            }
        }
    }

    private void addRoad(List<Piece> pieces, Rect area)
    {
        for (var i = 1; i < layout.road.Count; i++)
        {
            var middle = (layout.road[i - 1] + layout.road[i]) / 2;
            if (!area.contains(middle)) continue;
            var along = layout.road[i] - layout.road[i - 1];
            var turn = float.RadiansToDegrees(MathF.Atan2(along.Y, along.X));
            pieces.Add(new("road-edge", middle, roadOrder, white, turn));
            pieces.Add(new("road", middle, roadOrder + 1, white, turn));
        }
    }

    /// <summary>Plants one plot: broad waves across the map decide where ranges, groves and open country lie.</summary>
    private void addPlot(List<Piece> pieces, Vector2 middle, List<Vector2> road, List<Rect> sites)
    {
        var land = landAt(middle);
        var relief = MathF.Sin(middle.X * 0.37f + MathF.Sin(middle.Y * 0.31f) * 2) * MathF.Sin(middle.Y * 0.43f + middle.X * 0.11f);
        var luck = chance(middle, 2);

        if (land == Land.sea)
        {
            if (luck < 0.3f) plant(luck < 0.03f ? land.sights : land.litter, scatter(middle, 1), 0);
            return;
        }
        if (relief > 0.3f && plantLarge(land.ranges)) return;

        // Sights are wider than a plot, so only every other plot of a row may hold one.
        var mayHoldSight = (int)MathF.Floor(middle.X / plotSize) % 2 == 0;
        if (mayHoldSight && relief > -0.15f && luck < 0.45f && plantLarge(land.sights)) return;
        var isGrove = relief < -0.05f;
        foreach (var corner in corners)
        {
            var place = scatter(middle + corner * plotSize / 4, 0.5f);
            if (chance(place, 5) < (isGrove ? 0.85f : 0.4f)) plant(isGrove ? land.trees : land.litter, place, 0.25f);
        }

        // Large things rarely fit at the first try between two turns of the road.
        bool plantLarge(string choices)
        {
            var foot = scatter(middle, 0.6f) - new Vector2(0, 0.4f);
            return plant(choices, foot, 0.7f) || corners.Any(corner => plant(choices, foot + corner * 0.35f, 0.7f));
        }

        bool plant(string choices, Vector2 place, float halfWidth)
        {
            var footprint = new Rect(place.X - halfWidth, place.Y, 2 * halfWidth, 0.35f + halfWidth * 0.7f);
            if (sites.Exists(site => site.overlaps(footprint)) || road.Exists(footprint.grownBy(0.36f).contains)) return false;
            if (!isClearOfShore(place, land == Land.sea)) return false;
            var names = choices.Split(' ');
            var scale = 0.9f + 0.25f * chance(place, 6);
            pieces.Add(new(names[(int)(chance(place, 7) * names.Length)], place, orderAt(place), white, scale: scale));
            return true;
        }
    }

    private bool isClearOfShore(Vector2 place, bool isAtSea) =>
        corners.All(corner => landAt(place + corner * 0.9f) == Land.sea == isAtSea);

    private static Vector2 scatter(Vector2 place, float span) =>
        place + (new Vector2(chance(place, 3), chance(place, 4)) - new Vector2(0.5f)) * span;

    /// <summary>A number from 0 up to 1 that looks random but is always the same for a place and a purpose.</summary>
    private static float chance(Vector2 place, int purpose)
    {
        var hash = (uint)((int)(place.X * 64) * 73_856_093 ^ (int)(place.Y * 64) * 19_349_663 ^ purpose * 83_492_791);
        hash = (hash ^ hash >> 16) * 0x7feb352d;
        hash = (hash ^ hash >> 15) * 0x846ca68b;
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>One picture of the map, turned by <paramref name="turn"/> degrees anticlockwise.</summary>
    public readonly record struct Piece(string picture, Vector2 place, int order, string colour, float turn = 0, float scale = 1);
}
