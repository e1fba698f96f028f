namespace Emberlund.Game;

/// <summary>The saved laser towers.</summary>
public sealed class LaserTowerDataInfos
{
    public List<LaserTowerData> list = [];
}
