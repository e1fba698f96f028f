// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class BagUIManager : AbstractUIManager
{
    public static BagUIManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public SceneObject groupBag = null!;
    public void initUI() { }
    public void showGroupBag(bool isShow, bool asLastSibling) { }
    public void setBagButtonRedDot(bool isOn) { }
}
