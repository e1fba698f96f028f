namespace Emberlund.Game;

/// <summary>The saved roster, a record for each raider type.</summary>
public sealed class RaiderDataInfos
{
    public List<RaiderData> list = [];
}
