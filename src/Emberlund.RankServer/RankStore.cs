using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Emberlund.RankServer;

/// <summary>The players and their check logs in SQLite. A change shows, and its task completes, only once it is on disk.</summary>
internal sealed class RankStore : IDisposable
{
    // What a log's bytes are counted of: its texts as stored, since a client may put its bulk in any of them, and the id twice,
    // since the index by player holds it again.
    private static readonly (string column, string parameter)[] countedTexts =
        [("user_id", "$id"), ("user_id", "$id"), ("user_name", "$name"), ("check_type", "$type"), ("language", "$language"), ("log", "$log")];

    private static readonly string setUpSql = $"""
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        PRAGMA secure_delete = ON;
        PRAGMA journal_size_limit = {WriteAheadLog.limitBytes};
        PRAGMA temp_store = MEMORY;
        CREATE TABLE IF NOT EXISTS players (
            user_id TEXT PRIMARY KEY, user_name TEXT NOT NULL, wave INTEGER NOT NULL, reached_at REAL NOT NULL) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS players_by_wave ON players (wave DESC, reached_at);
        CREATE TABLE IF NOT EXISTS check_logs (
            id INTEGER PRIMARY KEY, received_at TEXT NOT NULL, user_id TEXT NOT NULL, user_name TEXT NOT NULL,
            check_type TEXT NOT NULL, language TEXT NOT NULL, log TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS check_logs_by_player ON check_logs (user_id);
        """;

    // The check logs' count and bytes, kept by triggers so that a limit costs no count of the table, and rolled back with a
    // failed write. They live in memory beside the writer's connection and are counted afresh at each start.
    private static readonly string countSql = $"""
        CREATE TEMP TABLE check_log_totals (rows INTEGER NOT NULL, bytes INTEGER NOT NULL);
        INSERT INTO check_log_totals SELECT count(*), coalesce(sum({bytesOf("")}), 0) FROM check_logs;
        CREATE TEMP TRIGGER counting_added AFTER INSERT ON main.check_logs BEGIN
            UPDATE check_log_totals SET rows = rows + 1, bytes = bytes + {bytesOf("new.")}; END;
        CREATE TEMP TRIGGER counting_dropped AFTER DELETE ON main.check_logs BEGIN
            UPDATE check_log_totals SET rows = rows - 1, bytes = bytes - {bytesOf("old.")}; END;
        """;

    private const string updateRankSql = """
        INSERT INTO players VALUES ($id, $name, $wave, unixepoch('subsec'))
        ON CONFLICT DO UPDATE SET
            user_name = $name, wave = max(wave, $wave), reached_at = iif($wave > wave, excluded.reached_at, reached_at)
        """;

    // Ids only grow, so the lowest are the oldest: walks up from the oldest, by id, as far as the limits need, or until the
    // bytes left fall to $stopAtBytes.
    private static readonly string trimOldestSql = $"""
        DELETE FROM check_logs WHERE id <= (
            WITH RECURSIVE dropped (id, rows, bytes) AS (
                SELECT 0, rows, bytes FROM check_log_totals
                UNION ALL
                SELECT next.id, dropped.rows - 1, dropped.bytes - {bytesOf("next.")}
                FROM dropped JOIN check_logs AS next ON next.id = (SELECT id FROM check_logs WHERE id > dropped.id ORDER BY id LIMIT 1)
                WHERE (dropped.rows > $inAll OR dropped.bytes > $bytesInAll) AND dropped.bytes > $stopAtBytes)
            SELECT max(id) FROM dropped)
        """;

    // A log larger than the whole budget would have the trim drop every other log before it reached the new one; the endpoint
    // refuses such a log, and should a text be measured otherwise here, it is left out alone.
    private static readonly string addCheckLogSql = $"""
        INSERT INTO check_logs SELECT NULL, datetime(), $id, $name, $type, $language, $log
            WHERE {bytesOf(text => text.parameter)} <= $bytesInAll;
        DELETE FROM check_logs WHERE user_id = $id AND id <= (
            SELECT id FROM check_logs WHERE user_id = $id ORDER BY id DESC LIMIT 1 OFFSET $perPlayer);
        {trimOldestSql};
        """;

    // A database kept under larger limits, or none, is brought within these when it opens.
    private const string trimEveryPlayerSql = """
        DELETE FROM check_logs WHERE id IN (
            SELECT id FROM (SELECT id, row_number() OVER (PARTITION BY user_id ORDER BY id DESC) AS newer FROM check_logs)
            WHERE newer > $perPlayer)
        """;

    private const string deletePlayerSql = "DELETE FROM players WHERE user_id = $id; DELETE FROM check_logs WHERE user_id = $id";
    private const string topSql = "SELECT wave, user_name FROM players ORDER BY wave DESC, reached_at LIMIT $count";

    private readonly FileStream ownership;
    private readonly string connectionString;
    private readonly SqliteConnection writing;
    private readonly Standings standings;
    private readonly GroupCommitter committer;
    private readonly CheckLogLimits limits;
    private readonly WriteAheadLog log;

    public RankStore(string path, CheckLogLimits limits, ILogger logger)
    {
        this.limits = limits;
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Ranks come from memory, so a second server on the same file would give wrong ones.
        ownership = new FileStream(path + ".lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        connectionString = new SqliteConnectionStringBuilder { DataSource = path }.ToString();

        writing = connect();
        execute(setUpSql);
        execute(countSql);
        log = new WriteAheadLog(writing, path, logger);
        execute(trimEveryPlayerSql, ("$perPlayer", limits.perPlayer));
        trimInSteps();

        PlayerNames.boundStored(writing);

        standings = new Standings(readWaves());
        committer = new GroupCommitter(writing, log, logger);
    }

    public int rankOf(string userId) => standings.rankOf(userId);

    /// <summary>Keeps the player's latest name and highest wave.</summary>
    public Task updateRank(string userId, string userName, long wave) =>
        committer.commit(new Change(ChangeKind.quick, userId, updateRankSql, [("$id", userId), ("$name", userName), ("$wave", wave)],
            () => standings.raise(userId, wave)));

    /// <summary>Whether the log, alone, fits the budget of bytes for all of them.</summary>
    public bool fitsBudget(CheckLog entry) =>
        2L * bytes(entry.userId) + bytes(entry.userName) + bytes(entry.checkType) + bytes(entry.language) + bytes(entry.log) <= limits.bytesInAll;

    /// <summary>Keeps the log, and drops the oldest beyond the limits; refuses it while a reader keeps the write-ahead log full.</summary>
    public Task addCheckLog(CheckLog entry) => log.isFull
        ? Task.FromException(new StoreFailure("The write-ahead log is full.", status: StatusCodes.Status503ServiceUnavailable))
        : committer.commit(new Change(ChangeKind.bulky, entry.userId, addCheckLogSql,
    [
        ("$id", entry.userId),
        ("$name", entry.userName ?? ""),
        ("$type", entry.checkType),
        ("$language", entry.language ?? ""),
        ("$log", entry.log ?? ""),
        ("$perPlayer", limits.perPlayer),
        ("$inAll", limits.inAll),
        ("$bytesInAll", limits.bytesInAll),
        ("$stopAtBytes", -1L),
    ]));

    /// <summary>Completes once no file of the database holds what the player left.</summary>
    public Task deletePlayer(string userId) =>
        committer.commit(new Change(ChangeKind.wiping, userId, deletePlayerSql, [("$id", userId)], () => standings.remove(userId)));

    /// <summary>The best players; those on one wave share a rank and are listed in the order they reached it.</summary>
    public List<RankingData> top(int count)
    {
        using var connection = connect();
        using var command = new SqliteCommand(topSql, connection);
        command.Parameters.AddWithValue("$count", count);
        using var reader = command.ExecuteReader();

        var rows = new List<RankingData>(count);
        while (reader.Read())
        {
            long wave = reader.GetInt64(0);
            int rank = rows is [.., var above] && above.currentWave == wave ? above.rank : rows.Count + 1;
            rows.Add(new RankingData(wave, rank, reader.GetString(1)));
        }

        return rows;
    }

    public void Dispose()
    {
        committer.Dispose();
        writing.Dispose();
        // Closing the last connection folds the write-ahead log into the database file.
        SqliteConnection.ClearAllPools();
        ownership.Dispose();
    }

    private static string bytesOf(string row) => bytesOf(text => row + text.column);

    /// <summary>A text's bytes, counted as the database counts those of <see cref="countedTexts"/>.</summary>
    private static long bytes(string? text) => Encoding.UTF8.GetByteCount(text ?? "");

    /// <param name="named">How the statement names each text: by a row's column, or by the parameter that holds it.</param>
    private static string bytesOf(Func<(string column, string parameter), string> named) =>
        $"({string.Join(" + ", countedTexts.Select(text => $"octet_length({named(text)})"))})";

    /// <summary>
    /// Brings a database far over the byte limit within it a part at a time: the write-ahead log holds a transaction
    /// whole, and emptied between the parts it stays near the size of one.
    /// </summary>
    private void trimInSteps()
    {
        const long stepBytes = WriteAheadLog.limitBytes / 2;
        for (long bytesBefore = long.MaxValue; totalBytes() is var bytes && bytes < bytesBefore; bytesBefore = bytes)
        {
            execute(
                trimOldestSql,
                ("$inAll", limits.inAll),
                ("$bytesInAll", limits.bytesInAll),
                ("$stopAtBytes", bytes - stepBytes));
            log.tryEmpty(isLate: false);
        }
    }

    private long totalBytes()
    {
        using var command = new SqliteCommand("SELECT bytes FROM check_log_totals", writing);
        return Convert.ToInt64(command.ExecuteScalar());
    }

    private void execute(string sql, params (string name, object value)[] parameters)
    {
        using var command = new SqliteCommand(sql, writing);
        foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value);
        // Run statement by statement: left to the reader's end, the statements after one that returns rows (a pragma's answer)
        // run with their failures dropped, and a full disk would show only as a missing table further on.
        using var reader = command.ExecuteReader();
        while (reader.NextResult())
        {
        }
    }

    private SqliteConnection connect()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        return connection;
    }

    private Dictionary<string, long> readWaves()
    {
        using var command = new SqliteCommand("SELECT user_id, wave FROM players", writing);
        using var reader = command.ExecuteReader();
        var waves = new Dictionary<string, long>();
        while (reader.Read()) waves[reader.GetString(0)] = reader.GetInt64(1);
        return waves;
    }
}
