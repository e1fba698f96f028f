using System.Diagnostics;

namespace Emberlund.Tools;

/// <summary>What the game adds to the bare cost of drawing a crowded fight, uncapped.</summary>
internal static class DrawBench
{
    private const int framesPerTurn = 10;

    public static void run(BenchRun bench)
    {
        using var fight = new CrowdedFight(200, bench.seed);
        using var window = new GameWindow(fight.game.memoryLog, mayBeUnseen: true);
        window.renderer.setWaitsForDisplay(false);
        var drawCalls = 0;
        Timing.repeatFor(bench.isShort ? 2 : 10, wholeFrame);

        // In turns, so that both see the same pictures and the same load on the machine.
        var (whole, replayed, turns) = (0.0, 0.0, bench.isShort ? 5 : 60);
        for (var turn = 0; turn < turns; turn++)
        {
            for (var i = 0; i < framesPerTurn; i++) whole += Timing.milliseconds(wholeFrame);
            for (var i = 0; i < framesPerTurn; i++) replayed += Timing.milliseconds(window.renderer.replay);
        }

        bench.report("frame_ms", whole / turns / framesPerTurn);
        bench.report("ratio", whole / replayed);
        bench.report("draw_calls", drawCalls);
        bench.report("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);

        void wholeFrame()
        {
            GameWindow.discardEvents();
            fight.playFrame();
            window.show(fight.game.runtime);
            drawCalls = Math.Max(drawCalls, window.renderer.drawCalls);
        }
    }
}
