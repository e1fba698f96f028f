using System.Net;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Emberlund.RankServer.Tests;

/// <summary>What the server leaves on disk: bounded in bytes, short once readers let go, and nothing of a deleted player.</summary>
public sealed class StorageBoundsTests : IDisposable
{
    private const string addLog = "POST /add-check-log";
    private const long walLimit = 64 * 1024 * 1024, walCeiling = 4 * walLimit;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("emberlund-storage-");

    private string database => Path.Combine(folder.FullName, "ranks.db");

    private long walLength => new FileInfo(database + "-wal") is { Exists: true } wal ? wal.Length : 0;

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task checkLogsStayWithinTheirBudgetOfBytes()
    {
        string ascii = new('x', 100_000), hangul = new('한', 40_000);
        using (var server = new ServerProcess(database, ServerProcess.key, "--check-log-bytes-in-all", "250000"))
        {
            foreach (string tag in new[] { "a1", "a2", "a3", "a4", "a5" }) await post(server, tag + ascii);
            Assert.Equal(["a4", "a5"], tags());

            // A write that fails after its log went in must not leave its bytes counted.
            using (var connection = open())
            {
                execute(connection, "CREATE TRIGGER failing AFTER INSERT ON check_logs WHEN new.log LIKE 'f%' BEGIN SELECT raise(ABORT, 'disk full'); END");
            }

            Assert.Equal(500, (int)(await server.send(addLog, checkLog("f1" + ascii))).StatusCode);
            // Bytes, not characters: Hangul takes three each, so 120,000 here, and a4 has to go.
            await post(server, "k1" + hangul);
            Assert.Equal(["a5", "k1"], tags());
        }

        // A database kept under a larger budget is brought within a smaller one when it opens.
        using var stricter = new ServerProcess(database, ServerProcess.key, "--check-log-bytes-in-all", "150000");
        await stricter.top();
        Assert.Equal(["k1"], tags());
        await post(stricter, "b1" + new string('x', 40_000));
        Assert.Equal(["b1"], tags());
        // A log larger than the whole budget is refused, and takes no one else's with it.
        foreach (string player in new[] { "c", "d", "e" }) await post(stricter, player + "1", player);
        // One byte over: 149,982 of text, the id twice, the name, the type and the language.
        Assert.Equal(413, (int)(await stricter.send(addLog, checkLog("h1" + new string('x', 149_980), "h"))).StatusCode);
        Assert.Equal(["b1", "c1", "d1", "e1"], tags());

        // An id is stored twice, in the table and in the index by player, so a bulk sent as ids counts twice.
        foreach (string tag in new[] { "i1", "i2" }) await post(stricter, tag, tag + new string('i', 50_000));
        Assert.Equal(["i2"], tags());

        List<string> tags() => query("SELECT substr(log, 1, 2) FROM check_logs ORDER BY id");
    }

    /// <summary>
    /// Many clients at once, each sending the largest log: the server holds a few of them at a time and leaves the rest in the
    /// system's buffers, rather than hold all of them while the writer stores one a flush.
    /// </summary>
    [Fact]
    public async Task aFloodOfBigCheckLogsIsTakenInTurns()
    {
        const int clients = 250;
        using var server = new ServerProcess(database);
        await server.update("a", 1);
        long before = server.peakMemoryBytes();
        string body = checkLog(new string('x', 2_000_000));

        var answers = await Task.WhenAll(Enumerable.Range(0, clients).Select(_ => server.send(addLog, body)));

        Assert.All(answers, answer => answer.EnsureSuccessStatusCode());
        // Held all at once, the logs took 2 MB each as they arrived and 4 MB more as text: a gigabyte and a half.
        Assert.InRange(server.peakMemoryBytes() - before, 0, 768L << 20);
        Assert.Equal(1, await server.rankOf("a"));
    }

    /// <summary>
    /// Deletions of made-up players with ids as long as a request's line takes, while small check logs come without pause:
    /// what the server holds stays within a bound, rather than grow with each deletion.
    /// </summary>
    [Fact]
    public async Task deletionsAmidAStreamOfCheckLogsLeaveMemoryBounded()
    {
        const int deletions = 40_000;
        using var server = new ServerProcess(database);
        await server.update("a", 1);
        long before = server.peakMemoryBytes();
        int deleted = 0;
        bool isDeleting = true;

        var loggers = Enumerable.Range(0, 40).Select(async client =>
        {
            while (Volatile.Read(ref isDeleting)) await post(server, "small", $"logger-{client}");
        }).ToArray();
        await Task.WhenAll(Enumerable.Range(0, 50).Select(async client =>
        {
            var random = new Random(client);
            while (Interlocked.Increment(ref deleted) <= deletions)
            {
                string id = string.Concat(Enumerable.Range(0, 7_000).Select(_ => (char)('a' + random.Next(26))));
                (await server.send($"POST /delete-user-data?userId={id}")).EnsureSuccessStatusCode();
            }
        }));
        Volatile.Write(ref isDeleting, false);
        await Task.WhenAll(loggers);

        // Kept for each deletion, their ids alone would come to 560 MB.
        long grown = server.peakMemoryBytes() - before;
        Assert.InRange(grown, 0, 128L << 20);
        Assert.Equal(1, await server.rankOf("a"));
    }

    [Fact]
    public async Task theWriteAheadLogShrinksOnceAReaderLetsGo()
    {
        using var server = new ServerProcess(database);
        await server.update("a", 1);
        string big = new('x', 2_000_000);

        using (var reader = holdSnapshot())
        {
            for (int round = 0; round < 10; round++) await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => post(server, big)));
            Assert.InRange(walLength, walLimit, long.MaxValue);

            // Held on, the log stops taking check logs long before it fills the disk, and ranks go on.
            int refused = 0;
            for (int round = 0; round < 60 && refused == 0; round++)
            {
                var answers = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => server.send(addLog, checkLog(big))));
                refused = answers.Count(answer => answer.StatusCode == HttpStatusCode.ServiceUnavailable);
            }

            Assert.NotEqual(0, refused);
            Assert.InRange(walLength, 0, walCeiling + walLimit);
            Assert.Equal(2, await server.update("b", 0));
        }

        // Idle, the writer cuts the log back within a few seconds, without waiting for another write.
        for (int tries = 0; walLength > walLimit && tries < 100; tries++) await Task.Delay(100);
        Assert.InRange(walLength, 0, walLimit);
        Assert.Equal(1, await server.rankOf("a"));
        await post(server, big);
    }

    [Fact]
    public async Task aDeletedPlayerLeavesNoCopyInAnyFileOfTheDatabase()
    {
        const string id = "leaving-7Qx", oldName = "Vera Vanishing", name = "베라 Gone", save = "save-of-the-leaving-player";
        string[] traces = [id, oldName, name, save];
        using var server = new ServerProcess(database);
        await server.update("staying", 20, "Stan");
        await server.update(id, 5, oldName);
        await server.update(id, 9, name);
        await post(server, save + new string('s', 50_000), id);
        await post(server, "kept", "staying");
        Assert.All(traces, trace => Assert.Contains(filesHolding(trace), file => file.StartsWith("ranks.db")));

        Task<HttpResponseMessage> deleting;
        using (var reader = holdSnapshot())
        {
            deleting = server.send($"POST /delete-user-data?userId={id}");
            // The reader still sees the player, and its snapshot keeps the old pages in the write-ahead log.
            await Task.Delay(500);
            Assert.False(deleting.IsCompleted);
        }

        (await deleting).EnsureSuccessStatusCode();
        Assert.All(traces, trace => Assert.Empty(filesHolding(trace)));
        Assert.Equal(0, await server.rankOf(id));
        Assert.Equal(1, await server.rankOf("staying"));
        Assert.Equal(["kept"], query("SELECT log FROM check_logs"));
    }

    /// <summary>A reader that never lets go holds up a deletion's answer only for a while; its last copy goes once the reader ends.</summary>
    [Fact]
    public async Task aDeletionHeldUpByAReaderIsAnsweredAndFinishedOnceItLetsGo()
    {
        const string id = "held-9Zq", name = "Hilda Held";
        using var server = new ServerProcess(database);
        await server.update(id, 5, name);

        using (var reader = holdSnapshot())
        {
            using var answer = await server.send($"POST /delete-user-data?userId={id}").WaitAsync(TimeSpan.FromSeconds(30));
            // Not done: the reader's snapshot still holds the player.
            Assert.Equal(503, (int)answer.StatusCode);
            Assert.NotEmpty(filesHolding(name));
        }

        // Nothing more is asked of the server: it finishes the deletion by itself.
        for (int tries = 0; filesHolding(name).Count > 0 && tries < 50; tries++) await Task.Delay(100);
        Assert.Empty(filesHolding(name));
        Assert.Empty(filesHolding(id));
        Assert.Equal(0, await server.rankOf(id));
    }

    [Fact]
    public async Task aRepeatedWriteFailureIsToldOnceThenCounted()
    {
        using var server = new ServerProcess(database);
        await server.update("a", 1);
        using (var connection = open())
        {
            execute(connection, "CREATE TRIGGER failing BEFORE INSERT ON players WHEN new.wave = 13 BEGIN SELECT raise(ABORT, 'disk full'); END");
        }

        for (int player = 0; player < 30; player++)
            Assert.Equal(500, (int?)(await Assert.ThrowsAsync<HttpRequestException>(() => server.update($"b{player}", 13))).StatusCode);
        Assert.Equal(1, await server.update("a", 2));
        // The count is told before the line that writing works again, and both may come after the answer.
        await server.untilPrinted("works again");
        // Failures again within the minute wait for it, and a stop does not let them go untold.
        for (int player = 0; player < 5; player++) await Assert.ThrowsAsync<HttpRequestException>(() => server.update($"c{player}", 13));
        Assert.Equal(0, await server.stop());

        string[] told = [.. server.output.Split('\n').Where(line => line.Contains("disk full") || line.Contains("works again"))];
        Assert.Equal(4, told.Length);
        Assert.Contains("29 more times", told[1]);
        Assert.Contains("works again", told[2]);
        Assert.Contains("5 more times", told[3]);
    }

    private static string checkLog(string log, string userId = "p") =>
        JsonSerializer.Serialize(new { checkType = "USER_DATA", userId, userName = "Ann", language = "ko-KR", log });

    private static async Task post(ServerProcess server, string log, string userId = "p") =>
        (await server.send(addLog, checkLog(log, userId))).EnsureSuccessStatusCode();

    private static void execute(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>The names of the files in the database's folder whose bytes hold the text.</summary>
    private List<string> filesHolding(string text)
    {
        byte[] wanted = Encoding.UTF8.GetBytes(text);
        // The server's lock file stays empty, and is locked against reading.
        return [.. folder.EnumerateFiles().Where(file => file.Length > 0 && read(file).AsSpan().IndexOf(wanted) >= 0).Select(file => file.Name)];

        static byte[] read(FileInfo file)
        {
            using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
    }

    /// <summary>A reader that has begun a read and not ended it, as an operator's open transaction would.</summary>
    private SqliteConnection holdSnapshot()
    {
        var connection = open();
        execute(connection, "BEGIN; SELECT count(*) FROM players");
        return connection;
    }

    private SqliteConnection open()
    {
        var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        return connection;
    }

    private List<string> query(string sql)
    {
        using var connection = open();
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        var values = new List<string>();
        while (reader.Read()) values.Add(reader.GetString(0));
        return values;
    }
}
