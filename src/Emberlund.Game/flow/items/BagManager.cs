using static Emberlund.Game.ItemData;
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

/// <summary>Keeps the items that nobody wears, and saves them after every change.</summary>
public sealed class BagManager : Component
{
    private const string storeKey = nameof(LocalDataManager.LocalDataKey.BagDataInfos);
    private static readonly ItemType[] starterItems = [ItemType.SWORD_1, ItemType.WAND_1, ItemType.BOW_1, ItemType.SHIELD_1];

    /// <summary>In display order.</summary>
    public readonly List<Item> itemListInBag = [];

    public BagDataInfos bagDataInfos = new();

    public static BagManager instance { get; private set; } = null!;

    /// <summary>Loads the bag, without the entries of unknown types.</summary>
    public void initBag()
    {
        itemListInBag.Clear();
        bagDataInfos = LocalDataManager.instance.getCommonInfos<BagDataInfos>(storeKey);
        itemListInBag.AddRange(bagDataInfos.list
            .Where(entry => ItemManager.instance.itemDataDic.ContainsKey(entry.itemType))
            .Select(entry => new Item(entry.itemType, null, entry.count, entry.enforceLevel)));
    }

    /// <summary>Saves the bag.</summary>
    public void updateBagDataInfos()
    {
        bagDataInfos.list.Clear();
        bagDataInfos.list.AddRange(itemListInBag.Select(item => new BagData(item.itemType, item.count, item.enforceLevel)));
        LocalDataManager.instance.setCommonInfos(bagDataInfos, storeKey);
    }

    /// <summary>Takes the item in, even when the bag is full.</summary>
    public void addItemListInBag(Item item)
    {
        itemListInBag.Add(item);
        updateBagDataInfos();
    }

    public void removeItemListInBag(Item item)
    {
        itemListInBag.Remove(item);
        updateBagDataInfos();
    }

    /// <summary>Sorts by kind and then by grade; equal items keep their order.</summary>
    public void sortBag()
    {
        var sorted = itemListInBag.OrderBy(item => item.itemKind).ThenBy(item => item.itemGrade).ToList();
        itemListInBag.Clear();
        itemListInBag.AddRange(sorted);
        updateBagDataInfos();
    }

    /// <summary>Empties the bag, and answers the rubies that its equipment gave.</summary>
    public int clearBag()
    {
        if (itemListInBag.Count == 0) return 0;
        var rubies = 0;
        foreach (var item in itemListInBag.ToList())
        {
            if (item.itemGrade == ItemGrade.COMMON || item.itemKind == ItemKind.ETC) item.removeItem();
            else rubies += ItemManager.instance.rubyExtraction(item);
        }

        CloudSaveManager.instance.saveCloudDefaultAllData();
        return rubies;
    }

    public void clearRedDot()
    {
        foreach (var item in itemListInBag) item.isOnRedDot = false;
    }

    /// <summary>Adds one new item if there is room; otherwise it is lost, and the player is told.</summary>
    public void addItemByMonsterDrop(ItemType itemType)
    {
        if (isAvailableCheckAndMessageBagSize()) addItemBy(itemType, 1);
    }

    /// <summary>Adds a new stack, even when the bag is full.</summary>
    public void addItemBy(ItemType itemType, int count)
    {
        addItemListInBag(new Item(itemType, null, count, 0) { isOnRedDot = true });
        BagUIManager.instance.setBagButtonRedDot(true);
    }

    /// <summary>Whether there is room; when there is none the player is told.</summary>
    public bool isAvailableCheckAndMessageBagSize()
    {
        if (itemListInBag.Count < CommonDataManager.instance.getBagItemTotalCount()) return true;
        UIManager.instance.showGroupBottomAlarmPopup(textOf(가방이_가득_차서_아이템을_획득할_수_없습니다));
        return false;
    }

    /// <summary>Draws the content of one random item box.</summary>
    public void addRandomItemInBagByRandomItemBox()
    {
        var helper = GeneralHelper.instance;
        var grade = helper.getRandomNumber(1, 101) switch
        {
            <= 52 => ItemGrade.COMMON,
            <= 84 => ItemGrade.UNCOMMON,
            <= 96 => ItemGrade.RARE,
            _ => ItemGrade.EPIC,
        };
        var candidates = ItemManager.instance.itemDataDic.Values
            .Where(row => row.itemGrade == grade && row.getItemKind() != ItemKind.ETC && !starterItems.Contains(row.itemType))
            .ToList();
        addItemByMonsterDrop(candidates[helper.getRandomNumber(0, candidates.Count)].itemType);
    }

    protected override void onCreate() => instance = this;
}
