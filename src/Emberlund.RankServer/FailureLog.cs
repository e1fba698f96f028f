using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Emberlund.RankServer;

/// <summary>
/// Tells of a failure once, then only how often it came back: a full disk fails every write, and a stack trace for each
/// would fill whatever disk the log is on.
/// </summary>
internal sealed class FailureLog(ILogger logger, string doing)
{
    private static readonly TimeSpan summaryInterval = TimeSpan.FromMinutes(1);

    private readonly HashSet<string> toldWithStack = [];
    private string? failing;
    private int repeats;
    private long lastToldAt;
    private bool isWorking, hasToldWorking;

    /// <param name="error">Its stack is told the first time only.</param>
    public void fail(string reason, Exception? error = null)
    {
        isWorking = false;
        if (reason == failing)
        {
            repeats++;
            if (Stopwatch.GetElapsedTime(lastToldAt) >= summaryInterval) tellRepeats();
            return;
        }

        tellRepeats();
        failing = reason;
        logger.LogError(toldWithStack.Add(reason) ? error : null, "{Doing} failed: {Reason} The same failure again is only counted.", doing, reason);
    }

    public void succeed()
    {
        if (failing == null || isWorking) return;
        isWorking = true;
        // A failure that comes and goes, as on a disk that is nearly full, is told again only once a minute.
        if (hasToldWorking && repeats > 0 && Stopwatch.GetElapsedTime(lastToldAt) < summaryInterval) return;
        tellRepeats();
        logger.LogInformation("{Doing} works again", doing);
        hasToldWorking = true;
    }

    private void tellRepeats()
    {
        if (repeats > 0) logger.LogError("{Doing} failed {Count} more times: {Reason}", doing, repeats, failing);
        repeats = 0;
        lastToldAt = Stopwatch.GetTimestamp();
    }
}
