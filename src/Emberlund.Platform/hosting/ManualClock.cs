namespace Emberlund.Platform;

/// <summary>A device clock that moves only when told to. Local time is UTC.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTimeOffset now { get; set; } = new(2030, 1, 1, 12, 0, 30, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;
}
