using static Emberlund.Platform.Outline;

namespace Emberlund.Game;

/// <summary>Keeps the map's ground and trees in the scene only around the camera; the whole island is some 14,000 pictures.</summary>
internal sealed class MapScenery : Component
{
    /// <summary>How far a picture can stick out of the patch it stands in.</summary>
    private const float overhang = 2.5f;

    private readonly Dictionary<(int column, int row), SceneObject> patches = [];
    private Rect patchRange;

    public MapTerrain terrain { get; set; } = null!;
    public Rect area { get; set; }

    protected override void onLateTick()
    {
        var wanted = rangeAround(Camera.main.view);
        if (wanted == patchRange) return;
        patchRange = wanted;

        foreach (var (key, patch) in patches)
        {
            // One patch of slack, or a drag back and forth over a border would build the same ones again and again.
            if (!wanted.isEmpty && wanted.grownBy(1).contains(new Vector2(key.column + 0.5f, key.row + 0.5f))) continue;
            patch.destroy();
            patches.Remove(key);
        }
        for (var row = (int)wanted.min.Y; row < wanted.max.Y; row++)
            for (var column = (int)wanted.min.X; column < wanted.max.X; column++)
                if (!patches.ContainsKey((column, row))) patches[(column, row)] = buildPatch(column, row);
    }

    /// <summary>The columns and rows of the patches that show in a view; none away from the map.</summary>
    private Rect rangeAround(Rect view)
    {
        if (!view.overlaps(area)) return default;
        var reach = view.grownBy(overhang).movedBy(-sceneObject.position);
        return new Rect(
            Vector2.Round(reach.min / MapTerrain.patchSize, MidpointRounding.ToNegativeInfinity),
            Vector2.Round(reach.max / MapTerrain.patchSize, MidpointRounding.ToPositiveInfinity));
    }

    private SceneObject buildPatch(int column, int row)
    {
        var patch = node("Patch").with(terrain.patchAt(new Vector2(column, row) * MapTerrain.patchSize).Select(piece =>
            picture(piece.picture, Sprite.named($"map/{piece.picture}"), piece.order)
                .at(piece.place.X, piece.place.Y).rotated(piece.turn).scaled(piece.scale).tinted(Color.hex(piece.colour))));
        patch.setParent(sceneObject);
        return patch;
    }
}
