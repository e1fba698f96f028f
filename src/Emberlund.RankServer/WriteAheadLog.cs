using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Emberlund.RankServer;

/// <summary>
/// The database's write-ahead log, kept short by the writer. Only the writer's connection empties it, and it only can once no
/// reader holds a snapshot older than the last write.
/// </summary>
internal sealed class WriteAheadLog(SqliteConnection writing, string databasePath, ILogger logger)
{
    /// <summary>What SQLite cuts the log back to after a checkpoint. A longer log is emptied as soon as no reader holds it.</summary>
    public const long limitBytes = 64 * 1024 * 1024;

    /// <summary>
    /// Past this, check logs are refused while the log stays long: only a reader holding an old snapshot lets it grow so far,
    /// and a flood of logs would then fill the disk by gigabytes a minute.
    /// </summary>
    public const long ceilingBytes = 4 * limitBytes;

    // Each try copies whatever it can into the database, so a long reader is not met with a copy at every write.
    private static readonly TimeSpan retryInterval = TimeSpan.FromSeconds(1);

    private readonly FileInfo file = new(databasePath + "-wal");
    private readonly FailureLog emptying = new(logger, "Emptying the write-ahead log");
    private long lastTriedAt;

    public bool isLong
    {
        get
        {
            file.Refresh();
            return file.Exists && file.Length > limitBytes;
        }
    }

    /// <summary>Whether the log is past <see cref="ceilingBytes"/>; asked from any thread.</summary>
    public bool isFull => new FileInfo(file.FullName) is { Exists: true } now && now.Length > ceilingBytes;

    /// <summary>Folds the whole log into the database and cuts it to nothing; false while a reader still needs it.</summary>
    /// <param name="isLate">Whether to tell the operator that a reader holds it: a short read in the way is no news.</param>
    public bool tryEmpty(bool isLate)
    {
        lastTriedAt = Stopwatch.GetTimestamp();
        try
        {
            using var command = new SqliteCommand("PRAGMA wal_checkpoint(TRUNCATE)", writing);
            // Without a busy handler SQLite answers at once, with 1 in the first column while a reader holds the log.
            if (Convert.ToInt64(command.ExecuteScalar()) == 0)
            {
                emptying.succeed();
                return true;
            }

            if (isLate) emptying.fail("a reader holds an old snapshot, and the log grows until it ends its read (see the README).");
        }
        catch (SqliteException failure)
        {
            emptying.fail(failure.Message, failure);
        }

        return false;
    }

    /// <summary>When the log of failures to empty it has something to tell; see <see cref="FailureLog.dueIn"/>.</summary>
    public TimeSpan? newsDueIn => emptying.dueIn;

    /// <summary>Tells what the log of failures to empty it holds back; see <see cref="FailureLog.tellAll"/>.</summary>
    public void tellAll() => emptying.tellAll();

    /// <summary>Run after each write, and now and then while idle.</summary>
    public void keepShort()
    {
        if (Stopwatch.GetElapsedTime(lastTriedAt) >= retryInterval && isLong) tryEmpty(isLate: true);
        emptying.tellDue();
    }
}
