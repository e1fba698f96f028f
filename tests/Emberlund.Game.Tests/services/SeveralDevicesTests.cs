/*
 * Checks which progress wins when devices with stores of their own share one cloud slot, a text
 * file at slotFile(). A test first brings the devices and the slot into a certain state, often by
 * writing the slot directly as another device would. It then starts the device in question and
 * looks for one of two outcomes: the newer progress is loaded unasked, or the player is asked to
 * choose. The managers are reached through static instances, so one game runs at a time and is
 * quit or crashed before the next one starts. Whether a run ends by quit, crash or a kill before
 * the store is written decides which of store and slot holds its play.
 */
namespace Emberlund.Game.Tests;

/// <summary>One player on several devices that share one cloud.</summary>
public sealed class SeveralDevicesTests : Phones
{
    /// <summary>
    /// In this popup ButtonContinue keeps this device's progress and ButtonEnd takes the cloud's.
    /// </summary>
    private const string choice = "GroupYesNoPopup";
    private const string broughtOver = "Your newer progress from another device was loaded";

    /// <summary>
    /// Read from the static manager, so it belongs to the game started last and can still be read
    /// after that game has quit.
    /// </summary>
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
        // A third device with an empty store shows that the slot alone is enough to go on from.
        startedPhone("Ada").quit();
        Assert.Equal(2, stage);

        // The devices take turns: A finds 2 and leaves 5, B finds 5 and leaves 8, A leaves 11 and
        // B leaves 14, which the slot must hold at the end.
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
        // Written while the game is running, so the slot changes after the game has read it. Both
        // saves fall on fixed times: 12:00 UTC for this one and 12:30 for the device's, which is
        // 21:00 and 21:30 in Seoul.
        var other = saveOfAnotherDevice(stage: 20, savedAt: Device.unixSeconds);

        // The half-hour's save is refused too, and this device's play comes after it.
        game.framesPerSecond = 4;
        // Five seconds past the half hour, so the regular save has come due. At 4 frames a second
        // that is 7,220 frames.
        game.wait(1805);
        CommonDataManager.instance.setCurrentStage(7);
        game.quit();
        // The whole text is compared, so neither the half hour's save nor the one at the quit may
        // have changed anything in the slot.
        Assert.Equal(other, File.ReadAllText(slotFile()));

        // A quit while the question is open answers nothing, so it comes again.
        foreach (var _ in new[] { "quit", "answer" })
        {
            game.start();
            Assert.True(game.shown(choice));
            Assert.Equal(
                ($"This device: Wave 7, saved 2030-01-01 {deviceSaved}", $"Cloud: Wave 20, saved 2030-01-01 {cloudSaved}"),
                (game.text(choice + "/GroupText/TextDevice"), game.text(choice + "/GroupText/TextCloud")));
            // The loop variable is named _ but is an ordinary variable here. The second round
            // leaves the game running with the question open, for the tap below.
            if (_ == "quit") game.quit();
            Assert.Equal(other, File.ReadAllText(slotFile()));
        }

        game.tap(choice + "/Buttons/" + (keepsThisDevice ? "ButtonContinue" : "ButtonEnd"));
        // The frame lets the save that carries the answer reach the slot before it is read.
        game.step();
        var kept = keepsThisDevice ? 7 : 20;
        // Either answer must leave the game and the slot in agreement, or the restart below would
        // have something to ask about again.
        Assert.Equal((kept, kept), (stage, stageInCloud()));
        game.restart();
        Assert.Equal(kept, stage);
        Assert.False(game.shown(choice));
    }

    // The save that carries the answer goes out in the frame of the tap, and the kill comes before it lands: the answer stands.
    [Fact]
    public void anAnswerWhoseSaveNeverLandedIsNotAskedAgain()
    {
        var (game, other) = eachHoldsProgressOfItsOwn();
        game.start();
        // Calls the button's handler directly, so the test runs no frame between the answer and
        // the crash.
        game.find(choice + "/Buttons/ButtonContinue").get<Button>().tapped!();
        // Puts the answer into the store, which is then the one place that still knows of it once
        // the slot is set back.
        game.preferences.commit();
        game.crash();
        // Puts the other device's text back, so the slot looks as if the answer's save had not
        // landed.
        File.WriteAllText(slotFile(), other);

        game.start();
        Assert.Equal((7, false), (stage, game.shown(choice)));
        game.quit();
        Assert.Equal(7, stageInCloud());
    }

    // The store is written off the main thread, so a kill as the game quits may leave it as it was, while the quit's save lands.
    [Theory]
    [InlineData("upgrades offline, then wins gold", false)]
    [InlineData("upgrades and wins gold", false)]
    [InlineData("upgrades and wins gold, and is played offline since", true)]
    public void aQuitSaveThatLandedWhenTheStoreDidNotIsTakenBackUnlessPlayedOver(string play, bool isAsked)
    {
        var game = startedPhone("Ada", stage: 3);
        game.quit();
        // Played offline, the upgrade reaches the store but not the slot. The gold won in the next
        // run then has to come back from the slot together with that upgrade.
        game.options = game.options with { isOffline = play.StartsWith("upgrades offline") };
        game.start();
        CommonDataManager.instance.upAddRaidHpeLevel(1);
        game.step();
        if (play.StartsWith("upgrades offline"))
        {
            game.quit();
            game.options = game.options with { isOffline = false };
            game.start();
        }
        CommonDataManager.instance.addMoney(220);
        game.step();
        game.killBeforeTheStoreIsWritten();
        // One more offline upgrade gives the store play that the slot lacks, while the slot still
        // has the quit's gold. Taking either side would lose something, so the question is due.
        if (play.EndsWith("since"))
        {
            game.options = game.options with { isOffline = true };
            game.start();
            CommonDataManager.instance.upAddRaidHpeLevel(1);
            game.step();
            game.killBeforeTheStoreIsWritten();
            game.options = game.options with { isOffline = false };
        }

        game.start();
        // Each side then holds what the other lacks: the quit's gold, and the play since.
        Assert.Equal(isAsked, game.shown(choice));
        if (isAsked) return;
        // The level starts at 1 and is raised once in the cases that get here, so 2 and 220 show
        // that both the upgrade and the gold came back.
        Assert.Equal((2, 220), (CommonDataManager.instance.getAddRaidHpeLevel(), CommonDataManager.instance.getCurrentMoney()));
    }

    [Theory]
    [InlineData("played offline")]
    [InlineData("crashed after playing")]
    public void progressThatNeverReachedTheCloudIsNotDroppedForAnotherDevices(string how)
    {
        // This phone just fills the slot. The game under test is a second one, which quits once
        // first so that it is in step with the slot before it plays on its own.
        startedPhone("Ada", stage: 3).quit();
        var game = startedPhone("Ada");
        game.quit();
        game.options = game.options with { isOffline = how == "played offline" };
        game.start();
        CommonDataManager.instance.setCurrentStage(7);
        // The frame lets the new stage reach the store. Without it the crash could leave this
        // device with no progress to defend.
        game.step();
        if (how == "played offline") game.quit();
        else game.crash();

        game.options = game.options with { isOffline = false };
        saveOfAnotherDevice(stage: 20, savedAt: 0);
        game.start();
        Assert.True(game.shown(choice));
        // A save time of 0 leaves the date out of the caption, which otherwise reads like "Cloud:
        // Wave 20, saved 2030-01-01 21:00".
        Assert.Equal("Cloud: Wave 20", game.text(choice + "/GroupText/TextCloud"));
    }

    // What the game renews or ends by itself, with no play, is nothing that another device's progress should be weighed against.
    [Theory]
    [InlineData("the shop's new offers", 3600)]
    [InlineData("the end of an offer buff", 1300)]
    [InlineData("a trait learned when its time ends", 86_400)]
    [InlineData("the end of a quest's run", 10)]
    [InlineData("a tower's level-up ending in its open window", 3600)]
    public void aDeviceThatOnlyRanIdleBringsTheOtherDevicesProgressOverUnasked(string comesMeanwhile, int idleSeconds)
    {
        var (a, b) = bLagsBehindA();
        // A sets the thing going and saves it, so B receives it with A's progress and has done
        // nothing itself. The shop's offers renew without being set going.
        if (comesMeanwhile != "the shop's new offers")
        {
            a.start();
            begin(comesMeanwhile, a);
            a.quit();
        }
        b.start();
        // The case is about a window that is open when the level-up ends, so it has to be opened
        // before the time passes.
        if (comesMeanwhile.StartsWith("a tower's")) b.tap("ButtonTower1");
        b.skip(idleSeconds);
        b.wait(2);
        // Guards the premise: if nothing had ended, B would have had no change to ignore and the
        // test would prove nothing.
        Assert.True(hasEnded(comesMeanwhile));
        // A crash sends no save, so the next start has to judge by what the idle run left in the
        // store.
        b.crash();

        saveOfAnotherDevice(stage: 20, savedAt: 0);
        b.start();
        Assert.False(b.shown(choice));
        Assert.Equal(20, stage);
    }

    // The idle device's saves carry nothing of its own, so the other device's play is still the newest progress, and reaches the cloud.
    [Theory]
    [InlineData("starts and quits")]
    [InlineData("saves on the half hour")]
    [InlineData("quits first while both run")]
    public void anIdleDevicesSavesLeaveAnotherDevicesPlayToBeSavedUnasked(string idleDevice)
    {
        var (a, b) = bLagsBehindA();
        b.start();
        b.quit();
        var isAtOnce = idleDevice == "quits first while both run";
        // Offline, B's upgrade stays in its store while A runs and saves. In the case where both
        // run at once B stays online, because its own quit has to save over the idle device's
        // text.
        b.options = b.options with { isOffline = !isAtOnce };
        b.start();
        CommonDataManager.instance.upAddRaidHpeLevel(1);
        var level = CommonDataManager.instance.getAddRaidHpeLevel();
        // Changes the slot behind the running B without recording any play, so B's save at the
        // quit below must still be accepted.
        if (isAtOnce) saveOfAnIdleDevice();
        b.quit();
        b.options = b.options with { isOffline = false };

        if (!isAtOnce)
        {
            a.start();
            a.framesPerSecond = 4;
            // Later than the other device's last save, or the two texts could be the same.
            a.skip(600);
            if (idleDevice == "saves on the half hour")
            {
                a.wait(1805);
                // A crash instead of a quit leaves the half hour's save as the one that has to
                // have written the slot.
                a.crash();
            }
            else a.quit();
            // Guards the premise: the slot now holds the idle device's save without B's upgrade,
            // so B really has something to bring back.
            Assert.NotEqual(level, RecordJson.read<AllDataInfos>(File.ReadAllText(slotFile())).commonData!.addRaidHpeLevel);
            b.start();
            Assert.False(b.shown(choice));
            Assert.Equal(level, CommonDataManager.instance.getAddRaidHpeLevel());
            b.quit();
        }
        Assert.Equal(level, RecordJson.read<AllDataInfos>(File.ReadAllText(slotFile())).commonData!.addRaidHpeLevel);
    }

    // Gold won in a fight is saved now and then, and a change of the clock's that saves the wallet carries it along.
    [Theory]
    [InlineData("the end of a quest's run", 10)]
    [InlineData("a trait learned when its time ends", 86_400)]
    [InlineData("a cleared cave's minute", 61)]
    public void goldWonBeforeAChangeOfTheClocksIsProgressThatTheQuestionWeighs(string comesMeanwhile, int idleSeconds)
    {
        var (a, b) = bLagsBehindA();
        a.start();
        if (comesMeanwhile.Contains("cave"))
        {
            // Marks the cave as cleared without a fight. The update call below passes the change
            // on, so that A's quit saves it for B to receive.
            MonsterCaveUIManager.instance.mapCaveDataDic[1].isClear = true;
            MonsterCaveUIManager.instance.updateMapCaveDataInfos();
        }
        else begin(comesMeanwhile, a);
        a.quit();
        b.start();
        CommonDataManager.instance.addMoney(220);
        b.skip(idleSeconds);
        b.wait(2);
        Assert.True(hasEnded(comesMeanwhile));
        b.crash();
        // The gold must have reached the store before the crash, or there would be nothing to
        // weigh. The check is for at least 220, which leaves room for gold that the passing time
        // itself brings in.
        Assert.True(read<CommonData>(b).currentMoney >= 220);

        saveOfAnotherDevice(stage: 20, savedAt: 0);
        b.start();
        Assert.True(b.shown(choice));
    }

    // The other device saves while this one runs with nobody playing it, so each save this one tries is refused.
    [Theory]
    [InlineData("quits")]
    [InlineData("quits offline")]
    [InlineData("saves on the half hour")]
    [InlineData("goes to the background")]
    [InlineData("earns a cleared cave's gold")]
    public void anIdleDeviceThatRanWhileAnotherPlayedBringsItsProgressOverUnasked(string idleDevice)
    {
        var (_, b) = bLagsBehindA();
        b.start();
        Assert.Equal(2, stage);
        // The device has to quit and start again for this case, so that the whole idle run is
        // offline.
        if (idleDevice == "quits offline")
        {
            b.quit();
            b.options = b.options with { isOffline = true };
            b.start();
        }
        // B clears the cave itself and saves that. The stage 2 save made from the slot then stands
        // for later play elsewhere, so B starts from another device's progress and the cave's gold
        // is all that its idle run adds.
        if (idleDevice.Contains("cave"))
        {
            MonsterCaveUIManager.instance.mapCaveDataDic[1].isClear = true;
            MonsterCaveUIManager.instance.updateMapCaveDataInfos();
            b.quit();
            saveOfAnotherDevice(stage: 2, savedAt: 0);
            b.start();
        }
        // Comes after the start, so B runs on without having seen it.
        saveOfAnotherDevice(stage: 20, savedAt: 0);
        b.framesPerSecond = 4;
        // 1805 seconds reach the half hour's save, and 125 seconds cover two full minutes of the
        // cave.
        b.wait(idleDevice == "saves on the half hour" ? 1805 : 125);
        if (idleDevice == "goes to the background") b.minimise();
        if (idleDevice.StartsWith("quits")) b.quit();
        else b.crash();

        b.options = b.options with { isOffline = false };
        b.start();
        Assert.False(b.shown(choice));
        Assert.Equal(20, stage);
    }

    // The gifts belong to this device's start of play, not to the progress: a bring-over, asked or not, leaves them to be claimed.
    [Theory]
    [InlineData("unasked")]
    [InlineData("by choosing the cloud's")]
    [InlineData("in place of this device's damaged records")]
    public void progressBroughtOverKeepsThisDevicesUnclaimedGifts(string how)
    {
        var (_, b) = bLagsBehindA();
        // Offline play to wave 5 gives B progress that the slot lacks, and this makes the question
        // come up at the next start.
        if (how == "by choosing the cloud's")
        {
            b.options = b.options with { isOffline = true };
            b.start();
            CommonDataManager.instance.setCurrentStage(5);
            b.quit();
            b.options = b.options with { isOffline = false };
        }
        var gifts = b.preferences.getText(nameof(LocalDataManager.LocalDataKey.NewUserGiftData));
        if (how.Contains("damaged"))
        {
            // Twice, so that the last good copy is damaged too.
            foreach (var damage in new[] { "{", "{{" })
            {
                b.preferences.setText(nameof(LocalDataManager.LocalDataKey.CommonData), damage);
                b.crash();
            }
        }
        // Shows that the first gift is still unclaimed. Were it claimed already, the unchanged
        // text and the tap below would prove nothing.
        Assert.Contains("\"receiveGift1\":false", gifts);

        b.start();
        if (how == "by choosing the cloud's") b.tap(choice + "/Buttons/ButtonEnd");
        b.step();
        Assert.Equal(2, stage);
        // The record is compared as text, so a bring-over may change neither the gifts' state nor
        // the times kept with them.
        Assert.Equal(gifts, b.preferences.getText(nameof(LocalDataManager.LocalDataKey.NewUserGiftData)));
        b.skip(15 * 60);
        b.wait(2);
        // Read after the waiting and just before the claim, so the difference is the gift's
        // 120,000 and not gold earned meanwhile.
        var gold = CommonDataManager.instance.getCurrentMoney();
        b.tap("ButtonNewUserGift");
        b.tap("GroupNewUserGift/Button1/Button");
        Assert.Equal(gold + 120_000, CommonDataManager.instance.getCurrentMoney());
    }

    [Fact]
    public void anIPhoneGoesOnFromAnotherDevicesProgressAndItsOwnPlayReachesTheCloud()
    {
        var iPhone = phone("Ada", platform: DevicePlatform.IPhone);
        iPhone.start();
        CommonDataManager.instance.setCurrentStage(2);
        iPhone.quit();
        var android = startedPhone("Ada");
        Assert.Equal(2, stage);
        CommonDataManager.instance.setCurrentStage(5);
        // Gives the iPhone gold for the power upgrade below, so that tap also shows that the money
        // came over.
        CommonDataManager.instance.setCurrentMoney(1_000);
        android.quit();

        iPhone.start();
        Assert.Equal(5, stage);
        var level = CommonDataManager.instance.getAddRaidDamageLevel();
        iPhone.tap("ButtonPowerUpgrade");
        Assert.Equal(level + 1, CommonDataManager.instance.getAddRaidDamageLevel());
        iPhone.quit();

        // A fresh phone knows nothing but the slot, so wave 5 from the Android phone and the level
        // from the iPhone must both have arrived there.
        startedPhone("Ada");
        Assert.Equal((5, level + 1), (stage, CommonDataManager.instance.getAddRaidDamageLevel()));
    }

    [Fact]
    public void aQuestionThatCannotBeAskedLeavesThisDevicesProgressToPlayAndComesAgainAtTheNextStart()
    {
        var (game, other) = eachHoldsProgressOfItsOwn();

        // Launched without waiting for the start to finish, so that the label can be removed
        // before the question needs it.
        game.launch();
        game.find(choice + "/GroupText/TextDevice").destroy();
        // The missing label makes the question fail in a callback, and the exception comes out of
        // the frame loop here. The loading panel must still close within the next second, or the
        // player would be stuck behind it.
        Assert.Throws<CallbackException>(() => game.until(() => !game.shown("LoadingPanel"), 5));
        game.until(() => !game.shown("LoadingPanel"), 1);
        Assert.Equal((7, false), (stage, game.shown(choice)));
        game.tap("GroupStart/StartBtn");
        game.quit();
        // An unasked question counts as unanswered, so the quit must not save wave 7 over the
        // other device's progress.
        Assert.Equal(other, File.ReadAllText(slotFile()));

        game.start();
        Assert.True(game.shown(choice));
    }

    [Fact]
    public void aRestoredBackupIsNotDroppedForAnotherDevicesSave()
    {
        var game = startedPhone("dev", stage: 30);
        // Keeps wave 30 as a backup under a key. Wave 99 is set afterwards so that loading the
        // backup visibly takes the game back.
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
        // The first 20 characters are exactly "This device: Wave 30"; the cut drops the save time
        // that follows.
        Assert.Equal("This device: Wave 30", game.text(choice + "/GroupText/TextDevice")[..20]);
    }

    [Fact]
    public void aCrashAtAnyMomentOfBringingProgressOverLeavesTheOldStateOrTheWholeNewOne()
    {
        var (_, b) = bLagsBehindA();
        var old = state(b);
        var restored = false;

        // Each round crashes one frame later than the last, at 0, 1, 2 and so on. As long as the
        // state is unchanged, the next round starts from the same store, so the moments before the
        // change are tried in turn.
        for (var frames = 0; !restored && frames < 600; frames++)
        {
            b.launch();
            b.step(frames);
            b.crash();
            var now = state(b);
            restored = now != old;
            // The first changed state must have both the new stage and the version of the slot's
            // text. One without the other would mean that the crash had split the two records.
            if (restored) Assert.Equal((2, GameServicesBinder.versionOf(File.ReadAllText(slotFile()))), (now.stage, now.version));
        }
        // Without this the loop could run out after 600 rounds with nothing brought over, and the
        // test would still pass.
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
        // Without these two records the store has progress but no knowledge of which saves it has
        // seen, so the contents must be compared instead.
        game.preferences.delete(nameof(LocalDataManager.LocalDataKey.CloudSyncData));
        game.preferences.delete(nameof(LocalDataManager.LocalDataKey.CloudHistoryData));
        if (slotHolds == "another device's") saveOfAnotherDevice(stage: 20, savedAt: 0);
        if (slotHolds == "nothing") File.Delete(slotFile());

        game.start();
        Assert.Equal(isAsked, game.shown(choice));
        if (isAsked) return;
        // Where nothing was asked, play must reach the cloud as usual, even when the slot has to
        // be created anew.
        CommonDataManager.instance.setCurrentStage(4);
        game.quit();
        Assert.Equal(4, stageInCloud());
    }

    // The last release named no saves, and knew of the slot only the versions of the texts that it agreed with and sent. It rewrites
    // the record of those versions without what this release keeps there, and leaves this release's own record as it was.
    [Theory]
    [InlineData("agreed with it", false, false)]
    [InlineData("sent it unanswered, with nothing of its own", false, false)]
    [InlineData("sent it unanswered, with progress", false, false)]
    [InlineData("agreed with it", true, false)]
    [InlineData("sent it unanswered, with nothing of its own", true, false)]
    [InlineData("sent it unanswered, with progress", true, false)]
    [InlineData("agreed with it", false, true)]
    public void aDeviceOfTheLastReleaseGoesOnUnaskedFromTheSlotThatIt(string how, bool ranThisReleaseBefore, bool isSlotOfThisRelease)
    {
        var game = startedPhone("Ada", stage: 3);
        game.quit();
        if (!ranThisReleaseBefore) game.preferences.delete(nameof(LocalDataManager.LocalDataKey.CloudHistoryData));
        var saved = File.ReadAllText(slotFile());
        // Cuts the text at the last history field and closes the object again, so
        // {"id":5,"history":...} becomes {"id":5}. This relies on history being written last; a
        // field after it would be lost too.
        var slot = isSlotOfThisRelease ? saved : saved[..saved.LastIndexOf(",\"history\":", StringComparison.Ordinal)] + "}";
        File.WriteAllText(slotFile(), slot);
        // Taken from the text as it now lies in the slot. A version worked out before the cut
        // would not match it.
        var version = GameServicesBinder.versionOf(slot);
        // A device that agreed knows the slot's version as its own. One that sent without an
        // answer has an older version as agreed and the slot's as sent, and must recognise the
        // slot by that.
        var (agreed, sent) = how == "agreed with it" ? (version, "") : ("an older text's", version);
        var isSentIdle = how.Contains("nothing") ? "true" : "false";
        game.preferences.setText(nameof(LocalDataManager.LocalDataKey.CloudSyncData),
            $$"""{"isSettled":true,"version":"{{agreed}}","sentVersion":"{{sent}}","isAhead":false,"savedSecond":0,"isSentIdle":{{isSentIdle}}}""");
        // Offline play to wave 5 gives the device progress beyond the slot, which the next start
        // must keep without asking.
        game.options = game.options with { isOffline = true };
        game.start();
        CommonDataManager.instance.setCurrentStage(5);
        game.quit();

        game.options = game.options with { isOffline = false };
        game.start();
        Assert.Equal((5, false), (stage, game.shown(choice)));
        game.quit();
        Assert.Equal(5, stageInCloud());
    }

    /// <summary>What the other device set going, for the clock to end on an idle one.</summary>
    private static void begin(string what, GameHost game)
    {
        if (what == "the end of an offer buff") AdManager.instance.setIsOnAdBuf(AdManager.AdBufType.PLAY2x, true);
        if (what == "the end of a quest's run") QuestUIManager.instance.executeQuest(QuestData.QuestType.Quest1);
        if (what.StartsWith("a trait")) game.find(nameof(CharacteristicData.CharacteristicNodeType.WarriorDamageUpNode1)).get<CharacteristicNode>().learningStart();
        if (what.StartsWith("a tower's"))
        {
            // Sets the times directly instead of starting the level-up by a tap: it ends 3600
            // seconds from now, which is also the idle time of that case.
            var now = Device.unixSeconds;
            var tower = TowerUIManager.instance.laserTowerDataDic[1];
            (tower.levelUpStartSecond, tower.levelUpEndSecond) = (now, now + 3600);
            TowerUIManager.instance.updateLaserTowerDataInfos();
        }
    }

    /// <summary>
    /// The texts here and in begin match those in the InlineData rows and must be changed with
    /// them. The last arm covers cases without a check of their own, such as the shop's offers, the
    /// offer buff and the cave.
    /// </summary>
    private static bool hasEnded(string what) => what switch
    {
        "the end of a quest's run" => QuestUIManager.instance.questDataDic[QuestData.QuestType.Quest1].endMilliSecond == 0,
        "a trait learned when its time ends" =>
            CharacteristicNodeManager.instance.checkUnlockCount(CharacteristicData.CharacteristicNodeType.WarriorDamageUpNode1) == 1,
        "a tower's level-up ending in its open window" => TowerUIManager.instance.laserTowerDataDic[1].level == 2,
        _ => true,
    };

    /// <summary>B starts and quits; then A starts, reaches wave 2 and quits.</summary>
    private (GameHost a, GameHost b) bLagsBehindA()
    {
        var (a, b) = (phone("Ada"), phone("Ada"));
        // B must go first: its store then remembers the slot as it was before A saved wave 2
        // there.
        b.start();
        b.quit();
        a.start();
        CommonDataManager.instance.setCurrentStage(2);
        a.quit();
        return (a, b);
    }

    /// <summary>This device reaches wave 7 and crashes before it saves; then another device saves wave 20 over wave 3.</summary>
    private (GameHost game, string other) eachHoldsProgressOfItsOwn()
    {
        startedPhone("Ada", stage: 3).quit();
        var game = startedPhone("Ada");
        CommonDataManager.instance.setCurrentStage(7);
        // The frame takes wave 7 into the store, and the crash keeps it from the cloud.
        game.step();
        game.crash();
        return (game, saveOfAnotherDevice(stage: 20, savedAt: 0));
    }

    /// <summary>What another device of the player would have saved: the slot's progress, further on.</summary>
    private string saveOfAnotherDevice(long stage, long savedAt)
    {
        // Needs a slot that a device has already saved to, since everything but the stage, the
        // time and the history is taken over from it.
        var snapshot = RecordJson.read<AllDataInfos>(File.ReadAllText(slotFile()));
        (snapshot.id, snapshot.commonData!.currentStage) = (savedAt, stage);
        var history = SaveHistory.of(File.ReadAllText(slotFile()));
        // The higher count under this name marks the text as play that the devices under test have
        // not seen. Each further call adds one more, so a second save is newer than the first.
        snapshot.history = history.with("another device", history.countOf("another device") + 1);
        var text = RecordJson.write(snapshot);
        File.WriteAllText(slotFile(), text);
        return text;
    }

    /// <summary>What another device would have saved while nobody played it: the slot's progress, saved anew.</summary>
    private void saveOfAnIdleDevice()
    {
        var snapshot = RecordJson.read<AllDataInfos>(File.ReadAllText(slotFile()));
        // The new id makes the text differ, while the history stays as it was, so the save shows
        // no play of its own.
        snapshot.id++;
        File.WriteAllText(slotFile(), RecordJson.write(snapshot));
    }

    /// <summary>
    /// Read from the store and not from the managers, so it holds after a crash with no game
    /// running.
    /// </summary>
    private static (long stage, string version) state(GameHost game) =>
        (read<CommonData>(game).currentStage, read<CloudSyncData>(game).version);

    /// <summary>
    /// The record's type name is its key in the store. A missing or empty text gives a new record
    /// with its default values.
    /// </summary>
    private static T read<T>(GameHost game) where T : class, new() =>
        game.preferences.getText(typeof(T).Name) is { Length: > 0 } text ? RecordJson.read<T>(text) : new T();

    private long stageInCloud() => RecordJson.read<AllDataInfos>(File.ReadAllText(slotFile())).commonData!.currentStage;
}
