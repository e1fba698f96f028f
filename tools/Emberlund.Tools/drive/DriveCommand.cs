/*
 * Builds the drive command, which reads a script whole and lets a ScriptPlayer run it on a fresh
 * GameHost. The launch options and the script come out of the same parse, and a script that can't
 * be read ends in a StartupException before any host exists. Steps print to standard output, while
 * a failed step is told on standard error.
 */
using System.CommandLine;

namespace Emberlund.Tools;

internal static class DriveCommand
{
    public static Command create()
    {
        var script = new Argument<string>("FILE") { Description = "The script, one step a line; - for standard input." };
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "Fixes every random draw.", DefaultValueFactory = _ => 1 };
        var window =
            new Option<bool>("--window") { Description = "Draws the game in a window (off screen without a display), so that shot works." };
        var command = new Command("drive", "Plays a script on a manual clock.") { script, seed, window };
        var launch = new LaunchArguments(command);
        command.SetAction(parsed =>
        {
            var options = launch.read(parsed);
            var lines = read(parsed.GetRequiredValue(script));
            // Made only when no data folder was given. Locals are disposed in reverse order, so
            // the window goes first, then the host, and this folder last, once the host is done
            // with it.
            using var temporary = options.dataFolder == null ? new TemporaryFolder() : null;
            using var host = new GameHost(options with { dataFolder = options.dataFolder ?? temporary!.path }, parsed.GetValue(seed));
            var drawingFaults = new FaultLog();
            using var shown = parsed.GetValue(window) ? new GameWindow(drawingFaults, mayBeUnseen: true) : null;
            // A failed step gives exit status 1 whatever the fault log holds; after a full run the
            // log's status decides.
            return new ScriptPlayer(host, shown, Console.Out).play(lines, Console.Error) ? drawingFaults.status : 1;
        });
        return command;
    }

    private static string[] read(string script)
    {
        try
        {
            // With line endings made alike first, each piece is one line of the script, so the
            // player's count matches what an editor shows.
            return (script == "-" ? Console.In.ReadToEnd() : File.ReadAllText(script)).ReplaceLineEndings("\n").Split('\n');
        }
        catch (Exception exception) when (exception is ArgumentException || exception.isFileTrouble())
        {
            throw new StartupException($"Cannot read the script {script}: {exception.Message}");
        }
    }
}
