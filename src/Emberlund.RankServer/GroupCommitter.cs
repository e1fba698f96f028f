using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Emberlund.RankServer;

/// <summary>The database's only writer: all the changes that arrive during one flush to disk share the next.</summary>
internal sealed class GroupCommitter : IDisposable
{
    private const int largestGroup = 512;

    private readonly BlockingCollection<Change> waiting = [];
    private readonly SqliteConnection connection;
    private readonly Thread thread;

    public GroupCommitter(SqliteConnection connection)
    {
        this.connection = connection;
        thread = new Thread(run) { Name = "Database writer" };
        thread.Start();
    }

    /// <summary>Completes once the change is on disk; <paramref name="onCommitted"/> runs first, in the order of the changes.</summary>
    public Task commit(string sql, (string name, object value)[] parameters, Action? onCommitted = null)
    {
        var change = new Change(sql, parameters, onCommitted);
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
        foreach (var first in waiting.GetConsumingEnumerable())
        {
            group.Add(first);
            while (group.Count < largestGroup && waiting.TryTake(out var next)) group.Add(next);

            var failure = tryWrite(group);
            foreach (var change in group) change.finish(failure);
            group.Clear();
        }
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

    private sealed record Change(string sql, (string name, object value)[] parameters, Action? onCommitted)
    {
        public TaskCompletionSource done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void finish(Exception? failure)
        {
            if (failure != null)
            {
                done.SetException(failure);
                return;
            }

            onCommitted?.Invoke();
            done.SetResult();
        }
    }
}
