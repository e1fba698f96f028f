using System.Diagnostics;

namespace Emberlund.Desktop;

/// <summary>Sleeps away what is left of each frame. A late frame is not made up for.</summary>
public sealed class FramePacer
{
    private long nextFrame = Stopwatch.GetTimestamp();

    public void sleepUntilNextFrame(int frameRate)
    {
        var now = Stopwatch.GetTimestamp();
        nextFrame = Math.Max(nextFrame + Stopwatch.Frequency / frameRate, now);
        Thread.Sleep(Stopwatch.GetElapsedTime(now, nextFrame));
    }
}
