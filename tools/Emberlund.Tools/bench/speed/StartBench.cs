/*
 * Times fresh processes from launch to their first line of output, once with the game and once
 * with a bare window. run starts this same program again under a hidden command, whose optional
 * folder decides which of the two it becomes. The child prints a line when it is ready, and
 * secondsUntilReady stops its watch on reading it.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Emberlund.Tools;

/// <summary>From the start of a process to the first frame that takes a tap, beside a bare window that draws one picture.</summary>
internal static class StartBench
{
    private const string subjectName = "first-frame";

    public static void run(BenchRun bench)
    {
        using var folder = new TemporaryFolder();
        // The game is not started here; the host only puts the late save into the folder that
        // every timed game then opens.
        using (var host = new GameHost(new LaunchOptions { dataFolder = folder.path })) SampleSaves.putLate(host.preferences);

        // Bare window and game take turns, so a change in the machine's load meets both. The
        // medians keep one slow start from deciding the result.
        var runs = Enumerable.Range(0, bench.isShort ? 1 : 7)
            .Select(_ => (bare: secondsUntilReady(), game: secondsUntilReady(folder.path))).ToList();
        var (bare, game) = (Timing.percentile(runs.Select(run => run.bare), 0.5), Timing.percentile(runs.Select(run => run.game), 0.5));
        bench.report("bare_seconds", bare);
        bench.report("seconds", game);
        bench.report("ratio", game / bare);
    }

    /// <summary>The process that is timed: the game on a data folder, or without one the bare window.</summary>
    public static Command createSubject()
    {
        var folder = new Argument<string?>("DIR") { Arity = ArgumentArity.ZeroOrOne };
        var command = new Command(subjectName) { folder };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(folder) is { } path) startGame(path);
            else startBareWindow();
        });
        return command;
    }

    private static double secondsUntilReady(params string[] arguments)
    {
        var watch = Stopwatch.StartNew();
        string[] command = [typeof(StartBench).Assembly.Location, subjectName, .. arguments];
        using var subject = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
        // Any first line stops the clock, so the child must print nothing before it is ready. Null
        // means that it ended without a word.
        if (subject.StandardOutput.ReadLine() == null) throw new StartupException("The timed process did not start.");
        var seconds = watch.Elapsed.TotalSeconds;
        // The time is already taken, so closing does not count, but the next process must not
        // start beside this one.
        subject.WaitForExit();
        return seconds;
    }

    private static void startGame(string folder)
    {
        using var game = new DesktopGame(new LaunchOptions { dataFolder = folder }, mayBeUnseen: true);
        var loadingPanel = Scene.find("LoadingPanel");
        while (loadingPanel.isShown) game.playFrame();
        Console.WriteLine("ready");
    }

    private static void startBareWindow()
    {
        using var window = new GameWindow(new MemoryLog(), mayBeUnseen: true);
        var picture = Sprite.named("ui/window-icon");
        // Presents again until a picture has really been drawn, since a pass without a draw call
        // is no first frame.
        while (window.renderer.drawCalls == 0)
        {
            window.renderer.present(target =>
            {
                target.clip(Screen.bounds);
                target.drawQuad(picture, picture.viewBox, Quad.of(picture.viewBox, Matrix3x2.Identity), 1, Color.white, isAdditive: false);
            });
        }
        Console.WriteLine("ready");
    }
}
