/*
 * Gathers the subcommands of the tools under one root command and returns what CommandLine.run
 * makes of the arguments as the exit status.
 */
using System.CommandLine;

namespace Emberlund.Tools;

internal static class Program
{
    private static int Main(string[] arguments) => CommandLine.run(
        new RootCommand("Emberlund's development tools.")
        {
            AssetsCommand.create(),
            BenchCommand.create(),
            DriveCommand.create(),
            PlaceCommand.create(),
            SampleCommand.create(),
            SheetCommand.create(),
            StartBench.createSubject(),
        },
        arguments);
}
