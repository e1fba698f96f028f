using static Emberlund.Game.ItemData;

namespace Emberlund.Game;

/// <summary>Owns the item table, and the ways in which an item is used up.</summary>
public sealed partial class ItemManager : Component
{
    public readonly Dictionary<ItemType, ItemData> itemDataDic = [];

    public static ItemManager instance { get; private set; } = null!;

    private Item? firstOre => BagManager.instance.itemListInBag.ElementAtOrDefault(findFirstIndexBy(ItemType.MYSTERIOUS_ORE));

    public void initItemData()
    {
        itemDataDic.Clear();
        foreach (var row in createRows()) itemDataDic.Add(row.itemType, row);
    }

    /// <summary>The place in the bag of the first item of that type; -1 when there is none.</summary>
    public int findFirstIndexBy(ItemType itemType) =>
        BagManager.instance.itemListInBag.FindIndex(item => item.itemType == itemType);

    /// <summary>Takes ore from the first stack, but never the last of it.</summary>
    public void useMysteriousOre(int cnt)
    {
        if (firstOre is { } ore && ore.count > cnt) ore.count -= cnt;
        BagManager.instance.updateBagDataInfos();
    }

    /// <summary>The size of the first stack of ore. Nothing calls it yet.</summary>
    public int getMysteriousOreCount() => firstOre?.count ?? 0;

    /// <summary>Discards an item for nothing.</summary>
    public void decomposition(Item item) => item.removeItem();

    /// <summary>Turns an item into rubies, and answers how many.</summary>
    public int rubyExtraction(Item item)
    {
        var rubies = item.itemGrade switch
        {
            ItemGrade.UNCOMMON => 1,
            ItemGrade.RARE => 3,
            ItemGrade.EPIC => 10,
            ItemGrade.LEGENDARY => 100,
            _ => 0,
        };
        item.removeItem();
        CommonDataManager.instance.addRuby(rubies);
        return rubies;
    }

    protected override void onCreate() => instance = this;
}
