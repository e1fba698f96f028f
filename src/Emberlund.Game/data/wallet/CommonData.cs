namespace Emberlund.Game;

/// <summary>The saved wallet and progress.</summary>
public sealed class CommonData
{
    public long addRaidDamageLevel;
    public long addRaidHpeLevel;
    public long currentStage;
    public int maxRaiderCount;
    public long currentMoney;
    public long currentRuby;
    public int bagItemTotalCount;
    public int caveLevel;

    /// <summary>No game has been played on this record.</summary>
    public bool isBlank => addRaidDamageLevel == 0 && currentMoney == 0 && currentStage == 0;
}
