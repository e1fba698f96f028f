/*
 * Initialises the fallback video service as soon as the component is created, and requests the
 * first video once the service reports success. A failure is only logged, so no video is requested
 * from here.
 */
namespace Emberlund.Game;

/// <summary>Starts the fallback video service.</summary>
public sealed class VideoAdsInitializer : Component, IVideoAdsInitializationListener
{
    private string _gameId = "";
    private bool _testMode = true;

    public static VideoAdsInitializer instance { get; private set; } = null!;

    public void InitializeAds()
    {
        _gameId = BuildSettings.videoAdsGameId;
        AdServiceCalls.attempt("initialise the video service", () =>
        {
            if (VideoAds.instance.isInitialized || !VideoAds.isSupported) return;
            // Live mode needs both a phone and a player who is not a developer; a developer's
            // phone still gets test mode.
            _testMode = !Device.isPhone || GameServicesBinder.inst.isDeveloper;
            VideoAds.instance.initialize(_gameId, _testMode, this);
        });
    }

    public void OnInitializationComplete()
    {
        Log.write("Video ads initialization complete.");
        // Loading waits for this callback, since the service must be initialised first.
        VideoAdsRewardedAdsManager.instance.LoadAd();
    }

    public void OnInitializationFailed(VideoAdError error, string message) =>
        Log.write($"Video ads initialization failed: {error} - {message}");

    protected override void onCreate()
    {
        instance = this;
        InitializeAds();
    }
}
