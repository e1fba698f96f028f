using System.Diagnostics;

namespace Emberlund.Tools;

internal static class Timing
{
    public static double milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Repeats the work for that long in real time, as the compiler needs before it has optimised the hot code.</summary>
    public static void repeatFor(double seconds, Action work)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds;) work();
    }

    public static double percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)((sorted.Count - 1) * share)];
    }
}
