/*
 * Starts the game from a command's action, so that a StartupException from the options or from
 * building the game reaches CommandLine.run and ends as a one-line refusal.
 */
using System.CommandLine;

namespace Emberlund.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var command = new RootCommand("Emberlund, an idle raid-defence game.");
        var launch = new LaunchArguments(command);
        command.SetAction(parsed =>
        {
            var options = launch.read(parsed);
            using var game = new DesktopGame(options with { dataFolder = options.dataFolder ?? DesktopGame.defaultDataFolder });
            game.run();
        });
        return CommandLine.run(command, arguments);
    }
}
