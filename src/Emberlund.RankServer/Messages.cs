namespace Emberlund.RankServer;

/// <summary>The body of both rank requests.</summary>
internal sealed record RankRequest(string userId, long currentWave, string? userName = null);

/// <summary>A player's place, or 0 for a player who has none.</summary>
internal sealed record RankResponse(int rank);

/// <summary>One row of the top 100.</summary>
internal sealed record RankingData(long currentWave, int rank, string userName)
{
    /// <summary>Always empty, since an id is all it takes to overwrite or delete a player.</summary>
    public string userId => "";
}

/// <summary>A diagnostic record about a player.</summary>
internal sealed record CheckLog(string checkType, string userId, string? userName = null, string? language = null, string? log = null);

/// <summary>How many check logs are kept: the newest of each player, and the newest of all within a count and a size in bytes.</summary>
internal sealed record CheckLogLimits(long perPlayer = 100, long inAll = 100_000, long bytesInAll = 1L << 30);
