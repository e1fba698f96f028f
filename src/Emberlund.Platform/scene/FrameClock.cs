/*
 * Scaled and real time advance side by side, so a scale of 0 halts elapsed while realElapsed and
 * frame go on.
 */
namespace Emberlund.Platform;

internal sealed class FrameClock
{
    public float scale = 1;
    public float delta;
    public float realDelta;
    public double elapsed;
    public double realElapsed;
    public long frame;

    public void advance(float realSeconds)
    {
        frame++;
        realDelta = realSeconds;
        realElapsed += realSeconds;
        delta = realSeconds * scale;
        elapsed += delta;
    }
}
