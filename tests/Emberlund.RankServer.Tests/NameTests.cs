using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Emberlund.RankServer.Tests;

public sealed class NameTests : IDisposable
{
    private const int longest = 24;

    // A name as sent, and as the board then shows it.
    private static readonly (string sent, string shown)[] names =
    [
        ("Ann", "Ann"),
        ("용사 🔥 \"Bo\"", "용사 🔥 \"Bo\""),
        ("A\0nn", "Ann"),
        ("\u0007Be\u001bll\u007f\u0085", "Bell"),
        ("Line\nbreak\ttab", "Line break tab"),
        ("\u202eevil.exe\u202c \u2067gnp\u2069 \u200f", "evil.exe gnp"),
        (new('n', 4000), new('n', longest)),
        (string.Concat(Enumerable.Repeat("한", 30)), string.Concat(Enumerable.Repeat("한", longest))),
        // A character of several code points is kept whole or not at all.
        (string.Concat(Enumerable.Repeat("👍🏽", 30)), string.Concat(Enumerable.Repeat("👍🏽", longest))),
        (new string('x', longest - 1) + "e\u0301\u0301z", new string('x', longest - 1) + "e\u0301\u0301"),
        // Nor may one character grow wider than a few: a letter under a pile of accents, or a chain of joined emoji.
        (string.Concat(Enumerable.Repeat("a" + new string('\u0301', 20), 10)), string.Concat(Enumerable.Repeat("a" + new string('\u0301', 20), 4))),
        ("Bo" + string.Join("\u200d", Enumerable.Repeat("👍", 50)), "Bo"),
        (" \r\n ", ""),
        // Spaces at either end go, the wide ones of other scripts among them.
        ("  bob  ", "bob"),
        (" W", "W"),
        ("Ann\u3000", "Ann"),
        ("\u00a0Bo\u2003", "Bo"),
    ];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("emberlund-names-");

    private string database => Path.Combine(folder.FullName, "ranks.db");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task namesAreStoredAsABoardLineCanShowThem()
    {
        using var server = new ServerProcess(database);
        for (int i = 0; i < names.Length; i++) await server.update($"p{i}", 1000 - i, names[i].sent);

        Assert.Equal(names.Select(name => name.shown), (await server.top()).Select(row => row.userName));
    }

    [Fact]
    public async Task anUpdateWithoutANameIsRefusedAndKeepsTheStoredOne()
    {
        using var server = new ServerProcess(database);
        await server.update("a", 5, "Ann");

        foreach (string body in new[] { """{"userId": "a", "currentWave": 9}""", """{"userId": "a", "userName": null, "currentWave": 9}""" })
            Assert.Equal(400, (int)(await server.send("POST /update-rank", body)).StatusCode);
        // Asking for a rank stores nothing, so it needs no name.
        using var asked = await server.send("GET /get-rank", """{"userId": "a", "currentWave": 9}""");

        Assert.Equal(1, JsonDocument.Parse(await asked.EnsureSuccessStatusCode().Content.ReadAsStringAsync()).RootElement.GetProperty("rank").GetInt32());
        Assert.Equal([new(5, 1, "Ann")], await server.top());
    }

    [Fact]
    public async Task aDatabaseOfEarlierNamesIsBroughtWithinBoundsWhenItOpens()
    {
        using (var first = new ServerProcess(database)) await first.top();
        using (var connection = new SqliteConnection($"Data Source={database};Pooling=False"))
        {
            connection.Open();
            for (int i = 0; i < names.Length; i++)
            {
                using var insert = new SqliteCommand("INSERT INTO players VALUES ($id, $name, $wave, 0)", connection);
                insert.Parameters.AddWithValue("$id", $"p{i}");
                insert.Parameters.AddWithValue("$name", names[i].sent);
                insert.Parameters.AddWithValue("$wave", 1000 - i);
                insert.ExecuteNonQuery();
            }
        }

        using var reopened = new ServerProcess(database);

        // SQLite gave a stored name back only up to a NUL, so that name was shown, and is kept, as far as the NUL.
        var shown = names.Select(name => name.sent.Contains('\0') ? name.sent[..name.sent.IndexOf('\0')] : name.shown);
        Assert.Equal(shown, (await reopened.top()).Select(row => row.userName));
        Assert.Equal(names.Length, await reopened.rankOf($"p{names.Length - 1}"));
        reopened.kill();
        using var stored = new SqliteConnection($"Data Source={database};Pooling=False");
        stored.Open();
        using var withNul = new SqliteCommand("SELECT count(*) FROM players WHERE instr(CAST(user_name AS BLOB), x'00') > 0", stored);
        Assert.Equal(0L, withNul.ExecuteScalar());
    }
}
