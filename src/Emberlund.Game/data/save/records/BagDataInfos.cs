namespace Emberlund.Game;

/// <summary>The saved bag, in bag order.</summary>
public sealed class BagDataInfos
{
    public List<BagData> list = [];
}

/// <summary>One entry of the bag.</summary>
public sealed class BagData(ItemData.ItemType itemType, int count, int enforceLevel)
{
    public ItemData.ItemType itemType = itemType;
    public int count = count;
    public int enforceLevel = enforceLevel;
}
