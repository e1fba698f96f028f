// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class VideoAdsInitializer : Component
{
    public static VideoAdsInitializer instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
}
