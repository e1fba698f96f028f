namespace Emberlund.Platform;

/// <summary>
/// A device clock that moves only when told to. Local time is UTC unless a zone is set, and a step makes every reading a little
/// later than the one before, as a real clock is.
/// </summary>
public sealed class ManualClock : TimeProvider
{
    public DateTimeOffset now { get; set; } = new(2030, 1, 1, 12, 0, 30, TimeSpan.Zero);

    public TimeZoneInfo zone { get; set; } = TimeZoneInfo.Utc;

    /// <summary>How far the clock moves at each reading; zero unless a test wants the real clock's drift between two readings.</summary>
    public TimeSpan stepPerReading { get; set; }

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow()
    {
        var reading = now;
        now += stepPerReading;
        return reading;
    }
}
