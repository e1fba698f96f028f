namespace Emberlund.Game;

/// <summary>The saved training scarecrows; only a cloud restore writes them.</summary>
public sealed class ScarecrowDataInfos
{
    public List<ScarecrowData> list = [];
}

/// <summary>One scarecrow and the raider training at it since a Unix second.</summary>
public sealed class ScarecrowData(int index)
{
    public int index = index;
    public long startSecond;
    public RaiderData.RaiderType raiderType;
}
