namespace Emberlund.Game;

/// <summary>The saved caves of the world map.</summary>
public sealed class MapCaveDataInfos
{
    public List<MapCaveData> list = [];
}

/// <summary>Whether the boss of one cave is beaten.</summary>
public sealed class MapCaveData(int caveNo, bool isClear)
{
    public int caveNo = caveNo;
    public bool isClear = isClear;
}
