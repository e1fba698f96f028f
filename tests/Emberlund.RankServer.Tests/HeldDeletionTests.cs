using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace Emberlund.RankServer.Tests;

/// <summary>Deletions that a reader of the database holds up, as an operator's open transaction would.</summary>
public sealed class HeldDeletionTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("emberlund-held-");

    private string path => Path.Combine(folder.FullName, "held.db");

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Once answered as not yet done, a deletion is no longer held in memory, however long the reader stays; yet its copy in
    /// the write-ahead log still goes as soon as the reader lets go.
    /// </summary>
    [Fact]
    public async Task aDeletionAnsweredAsHeldUpIsNotKeptAndItsCopyStillGoes()
    {
        using var writing = open();
        execute(writing, "PRAGMA journal_mode = WAL; CREATE TABLE players (id TEXT PRIMARY KEY); INSERT INTO players VALUES ('leaving-4Kd')");
        using var committer = new GroupCommitter(writing, new WriteAheadLog(writing, path, NullLogger.Instance), NullLogger.Instance);

        var reader = open();
        execute(reader, "BEGIN; SELECT count(*) FROM players");
        var (answer, deletion) = delete(committer, "leaving-4Kd");
        var failure = await Assert.ThrowsAsync<StoreFailure>(() => answer.WaitAsync(TimeSpan.FromSeconds(30)));
        Assert.Equal(503, failure.status);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(deletion.IsAlive);

        reader.Dispose();
        var wal = new FileInfo(path + "-wal");
        for (int tries = 0; wal.Length > 0 && tries < 100; tries++)
        {
            await Task.Delay(50);
            wal.Refresh();
        }

        Assert.Equal(0, wal.Length);
    }

    /// <summary>The change is made here, so that nothing of the test's own holds on to it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Task answer, WeakReference change) delete(GroupCommitter committer, string id)
    {
        var change = new Change(ChangeKind.wiping, id, "DELETE FROM players WHERE id = $id", [("$id", id)]);
        return (committer.commit(change), new WeakReference(change));
    }

    private SqliteConnection open()
    {
        var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        return connection;
    }

    private static void execute(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        while (reader.NextResult())
        {
        }
    }
}
