// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class MapUIManager : AbstractUIManager
{
    public static MapUIManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public SceneObject buttonCloseForMap = null!;
    public void initUI() { }
    public void openMap() { }
}
