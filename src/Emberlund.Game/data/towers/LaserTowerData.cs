namespace Emberlund.Game;

/// <summary>The saved state of one laser tower; at level 0 it is not built. Times are Unix seconds.</summary>
public sealed class LaserTowerData(
    int index, long level, bool isOneLineMode, long levelUpStartSecond, long levelUpEndSecond, int adCount)
{
    public int index = index;
    public long level = level;
    public bool isOneLineMode = isOneLineMode;
    public long levelUpStartSecond = levelUpStartSecond;
    public long levelUpEndSecond = levelUpEndSecond;
    public int adCount = adCount;

    public int getLevelUpRuby() => 10;
}
