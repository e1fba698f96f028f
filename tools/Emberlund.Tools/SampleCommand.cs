using System.CommandLine;

namespace Emberlund.Tools;

/// <summary>Puts a sample saved game into a data folder, for a run of the real game to start from.</summary>
internal static class SampleCommand
{
    public static Command create()
    {
        var which = new Argument<string>("middle|late");
        which.AcceptOnlyFromAmong("middle", "late");
        var folder = new Argument<string>("DIR");
        var command = new Command("sample", "Puts a sample saved game into a data folder.") { which, folder };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            using var host = new GameHost(new LaunchOptions { dataFolder = Path.GetFullPath(parsed.GetRequiredValue(folder)) });
            if (parsed.GetRequiredValue(which) == "late") SampleSaves.putLate(host.preferences);
            else SampleSaves.putMiddle(host.preferences);
        });
        return command;
    }
}
