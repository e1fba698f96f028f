// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class BagManager : Component
{
    /// <summary>
    /// Null until onCreate runs; the null! only quiets the compiler, so use it only once the
    /// component exists.
    /// </summary>
    public static BagManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public List<Item> itemListInBag = [];
    public BagDataInfos bagDataInfos = new();
    /// <summary>
    /// Called by CommonDataManager.initAllData straight after initCommonData, so the record's
    /// bagItemTotalCount is already loaded and capped at 1000.
    /// </summary>
    public void initBag() { }
    public void addItemListInBag(Item item) { }
    public void removeItemListInBag(Item item) { }
    public void updateBagDataInfos() { }
    public void sortBag() { }
    public int clearBag() => default;
    public void clearRedDot() { }
    public void addItemByMonsterDrop(ItemData.ItemType itemType) { }
    public bool isAvailableCheckAndMessageBagSize() => default;
    public void addRandomItemInBagByRandomItemBox() { }
}
