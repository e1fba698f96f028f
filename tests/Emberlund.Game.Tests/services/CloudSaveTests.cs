/*
 * Checks, on simulated phones, what becomes of a player's progress as it passes between a device's
 * preferences and the account's cloud slot, which is an ordinary file here. A test usually starts
 * a phone at a known stage and quits it so that the slot is written, then changes the player, the
 * connection or the slot file, starts again and compares the stage in play with the one in the
 * file. The game is reached through static instances, so assertions speak of the phone that ran
 * last, even after it has quit. A slot path or user id needed later must therefore be read before
 * the next player's phone starts.
 */
using System.Diagnostics;

namespace Emberlund.Game.Tests;

public sealed class CloudSaveTests : Phones
{
    /// <summary>
    /// The popup serves two purposes: it asks which progress to keep, where ButtonContinue keeps
    /// the device's and ButtonEnd takes the cloud's, and it confirms the making of a backup.
    /// </summary>
    private const string choice = "GroupYesNoPopup";
    private const string gifts = nameof(LocalDataManager.LocalDataKey.NewUserGiftData);

    /// <summary>
    /// Evaluated anew at each use, so after another phone has started it gives that phone's stage.
    /// </summary>
    private static long stage => StageManager.instance.currentStage;

    [Fact]
    public void progressFollowsItsPlayerToASecondDeviceAndNobodyElse()
    {
        var first = phone("Ann");
        // The save must be in the preferences before start(), which loads it. The money comes
        // afterwards, so the compared text also holds something won in play.
        SampleSaves.putLate(first.preferences, 700);
        first.start();
        CommonDataManager.instance.addMoney(123);
        var (id, saved) = (GameServicesBinder.inst.userId, CloudSaveManager.instance.getAllDataString());
        first.quit();

        var second = startedPhone("Ann");
        Assert.Equal(saved, CloudSaveManager.instance.getAllDataString());
        Assert.Equal(id, second.preferences.getText("userId"));
        second.quit();

        // Bob's phone has no save and no slot, so stage 1 is a new game and shows that nothing of
        // Ann's reached him.
        startedPhone("Bob");
        Assert.Equal(1, stage);
        Assert.NotEqual(id, GameServicesBinder.inst.userId);
    }

    [Theory]
    [InlineData("silent")]
    [InlineData("offline")]
    [InlineData("quit while waiting")]
    public void aRestoreThatDidNotHappenNeverLetsThisDeviceOverwriteTheCloud(string trouble)
    {
        startedPhone("Ann", stage: 700).quit();
        // Taken while Ann is the last player; after Bob's start, slotFile() would no longer lead
        // to her slot.
        var (slot, snapshot) = (slotFile(), File.ReadAllText(slotFile()));
        var game = startedPhone("Bob", stage: 20);
        var bob = GameServicesBinder.inst.userId;
        game.quit();

        // The device holds Bob's stage 20 and now signs in as Ann, whose slot holds 700. With the
        // restore prevented, a save on quitting would put 20 over 700.
        game.options = game.options with { player = "Ann", isOffline = trouble == "offline" };
        if (trouble != "offline") silence(game, slot);
        if (trouble == "quit while waiting")
        {
            // launch() does not wait for the start to finish, so after five seconds the read still
            // hangs behind LoadingPanel and the quit below falls in the middle of it.
            game.launch();
            game.wait(5);
            Assert.True(game.shown("LoadingPanel"));
        }
        else
        {
            game.start();
            Assert.Equal(20, stage);
        }
        // The sign-in itself succeeded, so it is not guest play that keeps the slot from being
        // written.
        Assert.False(GameServicesBinder.inst.isGuest);
        // Must come before quit(): the slot is a regular file again by then, so a mistaken save
        // would succeed and show up in the comparison with the snapshot.
        mend(slot, snapshot, wasSilent: trouble is "silent" or "quit while waiting");
        game.quit();
        // The records still count as Bob's, and so the next online start fetches Ann's 700.
        Assert.Equal(bob, game.preferences.getText("userId"));
        Assert.Equal(snapshot, File.ReadAllText(slot));

        game.options = game.options with { isOffline = false };
        game.start();
        Assert.Equal(700, stage);
    }

    // No device can load a damaged slot, so it holds nothing to lose: once told, whichever of the account's devices saves next puts
    // its own records there, a new phone's too.
    [Theory]
    [InlineData("cut short", "a new phone that plays", 2)]
    [InlineData("cut short", "a new phone that does not play", 1)]
    [InlineData("not a saved game", "another player's phone", 20)]
    [InlineData("cut short", "a phone that played for the account before", 700)]
    public void aDamagedSlotIsToldOfAndThenSavedOverByTheAccountsNextSave(string damage, string device, long stageSaved)
    {
        var ann = startedPhone("Ann", stage: 700);
        ann.quit();
        var (slot, snapshot) = (slotFile(), File.ReadAllText(slotFile()));
        // The expected stages follow from what each phone holds itself: 700 on Ann's own, 20 on
        // Bob's, and 1 on a new one unless play raises it to 2.
        var game = device == "a phone that played for the account before" ? ann : phone("Ann");
        if (device == "another player's phone")
        {
            game = startedPhone("Bob", stage: 20);
            game.quit();
            game.options = game.options with { player = "Ann" };
        }
        // Dropping the last 200 characters leaves JSON that never closes. The other text is valid
        // JSON but has none of a save's records.
        File.WriteAllText(slot, damage == "cut short" ? snapshot[..^200] : """{"error":"busy"}""");

        game.start();
        game.step();
        Assert.Contains("cloud save is damaged", game.text(toast + "/Text"));
        if (device == "a new phone that plays") CommonDataManager.instance.setCurrentStage(2);
        game.quit();
        Assert.Equal(stageSaved, stageInCloud());

        // And the account's other devices take it from there.
        var other = startedPhone("Ann");
        // This phone has nothing of its own, so it must take the slot's stage without asking.
        Assert.Equal((stageSaved, false), (stage, other.shown(choice)));
    }

    // What a guest played exists on this device alone, so the first sign-in asks before the account's save takes its place.
    [Theory]
    [InlineData("the account's", 2)]
    [InlineData("this device's", 3)]
    [InlineData("none: the account is new", 3)]
    public void aGuestsProgressIsNotReplacedUnaskedAtTheFirstSignIn(string kept, long stageKept)
    {
        // Only with this earlier phone does Ada's slot hold anything; without it the guest's stage
        // 3 has no rival and no question is due.
        if (kept != "none: the account is new") startedPhone("Ada", stage: 2).quit();
        var game = startedPhone(null);
        Assert.True(GameServicesBinder.inst.isGuest);
        CommonDataManager.instance.setCurrentStage(3);
        game.quit();

        game.options = game.options with { player = "Ada" };
        game.start();
        var isAsked = kept != "none: the account is new";
        Assert.Equal(isAsked, game.shown(choice));
        if (isAsked)
        {
            Assert.Equal("This device: Wave 3, saved 2030-01-01 12:00", game.text(choice + "/GroupText/TextDevice"));
            // The guest reached 3 and the account 2, so the stage to be kept also tells which
            // button to tap.
            game.tap(choice + "/Buttons/" + (stageKept == 3 ? "ButtonContinue" : "ButtonEnd"));
            game.step();
        }
        Assert.Equal(stageKept, stage);
        game.quit();
        Assert.Equal(stageKept, stageInCloud());
        // A second start shows that the answer was settled: the same stage, and no question again.
        game.start();
        Assert.Equal(stageKept, stage);
        Assert.False(game.shown(choice));
    }

    // Another account's progress takes the place of records that the account before has saved, and asks first where it has not.
    [Theory]
    [InlineData("nothing", "", 5)]
    [InlineData("Ada's offline play", "this device", 3)]
    [InlineData("Ada's offline play", "the cloud", 5)]
    [InlineData("Bo's play while he was signed in offline", "this device", 3)]
    public void anotherAccountsProgressDoesNotReplaceUnsentProgressUnasked(string unsent, string answer, long stageKept)
    {
        startedPhone("Bo", stage: 5).quit();
        var game = startedPhone("Ada", stage: 2);
        game.quit();
        // With "nothing", Ada plays online and her 2 is saved on quitting. Otherwise the phone is
        // offline, as Ada or already as Bo, and the 3 set below stays unsent.
        game.options = game.options with { player = unsent.StartsWith("Bo") ? "Bo" : "Ada", isOffline = unsent != "nothing" };
        game.start();
        // Holds for Bo too: offline his 5 cannot be read, so the phone goes on from Ada's 2.
        Assert.Equal(2, stage);
        if (unsent != "nothing") CommonDataManager.instance.setCurrentStage(3);
        game.quit();
        var records = game.preferences.getText(nameof(LocalDataManager.LocalDataKey.CommonData));

        game.options = game.options with { player = "Bo", isOffline = false };
        game.start();
        Assert.Equal(answer != "", game.shown(choice));
        if (answer != "")
        {
            // While the question is open the device's records must be untouched, or choosing "this
            // device" would have nothing left to keep.
            Assert.Equal(records, game.preferences.getText(nameof(LocalDataManager.LocalDataKey.CommonData)));
            Assert.StartsWith("Cloud: Wave 5", game.text(choice + "/GroupText/TextCloud"));
            game.tap(choice + "/Buttons/" + (answer == "this device" ? "ButtonContinue" : "ButtonEnd"));
            game.step();
        }
        Assert.Equal(stageKept, stage);
        game.quit();
        // The slot read here is Bo's, so keeping this device's progress means that his 5 has been
        // replaced by 3.
        Assert.Equal(stageKept, stageInCloud());
    }

    // An account without progress goes on from this device's, and its slot gets it, so that its other devices do too.
    [Fact]
    public void anAccountWithoutProgressGoesOnFromTheDevicesAndSavesIt()
    {
        var game = startedPhone("Ada", stage: 5);
        game.quit();
        game.options = game.options with { player = "Bo" };
        game.start();
        Assert.Equal(5, stage);
        game.quit();
        Assert.Equal(5, stageInCloud());
        // A fresh phone has no progress of its own, so its 5 can only have come from Bo's slot.
        startedPhone("Bo");
        Assert.Equal(5, stage);
    }

    // Two devices take one account's progress to another account without any. The first to save it there brings nothing new to
    // the other; a new game played elsewhere and saved there is weighed against it, even before the device has saved it.
    [Theory]
    [InlineData("the same progress", false)]
    [InlineData("a new game", true)]
    public void progressTakenToAnAccountWithoutAnyMeetsWhatItsOtherDevicesSave(string otherDeviceSaves, bool isAsked)
    {
        var (first, second) = (startedPhone("Ada", stage: 5), phone("Ada"));
        first.quit();
        // Started only after the first phone has quit, so that it finds stage 5 in Ada's slot.
        second.start();
        second.quit();
        first.options = first.options with { player = "Bo" };
        first.start();
        CommonDataManager.instance.upAddRaidHpeLevel(1);
        first.step();
        // A crash, unlike quit(), sends nothing to Bo's slot, so the raised level exists on this
        // device alone.
        first.crash();
        // Either the second phone carries the same stage 5 over to Bo, or a fresh phone saves a
        // new game there, with one raised level to tell it from an untouched start.
        if (otherDeviceSaves == "the same progress") second.options = second.options with { player = "Bo" };
        else second = phone("Bo");
        second.start();
        if (isAsked) CommonDataManager.instance.upAddRaidDamageLevel(1);
        second.quit();

        first.start();
        Assert.Equal(isAsked, first.shown(choice));
        if (isAsked) return;
        // Stage 5 is common to both phones; level 2 is the first phone's own raise, which the
        // slot's older copy must not undo.
        Assert.Equal((5, 2), (stage, CommonDataManager.instance.getAddRaidHpeLevel()));
        first.quit();
        Assert.Equal(2, RecordJson.read<AllDataInfos>(File.ReadAllText(slotFile())).commonData!.addRaidHpeLevel);
    }

    // The gifts of this device's start of play are not the next player's, nor a backup's, which may have been made anywhere.
    [Theory]
    [InlineData("another player's progress")]
    [InlineData("a restored backup")]
    public void progressFromElsewhereStartsTheGiftsAfresh(string comesIn)
    {
        if (comesIn == "another player's progress") startedPhone("Ann", stage: 5).quit();
        var game = startedPhone("dev");
        CommonDataManager.instance.setCurrentStage(2);
        // Shows that gift data was there to begin with; otherwise the empty text at the end would
        // prove nothing.
        Assert.Contains("\"receiveGift1\":false", game.preferences.getText(gifts));
        if (comesIn == "a restored backup")
        {
            // The backup is made and restored on the same phone, and the gifts must still be
            // cleared. Each call gets a second to finish before the next step.
            CloudSaveManager.instance.saveCloudAllData("KEY22");
            game.wait(1);
            CloudSaveManager.instance.loadCloudAllData("KEY22");
            game.wait(1);
        }
        game.quit();
        if (comesIn == "another player's progress")
        {
            game.options = game.options with { player = "Ann" };
            game.start();
            Assert.Equal(5, stage);
        }
        Assert.Equal("", game.preferences.getText(gifts));
    }

    [Fact]
    public void progressThatTheDeviceHasLostComesBackFromTheCloud()
    {
        // The slot holds 700 from this quit. The damaged device must fetch it, and must not save
        // an empty game over it when it quits again.
        var game = startedPhone("Ann", stage: 700);
        game.quit();
        // Twice, so that the last good file is damaged too.
        foreach (var damage in new[] { "{", "{{" })
        {
            game.preferences.setText("CommonData", damage);
            game.crash();
        }
        game.start();
        game.quit();
        Assert.Equal((700, 700), (stage, stageInCloud()));
    }

    [Fact]
    public void aStartThatBrokeOffSavesNothingToTheCloud()
    {
        var game = startedPhone("Ann", stage: 700);
        game.quit();
        // With the slot gone, a save of any kind would show as a new file.
        File.Delete(slotFile());

        game.launch();
        // Removing an object that the start needs makes a callback throw, which wait() passes on.
        // The quit that follows then comes from a half-started game.
        game.find("ButtonSetting/Text").destroy();
        Assert.Throws<CallbackException>(() => game.wait(1));
        game.quit();
        Assert.False(File.Exists(slotFile()));
    }

    [Fact]
    public void anIPhoneSavesToAnEmptySlotButNotOverAnotherDevicesProgress()
    {
        // The first phone finds no slot and fills it with 700. The second, a new phone at stage 3,
        // finds that 700 and must leave it, so both passes expect the same number.
        foreach (var reached in new[] { 700, 3 })
        {
            var game = phone("Ann", reached, platform: DevicePlatform.IPhone);
            game.start();
            game.quit();
            Assert.Equal(700, stageInCloud());
        }
    }

    [Fact]
    public void aBackupIsRestoredByItsKeyAndNothingIsSavedOverIt()
    {
        var game = startedPhone("dev", stage: 30);
        game.tap("ButtonSetting");
        game.tap(settingRows + "SaveCloud/ButtonSave");
        game.tap("GroupYesNoPopup/Buttons/ButtonContinue");
        game.until("GroupCloudSaveComplete", 1);
        // The key is the last five characters of the message.
        var key = game.text("GroupCloudSaveComplete/Text")[^5..];
        game.tap("GroupCloudSaveComplete/ButtonOk");

        // Play goes on after the backup, so that coming back to 30 can only be the restore's
        // doing.
        CommonDataManager.instance.setCurrentStage(99);
        load(game, key);
        Assert.Equal("Restart the application", game.text("GroupCheckUpdatePopup/Text"));
        // Won after the restore but before the exit. Were it saved, it would mix with the restored
        // records, hence the 0 rubies expected below.
        CommonDataManager.instance.addRuby(5);
        game.tap("GroupCheckUpdatePopup/ButtonExit");
        Assert.False(game.isRunning);
        Assert.False(File.Exists(slotFile()));

        game.start();
        Assert.Equal((30, 0), (stage, CommonDataManager.instance.getCurrentRuby()));
    }

    [Fact]
    public void aWrongKeyADamagedBackupAndASilentSlotChangeNothing()
    {
        startedPhone("Ann", stage: 700).quit();
        var (ann, annsSlot) = (GameServicesBinder.inst.userId, slotFile());
        var game = startedPhone("dev", stage: 30);
        game.tap("ButtonSetting");
        var before = storedTexts(game);
        // The player dev has not saved yet, so the folder for his slots may not exist, and writing
        // a file does not create it.
        Directory.CreateDirectory(Path.GetDirectoryName(slotFile())!);
        // A text where a number belongs: the JSON is well formed, but reading it into the records
        // fails.
        File.WriteAllText(
            slotFile("TORN2"), File.ReadAllText(annsSlot).Replace("\"lastQuestResetDay\":0", "\"lastQuestResetDay\":\"x\""));

        // An unknown key, an empty one and three that are paths, the last of them naming a file
        // that exists. All must get the same answer as a wrong key.
        foreach (var key in new[] { "ZZZZZ", "", "..", $"../../{ann}/slots/defaultData", annsSlot })
        {
            CloudSaveManager.instance.loadCloudAllData(key);
            expectWrongKey(seconds: 0.1);
        }

        load(game, "TORN2");
        Assert.StartsWith("Exception. \n", game.text("DebugPanel/Text"));
        game.tap("DebugPanel/ButtonClose");

        silence(game, slotFile("MUTE2"));
        load(game, "MUTE2");
        // While the read hangs the settings cannot be closed. The same tap succeeds further down,
        // once the load has been given up.
        Assert.Throws<InvalidOperationException>(() => game.tap("GroupSettings/ButtonClose"));
        expectWrongKey(seconds: 10);
        // The hung read now gets Ann's valid save, after the player was told that the key is
        // wrong. The comparison of stored texts shows that this late answer is dropped.
        mend(slotFile("MUTE2"), File.ReadAllText(annsSlot), wasSilent: true);

        game.tap("GroupSettings/ButtonClose");
        Assert.False(CloudSaveManager.instance.isLoading);
        Assert.Equal(before, storedTexts(game));

        void expectWrongKey(double seconds)
        {
            game.until(toast, seconds);
            Assert.Equal("잘못된 백업키입니다.", game.text(toast + "/Text"));
            // Hidden by hand, so that the next until() is met by a new message and not by this
            // one.
            game.find(toast).isActive = false;
        }
    }

    [Fact]
    public void everyHalfHourTheGameIsSavedAndALateOneLearnsOfARequiredUpdate()
    {
        var game = startedPhone("Ann", stage: 1001);
        // Set after the start, so the game can learn of it only from a later check.
        configure(new { min_version = 114 });
        // Few frames a second keep the long wait cheap: 1795 seconds take 7180 frames.
        game.framesPerSecond = 4;
        // Five seconds short of the half-hour's 1800, so nothing may have been saved yet; the 20
        // seconds allowed below reach past it.
        game.wait(1795);
        Assert.False(File.Exists(slotFile()));
        game.until("GroupCheckUpdatePopup", 20);
        Assert.Equal(1001, stageInCloud());
    }

    // Gold won in a fight waits for the wallet's next save, so the half-hour's save saves the wallet too: a crash then leaves the
    // device with the gold that the cloud has, and no reason to save over it.
    [Fact]
    public void goldThatTheHalfHoursSaveCarriedOutlastsACrash()
    {
        var game = startedPhone("Ann", stage: 3);
        CommonDataManager.instance.addMoney(500);
        game.framesPerSecond = 4;
        // Goes five seconds past the half-hour, so the save has happened before the crash.
        game.wait(1805);
        game.crash();
        game.start();
        Assert.Equal(500, CommonDataManager.instance.getCurrentMoney());
        game.quit();
        Assert.Equal(500, RecordJson.read<AllDataInfos>(File.ReadAllText(slotFile())).commonData!.currentMoney);
    }

    /// <summary>
    /// Takes the values in the order of their keys, so that two calls can be compared element by
    /// element.
    /// </summary>
    private static string[] storedTexts(GameHost game) => [.. game.preferences.keys.Order().Select(game.preferences.getText)];

    /// <summary>
    /// The settings must be open already. The last step lets the game act on the tap before the
    /// caller looks for a result.
    /// </summary>
    private static void load(GameHost game, string key)
    {
        game.tap(settingRows + "SaveCloud/ButtonLoad");
        game.tap("GroupCloudLoad/InputField");
        game.type(key);
        game.tap("GroupCloudLoad/ButtonLoad");
        game.step();
    }

    /// <summary>Reading a named pipe hangs until somebody writes to it.</summary>
    private static void silence(GameHost game, string slot)
    {
        // Stays shortened for the rest of the test, as nothing here sets it back.
        game.patience = shortPatience;
        // mkfifo refuses a path that exists, so the slot has to go first; the caller must have
        // kept its text for mend().
        File.Delete(slot);
        using var maker = Process.Start("mkfifo", [slot]);
        // The pipe must exist before the game looks for the slot, or it would find none and take
        // it for empty.
        maker.WaitForExit();
    }

    /// <summary>Puts the snapshot back. A read that hung gets it too, as an answer that comes too late.</summary>
    private static void mend(string slot, string snapshot, bool wasSilent)
    {
        if (wasSilent)
        {
            // Opening a pipe for writing waits until it has a reader, so wasSilent may be true
            // only where a read has hung. Leaving this block closes the pipe, which gives the
            // reader its end of file.
            using var pipe = new StreamWriter(new FileStream(slot, FileMode.Open, FileAccess.Write, FileShare.ReadWrite));
            pipe.Write(snapshot);
        }
        // Without the deletion, the write below would go into the pipe instead of making a regular
        // file.
        File.Delete(slot);
        File.WriteAllText(slot, snapshot);
    }

    /// <summary>
    /// Reads the slot of the player who ran last, and throws if nothing has been saved there.
    /// </summary>
    private long stageInCloud() => RecordJson.read<AllDataInfos>(File.ReadAllText(slotFile())).commonData!.currentStage;
}
