namespace Emberlund.RankServer;

/// <summary>Every player's highest wave, kept in memory and in order, so that a rank is one walk down a tree.</summary>
internal sealed class Standings
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, long> waveByPlayer;

    // An idle game has millions of players, and a new best wave lands near the top: a sorted list would shift most of
    // itself for each one, where the tree touches the logarithm of its waves.
    private readonly WaveTree waves = new();

    public Standings(Dictionary<string, long> waveByPlayer)
    {
        this.waveByPlayer = waveByPlayer;
        foreach (long wave in waveByPlayer.Values) waves.add(wave);
    }

    /// <summary>1 plus the players with a higher wave, or 0 for an unknown player.</summary>
    public int rankOf(string userId)
    {
        lock (gate) return waveByPlayer.TryGetValue(userId, out long wave) ? 1 + waves.countAbove(wave) : 0;
    }

    public void raise(string userId, long wave)
    {
        lock (gate)
        {
            if (waveByPlayer.TryGetValue(userId, out long highest))
            {
                if (highest >= wave) return;
                waves.remove(highest);
            }

            waveByPlayer[userId] = wave;
            waves.add(wave);
        }
    }

    public void remove(string userId)
    {
        lock (gate)
        {
            if (waveByPlayer.Remove(userId, out long wave)) waves.remove(wave);
        }
    }
}
