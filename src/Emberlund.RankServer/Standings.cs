namespace Emberlund.RankServer;

/// <summary>Every player's highest wave, kept in memory and in order, so that a rank is one binary search.</summary>
internal sealed class Standings
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, long> waveByPlayer;

    // A flat list is enough: at 100,000 players, shifting it for an insertion takes microseconds.
    private readonly List<long> descendingWaves;

    public Standings(Dictionary<string, long> waveByPlayer)
    {
        this.waveByPlayer = waveByPlayer;
        descendingWaves = [.. waveByPlayer.Values.OrderDescending()];
    }

    /// <summary>1 plus the players with a higher wave, or 0 for an unknown player.</summary>
    public int rankOf(string userId)
    {
        lock (gate) return waveByPlayer.TryGetValue(userId, out long wave) ? 1 + countAbove(wave) : 0;
    }

    public void raise(string userId, long wave)
    {
        lock (gate)
        {
            if (waveByPlayer.TryGetValue(userId, out long highest) && highest >= wave) return;
            remove(userId);
            waveByPlayer[userId] = wave;
            descendingWaves.Insert(countAbove(wave), wave);
        }
    }

    public void remove(string userId)
    {
        lock (gate)
        {
            if (waveByPlayer.Remove(userId, out long wave)) descendingWaves.RemoveAt(countAbove(wave));
        }
    }

    private int countAbove(long wave)
    {
        int low = 0, high = descendingWaves.Count;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (descendingWaves[middle] > wave) low = middle + 1;
            else high = middle;
        }

        return low;
    }
}
