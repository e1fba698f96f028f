// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class SettingUIManager : AbstractUIManager
{
    public static SettingUIManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public SceneObject buttonSetting = null!;
    public SceneObject groupToggleAutoSpell = null!;
    public bool isAvailableSaveDataToServer;
    public bool isAutoSpell;
    public void init() { }
    public void initUI() { }
}
