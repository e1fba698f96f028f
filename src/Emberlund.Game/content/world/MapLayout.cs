namespace Emberlund.Game;

/// <summary>Where the road, the caves and the castles lie, measured from the middle of the world map.</summary>
/// <remarks>One road winds outwards from the home village. The sites are dealt along it in order of level.</remarks>
internal sealed class MapLayout
{
    public static readonly Vector2 home = new(-9, 2.6f);

    /// <summary>The castles in order of level, each with the number of the first cave that is stronger than its elite.</summary>
    public static readonly IReadOnlyList<Castle> castles =
    [
        new(1, 30, "crypt", Land.moor),
        new(4, 60, "stockade", Land.badlands),
        new(2, 119, "bone-palace", Land.snow),
        new(5, 236, "shaman-hut", Land.swamp),
        new(3, 589, "blade-temple", Land.orchard),
        new(7, 850, "horned-keep", Land.ashes),
        new(8, 1003, "night-spire", Land.blight),
        new(6, 1068, "fallen-abbey", Land.autumn),
        new(9, 1129, "demon-citadel", Land.ashes),
    ];

    private const float firstRadius = 2.9f;
    private const float lastRadius = 50;
    private const float turnGap = 4.02f;
    private const float stepLength = 0.12f;
    private const int stepsPerRoadPiece = 6;

    // A footprint covers a site's picture and the name button under it.
    private static readonly Rect caveFootprint = new(-0.9f, -0.7f, 1.8f, 1.65f);
    private static readonly Rect castleFootprint = new(-2.3f, -1.05f, 4.6f, 3.75f);
    private static readonly Rect homeFootprint = new(-1.7f, -0.3f, 3.4f, 2.3f);

    public readonly List<Vector2> road = [];
    public readonly List<Vector2> cavePlaces = [];
    public readonly List<Vector2> castlePlaces = [];
    public readonly List<Rect> footprints = [homeFootprint.movedBy(home)];

    public MapLayout()
    {
        var place = home;
        var angle = 0f;
        road.Add(home);
        for (var step = 1; cavePlaces.Count < MonsterCaveUIManager.caveCount; step++)
        {
            var target = roadAt(angle);
            while (Vector2.Distance(place, target) < stepLength) target = roadAt(angle += stepLength / radiusAt(angle));
            place += Vector2.Normalize(target - place) * stepLength;
            if (step % stepsPerRoadPiece == 0) road.Add(place);
            tryNextSite(place);
        }
        road.Add(place);
    }

    private void tryNextSite(Vector2 place)
    {
        var isCastleDue = castlePlaces.Count < castles.Count && castles[castlePlaces.Count].beforeCave == cavePlaces.Count + 1;
        var footprint = (isCastleDue ? castleFootprint : caveFootprint).movedBy(place);

        // Newest first: nearly every refusal comes from the site just behind.
        for (var i = footprints.Count - 1; i >= 0; i--)
            if (footprints[i].overlaps(footprint)) return;

        footprints.Add(footprint);
        (isCastleDue ? castlePlaces : cavePlaces).Add(place);
    }

    private static float radiusAt(float angle) => firstRadius + turnGap * angle / MathF.Tau;

    /// <summary>A spiral that starts round at home, and squares up and drifts to the middle as it grows to fill the map.</summary>
    private static Vector2 roadAt(float angle)
    {
        var radius = radiusAt(angle);
        var growth = radius / lastRadius;
        var (sin, cos) = MathF.SinCos(angle - MathF.PI / 2);
        var power = 2 + 2.6f * growth;
        var squaring = MathF.Pow(MathF.Pow(MathF.Abs(cos), power) + MathF.Pow(MathF.Abs(sin), power), -1 / power);
        var travelled = angle * (firstRadius + radius) / 2;
        var meander = 0.55f * MathF.Sin(travelled * 0.95f) + 0.25f * MathF.Sin(travelled * 0.41f);
        var place = (home + new Vector2(0, 0.6f)) * (1 - growth) + new Vector2(cos, sin) * (radius * squaring + meander);
        return place + new Vector2(MathF.Sin(place.Y * 0.21f + 1), MathF.Sin(place.X * 0.19f + 2)) * 1.3f * growth;
    }

    /// <summary>A castle: the number in its name, its place in the order of the caves, its picture and the land round it.</summary>
    public sealed record Castle(int number, int beforeCave, string picture, Land land);
}
