using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace Emberlund.RankServer.Tests;

/// <summary>In which order the writer takes the changes that wait for it, and writes them.</summary>
public sealed class WriteOrderTests
{
    private const int largestGroup = 512;

    /// <summary>A flush that holds a player's deletion between two updates of that player leaves the later update standing.</summary>
    [Fact]
    public async Task oneFlushWritesItsChangesInTheOrderInWhichTheyCame()
    {
        var folder = Directory.CreateTempSubdirectory("emberlund-order-");
        string path = Path.Combine(folder.FullName, "order.db");
        try
        {
            using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
            {
                connection.Open();
                using (var setUp = new SqliteCommand("PRAGMA journal_mode = WAL; CREATE TABLE waves (player TEXT PRIMARY KEY, wave INTEGER)", connection))
                    setUp.ExecuteNonQuery();
                using (var committer = new GroupCommitter(connection, new WriteAheadLog(connection, path, NullLogger.Instance), NullLogger.Instance))
                {
                    using var writerHeld = new ManualResetEventSlim();
                    var holding = committer.commit(new Change(ChangeKind.quick, "h", "SELECT 1", [], writerHeld.Wait));
                    // The writer waits inside the flush before, so that these all wait for the same flush.
                    Change[] changes =
                    [
                        raise("a", 5), delete("a"), raise("a", 7),
                        raise("b", 3), delete("b"),
                    ];
                    var written = changes.Select(committer.commit).ToArray();
                    writerHeld.Set();
                    await Task.WhenAll([holding, .. written]).WaitAsync(TimeSpan.FromSeconds(30));
                }

                using var query = new SqliteCommand("SELECT group_concat(player || wave) FROM waves", connection);
                Assert.Equal("a7", query.ExecuteScalar());
            }
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            folder.Delete(recursive: true);
        }

        static Change raise(string player, int wave) => new(ChangeKind.quick, player,
            "INSERT INTO waves VALUES ($player, $wave) ON CONFLICT DO UPDATE SET wave = $wave", [("$player", player), ("$wave", wave)]);

        static Change delete(string player) => new(ChangeKind.wiping, player, "DELETE FROM waves WHERE player = $player", [("$player", player)]);
    }

    /// <summary>Updates arrive faster than the flushes take them, yet a deletion and a check log behind them are soon written.</summary>
    [Fact]
    public void aChangeBehindACrowdOfUpdatesIsInOneOfTheNextFlushes()
    {
        var waiting = new WaitingChanges();
        int updates = 0;
        void crowd(int count)
        {
            for (int i = 0; i < count; i++) waiting.add(change(ChangeKind.quick, $"p{updates++}"));
        }

        crowd(3 * largestGroup);
        var deletion = change(ChangeKind.wiping, "leaving");
        var checkLog = change(ChangeKind.bulky, "logging", text: 1_000);
        waiting.add(deletion);
        waiting.add(checkLog);
        crowd(largestGroup);

        var flushes = new List<List<Change>>();
        while (flushes.Count < 10 && !flushes.Any(flush => flush.Contains(checkLog)))
        {
            flushes.Add(take(waiting));
            crowd(2 * largestGroup);
        }

        Assert.Equal(4, flushes.Count);
        Assert.All(flushes, flush => Assert.Equal(largestGroup, flush.Count));
        Assert.Equal([deletion, checkLog], flushes[^1].Where(change => change.kind != ChangeKind.quick));
        Assert.Equal(flushes[^1].IndexOf(deletion) + 1, flushes[^1].IndexOf(checkLog));
    }

    /// <summary>
    /// Changes go in the order in which they arrived, but for check logs beyond a flush's text: those wait for the next, with
    /// the changes of their player behind them, and the other players' changes go ahead.
    /// </summary>
    [Fact]
    public void aPlayersChangesKeepTheirOrderAndOnlyOtherPlayersPassABigCheckLog()
    {
        const int big = 2_100_000;
        var waiting = new WaitingChanges();
        Change[] arrived =
        [
            change(ChangeKind.quick, "a", "a1"),
            change(ChangeKind.wiping, "a"),
            change(ChangeKind.quick, "a", "a2"),
            change(ChangeKind.bulky, "x", "x big", big),
            change(ChangeKind.bulky, "b", "b big", big),
            change(ChangeKind.quick, "c"),
            change(ChangeKind.wiping, "b"),
            change(ChangeKind.quick, "b"),
            change(ChangeKind.bulky, "d", "d small", 10),
            change(ChangeKind.quick, "e"),
        ];
        foreach (var change in arrived) waiting.add(change);

        Assert.Equal(
            ["quick a a1", "wiping a", "quick a a2", "bulky x x big", "quick c", "quick e"],
            take(waiting).Select(describe));
        waiting.add(change(ChangeKind.quick, "b", "b later"));
        Assert.Equal(["bulky b b big", "wiping b", "quick b", "quick b b later"], take(waiting).Select(describe));
        Assert.Equal(["bulky d d small"], take(waiting).Select(describe));
        Assert.Equal(0, waiting.count);
    }

    private static List<Change> take(WaitingChanges waiting)
    {
        var group = new List<Change>();
        waiting.takeInto(group);
        return group;
    }

    private static string describe(Change change) => $"{change.kind} {change.player} {change.sql}".TrimEnd();

    /// <summary>A change whose SQL is only its name, and whose text is as long as given.</summary>
    private static Change change(ChangeKind kind, string player, string name = "", int text = 0) =>
        new(kind, player, name, text > 0 ? [("$log", new string('x', text))] : []);
}
