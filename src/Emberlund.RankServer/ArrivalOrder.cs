namespace Emberlund.RankServer;

/// <summary>
/// A check log waits for its turn before its body, and so its player, is read, while a deletion goes to the writer at once. A log
/// that arrived before its player's deletion and is handed over after it would outlive the deletion, so it is dropped instead: that
/// comes to the same as writing it in its place, before the deletion.
/// </summary>
internal sealed class ArrivalOrder
{
    private readonly Lock gate = new();

    /// <summary>The deletions that arrived while check logs waited, by player: the arrival of the latest.</summary>
    private readonly Dictionary<string, long> deletions = [];

    private long arrivals;
    private int waitingLogs;

    /// <summary>Notes a check log as it arrives; <see cref="logLeaves"/> must follow.</summary>
    public long logArrives()
    {
        lock (gate)
        {
            waitingLogs++;
            return ++arrivals;
        }
    }

    /// <summary>Once no log waits, no deletion can overtake one.</summary>
    public void logLeaves()
    {
        lock (gate)
            if (--waitingLogs == 0) deletions.Clear();
    }

    /// <summary>Hands a log to the writer, unless its player's deletion arrived after it and has gone ahead.</summary>
    public Task handOverLog(string userId, long arrival, Func<Task> write)
    {
        // Under the lock, so that a deletion that arrives meanwhile reaches the writer after this log.
        lock (gate) return deletions.TryGetValue(userId, out var deletion) && deletion > arrival ? Task.CompletedTask : write();
    }

    public Task handOverDeletion(string userId, Func<Task> delete)
    {
        lock (gate)
        {
            var arrival = ++arrivals;
            if (waitingLogs > 0) deletions[userId] = arrival;
            return delete();
        }
    }
}
