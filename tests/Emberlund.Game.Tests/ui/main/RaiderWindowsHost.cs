namespace Emberlund.Game.Tests;

/// <summary>A new game with that wallet and bag, and the taps that lead to a raider or an item.</summary>
public sealed class RaiderWindowsHost(long gold = 0, long rubies = 0, params IEnumerable<BagData> bag)
    : MainScreenHost(1, gold, rubies, bag)
{
    public const string list = "GroupRaidersPopup";
    public const string window = "GroupRaiderEquipment";
    public const string choice = "GroupRaidersSelectPopup";
    public const string rows = "/ScrollView/Viewport/Contents";

    public long gold => CommonDataManager.instance.getCurrentMoney();
    public long rubies => CommonDataManager.instance.getCurrentRuby();
    public List<Item> bag => BagManager.instance.itemListInBag;

    public void openRaider(RaiderData.RaiderType type)
    {
        if (!shown(list)) tap("ButtonRaiderManage");
        tap($"{list}{rows}/{type}");
    }

    public void tapInWindow(string path) => tap($"{window}/{path}");

    public void openTab(string name) => tapInWindow("InnerStroke/HorizontalTagHolder/Toggle" + name);

    public void openItem(ItemData.ItemType type)
    {
        if (!shown("GroupBag")) tap("ButtonBag");
        tap($"GroupBag{rows}/#{bag.FindIndex(item => item.itemType == type)}");
    }

    /// <summary>Starts again with nothing but what has been saved.</summary>
    public void crashAndStart()
    {
        crash();
        start();
    }
}
