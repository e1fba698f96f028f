/*
 * Measures the ranking server under load and then tests what survives a kill. The clients first
 * enrol their players, then send requests until isKilling is set and the process is killed. A
 * second server starts on the same database, and countLost compares the stored waves with those in
 * acknowledgedWaves. Clients note a wave there only after the server has answered, so the
 * comparison rests on confirmed updates alone.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Emberlund.Tools;

/// <summary>Loads the real ranking server, kills it in mid-flight, and checks that it kept every update that it acknowledged.</summary>
internal sealed class ServerBench(int playerCount, int seed)
{
    private const int clientCount = 64;

    /// <summary>By player. Each client has players of its own, so no two write the same element.</summary>
    private readonly long[] acknowledgedWaves = new long[playerCount];

    /// <summary>
    /// Volatile, because the clients read it on other threads while play sets it.
    /// </summary>
    private volatile bool isKilling;
    private int errors;

    /// <summary>
    /// A given player count wins over the defaults of 2,000 for a short run and 100,000 for a full
    /// one.
    /// </summary>
    public static void measure(BenchRun run) =>
        new ServerBench(run.players ?? (run.isShort ? 2_000 : 100_000), run.seed)
            .play(run, TimeSpan.FromSeconds(run.isShort ? 2 : 10)).GetAwaiter().GetResult();

    private static string idOf(int player) => $"player-{player}";

    private async Task play(BenchRun run, TimeSpan duration)
    {
        // Declared before both servers, so it is deleted only after they have been disposed and
        // have let go of the database.
        using var folder = new TemporaryFolder();
        var database = Path.Combine(folder.path, "ranks.db");
        using var server = new ServerProcess(database);
        await Task.WhenAll(Enumerable.Range(0, clientCount).Select(client => enrol(server, client)));

        var watch = Stopwatch.StartNew();
        var clients = Task.WhenAll(Enumerable.Range(0, clientCount).Select(client => keepAsking(server, client)));
        await Task.Delay(duration);
        // Set before the kill, so that attempt does not count the requests cut off by it as
        // errors.
        isKilling = true;
        var seconds = watch.Elapsed.TotalSeconds;
        // Read while the process still runs; after the kill there is no live process to ask.
        long peakMemory = server.peakMemoryBytes();
        server.kill();
        var milliseconds = (await clients).SelectMany(times => times).Order().ToList();

        using var restarted = new ServerProcess(database);
        run.report("players", playerCount);
        run.report("clients", clientCount);
        run.report("requests_per_second", milliseconds.Count / seconds);
        // The times are sorted, so of 1,000 answers this takes index 990. With no answers it gives
        // 0 instead of throwing.
        run.report("p99_ms", milliseconds.ElementAtOrDefault((int)(milliseconds.Count * 0.99)));
        run.report("peak_memory_mb", peakMemory / (1024.0 * 1024));
        // A restart reads every player back; that is what a large database costs an operator.
        run.report("start_seconds", (await restarted.startUpTime()).TotalSeconds);
        // A rank of 0 for the first player after the restart counts as one more error.
        run.reportFaults("errors", errors + (await restarted.rankOf(idOf(0)) == 0 ? 1 : 0));
        run.reportFaults("lost", countLost(database));
    }

    private async Task enrol(ServerProcess server, int client)
    {
        var random = new Random(seed + client);
        // Steps by the number of clients, so client 3 enrols players 3, 67, 131 and so on, and no
        // other client touches them.
        for (var player = client; player < playerCount; player += clientCount)
            await attempt(() => advance(server, player, random.Next(1, 50_000)));
    }

    /// <summary>Mostly won waves, some starts and a few looks at the board. Gives the milliseconds of each answered request.</summary>
    private async Task<List<double>> keepAsking(ServerProcess server, int client)
    {
        // Enrolment used seed to seed + 63, so the offset gives each client a different seed here.
        var random = new Random(seed + clientCount + client);
        var times = new List<double>();
        while (!isKilling)
        {
            // Stays within the client's own players. With 2,000 players the division gives 31, so
            // client 3 picks from 3, 67 up to 1,923, and players from 1,984 on are only enrolled.
            var player = client + clientCount * random.Next(playerCount / clientCount);
            var start = Stopwatch.GetTimestamp();
            var isAnswered = await attempt(() => random.Next(10) switch
            {
                < 6 => advance(server, player, 1),
                < 9 => server.rankOf(idOf(player)),
                _ => server.top(),
            });
            if (isAnswered) times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }

    /// <summary>
    /// If the update throws, the array keeps the old wave, and the next try counts on from there.
    /// The server may by then have stored more than is noted here.
    /// </summary>
    private async Task advance(ServerProcess server, int player, long waves)
    {
        var wave = acknowledgedWaves[player] + waves;
        await server.update(idOf(player), wave);
        acknowledgedWaves[player] = wave;
    }

    /// <summary>
    /// Catches only HttpRequestException; another kind of exception ends the client's task and
    /// surfaces in play.
    /// </summary>
    private async Task<bool> attempt(Func<Task> request)
    {
        try
        {
            await request();
            return true;
        }
        catch (HttpRequestException)
        {
            // The requests that the kill cuts off are no fault of the server.
            if (!isKilling) Interlocked.Increment(ref errors);
            return false;
        }
    }

    private int countLost(string database)
    {
        using var connection = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var rows = new SqliteCommand("SELECT user_id, wave FROM players", connection).ExecuteReader();
        var stored = new Dictionary<string, long>();
        while (rows.Read()) stored[rows.GetString(0)] = rows.GetInt64(1);
        // A higher stored wave is no loss, as the kill may have cut off only the answer. A player
        // missing from the table reads as 0, so it counts as lost only if some wave of it was
        // acknowledged.
        return acknowledgedWaves.Where((wave, player) => stored.GetValueOrDefault(idOf(player)) < wave).Count();
    }
}
