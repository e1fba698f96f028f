using System.Diagnostics;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Emberlund.RankServer;

/// <summary>The database's only writer: all the changes that arrive during one flush to disk share the next.</summary>
internal sealed class GroupCommitter : IDisposable
{
    // While a deletion waits for a reader to let go of the write-ahead log, the writer looks again this often.
    private static readonly TimeSpan wipeRetry = TimeSpan.FromMilliseconds(5);

    // A reader may hold the log this long before the operator is told that deletions wait for it.
    private static readonly TimeSpan lateWipe = TimeSpan.FromSeconds(1);

    // A deletion that a reader holds up is answered after this long as not yet done, rather than keep its client waiting for
    // as long as the reader reads; its last copy still goes as soon as the reader lets go.
    private static readonly TimeSpan wipeAnswer = TimeSpan.FromSeconds(10);

    private readonly object queues = new();
    private readonly WaitingChanges waiting = new();
    private bool isClosing;
    private readonly SqliteConnection connection;
    private readonly WriteAheadLog log;
    private readonly FailureLog failures;
    private readonly Thread thread;

    /// <summary>Committed deletions, done once the write-ahead log holds no copy of what they deleted.</summary>
    private readonly List<Change> wiping = [];

    private long wipingSince;

    public GroupCommitter(SqliteConnection connection, WriteAheadLog log, ILogger logger)
    {
        this.connection = connection;
        this.log = log;
        failures = new FailureLog(logger, "Writing to the database");
        thread = new Thread(run) { Name = "Database writer" };
        thread.Start();
    }

    /// <summary>
    /// Completes once the change is on disk; its <see cref="Change.onCommitted"/> runs first, in the order in which the
    /// changes are written. A wiping change deletes what must leave no copy behind; the write-ahead log, which still holds
    /// the pages as they were before, is folded into the database and emptied before it completes.
    /// </summary>
    public Task commit(Change change)
    {
        lock (queues)
        {
            ObjectDisposedException.ThrowIf(isClosing, this);
            waiting.add(change);
            Monitor.Pulse(queues);
        }

        return change.done.Task;
    }

    public void Dispose()
    {
        lock (queues)
        {
            isClosing = true;
            Monitor.Pulse(queues);
        }

        thread.Join();
    }

    /// <summary>The changes of the next flush; false once closing with nothing left.</summary>
    private bool tryTake(List<Change> group, TimeSpan patience)
    {
        lock (queues)
        {
            if (waiting.count == 0 && !isClosing) Monitor.Wait(queues, patience);
            waiting.takeInto(group);
            return group.Count > 0 || !isClosing;
        }
    }

    private void run()
    {
        var group = new List<Change>();
        // Idle, the writer still finishes deletions, shrinks a log that a reader has just let go of, and tells what the
        // failure logs have held back.
        while (tryTake(group, patience()))
        {
            if (group.Count > 0) write(group);
            group.Clear();

            if (wiping.Count > 0) wipe();
            log.keepShort();
            failures.tellDue();
        }

        // Closing the last connection empties the log too, if nothing else holds it; a deletion that still waits is not confirmed.
        if (wiping.Count > 0 && !log.tryEmpty(isLate: true))
        {
            foreach (var change in wiping) change.done.TrySetException(new StoreFailure("A reader held the write-ahead log until shutdown."));
        }
        else
        {
            foreach (var change in wiping) change.done.TrySetResult();
        }

        failures.tellAll();
        log.tellAll();
    }

    private TimeSpan patience()
    {
        var patience = wiping.Count > 0 ? wipeRetry : log.isLong ? TimeSpan.FromSeconds(1) : Timeout.InfiniteTimeSpan;
        return sooner(sooner(patience, failures.dueIn), log.newsDueIn);

        static TimeSpan sooner(TimeSpan patience, TimeSpan? due) =>
            due is { } time && (patience == Timeout.InfiniteTimeSpan || time < patience) ? time : patience;
    }

    private void write(List<Change> group)
    {
        if (tryWrite(group) is { } failure)
        {
            failures.fail(failure.Message, failure);
            foreach (var change in group) change.done.SetException(new StoreFailure("The change was not stored.", failure));
            return;
        }

        failures.succeed();
        foreach (var change in group)
        {
            change.onCommitted?.Invoke();
            if (change.kind != ChangeKind.wiping)
            {
                change.done.SetResult();
                continue;
            }

            change.committedAt = Stopwatch.GetTimestamp();
            if (wiping.Count == 0) wipingSince = change.committedAt;
            wiping.Add(change);
        }
    }

    private void wipe()
    {
        if (!log.tryEmpty(isLate: Stopwatch.GetElapsedTime(wipingSince) > lateWipe))
        {
            foreach (var change in wiping.Where(change => Stopwatch.GetElapsedTime(change.committedAt) > wipeAnswer))
            {
                change.done.TrySetException(new StoreFailure(
                    "A reader holds a copy of the deleted rows; they go once it lets go.", status: StatusCodes.Status503ServiceUnavailable));
            }

            return;
        }

        foreach (var change in wiping) change.done.TrySetResult();
        wiping.Clear();
    }

    private SqliteException? tryWrite(List<Change> group)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            foreach (var change in group)
            {
                using var command = new SqliteCommand(change.sql, connection, transaction);
                foreach (var (name, value) in change.parameters) command.Parameters.AddWithValue(name, value);
                command.ExecuteNonQuery();
            }

            transaction.Commit();
            return null;
        }
        catch (SqliteException failure)
        {
            return failure;
        }
    }
}

/// <summary>A change that the store could not make, or not finish yet. The writer has told the operator already, once for a run of them.</summary>
internal sealed class StoreFailure(string message, Exception? cause = null, int status = StatusCodes.Status500InternalServerError)
    : Exception(message, cause)
{
    /// <summary>The status that the request is answered with.</summary>
    public int status { get; } = status;
}
