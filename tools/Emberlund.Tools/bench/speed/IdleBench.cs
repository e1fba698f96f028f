/*
 * Measures a paced game in a real window, first in the lobby and then in a small crowded fight.
 * Each figure follows an unmeasured stretch of play, so that starting costs stay out. The normal
 * load must be taken before power saving is tapped, as both come from the same fight.
 */
namespace Emberlund.Tools;

/// <summary>What the game costs while it is left running in its window, at its own pace.</summary>
internal static class IdleBench
{
    private const int crowd = 50;

    public static void run(BenchRun bench)
    {
        var seconds = bench.isShort ? 2 : 10;
        using var window = new GameWindow(new MemoryLog(), mayBeUnseen: true);
        using (var lobby = new GameHost(seed: bench.seed))
        {
            SampleSaves.putLate(lobby.preferences);
            lobby.start();
            play(lobby, window, seconds, () => lobby.step());
            var ticks = new List<double>();
            // Only the step is timed; drawing and sleeping are left out.
            play(lobby, window, seconds, () => ticks.Add(Timing.milliseconds(() => lobby.step())));
            bench.report("lobby_tick_ms", ticks.Average());
        }

        using var fight = new CrowdedFight(crowd, bench.seed);
        var normal = settledLoad();
        fight.game.tap("GroupEtcButtons/GroupButton/ButtonPowerSaving");
        var saving = settledLoad();
        bench.report("normal_cores", normal);
        bench.report("saving_cores", saving);
        bench.report("saving_ratio", saving / normal);

        double settledLoad()
        {
            play(fight.game, window, seconds / 2.0, fight.playFrame);
            var before = Environment.CpuUsage.TotalTime;
            play(fight.game, window, seconds, fight.playFrame);
            // Processor time of the whole process over real time: 5 seconds used in 10 give 0.5
            // cores. Several busy threads can push it above 1.
            return (Environment.CpuUsage.TotalTime - before).TotalSeconds / seconds;
        }
    }

    private static void play(GameHost game, GameWindow window, double seconds, Action playFrame)
    {
        var pacer = new FramePacer();
        // The step rate is read once per call, while the pacer below asks for the current rate at
        // every frame.
        game.framesPerSecond = game.runtime.frameRate;
        Timing.repeatFor(seconds, () =>
        {
            GameWindow.discardEvents();
            playFrame();
            window.show(game.runtime);
            pacer.sleepUntilNextFrame(game.runtime.frameRate);
        });
    }
}
