// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class VideoAdsRewardedAdsManager : Component
{
    public static VideoAdsRewardedAdsManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
}
