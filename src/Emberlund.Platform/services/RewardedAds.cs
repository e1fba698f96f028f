namespace Emberlund.Platform;

/// <summary>
/// The primary advertisement service. It keeps its contract, with no advertisement behind it; a real one may throw from any call.
/// </summary>
public class RewardedAds
{
    private bool isInitialized;

    public static RewardedAds instance => Runtime.current.single<RewardedAds>();

    public virtual void initialize(Action done) => Runtime.current.post(() =>
    {
        isInitialized = true;
        done();
    });

    public virtual void load(string unitId, Action<Answer<RewardedAd>> answered)
    {
        var canLoad = isInitialized && Device.isPhone && Device.isOnline && unitId != "";
        Runtime.current.post(() => answered(canLoad ? new(new RewardedAd(), null) : new(null, "No advertisement is available.")));
    }
}

/// <summary>A loaded advertisement: good for one showing, within an hour.</summary>
public class RewardedAd
{
    private readonly DateTimeOffset expiry = Device.now.AddHours(1);
    private bool isSpent;

    protected internal RewardedAd()
    {
    }

    public virtual bool canShow => !isSpent && Device.now < expiry;

    public virtual void show(Action rewardEarned)
    {
        if (canShow) Runtime.current.post(rewardEarned);
        isSpent = true;
    }

    public virtual void release() => isSpent = true;
}
