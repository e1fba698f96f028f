// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class NotifyManager : Component
{
    public static NotifyManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public void sendNotification(long delaySecond, string title, string text) { }
    public void cancelAll() { }
}
