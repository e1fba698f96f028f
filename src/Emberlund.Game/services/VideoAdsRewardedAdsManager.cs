using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

/// <summary>Loads and shows the fallback service's one rewarded video, and turns its result into a reward.</summary>
public sealed class VideoAdsRewardedAdsManager : Component, IVideoAdListener
{
    private const string _androidAdUnitId = "Rewarded_Android";

    /// <summary>The reward of the next showing.</summary>
    public RewardedAdManager.AdType adType;

    private readonly string _adUnitId = _androidAdUnitId;

    public static VideoAdsRewardedAdsManager instance { get; private set; } = null!;

    public void LoadAd()
    {
        Log.write("Loading Ad: " + _adUnitId);
        AdServiceCalls.attempt("load a video", () => VideoAds.instance.load(_adUnitId, this));
    }

    public void ShowAd() => AdServiceCalls.attempt("show a video", () => VideoAds.instance.show(_adUnitId, this));

    public void OnVideoAdLoaded(string adUnitId) => Log.write("Ad Loaded: " + adUnitId);

    public void OnVideoAdFailedToLoad(string adUnitId, VideoAdError error, string message) =>
        Log.write($"Error loading Ad Unit {adUnitId}: {error} - {message}");

    public void OnVideoAdShowStart(string adUnitId) { }

    public void OnVideoAdShowClick(string adUnitId) { }

    public void OnVideoAdShowComplete(string adUnitId, VideoAdCompletion state)
    {
        if (adUnitId != _adUnitId || state != VideoAdCompletion.Completed) return;
        RewardedAdManager.instance.switchAdType(adType);
        LoadAd();
    }

    // The player was willing to watch, so the reward is granted all the same.
    public void OnVideoAdShowFailure(string adUnitId, VideoAdError error, string message)
    {
        UIManager.instance.showGroupBottomAlarmPopup(textOf(광고가_준비되지_않았습니다));
        RewardedAdManager.instance.switchAdType(adType);
        Log.write($"Error showing Ad Unit {adUnitId}: {error} - {message}");
    }

    protected override void onCreate() => instance = this;
}
