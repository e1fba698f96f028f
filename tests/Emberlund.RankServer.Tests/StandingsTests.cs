/*
 * Checks Standings directly, with no server or database: one test plays random changes against a
 * plain dictionary and counts ranks by brute force, the other pins the order of waves at both ends
 * of the range of long.
 */
namespace Emberlund.RankServer.Tests;

public sealed class StandingsTests
{
    /// <summary>
    /// Random raises, removals and look-ups against a plain count over every player, on few waves (many ties, nodes
    /// emptied and reused) and on many (a deep tree).
    /// </summary>
    [Theory]
    [InlineData(1, 6)]
    [InlineData(2, 1_000_000)]
    public void ranksMatchACountOfThePlayersAbove(int seed, int waveRange)
    {
        var random = new Random(seed);
        var known = new Dictionary<string, long> { ["start-a"] = 3, ["start-b"] = 3, ["start-c"] = 0 };
        // Standings gets a copy, so later edits to known cannot reach it and hide a mistake.
        var standings = new Standings(new Dictionary<string, long>(known));

        for (int step = 0; step < 20_000; step++)
        {
            string id = $"p{random.Next(300)}";
            switch (random.Next(10))
            {
                case < 6:
                    long wave = random.NextInt64(waveRange);
                    standings.raise(id, wave);
                    // Mirrors raise, which keeps the higher wave; an absent id counts as
                    // long.MinValue, so any drawn wave beats it.
                    known[id] = Math.Max(wave, known.GetValueOrDefault(id, long.MinValue));
                    break;
                case < 7:
                    standings.remove(id);
                    known.Remove(id);
                    break;
                default:
                    Assert.Equal(expectedRank(id), standings.rankOf(id));
                    break;
            }
        }

        foreach (string id in known.Keys.Append("never")) Assert.Equal(expectedRank(id), standings.rankOf(id));

        int expectedRank(string id) => known.TryGetValue(id, out long wave) ? 1 + known.Values.Count(other => other > wave) : 0;
    }

    [Fact]
    public void theExtremeWavesKeepTheirOrder()
    {
        var standings = new Standings(new Dictionary<string, long> { ["low"] = 0, ["high"] = long.MaxValue - 1 });
        standings.raise("top", long.MaxValue);
        // Raising to the wave already held must change nothing.
        standings.raise("low", 0);

        Assert.Equal([1, 2, 3], new[] { "top", "high", "low" }.Select(standings.rankOf));
        standings.remove("top");
        // With the top player gone the others move up one, and the removed id reads 0.
        Assert.Equal([1, 2, 0], new[] { "high", "low", "top" }.Select(standings.rankOf));
    }
}
