using System.Diagnostics;
using Emberlund.Game;

namespace Emberlund.Desktop.Tests;

/// <summary>
/// What a new view does to the process: the game starts, then every picture of the art is parsed at once on the pool. Prints
/// by how many megabytes that raised the process's peak.
/// </summary>
internal static class ArtParsing
{
    public const string command = "parse-art";

    public static void run()
    {
        using (var game = new GameHost(seed: 1)) game.start();
        GC.Collect();
        var before = Process.GetCurrentProcess().WorkingSet64;
        // A palette makes each picture new to the rasteriser, as the other looks of a figure are.
        foreach (var palette in new[] { null, new Palette(("#000000", "#000001")) })
            Parallel.ForEach(AssetFiles.names("art", ".svg"), name => Rasteriser.render(Sprite.named(name, palette), 0.25f).Dispose());
        Console.WriteLine((Process.GetCurrentProcess().PeakWorkingSet64 - before) >> 20);
    }
}
