// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class PowerSavingUIManager : AbstractUIManager
{
    public static PowerSavingUIManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public SceneObject groupPowerSavingPanel = null!;
    public bool isOnPowerSaving;
    public long gold;
    public long ruby;
    public void initUI() { }
    public void onPowerSaving(bool isOn) { }
    public void setFightText(string str) { }
}
