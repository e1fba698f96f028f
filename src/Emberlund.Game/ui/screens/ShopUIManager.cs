// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class ShopUIManager : AbstractUIManager
{
    public static ShopUIManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public SceneObject groupShop = null!;
    public SceneObject? doNotTouchPanelForGroupShop;
    public Dictionary<AdManager.AdBufType, SceneObject> contentShopAd = [];
    public SceneObject TabAdList = null!;
    public void initUI() { }
    public void init() { }
    public void showGroupShop(bool isOnToggleAd) { }
    public void onClickResetButton() { }
    public void updateGroupShopTabAd() { }
}
