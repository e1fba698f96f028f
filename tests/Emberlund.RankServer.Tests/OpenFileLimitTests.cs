using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Emberlund.RankServer.Tests;

/// <summary>Each library that the server loads holds files for good, so a low limit on open files must leave room for them all.</summary>
public sealed partial class OpenFileLimitTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("emberlund-open-files-");

    private string database => Path.Combine(folder.FullName, "ranks.db");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(null, 207, 4_096)]
    [InlineData(1_024L, 207, 793)]
    [InlineData(247L, 207, 16)]
    [InlineData(246L, 207, null)]
    [InlineData(256L, 240, null)]
    [InlineData(20_000L, 207, 16_384)]
    [InlineData(1_048_576L, 207, 16_384)]
    public void theConnectionsHeldLeaveRoomForTheServersOwnFiles(long? limit, int ownFiles, int? connections) =>
        Assert.Equal(connections, OpenFiles.openAtOnce(limit, ownFiles));

    /// <summary>
    /// Started under a low limit while clients already call, some of them silent: the server serves them, or refuses at once
    /// in one line that names the limit it needs, and serves under that.
    /// </summary>
    [Fact]
    public async Task underALowLimitTheServerServesOrRefusesInOneLine()
    {
        int port = freePort();
        using var crowd = new ClientCrowd(port, silent: 400, updaters: 100);
        var needed = new SortedSet<long>();
        foreach (long limit in new[] { 32, 64, 128, 192, 256 })
        {
            if (await startUnder(limit, port, crowd) is { } more) needed.Add(more);
        }

        Assert.NotEmpty(needed);
        foreach (long limit in needed) Assert.Null(await startUnder(limit, port, crowd));
    }

    /// <summary>
    /// What the server keeps open once it has answered every kind of request, a failed write among them, is what it counted
    /// before it let anyone in, and the database connections of the board's readers: no library loads late.
    /// </summary>
    [Fact]
    public async Task answeringEveryKindOfRequestOpensNoFilesBeyondThoseCounted()
    {
        using var server = ServerProcess.withOpenFileLimit(database, 1_024);
        await server.url;
        int ownFiles = int.Parse(ownFilesLine().Match(server.output).Groups[1].Value);

        await server.update("a", 1, "Ann");
        await Task.WhenAll(Enumerable.Range(0, 4 * RankEndpoints.boardReaders).Select(_ => server.top()));
        string checkLog = """{"checkType": "USER_DATA", "userId": "a", "userName": "Ann", "language": "ko-KR", "log": "save"}""";
        (await server.send("POST /add-check-log", checkLog)).EnsureSuccessStatusCode();
        (await server.send("POST /delete-user-data?userId=a")).EnsureSuccessStatusCode();
        foreach (string request in new[] { "POST /update-rank", "GET /get-rank", "POST /add-check-log", "POST /delete-user-data?userId=" })
            Assert.Equal(400, (int)(await server.send(request, "{")).StatusCode);
        using (var connection = new SqliteConnection($"Data Source={database};Pooling=False"))
        {
            connection.Open();
            using var failing = new SqliteCommand("CREATE TRIGGER failing BEFORE INSERT ON players BEGIN SELECT raise(ABORT, 'disk full'); END", connection);
            failing.ExecuteNonQuery();
        }

        Assert.Equal(500, (int?)(await Assert.ThrowsAsync<HttpRequestException>(() => server.update("b", 1))).StatusCode);
        await server.untilPrinted("disk full");

        // The connections of the requests above close after a few seconds of silence.
        int allowed = ownFiles + 2 * (RankEndpoints.boardReaders - 1);
        for (int tries = 0; server.openFiles() > allowed && tries < 150; tries++) await Task.Delay(100);
        Assert.InRange(server.openFiles(), 0, allowed);
    }

    /// <summary>Starts the server under the limit; gives the limit that it says it needs, or null once it has served the crowd.</summary>
    private async Task<long?> startUnder(long limit, int port, ClientCrowd crowd)
    {
        using var server = ServerProcess.withOpenFileLimit(database, limit, port);
        await Task.WhenAny(server.url, server.ended).WaitAsync(TimeSpan.FromSeconds(60));
        if (server.ended.IsCompleted)
        {
            string[] lines = server.output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            var reason = Assert.Single(lines);
            Assert.Equal(1, await server.exitCode());
            long needed = long.Parse(neededLine().Match(reason).Groups[1].Value);
            Assert.True(needed > limit, reason);
            return needed;
        }

        // The silent ones hold their places for seconds, but an updater that gets one keeps it; and the server goes on.
        foreach (int more in new[] { 1_000, 1 })
        {
            long answeredBefore = crowd.answered;
            for (int tries = 0; crowd.answered < answeredBefore + more && !server.ended.IsCompleted && tries < 600; tries++) await Task.Delay(100);
            Assert.InRange(crowd.answered, answeredBefore + more, long.MaxValue);
            await Task.Delay(TimeSpan.FromSeconds(2));
        }

        Assert.False(server.ended.IsCompleted, server.output);
        Assert.DoesNotMatch("fail:|Exception|memory", server.output);
        return null;
    }

    private static int freePort()
    {
        using var listener = new Socket(SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)listener.LocalEndPoint!).Port;
    }

    [GeneratedRegex(@"^The ranking server needs a limit of at least (\d+) open files, and has \d+: raise it with ulimit -n \1\.$")]
    private static partial Regex neededLine();

    [GeneratedRegex(@"Holding at most \d+ connections at once, for a limit of \d+ open files with (\d+) of its own")]
    private static partial Regex ownFilesLine();
}
