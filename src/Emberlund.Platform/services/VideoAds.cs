namespace Emberlund.Platform;

public enum VideoAdError { InvalidArgument, NoConnection, NotInitialized, NotReady }

public enum VideoAdCompletion { Skipped, Completed, Unknown }

public interface IVideoAdsInitializationListener
{
    void OnInitializationComplete();
    void OnInitializationFailed(VideoAdError error, string message);
}

public interface IVideoAdListener
{
    void OnVideoAdLoaded(string adUnitId);
    void OnVideoAdFailedToLoad(string adUnitId, VideoAdError error, string message);
    void OnVideoAdShowStart(string adUnitId);
    void OnVideoAdShowClick(string adUnitId);
    void OnVideoAdShowComplete(string adUnitId, VideoAdCompletion state);
    void OnVideoAdShowFailure(string adUnitId, VideoAdError error, string message);
}

/// <summary>
/// The fallback video service. There is no video behind it: a loaded unit plays to its end at once. A real one may throw from any call.
/// </summary>
public class VideoAds
{
    private readonly HashSet<string> loadedUnits = [];
    private bool initialized;

    public static VideoAds instance => Runtime.current.single<VideoAds>();
    public static bool isSupported => Device.isPhone;

    public virtual bool isInitialized => initialized;
    public bool isTestMode { get; private set; }

    public virtual void initialize(string gameId, bool testMode, IVideoAdsInitializationListener listener) => Runtime.current.post(() =>
    {
        if (gameId == "") listener.OnInitializationFailed(VideoAdError.InvalidArgument, "The game id is empty.");
        else if (!Device.isOnline) listener.OnInitializationFailed(VideoAdError.NoConnection, "The device is offline.");
        else
        {
            (initialized, isTestMode) = (true, testMode);
            listener.OnInitializationComplete();
        }
    });

    public virtual void load(string unitId, IVideoAdListener listener) => Runtime.current.post(() =>
    {
        if (!initialized)
        {
            listener.OnVideoAdFailedToLoad(unitId, VideoAdError.NotInitialized, "The service is not initialised.");
            return;
        }
        loadedUnits.Add(unitId);
        listener.OnVideoAdLoaded(unitId);
    });

    public virtual void show(string unitId, IVideoAdListener listener) => Runtime.current.post(() =>
    {
        if (!loadedUnits.Remove(unitId))
        {
            listener.OnVideoAdShowFailure(
                unitId, initialized ? VideoAdError.NotReady : VideoAdError.NotInitialized, "The unit is not loaded.");
            return;
        }
        listener.OnVideoAdShowStart(unitId);
        listener.OnVideoAdShowComplete(unitId, VideoAdCompletion.Completed);
    });
}
