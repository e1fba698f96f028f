/*
 * Builds the bench command, which looks up a measuring method by name and passes it a BenchRun
 * made from the options. The method reports through that run, and the exit status is 1 if the run
 * has collected faults, otherwise 0.
 */
using System.CommandLine;

namespace Emberlund.Tools;

internal static class BenchCommand
{
    /// <summary>
    /// The keys are also the names that the command accepts, so a bench added here can be called at
    /// once and the lookup in the action finds each accepted name.
    /// </summary>
    private static readonly Dictionary<string, Action<BenchRun>> benches = new()
    {
        ["server"] = ServerBench.measure,
        ["fight"] = FightBench.run,
        ["draw"] = DrawBench.run,
        ["idle"] = IdleBench.run,
        ["start"] = StartBench.run,
        ["soak"] = SoakBench.measure,
        ["monkey"] = MonkeyBench.measure,
        ["saves"] = SavesBench.measure,
    };

    public static Command create()
    {
        var name = new Argument<string>("NAME").AcceptOnlyFromAmong([.. benches.Keys]);
        var isShort = new Option<bool>("--short") { Description = "A small share of the work, as CI runs it." };
        var seed = new Option<int>("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
        var players = new Option<int?>("--players") { HelpName = "N", Description = "How many players the server bench enrols." };
        players.Validators.Add(result =>
        {
            // Without the option the value is null, which does not match, so only a given 0 or
            // less is refused.
            if (result.GetValueOrDefault<int?>() is <= 0) result.AddError("--players takes a count above 0.");
        });
        var command = new Command("bench", "Measures the game and prints key=value lines.") { name, isShort, seed, players };
        command.SetAction(parsed =>
        {
            var run = new BenchRun(parsed.GetValue(isShort), parsed.GetValue(seed), parsed.GetValue(players));
            benches[parsed.GetRequiredValue(name)](run);
            return run.hasFaults ? 1 : 0;
        });
        return command;
    }
}
