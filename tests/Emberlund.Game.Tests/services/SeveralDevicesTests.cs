namespace Emberlund.Game.Tests;

/// <summary>One player on several devices that share one cloud.</summary>
public sealed class SeveralDevicesTests : Phones
{
    private const string choice = "GroupYesNoPopup";
    private const string broughtOver = "Your newer progress from another device was loaded";

    private static long stage => StageManager.instance.currentStage;

    [Fact]
    public void aDeviceThatWasAwayGoesOnFromTheNewerProgressAndTurnsPassItOn()
    {
        var (a, b) = bLagsBehindA();
        b.start();
        Assert.Equal(2, stage);
        b.until(toast, 1);
        Assert.Equal(broughtOver, b.text(toast + "/Text"));
        b.quit();
        Assert.Equal(2, stageInCloud());
        startedPhone("Ada").quit();
        Assert.Equal(2, stage);

        long reached = 2;
        foreach (var device in new[] { a, b, a, b })
        {
            device.start();
            Assert.Equal(reached, stage);
            Assert.False(device.shown(choice));
            CommonDataManager.instance.setCurrentStage(reached += 3);
            device.quit();
        }
        Assert.Equal(reached, stageInCloud());
    }

    // The times are the device's wall clock, in a zone a whole number of hours off UTC, one half an hour off, and one in winter time.
    [Theory]
    [InlineData(true, "Asia/Seoul", "21:30", "21:00")]
    [InlineData(false, "Australia/Adelaide", "23:00", "22:30")]
    [InlineData(false, "America/New_York", "07:30", "07:00")]
    public void devicesThatRanAtOnceSaveOverNothingUnseenAndThePlayerChoosesAtTheNextStart(
        bool keepsThisDevice, string zone, string deviceSaved, string cloudSaved)
    {
        startedPhone("Ada", stage: 3).quit();
        var game = phone("Ada");
        // As on a real clock, no two readings are at the same moment.
        (game.clock.zone, game.clock.stepPerReading) = (TimeZoneInfo.FindSystemTimeZoneById(zone), TimeSpan.FromMicroseconds(3));
        game.start();
        CommonDataManager.instance.setCurrentStage(7);
        var other = saveOfAnotherDevice(stage: 20, savedAt: Device.unixSeconds);

        game.framesPerSecond = 4;
        game.wait(1805);
        game.quit();
        Assert.Equal(other, File.ReadAllText(slotFile()));

        // A quit while the question is open answers nothing, so it comes again.
        foreach (var _ in new[] { "quit", "answer" })
        {
            game.start();
            Assert.True(game.shown(choice));
            Assert.Equal(
                ($"This device: Wave 7, saved 2030-01-01 {deviceSaved}", $"Cloud: Wave 20, saved 2030-01-01 {cloudSaved}"),
                (game.text(choice + "/GroupText/TextDevice"), game.text(choice + "/GroupText/TextCloud")));
            if (_ == "quit") game.quit();
            Assert.Equal(other, File.ReadAllText(slotFile()));
        }

        game.tap(choice + "/Buttons/" + (keepsThisDevice ? "ButtonContinue" : "ButtonEnd"));
        game.step();
        var kept = keepsThisDevice ? 7 : 20;
        Assert.Equal((kept, kept), (stage, stageInCloud()));
        game.restart();
        Assert.Equal(kept, stage);
        Assert.False(game.shown(choice));
    }

    [Theory]
    [InlineData("played offline")]
    [InlineData("crashed after playing")]
    public void progressThatNeverReachedTheCloudIsNotDroppedForAnotherDevices(string how)
    {
        startedPhone("Ada", stage: 3).quit();
        var game = startedPhone("Ada");
        game.quit();
        game.options = game.options with { isOffline = how == "played offline" };
        game.start();
        CommonDataManager.instance.setCurrentStage(7);
        game.step();
        if (how == "played offline") game.quit();
        else game.crash();

        game.options = game.options with { isOffline = false };
        saveOfAnotherDevice(stage: 20, savedAt: 0);
        game.start();
        Assert.True(game.shown(choice));
        Assert.Equal("Cloud: Wave 20", game.text(choice + "/GroupText/TextCloud"));
    }

    // What the game renews or ends by itself, with no play, is nothing that another device's progress should be weighed against.
    [Theory]
    [InlineData("the shop's new offers", 3600)]
    [InlineData("the end of an offer buff", 1300)]
    public void aDeviceThatOnlyRanIdleBringsTheOtherDevicesProgressOverUnasked(string comesMeanwhile, int idleSeconds)
    {
        var (a, b) = bLagsBehindA();
        if (comesMeanwhile == "the end of an offer buff")
        {
            a.start();
            AdManager.instance.setIsOnAdBuf(AdManager.AdBufType.PLAY2x, true);
            a.quit();
        }
        b.start();
        b.skip(idleSeconds);
        b.wait(2);
        b.crash();

        saveOfAnotherDevice(stage: 20, savedAt: 0);
        b.start();
        Assert.False(b.shown(choice));
        Assert.Equal(20, stage);
    }

    [Fact]
    public void aQuestionThatCannotBeAskedLeavesThisDevicesProgressToPlayAndComesAgainAtTheNextStart()
    {
        startedPhone("Ada", stage: 3).quit();
        var game = startedPhone("Ada");
        CommonDataManager.instance.setCurrentStage(7);
        game.step();
        game.crash();
        var other = saveOfAnotherDevice(stage: 20, savedAt: 0);

        game.launch();
        game.find(choice + "/GroupText/TextDevice").destroy();
        Assert.Throws<CallbackException>(() => game.until(() => !game.shown("LoadingPanel"), 5));
        game.until(() => !game.shown("LoadingPanel"), 1);
        Assert.Equal((7, false), (stage, game.shown(choice)));
        game.tap("GroupStart/StartBtn");
        game.quit();
        Assert.Equal(other, File.ReadAllText(slotFile()));

        game.start();
        Assert.True(game.shown(choice));
    }

    [Fact]
    public void aRestoredBackupIsNotDroppedForAnotherDevicesSave()
    {
        var game = startedPhone("dev", stage: 30);
        CloudSaveManager.instance.saveCloudAllData("KEY22");
        game.wait(1);
        CommonDataManager.instance.setCurrentStage(99);
        game.restart();
        CloudSaveManager.instance.loadCloudAllData("KEY22");
        game.wait(1);
        game.quit();

        saveOfAnotherDevice(stage: 120, savedAt: 0);
        game.start();
        Assert.True(game.shown(choice));
        Assert.Equal("This device: Wave 30", game.text(choice + "/GroupText/TextDevice")[..20]);
    }

    [Fact]
    public void aCrashAtAnyMomentOfBringingProgressOverLeavesTheOldStateOrTheWholeNewOne()
    {
        var (_, b) = bLagsBehindA();
        var old = state(b);
        var restored = false;

        for (var frames = 0; !restored && frames < 600; frames++)
        {
            b.launch();
            b.step(frames);
            b.crash();
            var now = state(b);
            restored = now != old;
            if (restored) Assert.Equal((2, GameServicesBinder.versionOf(File.ReadAllText(slotFile()))), (now.stage, now.version));
        }
        Assert.True(restored);
        b.start();
        Assert.Equal(2, stage);
    }

    [Theory]
    [InlineData("the same", false)]
    [InlineData("another device's", true)]
    [InlineData("nothing", false)]
    public void aStoreFromBeforeDevicesKeptTrackAsksOnlyWhenTheCloudHoldsOtherProgress(string slotHolds, bool isAsked)
    {
        var game = startedPhone("Ada", stage: 3);
        game.quit();
        game.preferences.delete(nameof(LocalDataManager.LocalDataKey.CloudSyncData));
        if (slotHolds == "another device's") saveOfAnotherDevice(stage: 20, savedAt: 0);
        if (slotHolds == "nothing") File.Delete(slotFile());

        game.start();
        Assert.Equal(isAsked, game.shown(choice));
        if (isAsked) return;
        CommonDataManager.instance.setCurrentStage(4);
        game.quit();
        Assert.Equal(4, stageInCloud());
    }

    /// <summary>B starts and quits; then A starts, reaches wave 2 and quits.</summary>
    private (GameHost a, GameHost b) bLagsBehindA()
    {
        var (a, b) = (phone("Ada"), phone("Ada"));
        b.start();
        b.quit();
        a.start();
        CommonDataManager.instance.setCurrentStage(2);
        a.quit();
        return (a, b);
    }

    /// <summary>What another device of the player would have saved: the slot's progress, further on.</summary>
    private string saveOfAnotherDevice(long stage, long savedAt)
    {
        var snapshot = RecordJson.read<AllDataInfos>(File.ReadAllText(slotFile()));
        (snapshot.id, snapshot.commonData!.currentStage) = (savedAt, stage);
        var text = RecordJson.write(snapshot);
        File.WriteAllText(slotFile(), text);
        return text;
    }

    private static (long stage, string version) state(GameHost game) =>
        (read<CommonData>(game).currentStage, read<CloudSyncData>(game).version);

    private static T read<T>(GameHost game) where T : class, new() =>
        game.preferences.getText(typeof(T).Name) is { Length: > 0 } text ? RecordJson.read<T>(text) : new T();

    private long stageInCloud() => RecordJson.read<AllDataInfos>(File.ReadAllText(slotFile())).commonData!.currentStage;
}
