// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class ShopUIManager
{
    public bool addUpgradeCard(RaiderData.RaiderType raiderType, int cost, int count, bool fixCost) => default;
}
