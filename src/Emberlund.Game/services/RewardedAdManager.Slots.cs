namespace Emberlund.Game;

// The primary advertisement service: three advertisements are kept loaded.
public sealed partial class RewardedAdManager
{
    private const int slotCount = 3;
    private const float reloadSeconds = 30;

    private readonly List<RewardedAd?> rewardedAdList = [];

    public string rewardID { get; private set; } = "";

    /// <summary>
    /// Shows an advertisement, from the fallback service if none is loaded, and then has the reward granted. Nothing calls it yet.
    /// </summary>
    public void showAdvertisement(AdType adType)
    {
        if (findAvailableAdInRewardedAdList() is { } ad) AdServiceCalls.attempt("show an advertisement", () => ad.show(() => switchAdType(adType)));
        else
        {
            RemoteServicesBinder.inst.LogEvent("NOT_READY_REWARDED_AD");
            VideoAdsRewardedAdsManager.instance.adType = adType;
            VideoAdsRewardedAdsManager.instance.ShowAd();
        }
        loadAdList();
    }

    public RewardedAd? findAvailableAdInRewardedAdList() => rewardedAdList.Find(canShow);

    // An advertisement that cannot say whether it can be shown is taken to be spent.
    private static bool canShow(RewardedAd? ad) =>
        ad != null && AdServiceCalls.attempt("tell whether an advertisement can be shown", () => ad.canShow, false);

    private void chooseUnit()
    {
        var isForPlayers = Device.platform == DevicePlatform.Android && !GameServicesBinder.inst.isDeveloper;
        rewardID = isForPlayers ? BuildSettings.rewardedUnitId : BuildSettings.testRewardedUnitId;
    }

    private void startService()
    {
        AdServiceCalls.attempt("initialise", () => RewardedAds.instance.initialize(() =>
        {
            rewardedAdList.AddRange(new RewardedAd?[slotCount]);
            loadAdList();
        }));
        startRoutine(ExecuteEvery30Seconds());
    }

    private IEnumerator<Wait> ExecuteEvery30Seconds()
    {
        while (true)
        {
            loadAdList();
            yield return Wait.seconds(reloadSeconds);
        }
    }

    private void loadAdList()
    {
        for (var i = 0; i < rewardedAdList.Count; i++) LoadRewardedAd(rewardedAdList[i], i);
    }

    private void LoadRewardedAd(RewardedAd? ad, int index)
    {
        if (canShow(ad)) return;
        if (ad != null) AdServiceCalls.attempt("release an advertisement", ad.release);
        AdServiceCalls.attempt("load an advertisement", () => RewardedAds.instance.load(rewardID, answer =>
        {
            if (answer.isSuccess) rewardedAdList[index] = answer.value;
        }));
    }
}
