/*
 * Times the frames of a CrowdedFight at two crowd sizes, after a warm-up whose figures are thrown
 * away. measure lets each fight settle, then takes time, allocations, collections and kills over
 * the same frames.
 */
namespace Emberlund.Tools;

/// <summary>What the rules of a crowded fight cost, without a window.</summary>
internal static class FightBench
{
    private const int settlingFrames = 600;

    public static void run(BenchRun bench)
    {
        var frames = bench.isShort ? 600 : 6000;
        using (var warmUp = new CrowdedFight(200, bench.seed)) Timing.repeatFor(3, warmUp.playFrame);
        var few = measure(50, frames, bench.seed);
        var many = measure(200, frames, bench.seed);

        bench.report("frame_ms_mean", many.milliseconds.Average());
        bench.report("frame_ms_p99", Timing.percentile(many.milliseconds, 0.99));
        // Four times the crowd: a growth of 4 means cost in step with its size, and more means it
        // rises faster.
        bench.report("growth", many.milliseconds.Average() / few.milliseconds.Average());
        bench.report("bytes_per_frame", many.bytes / frames);
        bench.report("gen2", many.fullCollections);
        bench.report("kills_per_second", many.kills * 60.0 / frames);
    }

    private static (double[] milliseconds, long bytes, int fullCollections, int kills) measure(int crowd, int frames, int seed)
    {
        using var fight = new CrowdedFight(crowd, seed);
        for (var i = 0; i < settlingFrames; i++) fight.playFrame();
        var milliseconds = new double[frames];
        // The delegate and the array are made before the counters are read, so they do not count
        // as the fight's allocations.
        var play = fight.playFrame;
        GC.Collect();

        var (bytes, fullCollections, spawned) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2), fight.spawned);
        for (var i = 0; i < frames; i++) milliseconds[i] = Timing.milliseconds(play);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        // The crowd is topped up after every frame, so each new monster stands for one that fell.
        return (milliseconds, bytes, GC.CollectionCount(2) - fullCollections, fight.spawned - spawned);
    }
}
