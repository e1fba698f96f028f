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

    private string? failing;
    private int repeats;
    private long lastToldAt;

    /// <param name="error">Told the first time only, stack and all.</param>
    public void fail(string reason, Exception? error = null)
    {
        if (reason == failing)
        {
            repeats++;
            if (Stopwatch.GetElapsedTime(lastToldAt) < summaryInterval) return;
            logger.LogError("{Doing} failed {Count} more times in the last minute: {Reason}", doing, repeats, failing);
        }
        else
        {
            tellRepeats();
            failing = reason;
            logger.LogError(error, "{Doing} failed: {Reason} The same failure again is only counted.", doing, reason);
        }

        repeats = 0;
        lastToldAt = Stopwatch.GetTimestamp();
    }

    public void succeed()
    {
        if (failing == null) return;
        tellRepeats();
        logger.LogInformation("{Doing} works again", doing);
        failing = null;
    }

    private void tellRepeats()
    {
        if (repeats > 0) logger.LogError("{Doing} failed {Count} more times: {Reason}", doing, repeats, failing);
    }
}
