// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class PropUIManager : AbstractUIManager
{
    public static PropUIManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public void initProp() { }
    public void onOffProp(bool on) { }
    public void stopAnimatorSpeed() { }
    public void resetAnimatorSpeed() { }
}
