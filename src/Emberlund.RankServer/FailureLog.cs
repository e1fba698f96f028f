using Microsoft.Extensions.Logging;

namespace Emberlund.RankServer;

/// <summary>
/// Tells of a failure once, then how often it came back, and when it stopped: a full disk fails every write, and a stack trace
/// for each would fill whatever disk the log is on. A new failure, and the end of one that the log tells of, are told at once;
/// the rest at most once a minute, so that a disk that is nearly full, failing and working by turns, gives a few lines a
/// minute. What waits for its minute is told once <see cref="dueIn"/> has passed, at the next <see cref="tellDue"/>, or at
/// once by <see cref="tellAll"/> when the server stops, so that the log's last word always comes to say how things stand.
/// </summary>
internal sealed class FailureLog(ILogger logger, string doing, TimeProvider? clock = null)
{
    private static readonly TimeSpan summaryInterval = TimeSpan.FromMinutes(1);

    private readonly TimeProvider clock = clock ?? TimeProvider.System;
    private readonly HashSet<string> toldWithStack = [];
    private string? failing;
    private int untold;
    private bool isWorking = true, isToldWorking = true;
    private long lastToldAt;

    /// <summary>How long until what the log does not say yet may be told; null while it says all.</summary>
    public TimeSpan? dueIn => untold == 0 && isWorking == isToldWorking
        ? null
        : TimeSpan.FromTicks(Math.Max(0, (summaryInterval - clock.GetElapsedTime(lastToldAt)).Ticks));

    /// <param name="error">Its stack is told the first time only.</param>
    public void fail(string reason, Exception? error = null)
    {
        isWorking = false;
        if (reason == failing)
        {
            untold++;
            tellDue();
            return;
        }

        tellNow();
        failing = reason;
        logger.LogError(toldWithStack.Add(reason) ? error : null, "{Doing} failed: {Reason} The same failure again is only counted.", doing, reason);
        isToldWorking = false;
        lastToldAt = clock.GetTimestamp();
    }

    public void succeed()
    {
        if (isWorking) return;
        isWorking = true;
        if (isToldWorking) tellDue();
        else tellNow();
    }

    /// <summary>Tells what the log does not say yet, whatever the minute: at shutdown, since no later word will come.</summary>
    public void tellAll()
    {
        if (dueIn != null) tellNow();
    }

    /// <summary>Tells what the log does not say yet, once its minute has come.</summary>
    public void tellDue()
    {
        if (dueIn == TimeSpan.Zero) tellNow();
    }

    private void tellNow()
    {
        if (untold > 0)
        {
            logger.LogError("{Doing} failed {Count} more times: {Reason}", doing, untold, failing);
            untold = 0;
            isToldWorking = false;
        }

        if (isWorking && !isToldWorking)
        {
            logger.LogInformation("{Doing} works again", doing);
            isToldWorking = true;
        }

        lastToldAt = clock.GetTimestamp();
    }
}
