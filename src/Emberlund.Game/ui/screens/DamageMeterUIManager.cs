// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class DamageMeterUIManager : AbstractUIManager
{
    public static DamageMeterUIManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public void initUI() { }
    public void showGroupDamageMeter() { }
    public void hideGroupDamageMeter() { }
}
