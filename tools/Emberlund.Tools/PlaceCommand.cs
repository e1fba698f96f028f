/*
 * Builds a hidden command that starts the game in a GameHost and walks through the given controls
 * in order. For each it waits until the control is there, prints its centre and taps it, since the
 * tap may bring up the next one. The game gets its folders through copy, inside a temporary folder
 * that goes when the run ends.
 */
using System.CommandLine;
using System.Globalization;

namespace Emberlund.Tools;

/// <summary>
/// Where the controls of a run are, for a check that presses them in the real window. The game plays without a window on copies
/// of its folders, which are left as they were.
/// </summary>
internal static class PlaceCommand
{
    public static Command create()
    {
        var paths = new Argument<string[]>("PATH") { Arity = ArgumentArity.OneOrMore, Description = "The controls, in the order pressed." };
        var command = new Command("place", "Prints the canvas point of each control, y up, and taps it to reach the next.") { paths };
        command.Hidden = true;
        var launch = new LaunchArguments(command);
        command.SetAction(parsed =>
        {
            var options = launch.read(parsed);
            // Declared before the host, so it is disposed after it and the folder outlives the
            // game.
            using var copies = new TemporaryFolder();
            using var host = new GameHost(options with
            {
                dataFolder = copy(options.dataFolder, Path.Combine(copies.path, "data")),
                cloudFolder = options.cloudFolder is { } cloud ? copy(cloud, Path.Combine(copies.path, "cloud")) : null,
            });
            host.start();
            foreach (var path in parsed.GetRequiredValue(paths))
            {
                host.until(path, 5);
                // Read before the tap, which may move or close the control.
                var point = host.find(path).rect.screenBounds.center;
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{point.X:0} {point.Y:0}"));
                host.tap(path);
                host.wait(1);
            }
            host.quit();
        });
        return command;
    }

    /// <summary>
    /// Gives an empty folder when the source is null or missing, so the game can start without
    /// earlier data.
    /// </summary>
    private static string copy(string? from, string to)
    {
        Directory.CreateDirectory(to);
        if (from == null || !Directory.Exists(from)) return to;
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // A file named lock is left out at any depth, so the copy does not start out holding
            // the source's lock file.
            if (Path.GetFileName(file) != "lock") File.Copy(file, target);
        }
        return to;
    }
}
