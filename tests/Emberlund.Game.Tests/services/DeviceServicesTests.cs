/*
 * Runs whole games on simulated phones and checks what they take from outside: remote
 * configuration, log and crash files, notifications, advertisements and the shared leaderboards. A
 * test makes a phone through the Phones base class, sets options or services before start, then
 * moves time with step, wait and skip and reads the result from the screen, the managers or the
 * phone's files. The managers are reached through static instances, so they speak for the running
 * game, and one phone has to quit before the next starts. Paths such as phone0 count phones in the
 * order a test made them.
 */
namespace Emberlund.Game.Tests;

public sealed class DeviceServicesTests : Phones
{
    /// <summary>
    /// Read anew from the running game at each use, so it follows rewards as they are paid.
    /// </summary>
    private static long rubies => CommonDataManager.instance.getCurrentRuby();

    [Theory]
    [InlineData(200, """{"latest_version":"120","is_on_rank_server":true,"host":null}""", true)]
    [InlineData(200, "[1]", false)]
    [InlineData(429, "{}", false)]
    public void theConfigurationComesFromAUrlOrTheGameStartsWithoutIt(int status, string answer, bool isTaken)
    {
        using var server = new FakeServer { status = status, answer = answer };
        var game = phone("Ann");
        // Replaces the path of config.json that phone() set, and has to come before start, which
        // reads it.
        game.options = game.options with { remoteConfig = server.url };
        game.start();
        var remote = RemoteServicesBinder.inst;
        Assert.Equal(isTaken ? (120, true, "0.0.0.0") : (0, false, null), (remote.latestVersion, remote.isOnRankServer, remote.apiHost));
    }

    /// <summary>
    /// Three ways to fail with the key at hand: JSON broken at "tru", a server whose answer repeats
    /// the key, and a key ending in a line break, which no HTTP header may carry.
    /// </summary>
    [Theory]
    [InlineData("""{"is_on_rank_server":tru,"host":"URL","api_key":"s3cret"}""")]
    [InlineData("""{"is_on_rank_server":true,"host":"URL","api_key":"s3cret"}""")]
    [InlineData("""{"is_on_rank_server":true,"host":"URL","api_key":"s3cret\n"}""")]
    public void noFailurePutsTheKeyIntoTheLog(string configuration)
    {
        using var server = new FakeServer { answer = "no such key: s3cret" };
        File.WriteAllText(pathOf("config.json"), configuration.Replace("URL", server.url));
        startedPhone("Ann").quit();
        var log = File.ReadAllText(pathOf("phone0/log.txt"));
        // Proves that a failure was logged at all; without it an empty log would pass the next
        // check.
        Assert.Matches("Fetch failed|HTTP 요청 실패", log);
        Assert.DoesNotContain("s3cret", log);
    }

    [Fact]
    public void anUncaughtErrorIsReported()
    {
        var game = startedPhone("Ann");
        // Posting only queues the callback. It throws inside the step below, which passes the
        // error on wrapped in a CallbackException after the crash file is written.
        game.runtime.post(() => throw new InvalidOperationException("Out of arrows."));
        Assert.Throws<CallbackException>(() => game.step());
        Assert.Contains("Out of arrows.", File.ReadAllText(pathOf("phone0/crashes.txt")));
    }

    // A desktop has no permission to ask for, and shows its reminders as a phone whose player allowed them does.
    [Theory]
    [InlineData(DevicePlatform.Android)]
    [InlineData(DevicePlatform.Desktop)]
    public void remindersSurviveARestartAndShowOnceWhenDue(DevicePlatform platform)
    {
        var game = phone("Ann", stage: 5, platform: platform);
        game.start();
        // Times count from here. "missed" falls due at 10, while the game is off until 30. At 55
        // nothing has shown, at 61 "due" has, and the restart neither repeats nor loses it.
        NotifyManager.instance.sendNotification(50, "cancelled", "");
        NotifyManager.instance.cancelAll();
        NotifyManager.instance.sendNotification(10, "missed", "");
        NotifyManager.instance.sendNotification(60, "due", "");
        game.quit();
        game.skip(30);
        game.start();
        game.wait(25);
        Assert.Empty(game.shownNotifications);
        game.wait(6);
        game.restart();
        Assert.Equal("due", Assert.Single(game.shownNotifications).title);
    }

    /// <summary>
    /// Three advertisements are loaded at a time. Watching 3 uses just those, the fourth showing
    /// falls back to the video, and a fifth finds neither ready, shows the toast and still pays.
    /// The fallback writes analytics for Ann but not for the developer.
    /// </summary>
    [Theory]
    [InlineData("Ann", true)]
    [InlineData("dev", false)]
    public void whenTheAdvertisementsRunOutTheVideoAndThenItsFailureStillPay(string player, bool isLogged)
    {
        var game = startedPhone(player);
        var offers = RewardedAdManager.instance;
        // Pays one ruby at once and leaves one as the amount for the later showings, so the count
        // is 2 after the first watch.
        offers.showRewardedForAddMoney(1, isRuby: true);
        game.step();

        watch(times: 3);
        Assert.Equal(2, rubies);
        Assert.False(File.Exists(pathOf("phone0/analytics.txt")));
        watch(times: 4);
        Assert.False(game.shown(toast));
        Assert.Equal(isLogged, File.Exists(pathOf("phone0/analytics.txt")));
        watch(times: 5);
        Assert.Equal("Your ad is not ready", game.text(toast + "/Text"));

        // Loaded advertisements expire, and the next pass replaces them.
        game.skip(3600);
        Assert.Null(offers.findAvailableAdInRewardedAdList());
        // Long enough for one pass of reloading to come round.
        game.wait(31);
        Assert.NotNull(offers.findAvailableAdInRewardedAdList());

        // Within one frame nothing is reloaded, so each showing uses one up. Only the last one is for rubies.
        void watch(int times)
        {
            var before = rubies;
            for (var i = 1; i < times; i++) offers.showAdvertisement((RewardedAdManager.AdType)(-1));
            offers.showAdvertisement(RewardedAdManager.AdType.RewardedForAddMoney);
            // Several frames let the reward arrive and the used advertisements be loaded again
            // before the next watch.
            game.step(5);
            Assert.Equal(before + 1, rubies);
        }
    }

    /// <summary>
    /// The second value is what the last showing pays on top of the free ruby: 1 + 1 = 2, or 1 + 0
    /// = 1 when showing itself throws.
    /// </summary>
    [Theory]
    [InlineData("initialize", 1)]
    [InlineData("load", 1)]
    [InlineData("canShow", 1)]
    [InlineData("show", 0)]
    [InlineData("release", 1)]
    [InlineData("video isInitialized", 1)]
    [InlineData("video initialize", 1)]
    [InlineData("video load", 1)]
    [InlineData("video show", 0)]
    public void anAdvertisementServiceThatThrowsIsLoggedAndSkipped(string failing, int paid)
    {
        var game = phone("Ann");
        // The services must be in place before the scene is built, or the failing initialize would
        // not be the one the game calls.
        game.beforeScene = runtime => FailingAds.provide(runtime, failing);
        game.start();
        var offers = RewardedAdManager.instance;
        // A free offer sets the amount, one ruby, that the advertisement below pays.
        offers.showRewardedForAddMoney(1, isRuby: true);
        game.step();

        // Within a frame nothing is reloaded: three use up the loaded advertisements, and the fourth falls back to the video,
        // which pays even when it has failed to load. Only a showing that throws pays nothing.
        for (var i = 0; i < 3; i++) offers.showAdvertisement((RewardedAdManager.AdType)(-1));
        offers.showAdvertisement(RewardedAdManager.AdType.RewardedForAddMoney);
        game.wait(31);
        Assert.Equal(1 + paid, rubies);
        game.quit();
        // Shows that the named call was really reached, so a row cannot pass because its failure
        // never happened.
        Assert.Contains($"The service broke in {failing}.", File.ReadAllText(pathOf("phone0/log.txt")));
    }

    /// <summary>
    /// The first frame grants the buff and no rubies yet. Of the two ruby offers the later replaces
    /// the earlier, so 7 is paid, not 5 or 5 + 7 = 12.
    /// </summary>
    [Fact]
    public void rewardsAskedForTogetherComeOneAFrameAndARepeatedOneOnce()
    {
        using var game = Games.started();
        var (offers, buff) = (RewardedAdManager.instance, AdManager.instance.adBufStartDic[AdManager.AdBufType.PLAY2x]);
        offers.showRewardedForAddMoney(5, isRuby: true);
        offers.showRewardedForAddMoney(7, isRuby: true);
        offers.showRewardedForAdBuf(AdManager.AdBufType.PLAY2x, isAddTime: false);
        game.step();
        Assert.Equal((true, 0), (buff.isOn, rubies));
        // Asked for while the ruby offer still waits; the three frames below are enough for both.
        offers.showRewardedForAdBuf(AdManager.AdBufType.PLAY2x, isAddTime: true);
        game.step(3);
        var stored = game.stored<AdBufStartInfos>().list[0];
        Assert.Equal((2400, 7), (stored.endSecond - stored.startSecond, game.stored<CommonData>().currentRuby));
    }

    /// <summary>
    /// Ann's 3 does not lower her 5, and the board lists the highest score first. The event adds up
    /// for one player only: 5 + 3 = 8, without Bob's 9.
    /// </summary>
    [Fact]
    public void leaderboardsKeepEachBestScoreAndEventsAddUp()
    {
        foreach (var (player, score) in new[] { ("Ann", 5), ("Bob", 9), ("Ann", 3) })
        {
            // A new phone with an empty data folder each time, so Ann's earlier score can only
            // come from the shared cloud.
            var device = startedPhone(player);
            GameServicesBinder.inst.ReportLeaderboard(GameServicesIds.leaderboard, score, null);
            GameServicesBinder.inst.IncrementEvent("wins", (uint)score);
            device.quit();
        }
        var game = startedPhone("Ann");
        var answers = new List<string>();
        GameServicesBinder.inst.LoadAllLeaderboardArray(
            GameServicesIds.leaderboard, scores => answers.AddRange(scores.Select(score => $"{score.player.name} {score.value}")));
        GameServicesBinder.inst.LoadAllEvent((_, events) => answers.AddRange(events!.Select(counted => $"{counted.id} {counted.count}")));
        // The answers arrive through callbacks, so the list is complete only after a frame.
        game.step();
        Assert.Equal(["Bob 9", "Ann 5", "wins 8"], answers);
    }
}
