/*
 * Runs the ranking server as a process, sends it HTTP requests through ServerProcess, and checks
 * both its answers and the rows it leaves in SQLite. The tests share no state: each has its own
 * folder, and query reads the database there over a separate connection while a server runs or
 * after it has gone. Where a test starts servers one after another on the same path, it checks
 * what carries over a restart. The earlier one must then be gone before the next starts, since a
 * database in use is refused.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Emberlund.RankServer.Tests;

public sealed class RankServerTests : IDisposable
{
    private const string update = "POST /update-rank", getRank = "GET /get-rank", addLog = "POST /add-check-log";

    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so each starts with an empty
    /// folder and no database.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("emberlund-ranks-");

    private string database => Path.Combine(folder.FullName, "ranks.db");

    /// <summary>
    /// Runs once the test method has returned, when the servers it declared with using are already
    /// disposed.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task ranksFollowEachPlayersHighestWave()
    {
        using var server = new ServerProcess(database);

        Assert.Equal(0, await server.rankOf("a"));
        Assert.Equal(1, await server.update("a", 10, "Ann"));
        Assert.Equal(1, await server.update("b", long.MaxValue, "Bo"));
        Assert.Equal(3, await server.update("c", 0, "Cy"));
        // A rank is one more than the number of players on a higher wave: only Bo is above 10, so
        // Di ties with Ann at 2.
        Assert.Equal(2, await server.update("d", 10, "Di"));
        // The lower wave 3 does not replace 10, so the rank stays 2, but the new name is taken.
        Assert.Equal(2, await server.update("a", 3, "Anna"));
        Assert.Equal(4, await server.rankOf("c"));

        // The tie uses up places: three players are above Cy, so rank 3 is skipped and Cy has 4.
        Assert.Equal([new(long.MaxValue, 1, "Bo"), new(10, 2, "Anna"), new(10, 2, "Di"), new(0, 4, "Cy")], await server.top());
    }

    [Fact]
    public async Task oddTextArrivesWholeAndDeletingRemovesThatPlayerAlone()
    {
        // The id holds characters that mean something in a query string and in SQL, and the name
        // adds JSON escapes, Hangul and an emoji outside the basic plane. Any step that fails to
        // escape or bind them changes the text or the row it hits.
        const string id = "a&b=c +/%한' OR '1'='1", name = "\"용\"\\ ');DROP TABLE t;--🔥";
        string save = new('s', 500_000);
        using var server = new ServerProcess(database);
        await server.update(id, 9, name);
        await server.update("other", 5, "Other");
        foreach (string userId in new[] { id, "other" }) (await server.send(addLog, checkLog(userId, save))).EnsureSuccessStatusCode();
        Assert.Equal(name, (await server.top())[0].userName);

        (await server.send($"POST /delete-user-data?userId={Uri.EscapeDataString(id)}")).EnsureSuccessStatusCode();

        Assert.Equal(0, await server.rankOf(id));
        Assert.Equal(1, await server.rankOf("other"));
        Assert.Equal([new(5, 1, "Other")], await server.top());
        // Each row is joined into one string, so a single comparison covers both the surviving
        // player's whole log and the absence of the deleted one's.
        var logs = query("SELECT concat_ws(' ', user_id, check_type, language, log) FROM check_logs");
        Assert.Equal(["other USER_DATA ko-KR " + save], logs);
    }

    [Fact]
    public async Task faultyRequestsAreRefusedAndStoreNothing()
    {
        // The cases below break this body in one place each by Replace, so "5", "Ann" and the
        // quoted "a" must each occur only once in it.
        const string good = """{"userId": "a", "userName": "Ann",  "currentWave": 5}""";
        string oversized = good.Replace("Ann", new string('n', 5000));
        (string request, string? body, int status)[] cases =
        [
            (update, null, 400),
            (update, "null", 400),
            (update, good[..^1], 400),
            (update, """{"userId": "a", "userName": "Ann"}""", 400),
            (update, good.Replace("\"a\"", "\"\""), 400),
            (update, good.Replace("\"a\"", "null"), 400),
            (update, good.Replace("\"a\"", "\"a\\u0000b\""), 400),
            (update, good.Replace("Ann", "\\ud800"), 400),
            (update, good.Replace("5", "-1"), 400),
            (update, good.Replace("5", "1.5"), 400),
            (update, oversized, 413),
            (getRank, good.Replace("5", "-1"), 400),
            (addLog, good, 400),
            (addLog, checkLog("", "text"), 400),
            (addLog, checkLog("a", "text", "AD_WARNING"), 400),
            (addLog, checkLog("a", "text", "user_data"), 400),
            (addLog, checkLog("a", "text", "5"), 400),
            (addLog, checkLog("a", "text", ""), 400),
            (addLog, checkLog("a", new string('s', 2_200_000)), 413),
            ("POST /delete-user-data?userId=", null, 400),
            ("GET /update-rank", good, 405),
            ("GET /players", null, 404),
        ];
        using var server = new ServerProcess(database);
        // A stored player gives the refused deletions something to remove, so that one wrongly
        // carried out would show at the end.
        await server.update("kept", 1);

        // Both sides are the whole case with only the status swapped for the real one, so a
        // failure prints which request and body caused it.
        foreach (var refused in cases)
            Assert.Equal(refused, refused with { status = (int)(await server.send(refused.request, refused.body)).StatusCode });
        // A chunked body announces no length, so the limit has to act on what actually arrives,
        // even for a deletion, which needs no body.
        foreach (string request in new[] { update, addLog, "POST /delete-user-data?userId=kept" })
            Assert.Equal(413, (int)(await server.send(request, new string('x', 20_000_000), chunked: true)).StatusCode);
        // With the right key this body is a 400 for the check log, as tested above, so a 401 there
        // shows that the key is judged before the content.
        foreach (string request in new[] { update, getRank, "GET /get-rank-top-100", addLog, "POST /delete-user-data?userId=kept" })
        {
            foreach (string? wrongKey in new[] { null, "", ServerProcess.key + "x" })
                Assert.Equal(401, (int)(await server.send(request, good, wrongKey)).StatusCode);
        }

        server.kill();
        // The one row comes from players; a check log stored by any refused request would add
        // another.
        Assert.Equal(["kept"], query("SELECT user_id FROM players UNION ALL SELECT user_id FROM check_logs"));
        // The last wrong key contains the real one, so printing either would fail here.
        Assert.DoesNotContain(ServerProcess.key, server.output);
    }

    [Fact]
    public async Task onlyTheNewestCheckLogsOfEachPlayerAndOfAllAreKept()
    {
        string[] kinds = Enum.GetNames<Emberlund.Game.APIAgent.CheckType>();
        using (var server = new ServerProcess(database, ServerProcess.key, "--check-logs-per-player", "3", "--check-logs-in-all", "5"))
        {
            // Every kind that the game declares is taken.
            for (int i = 0; i < kinds.Length; i++) await post(server, "k", $"k{i}", kinds[i]);
            // Holds only while the game declares four kinds: k0 to k3 are posted and the limit of
            // three drops k0. Another kind in the enum changes this list.
            Assert.Equal(["k1", "k2", "k3"], logs());

            (await server.send("POST /delete-user-data?userId=k")).EnsureSuccessStatusCode();
            // The first letter is the player. a4 pushes out a1 and a5 pushes out a2, by the limit
            // of three a player; c2 then makes six logs in all, so the oldest left, b1, goes.
            foreach (string log in new[] { "a1", "b1", "a2", "a3", "a4", "c1", "a5", "c2" }) await post(server, log[..1], log);
            Assert.Equal(["a3", "a4", "c1", "a5", "c2"], logs());
        }

        // A database kept under larger limits is trimmed when it opens.
        using (var stricter = new ServerProcess(database, ServerProcess.key, "--check-logs-per-player", "1", "--check-logs-in-all", "2"))
        {
            // An answer shows that the server has opened the database, so the trimming can be
            // checked without posting anything.
            await stricter.top();
            Assert.Equal(["a5", "c2"], logs());
        }

        using var byDefault = new ServerProcess(database);
        for (int i = 1; i <= 130; i++) await post(byDefault, "d", $"d{i}");
        // Of d's 130 logs the newest 100 stay, 31 to 130, which pins the default limit per player;
        // the other players' logs are untouched.
        Assert.Equal(["a5", "c2", .. Enumerable.Range(31, 100).Select(i => $"d{i}")], logs());

        List<string> logs() => query("SELECT log FROM check_logs ORDER BY id");

        static async Task post(ServerProcess server, string userId, string log, string kind = "USER_DATA") =>
            (await server.send(addLog, checkLog(userId, log, kind))).EnsureSuccessStatusCode();
    }

    [Theory]
    [InlineData("--check-logs-per-player", "0")]
    [InlineData("--check-logs-in-all", "many")]
    public async Task refusesALimitThatIsNoCount(string setting, string value)
    {
        using var server = new ServerProcess(database, ServerProcess.key, setting, value);
        Assert.Equal(1, await server.exitCode());
        Assert.Contains("whole number", server.output);
    }

    /// <summary>An address that cannot be served, or a database that cannot be set up: one line that names what went wrong, and status 1.</summary>
    [Theory]
    [InlineData("nonsense", "nonsense")]
    [InlineData("http://127.0.0.1:99999", "99999")]
    // A documentation address, on no machine.
    [InlineData("http://192.0.2.1:8080", "192.0.2.1")]
    [InlineData("https://127.0.0.1:0", "certificate")]
    [InlineData("in use", "in use")]
    // A table that the server did not make: its first statement to fail is the cause, not the next one that needs its work.
    [InlineData("foreign table", "reached_at")]
    public async Task refusesToStartInOneLineThatNamesTheCause(string setting, string cause)
    {
        // Port 0 lets the system pick a free port, and the listener keeps it occupied until the
        // test ends.
        using var taken = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        taken.Start();
        // "in use" and "foreign table" are markers for a situation, not addresses; other settings
        // go to the server as they stand.
        string urls = setting switch
        {
            "in use" => $"http://127.0.0.1:{((System.Net.IPEndPoint)taken.LocalEndpoint).Port}",
            "foreign table" => "http://127.0.0.1:0",
            _ => setting,
        };
        if (setting == "foreign table") query("CREATE TABLE players (user_id TEXT PRIMARY KEY, user_name TEXT, wave INTEGER)");

        using var server = new ServerProcess(database, ServerProcess.key, "--urls", urls);
        Assert.Equal(1, await server.exitCode());
        string said = Assert.Single(server.output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.StartsWith("The ranking server cannot", said);
        Assert.Contains(cause, said);
    }

    [Fact]
    public async Task acknowledgedUpdatesSurviveAKillUnderLoad()
    {
        long[] acknowledged = new long[128];
        using (var server = new ServerProcess(database))
        {
            // Gives each player a row before the load starts, so the stored waves later line up
            // with the array index by index.
            for (int player = 0; player < acknowledged.Length; player++) await server.update($"p{player}", 0);
            var clients = Task.WhenAll(Enumerable.Range(0, acknowledged.Length).Select(async player =>
            {
                // A null status means that no response came, as when the process is killed. An
                // error status from a live server is not caught and fails the test.
                try
                {
                    for (long wave = 1; ; wave += 1 + player % 7)
                    {
                        await server.update($"p{player}", wave);
                        // Set only after the answer, so the slot never runs ahead of what the
                        // server has confirmed.
                        acknowledged[player] = wave;
                    }
                }
                catch (HttpRequestException gone) when (gone.StatusCode == null)
                {
                    // Each client goes on until the server is gone.
                }
            }));
            while (acknowledged.Min() < 10 && !clients.IsCompleted) await Task.Delay(10);
            // The clients loop until their connection fails, so awaiting them before the kill
            // would never end.
            server.kill();
            await clients;
        }

        using var restarted = new ServerProcess(database);
        var board = await restarted.top();
        // Sorted by the number in the id, so that index 2 is p2; as text, p10 would come before
        // p2.
        long[] stored = [.. query("SELECT wave FROM players ORDER BY CAST(substr(user_id, 2) AS INTEGER)").Select(long.Parse)];
        int rankOf(long wave) => 1 + stored.Count(other => other > wave);

        // Tied rows are equal in wave, rank and name, so their order on the board does not matter.
        Assert.Equal(stored.OrderDescending().Take(100).Select(wave => new ServerProcess.Row(wave, rankOf(wave), "Player")), board);
        for (int player = 0; player < acknowledged.Length; player++)
        {
            // The stored wave may be higher than the acknowledged one: an update can be written
            // just before the kill without its answer arriving.
            Assert.InRange(acknowledged[player], 10, stored[player]);
            Assert.Equal(rankOf(stored[player]), await restarted.rankOf($"p{player}"));
        }
    }

    /// <summary>
    /// Players who each send a change only once the one before was answered, under a crowd of updaters and a stream of check
    /// logs that keeps every turn taken: each player's updates, deletions and check logs are applied in the order sent.
    /// </summary>
    [Fact]
    public async Task aChangeSentAfterAnothersAnswerIsAppliedAfterIt()
    {
        // Sixty steps give a player at most 60 check logs, below the 100 kept by default, so that
        // limit removes none of the expected ones.
        const int players = 8, steps = 60;
        using var server = new ServerProcess(database);
        using var crowd = new ClientCrowd((await server.url).Port, silent: 0, updaters: 200);
        bool isPlaying = true;
        var stream = Enumerable.Range(0, 32).Select(async client =>
        {
            while (Volatile.Read(ref isPlaying)) using (await server.send(addLog, checkLog($"stream-{client}", "stream"))) { }
        }).ToArray();

        var sent = await Task.WhenAll(Enumerable.Range(0, players).Select(async player =>
        {
            var random = new Random(player);
            string id = $"chain-{player}";
            long? wave = null;
            var logs = new List<string>();
            for (int step = 1; step <= steps; step++)
            {
                switch (random.Next(3))
                {
                    case 0:
                        await server.update(id, step);
                        // Steps only rise, so the latest update is also the highest wave since the
                        // last deletion; null stands for no row.
                        wave = step;
                        break;
                    case 1:
                        (await server.send($"POST /delete-user-data?userId={id}")).EnsureSuccessStatusCode();
                        wave = null;
                        logs.Clear();
                        break;
                    default:
                        (await server.send(addLog, checkLog(id, $"{step}"))).EnsureSuccessStatusCode();
                        logs.Add($"{step}");
                        break;
                }
            }

            return (id, wave, logs);
        }));
        // Lowered only after the players are done, so the load lasts through their last step.
        Volatile.Write(ref isPlaying, false);
        await Task.WhenAll(stream);

        Assert.All(sent, player =>
        {
            Assert.Equal(player.wave is { } wave ? [$"{wave}"] : [], query($"SELECT wave FROM players WHERE user_id = '{player.id}'"));
            Assert.Equal(player.logs, query($"SELECT log FROM check_logs WHERE user_id = '{player.id}' ORDER BY id"));
        });
    }

    [Fact]
    public async Task aFailedWriteIsReportedAndLeavesNoRank()
    {
        using var server = new ServerProcess(database);
        await server.update("a", 1);
        // Makes SQLite itself fail the insert for wave 13 alone, so other writes still work.
        query("CREATE TRIGGER failing BEFORE INSERT ON players WHEN new.wave = 13 BEGIN SELECT raise(ABORT, 'disk full'); END");

        var failure = await Assert.ThrowsAsync<HttpRequestException>(() => server.update("b", 13));

        Assert.Equal(500, (int?)failure.StatusCode);
        // A rank here would mean that the standings had moved ahead of the database.
        Assert.Equal(0, await server.rankOf("b"));
        Assert.Equal(1, await server.update("b", 2));
    }

    [Fact]
    public async Task refusesToStartWithoutAKeyOrOnADatabaseInUse()
    {
        using var keyless = new ServerProcess(database, apiKey: null);
        Assert.Equal(1, await keyless.exitCode());
        Assert.Contains("EMBERLUND_API_KEY", keyless.output);

        using var first = new ServerProcess(database);
        // Waits until the first server answers, and so holds the database, before the second tries
        // to open it.
        await first.top();
        using var second = new ServerProcess(database);
        Assert.Equal(1, await second.exitCode());
    }

    /// <summary>
    /// The property names of the anonymous object become the JSON fields, so renaming a parameter
    /// changes the request.
    /// </summary>
    private static string checkLog(string userId, string log, string checkType = "USER_DATA") =>
        JsonSerializer.Serialize(new { checkType, userId, userName = "Ann", language = "ko-KR", log });

    /// <summary>
    /// Returns the first column of each row as text, numbers included. It also serves to run
    /// statements that give no rows, such as CREATE, which then yield an empty list.
    /// </summary>
    private List<string> query(string sql)
    {
        // Without pooling, disposing the connection really closes the file, so it does not stay
        // open behind the test.
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        var values = new List<string>();
        while (reader.Read()) values.Add(reader.GetString(0));
        return values;
    }
}
