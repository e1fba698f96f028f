// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class SettingUIManager : AbstractUIManager
{
    public static SettingUIManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public SceneObject buttonSetting = Ui.group("ButtonSetting");
    public SceneObject groupToggleAutoSpell = Ui.group("GroupToggleAutoSpell");
    public bool isAvailableSaveDataToServer;
    public bool isAutoSpell;
    public void init() { }
    public void initUI() { }
}
