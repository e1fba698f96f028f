namespace Emberlund.Game;

/// <summary>The shop's discounted raider cards of the current hour.</summary>
public sealed class HourlyRaiderCardInfos
{
    public List<HourlyRaiderCardInfo> list = [];

    /// <summary>How many cards of one raider are still on offer.</summary>
    public sealed class HourlyRaiderCardInfo(RaiderData.RaiderType raiderType, int amount)
    {
        public RaiderData.RaiderType raiderType = raiderType;
        public int amount = amount;
    }
}
