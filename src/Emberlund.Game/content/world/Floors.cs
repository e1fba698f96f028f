using static Emberlund.Platform.Outline;

namespace Emberlund.Game;

/// <summary>The seven lanes of the road, back to front, and the physics layers that stand on each.</summary>
public static class Floors
{
    /// <summary>The physics layer of coins and dropped items.</summary>
    public const int lootLayer = 22;

    private const float firstTop = -4.05f;
    private const float laneGap = 0.08f;

    /// <summary>The party is put this far above its floor's object, and so exactly on its top.</summary>
    public const float thickness = 1.2f;

    // Raiders have layers 8 to 12, monsters 16 to 21, summons 7.
    private static readonly int[][] layersByFloor = [[8, 16], [9, 17], [10, 18], [11, 19], [12, 20], [7, 21], [lootLayer]];

    public static void build()
    {
        var floors = node("Floors");
        for (var i = 0; i < layersByFloor.Length; i++)
        {
            var top = firstTop - i * laneGap;
            floors.with(node($"Floor{i + 1}").at(0, top - thickness));
            foreach (var layer in layersByFloor[i]) Physics.setFloor(layer, top);
        }
    }
}
