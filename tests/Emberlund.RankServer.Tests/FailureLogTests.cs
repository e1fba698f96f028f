using Microsoft.Extensions.Logging;

namespace Emberlund.RankServer.Tests;

public sealed class FailureLogTests
{
    private const string told = "Writing failed: disk full The same failure again is only counted.", works = "Writing works again";

    private readonly ManualClock clock = new();
    private readonly Lines lines = new();

    /// <summary>
    /// A burst is told at once, with its end; one that comes within a minute of that waits for the minute, and is then told
    /// with its end; a failure that goes on is counted once a minute, and its end told at once.
    /// </summary>
    [Fact]
    public void eachBurstAndItsEndAreToldAtMostOnceAMinute()
    {
        var log = new FailureLog(lines, "Writing", clock);
        for (int i = 0; i < 30; i++) log.fail("disk full", new IOException("disk full"));
        log.succeed();
        Assert.Equal([told, "Writing failed 29 more times: disk full", works], lines.told);
        Assert.Equal([true, false, false], lines.withStack);
        Assert.Null(log.dueIn);

        clock.advance(TimeSpan.FromSeconds(10));
        for (int i = 0; i < 5; i++) log.fail("disk full", new IOException("disk full"));
        log.succeed();
        log.tellDue();
        Assert.Equal(3, lines.told.Count);
        Assert.Equal(TimeSpan.FromSeconds(50), log.dueIn);
        clock.advance(TimeSpan.FromSeconds(50));
        log.tellDue();
        Assert.Equal(["Writing failed 5 more times: disk full", works], lines.told[3..]);

        for (int second = 0; second < 150; second++)
        {
            clock.advance(TimeSpan.FromSeconds(1));
            log.fail("disk full");
        }

        log.succeed();
        Assert.Equal(["Writing failed 60 more times: disk full", "Writing failed 60 more times: disk full", "Writing failed 30 more times: disk full", works], lines.told[5..]);
        Assert.All(lines.withStack[1..], Assert.False);
    }

    /// <summary>
    /// Failures and successes by turns, as on a disk that is nearly full: every failure is counted in the log, no minute holds
    /// more than three lines, and once a minute has passed the log's last word says how things stand.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void whateverComesTheLogCatchesUpWithinAMinute(int seed)
    {
        var random = new Random(seed);
        var log = new FailureLog(lines, "Writing", clock);
        var toldAt = new List<long>();
        int failures = 0;
        bool isWorking = true;
        for (int step = 0; step < 2_000; step++)
        {
            clock.advance(TimeSpan.FromMilliseconds(random.Next(random.Next(10) == 0 ? 30_000 : 2_000)));
            isWorking = random.Next(3) == 0;
            if (isWorking) log.succeed();
            else
            {
                log.fail("disk full");
                failures++;
            }

            // As the writer does after each flush, and when it wakes for what is due.
            log.tellDue();
            while (toldAt.Count < lines.told.Count) toldAt.Add(clock.ticks);
        }

        clock.advance(TimeSpan.FromMinutes(1));
        log.tellDue();

        Assert.Equal(failures, lines.told.Sum(line => line == told ? 1 : int.TryParse(line.Split(' ')[2], out int count) ? count : 0));
        Assert.Equal(isWorking, lines.told[^1] == works);
        for (int i = 3; i < toldAt.Count; i++) Assert.InRange(toldAt[i] - toldAt[i - 3], TimeSpan.FromMinutes(1).Ticks, long.MaxValue);
    }

    private sealed class ManualClock : TimeProvider
    {
        public long ticks = TimeSpan.FromDays(1).Ticks;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => ticks;

        public void advance(TimeSpan time) => ticks += time.Ticks;
    }

    private sealed class Lines : ILogger
    {
        public readonly List<string> told = [];
        public readonly List<bool> withStack = [];

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            told.Add(formatter(state, exception));
            withStack.Add(exception != null);
        }
    }
}
