using Microsoft.Data.Sqlite;

namespace Emberlund.RankServer;

/// <summary>The players and their check logs in SQLite. A change shows, and its task completes, only once it is on disk.</summary>
internal sealed class RankStore : IDisposable
{
    private const string setUpSql = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        PRAGMA secure_delete = ON;
        CREATE TABLE IF NOT EXISTS players (
            user_id TEXT PRIMARY KEY, user_name TEXT NOT NULL, wave INTEGER NOT NULL, reached_at REAL NOT NULL) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS players_by_wave ON players (wave DESC, reached_at);
        CREATE TABLE IF NOT EXISTS check_logs (
            id INTEGER PRIMARY KEY, received_at TEXT NOT NULL, user_id TEXT NOT NULL, user_name TEXT NOT NULL,
            check_type TEXT NOT NULL, language TEXT NOT NULL, log TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS check_logs_by_player ON check_logs (user_id);
        """;

    private const string updateRankSql = """
        INSERT INTO players VALUES ($id, $name, $wave, unixepoch('subsec'))
        ON CONFLICT DO UPDATE SET
            user_name = $name, wave = max(wave, $wave), reached_at = iif($wave > wave, excluded.reached_at, reached_at)
        """;

    // Ids only grow, so the lowest are the oldest. Counting uses the small index; it runs only when a log arrives.
    private const string trimAllSql = """
        DELETE FROM check_logs WHERE id IN (
            SELECT id FROM check_logs ORDER BY id LIMIT max(0, (SELECT count(*) FROM check_logs) - $inAll))
        """;

    private const string addCheckLogSql = $"""
        INSERT INTO check_logs VALUES (NULL, datetime(), $id, $name, $type, $language, $log);
        DELETE FROM check_logs WHERE user_id = $id AND id <= (
            SELECT id FROM check_logs WHERE user_id = $id ORDER BY id DESC LIMIT 1 OFFSET $perPlayer);
        {trimAllSql};
        """;

    // A database kept under larger limits, or none, is brought within these when it opens.
    private const string trimEveryPlayerSql = $"""
        DELETE FROM check_logs WHERE id IN (
            SELECT id FROM (SELECT id, row_number() OVER (PARTITION BY user_id ORDER BY id DESC) AS newer FROM check_logs)
            WHERE newer > $perPlayer);
        {trimAllSql};
        """;

    private const string deletePlayerSql = "DELETE FROM players WHERE user_id = $id; DELETE FROM check_logs WHERE user_id = $id";
    private const string topSql = "SELECT wave, user_name FROM players ORDER BY wave DESC, reached_at LIMIT $count";

    private readonly FileStream ownership;
    private readonly string connectionString;
    private readonly SqliteConnection writing;
    private readonly Standings standings;
    private readonly GroupCommitter committer;
    private readonly CheckLogLimits limits;

    public RankStore(string path, CheckLogLimits limits)
    {
        this.limits = limits;
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Ranks come from memory, so a second server on the same file would give wrong ones.
        ownership = new FileStream(path + ".lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        connectionString = new SqliteConnectionStringBuilder { DataSource = path }.ToString();

        writing = connect();
        using (var setUp = new SqliteCommand(setUpSql, writing)) setUp.ExecuteNonQuery();
        using (var trim = new SqliteCommand(trimEveryPlayerSql, writing))
        {
            addLimits(trim.Parameters);
            trim.ExecuteNonQuery();
        }

        PlayerNames.boundStored(writing);

        standings = new Standings(readWaves());
        committer = new GroupCommitter(writing);
    }

    public int rankOf(string userId) => standings.rankOf(userId);

    /// <summary>Keeps the player's latest name and highest wave.</summary>
    public Task updateRank(string userId, string userName, long wave) =>
        committer.commit(updateRankSql, [("$id", userId), ("$name", userName), ("$wave", wave)], () => standings.raise(userId, wave));

    /// <summary>Keeps the log, and drops the oldest beyond the limits.</summary>
    public Task addCheckLog(CheckLog entry) => committer.commit(addCheckLogSql,
    [
        ("$id", entry.userId),
        ("$name", entry.userName ?? ""),
        ("$type", entry.checkType),
        ("$language", entry.language ?? ""),
        ("$log", entry.log ?? ""),
        ("$perPlayer", limits.perPlayer),
        ("$inAll", limits.inAll),
    ]);

    public Task deletePlayer(string userId) => committer.commit(deletePlayerSql, [("$id", userId)], () => standings.remove(userId));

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

    private void addLimits(SqliteParameterCollection parameters)
    {
        parameters.AddWithValue("$perPlayer", limits.perPlayer);
        parameters.AddWithValue("$inAll", limits.inAll);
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
