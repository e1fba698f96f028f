using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Emberlund.RankServer;

/// <summary>The database's only writer: all the changes that arrive during one flush to disk share the next.</summary>
internal sealed class GroupCommitter : IDisposable
{
    private const int largestGroup = 512;

    // Characters of text after which a group takes no more: a flood of big check logs then holds up the rank updates
    // behind it by one modest flush, and grows the write-ahead log by little more than this before a checkpoint.
    private const long largestGroupText = 8 * 1024 * 1024;

    // While a deletion waits for a reader to let go of the write-ahead log, the writer looks again this often.
    private static readonly TimeSpan wipeRetry = TimeSpan.FromMilliseconds(5);

    // A reader may hold the log this long before the operator is told that deletions wait for it.
    private static readonly TimeSpan lateWipe = TimeSpan.FromSeconds(1);

    private readonly BlockingCollection<Change> waiting = [];
    private readonly SqliteConnection connection;
    private readonly WriteAheadLog log;
    private readonly FailureLog failures;
    private readonly Thread thread;

    /// <summary>Committed deletions, answered once the write-ahead log holds no copy of what they deleted.</summary>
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

    /// <summary>Completes once the change is on disk; <paramref name="onCommitted"/> runs first, in the order of the changes.</summary>
    /// <param name="isWiping">
    /// Whether the change deletes what must leave no copy behind: it then completes only once the write-ahead log, which
    /// still holds the pages as they were before, has been folded into the database and emptied.
    /// </param>
    public Task commit(string sql, (string name, object value)[] parameters, Action? onCommitted = null, bool isWiping = false)
    {
        var change = new Change(sql, parameters, onCommitted, isWiping);
        waiting.Add(change);
        return change.done.Task;
    }

    public void Dispose()
    {
        waiting.CompleteAdding();
        thread.Join();
        waiting.Dispose();
    }

    private void run()
    {
        var group = new List<Change>();
        while (!waiting.IsCompleted)
        {
            // Idle, the writer still finishes deletions and shrinks a log that a reader has just let go of.
            var patience = wiping.Count > 0 ? wipeRetry : log.isLong ? TimeSpan.FromSeconds(1) : Timeout.InfiniteTimeSpan;
            if (waiting.TryTake(out var first, patience))
            {
                group.Add(first);
                long text = first.text;
                while (group.Count < largestGroup && text < largestGroupText && waiting.TryTake(out var next))
                {
                    group.Add(next);
                    text += next.text;
                }

                write(group);
                group.Clear();
            }

            if (wiping.Count > 0) wipe();
            log.keepShort();
        }

        // Closing the last connection empties the log too, if nothing else holds it; a deletion that still waits is not confirmed.
        if (wiping.Count > 0 && !log.tryEmpty(isLate: true))
        {
            foreach (var change in wiping) change.done.SetException(new StoreFailure("A reader held the write-ahead log until shutdown."));
        }
        else
        {
            foreach (var change in wiping) change.done.SetResult();
        }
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
            if (!change.isWiping)
            {
                change.done.SetResult();
                continue;
            }

            if (wiping.Count == 0) wipingSince = Stopwatch.GetTimestamp();
            wiping.Add(change);
        }
    }

    private void wipe()
    {
        if (!log.tryEmpty(isLate: Stopwatch.GetElapsedTime(wipingSince) > lateWipe)) return;
        foreach (var change in wiping) change.done.SetResult();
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

    private sealed record Change(string sql, (string name, object value)[] parameters, Action? onCommitted, bool isWiping)
    {
        public TaskCompletionSource done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public long text { get; } = parameters.Sum(parameter => parameter.value is string value ? value.Length : 0);
    }
}

/// <summary>A change that the store could not make. The writer has told the operator already, once for a run of them.</summary>
internal sealed class StoreFailure(string message, Exception? cause = null) : Exception(message, cause);
