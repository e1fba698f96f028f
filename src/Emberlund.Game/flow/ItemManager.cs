// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class ItemManager : Component
{
    /// <summary>
    /// Set in onCreate, so code that runs earlier reads null despite the non-nullable type.
    /// </summary>
    public static ItemManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public Dictionary<ItemData.ItemType, ItemData> itemDataDic = [];
    public void decomposition(Item item) { }
    public int rubyExtraction(Item item) => default;
}
