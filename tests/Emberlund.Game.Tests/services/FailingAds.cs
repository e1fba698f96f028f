/*
 * Replaces a game's two advertisement services with versions that throw from one chosen call, to
 * test that the game survives it. The chosen name travels from provide into both services, and
 * from the primary one into the advertisements it loads. Each override checks the name first and
 * otherwise hands over to its base class.
 */
namespace Emberlund.Game.Tests;

/// <summary>Advertisement services that throw from the one call named, as outside code may, and otherwise behave.</summary>
internal static class FailingAds
{
    /// <summary>
    /// Call it before the game first asks for its advertisement services.
    /// </summary>
    public static void provide(Runtime runtime, string failing)
    {
        runtime.provide<RewardedAds>(new Primary(failing));
        runtime.provide<VideoAds>(new Video(failing));
    }

    /// <summary>
    /// Names are compared exactly, so a misspelt one makes nothing fail.
    /// </summary>
    private static void throwIf(string failing, string call)
    {
        if (failing == call) throw new InvalidOperationException($"The service broke in {call}.");
    }

    private sealed class Primary(string failing) : RewardedAds
    {
        public override void initialize(Action done)
        {
            // Throwing before the base call means that done is not called either.
            throwIf(failing, "initialize");
            base.initialize(done);
        }

        public override void load(string unitId, Action<Answer<RewardedAd>> answered)
        {
            throwIf(failing, "load");
            // A loaded advertisement is swapped for one that can fail in canShow, show or release;
            // a failed answer passes unchanged.
            base.load(unitId, answer => answered(answer.isSuccess ? new(new Ad(failing), null) : answer));
        }
    }

    private sealed class Ad(string failing) : RewardedAd
    {
        public override bool canShow
        {
            get
            {
                throwIf(failing, "canShow");
                return base.canShow;
            }
        }

        public override void show(Action rewardEarned)
        {
            // Comes before the base call, so a showing that throws earns no reward.
            throwIf(failing, "show");
            base.show(rewardEarned);
        }

        public override void release()
        {
            throwIf(failing, "release");
            base.release();
        }
    }

    /// <summary>
    /// The "video " prefix keeps these calls apart from the primary service's, so "load" breaks one
    /// service and "video load" the other.
    /// </summary>
    private sealed class Video(string failing) : VideoAds
    {
        public override bool isInitialized
        {
            get
            {
                throwIf(failing, "video isInitialized");
                return base.isInitialized;
            }
        }

        public override void initialize(string gameId, bool testMode, IVideoAdsInitializationListener listener)
        {
            throwIf(failing, "video initialize");
            base.initialize(gameId, testMode, listener);
        }

        public override void load(string unitId, IVideoAdListener listener)
        {
            // The listener hears of neither success nor failure; the caller gets only the
            // exception.
            throwIf(failing, "video load");
            base.load(unitId, listener);
        }

        public override void show(string unitId, IVideoAdListener listener)
        {
            throwIf(failing, "video show");
            base.show(unitId, listener);
        }
    }
}
