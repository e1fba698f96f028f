using Key = Emberlund.Game.LocalDataManager.LocalDataKey;

namespace Emberlund.Game.Tests;

/// <summary>
/// What a device remembers of the saves its records hold must reach back over any absence, however many saves were made meanwhile,
/// and outlast a lost slot, a damaged record and a run of the last release.
/// </summary>
public sealed class CloudHistoryTests : Phones
{
    private const string choice = "GroupYesNoPopup/Buttons";

    // Past any window of recent saves that a device might keep.
    private const int manySaves = 100;

    private static long stage => StageManager.instance.currentStage;

    private static long rubies => CommonDataManager.instance.getCurrentRuby();

    [Fact]
    public void aDeviceAloneKnowsItsOwnSaveAfterManySessionsOffline()
    {
        var game = startedPhone("Ada", stage: 2);
        game.quit();
        game.options = game.options with { isOffline = true };
        for (var session = 0; session < manySaves; session++)
        {
            game.start();
            CommonDataManager.instance.setCurrentStage(stage + 1);
            game.quit();
        }

        game.options = game.options with { isOffline = false };
        game.start();
        Assert.Equal((2 + manySaves, false), (stage, game.shown(choice)));
        game.quit();
        Assert.Equal(2 + manySaves, stageInCloud());
    }

    // The store's last good copy in place of the store plays a kill that it did not outlast: the save landed, unheard of.
    [Fact]
    public void aDeviceThatNeverHeardItsSaveLandTakesTheManySavesBuiltOnItUnasked()
    {
        var b = startedPhone("Ada", stage: 2);
        CommonDataManager.instance.setCurrentStage(3);
        b.quit();
        var folder = b.options.dataFolder!;
        File.Copy(Path.Combine(folder, FolderStorage.lastGoodName), Path.Combine(folder, FolderStorage.fileName), overwrite: true);

        var a = startedPhone("Ada");
        Assert.Equal(3, stage);
        for (var save = 0; save < manySaves; save++)
        {
            CommonDataManager.instance.addRuby(1000);
            a.step();
            CloudSaveManager.instance.saveCloudDefaultAllData();
            a.step();
        }
        a.quit();

        b.start();
        Assert.Equal((1000L * manySaves, false), (rubies, b.shown(choice)));
    }

    // A save that landed on a slot that is then lost is still held by the device that made it, and the next save puts it back.
    [Theory]
    [InlineData("deleted")]
    [InlineData("cut short")]
    public void aLostSlotIsWrittenOverWithoutDroppingTheProgressThatItHeld(string how)
    {
        var (a, b) = (startedPhone("Ada", stage: 2), phone("Ada"));
        a.quit();
        b.start();
        CommonDataManager.instance.setCurrentStage(3);
        b.quit();
        if (how == "deleted") File.Delete(slotFile());
        else File.WriteAllText(slotFile(), File.ReadAllText(slotFile())[..^300]);

        a.start();
        a.quit();
        Assert.Equal(2, stageInCloud());
        b.start();
        Assert.Equal((3, false), (stage, b.shown(choice)));
        b.quit();
        Assert.Equal(3, stageInCloud());
    }

    // A record that cannot be loaded comes back from the slot alone, and the rest of the device's play stays. Until a start has
    // brought it back, the slot's copy is the only good one, and no save may go over it; once the player has played on the record
    // afresh, the slot's copy would undo that play, and the player chooses.
    [Theory]
    [InlineData("reaches the slot at the next start", false)]
    [InlineData("cannot read the slot at the next start, and quits once it can", false)]
    [InlineData("clears another cave before it reaches the slot", true)]
    public void aLostRecordComesBackAloneAndTheIntactOnesStay(string how, bool isAsked)
    {
        var game = startedPhone("Ada", stage: 2);
        MonsterCaveUIManager.instance.mapCaveDataInfos.list[0].isClear = true;
        MonsterCaveUIManager.instance.updateMapCaveDataInfos();
        game.quit();
        var slot = File.ReadAllText(slotFile());
        game.options = game.options with { isOffline = true };
        game.start();
        CommonDataManager.instance.setCurrentStage(4);
        game.quit();
        damageWithNoGoodCopy(game, nameof(Key.MapCaveDataInfos));
        if (how.StartsWith("clears"))
        {
            game.start();
            MonsterCaveUIManager.instance.mapCaveDataInfos.list[1].isClear = true;
            MonsterCaveUIManager.instance.updateMapCaveDataInfos();
            game.quit();
        }

        game.options = game.options with { isOffline = false };
        if (how.StartsWith("cannot"))
        {
            File.Delete(slotFile());
            Directory.CreateDirectory(slotFile());
            game.start();
            Directory.Delete(slotFile());
            File.WriteAllText(slotFile(), slot);
            game.quit();
        }
        game.start();
        Assert.Equal(isAsked, game.shown(choice));
        if (isAsked) return;
        Assert.Equal(4, stage);
        Assert.True(MonsterCaveUIManager.instance.mapCaveDataInfos.list[0].isClear);
        game.until(() => game.text("GroupBottomAlarmPopup/Text").Contains("brought back from your cloud save"), 20, "The notice");
        game.quit();
        Assert.Equal(4, stageInCloud());
    }

    // What the clock does to a record that starts afresh, such as a cleared cave's gold paid into a new wallet, is no play: every
    // device makes it on its own copy, so the slot's copy still comes back.
    [Fact]
    public void aLostRecordStillComesBackAfterTheClockHasChangedItAfresh()
    {
        var game = startedPhone("Ada", stage: 5);
        MonsterCaveUIManager.instance.mapCaveDataDic[1].isClear = true;
        MonsterCaveUIManager.instance.updateMapCaveDataInfos();
        game.quit();
        damageWithNoGoodCopy(game, nameof(Key.CommonData));
        game.options = game.options with { isOffline = true };
        game.start();
        var gold = CommonDataManager.instance.getCurrentMoney();
        game.skip(61);
        game.wait(2);
        Assert.True(CommonDataManager.instance.getCurrentMoney() > gold);
        game.quit();

        game.options = game.options with { isOffline = false };
        game.start();
        Assert.Equal((5, false), (stage, game.shown(choice)));
    }

    // The player chose the backup, records and all, after the damage was found: the slot's copy of the damaged record would undo it.
    [Fact]
    public void aBackupRestoredWhileADamagedRecordWaitsIsNotUndoneByTheSlotsCopy()
    {
        var game = startedPhone("dev", stage: 30);
        CloudSaveManager.instance.saveCloudAllData("KEY22");
        game.wait(1);
        MonsterCaveUIManager.instance.mapCaveDataInfos.list[0].isClear = true;
        MonsterCaveUIManager.instance.updateMapCaveDataInfos();
        game.quit();
        var slot = File.ReadAllText(slotFile());
        damageWithNoGoodCopy(game, nameof(Key.MapCaveDataInfos));

        // The start cannot read the slot, so the damaged record still waits when the backup is restored.
        File.Delete(slotFile());
        Directory.CreateDirectory(slotFile());
        game.start();
        CloudSaveManager.instance.loadCloudAllData("KEY22");
        game.wait(1);
        game.quit();
        Directory.Delete(slotFile());
        File.WriteAllText(slotFile(), slot);

        game.start();
        Assert.False(MonsterCaveUIManager.instance.mapCaveDataInfos.list[0].isClear);
    }

    // The last release cannot tell that a record waits to come back, since the damaged text is gone from the store: until the wait
    // ends, its record says that the device does not know where it stands with the slot, so that it saves nothing there and asks.
    [Fact]
    public void theLastReleaseNeitherSavesNorTakesUnaskedWhileADamagedRecordWaits()
    {
        var game = startedPhone("Ada", stage: 2);
        game.quit();
        damageWithNoGoodCopy(game, nameof(Key.MapCaveDataInfos));
        game.options = game.options with { isOffline = true };
        game.start();
        game.quit();
        Assert.False(read<CloudSyncData>(game).isSettled);

        game.options = game.options with { isOffline = false };
        game.start();
        Assert.True(read<CloudSyncData>(game).isSettled);
    }

    // Nothing is won or spent in a lost fight, so a new game that only lost one holds nothing to weigh against the account's.
    [Fact]
    public void aNewGameWhoseOnlyPlayIsALostFightTakesTheAccountsProgressUnasked()
    {
        startedPhone("Ada", stage: 3).quit();
        var game = startedPhone(null);
        StageManager.instance.startEliteMonsterStage(MonsterData.MonsterType.D_Monster1);
        game.wait(1);
        game.giveUp();
        game.playFinish();
        game.quit();

        game.options = game.options with { player = "Ada" };
        game.start();
        Assert.Equal((3, false), (stage, game.shown(choice)));
    }

    // The last release rewrites the record of slot versions without this release's fields, as its quit does even when nothing was
    // played, and decides by those versions alone.
    [Fact]
    public void offlinePlayOutlastsAnIdleRunOfTheLastRelease()
    {
        var game = startedPhone("Ada", stage: 2);
        game.quit();
        game.options = game.options with { isOffline = true };
        game.start();
        CommonDataManager.instance.upAddRaidHpeLevel(1);
        CommonDataManager.instance.setCurrentStage(3);
        game.quit();
        runTheLastReleaseIdleOffline(game);

        game.options = game.options with { isOffline = false };
        game.start();
        Assert.Equal((3, false), (stage, game.shown(choice)));
        game.quit();
        Assert.Equal(3, stageInCloud());
    }

    // Its save of the records held the offline play, though it names no saves: another device that builds on it holds all of them.
    [Fact]
    public void aDeviceWhoseOfflinePlayTheLastReleaseSavedTakesANewerSaveBuiltOnItUnasked()
    {
        var (a, lastReleaseOnIt) = playingAfterASave();
        a.quit();
        var lastRelease = lastReleaseOnIt();
        Assert.Equal(LastRelease.Start.WentOn, lastRelease.start(File.ReadAllText(slotFile())));
        File.WriteAllText(slotFile(), lastRelease.quit(File.ReadAllText(slotFile()))!);

        var b = startedPhone("Ada");
        Assert.Equal((3, false), (stage, b.shown(choice)));
        CommonDataManager.instance.setCurrentStage(4);
        b.quit();

        a.options = a.options with { isOffline = false };
        a.start();
        Assert.Equal((4, false), (stage, a.shown(choice)));
    }

    // A save that failed, or whose answer never came, leaves its progress unsent in the record that the last release reads, whatever
    // the saves after it carry.
    [Theory]
    [InlineData("fails offline")]
    [InlineData("is killed as its quit save goes out")]
    public void theLastReleaseDoesNotTakeANewerSaveOverPlayWhoseSaveWasNotHeardToLandBeforeAnIdleOne(string how)
    {
        var (a, lastReleaseOnIt) = playingAfterASave(isOffline: how == "fails offline");
        if (how == "fails offline")
        {
            CloudSaveManager.instance.saveCloudDefaultAllData();
            a.step();
        }
        else
        {
            var slot = File.ReadAllText(slotFile());
            a.killWhileQuitting();
            File.WriteAllText(slotFile(), slot);
            a.options = a.options with { isOffline = true };
            a.start();
        }
        a.quit();
        var b = startedPhone("Ada");
        CommonDataManager.instance.upAddRaidHpeLevel(1);
        b.quit();

        Assert.Equal(LastRelease.Start.Asks, lastReleaseOnIt().start(File.ReadAllText(slotFile())));
    }

    // A quit save that landed while the store lost its last writes reached another device; the slot that held it was then lost, so
    // the device that made it cannot know its count was used. Its later saves must not be taken for that one.
    [Fact]
    public void aSaveThatLandedUnheardBeforeItsSlotWasLostIsNotMistakenForTheDevicesNextOne()
    {
        var a = startedPhone("Ada", stage: 2);
        a.quit();
        a.start();
        CommonDataManager.instance.setCurrentStage(3);
        a.killBeforeTheStoreIsWritten();
        var b = startedPhone("Ada");
        Assert.Equal(3, stage);
        b.quit();
        File.Delete(slotFile());

        a.start();
        CommonDataManager.instance.setCurrentStage(5);
        a.quit();
        b.start();
        Assert.True(stage == 5 || b.shown(choice), "the device kept wave 3 over wave 5 unasked");
    }

    // The answer kept this device's play over the slot, and its save went out, but the device was killed before it landed. The next
    // start finds the slot without that save and counts its saves under a new name; the play is still in no slot, and another
    // account's must not be taken over it unasked.
    [Fact]
    public void playKeptByAnAnswerWhoseSaveNeverLandedIsWeighedAgainstTheNextAccount()
    {
        startedPhone("Ada", stage: 4).quit();
        startedPhone("Bo", stage: 3).quit();
        var (boSlot, boText) = (slotFile(), File.ReadAllText(slotFile()));
        var a = startedPhone(null);
        CommonDataManager.instance.setCurrentStage(2);
        a.quit();
        a.options = a.options with { player = "Bo" };
        a.start();
        a.find(choice + "/ButtonContinue").get<Button>().tapped!();
        a.preferences.commit();
        a.crash();
        File.WriteAllText(boSlot, boText);
        a.start();
        a.crash();

        a.options = a.options with { player = "Ada" };
        a.start();
        Assert.True(stage == 2 || a.shown(choice), "the device took wave 4 over its unsent wave 2 unasked");
    }

    // The last release's save to the account before never landed; the records that hold its play went over this account's slot.
    [Fact]
    public void playThatTheLastReleaseCouldNotSendToTheAccountBeforeCountsAsSentOnceItGoesToTheNextAccount()
    {
        var other = startedPhone("Ada", stage: 3);
        other.quit();
        var a = startedPhone("Bo", stage: 2);
        var bo = GameServicesBinder.inst.userId;
        a.quit();
        var lastRelease = new LastRelease(a.preferences, bo, () => a.clock.now.ToUnixTimeSeconds());
        lastRelease.start(null);
        lastRelease.play(_ => { });
        Assert.Null(lastRelease.quit(null));

        a.options = a.options with { player = "Ada" };
        a.start();
        a.tap(choice + "/ButtonContinue");
        a.step();
        a.quit();
        other.start();
        Assert.Equal((2, false), (stage, other.shown(choice)));
        CommonDataManager.instance.setCurrentStage(4);
        other.quit();

        a.start();
        Assert.Equal((4, false), (stage, a.shown(choice)));
    }

    // The last release takes a new game that it signs in to an empty slot for unsent progress, and its quit saves it there: neither
    // the new game nor that save holds anything to weigh against another device's progress.
    [Theory]
    [InlineData("is killed")]
    [InlineData("quits, and the slot is deleted")]
    public void aNewGameThatTheLastReleaseSignedInToAnEmptySlotTakesTheAccountsProgressUnasked(string how)
    {
        var (a, lastRelease) = newGameOfTheLastRelease("Ada");
        lastRelease.start("");
        // The slot that its quit saved is lost, so that no save built on it names it.
        if (how != "is killed") Assert.NotNull(lastRelease.quit(""));

        var b = startedPhone("Ada");
        CommonDataManager.instance.setCurrentStage(3);
        b.quit();
        a.start();
        Assert.Equal((3, false), (stage, a.shown(choice)));
    }

    // The last release took a save of this release's, and its store knew it only by its text's version once the slot was lost before
    // this release could read it there: the saves built on it name it so, and the device that made it must still know it.
    [Fact]
    public void aDeviceKnowsItsSaveInASlotThatNamesItOnlyByItsTextsVersion()
    {
        var (b, lastRelease) = newGameOfTheLastRelease("Ada");
        var a = startedPhone("Ada", stage: 2);
        a.quit();
        Assert.Equal(LastRelease.Start.TookForAnotherPlayer, lastRelease.start(File.ReadAllText(slotFile())));
        b.options = b.options with { isOffline = true };
        b.start();
        CommonDataManager.instance.setCurrentStage(3);
        b.quit();
        File.Delete(slotFile());
        b.options = b.options with { isOffline = false };
        b.start();
        b.quit();

        a.start();
        Assert.Equal((3, false), (stage, a.shown(choice)));
    }

    /// <summary>
    /// A phone whose store is as the last release's first start of a new game left it, before it signed in to an account that holds
    /// nothing yet, and that release on it.
    /// </summary>
    private (GameHost game, LastRelease lastRelease) newGameOfTheLastRelease(string player)
    {
        var game = startedPhone(player);
        var id = GameServicesBinder.inst.userId;
        game.quit();
        game.preferences.delete(nameof(Key.CloudHistoryData));
        game.preferences.setText("userId", "");
        game.preferences.setText(nameof(Key.CloudSyncData),
            """{"isSettled":true,"version":"","sentVersion":"","isAhead":false,"savedSecond":0,"isSentIdle":false}""");
        return (game, new LastRelease(game.preferences, id, () => game.clock.now.ToUnixTimeSeconds()));
    }

    /// <summary>A device that saved wave 2 and plays wave 3, offline or not, and the last release on its store as it then is.</summary>
    private (GameHost game, Func<LastRelease> lastRelease) playingAfterASave(bool isOffline = true)
    {
        var game = startedPhone("Ada", stage: 2);
        var id = GameServicesBinder.inst.userId;
        game.quit();
        game.options = game.options with { isOffline = isOffline };
        game.start();
        CommonDataManager.instance.setCurrentStage(3);
        return (game, () => new LastRelease(game.preferences, id, () => game.clock.now.ToUnixTimeSeconds()));
    }

    // The last release, back on this device, decides by the versions alone: its record must still say that the device holds play
    // that never landed in the slot, however many saves that carried it failed since, and when it went on in another account.
    [Theory]
    [InlineData("played offline, then started and quit offline")]
    [InlineData("played offline, then started offline and crashed")]
    [InlineData("went on in an account without progress, and crashed")]
    public void theLastReleaseStillKnowsOfPlayThatNeverLanded(string how)
    {
        var game = startedPhone("Ada", stage: 2);
        game.quit();
        if (how.StartsWith("played offline"))
        {
            game.options = game.options with { isOffline = true };
            game.start();
            CommonDataManager.instance.setCurrentStage(3);
            game.quit();
        }
        else game.options = game.options with { player = "Bo" };
        game.start();
        if (how.EndsWith("crashed")) game.crash();
        else game.quit();

        Assert.False(theLastReleaseTakesAnotherDevicesSaveUnasked(game));
    }

    /// <summary>
    /// Whether the last release, meeting a save of another device's in the slot, puts it over the device's records without asking:
    /// so it does when its record says that the device holds no progress that has not landed.
    /// </summary>
    private static bool theLastReleaseTakesAnotherDevicesSaveUnasked(GameHost game)
    {
        var sync = read<CloudSyncData>(game);
        return sync is { isSettled: true, isAhead: false } && (sync.sentVersion == "" || sync.isSentIdle);
    }

    /// <summary>
    /// What the last release's start and quit offline, with no play, leave in the store: its save went out and failed, which it took
    /// as unsent progress if the device held some. It wrote nothing else.
    /// </summary>
    private static void runTheLastReleaseIdleOffline(GameHost game)
    {
        var key = nameof(Key.CloudSyncData);
        var sync = RecordJson.read<CloudSyncData>(game.preferences.getText(key));
        var wasAhead = sync.isAhead;
        (sync.sentVersion, sync.isSentIdle, sync.isAhead) = (GameServicesBinder.versionOf("its save"), !wasAhead, false);
        sync.isAhead |= wasAhead;
        game.preferences.setText(key, $$"""
            {"isSettled":{{json(sync.isSettled)}},"version":"{{sync.version}}","sentVersion":"{{sync.sentVersion}}",
            "isAhead":{{json(sync.isAhead)}},"savedSecond":{{sync.savedSecond}},"isSentIdle":{{json(sync.isSentIdle)}}}
            """.ReplaceLineEndings(""));
        game.crash();
    }

    private static void damageWithNoGoodCopy(GameHost game, string key)
    {
        // Twice, so that the last good file is damaged too.
        foreach (var damage in new[] { "{", "{{" })
        {
            game.preferences.setText(key, damage);
            game.crash();
        }
    }

    private static T read<T>(GameHost game) where T : class => RecordJson.read<T>(game.preferences.getText(typeof(T).Name));

    private static string json(bool value) => value ? "true" : "false";

    private long stageInCloud() => RecordJson.read<AllDataInfos>(File.ReadAllText(slotFile())).commonData!.currentStage;
}
