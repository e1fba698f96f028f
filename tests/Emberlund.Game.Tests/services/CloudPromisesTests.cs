namespace Emberlund.Game.Tests;

/// <summary>
/// Random turns of one or two players' devices, each started online or offline, played, left idle, ended in every way and asked,
/// against the two promises of the cloud: the question comes only when each side holds progress that the other lacks, and no
/// progress is lost unless an answer drops it.
/// </summary>
public sealed class CloudPromisesTests : Phones
{
    private const string choice = "GroupYesNoPopup/";

    // A play's gold stands above the gold that the clock pays, such as a quest's reward.
    private const int goldShift = 12;

    private readonly List<string> story = [];

    /// <summary>The players' account ids, known once each has signed in.</summary>
    private readonly Dictionary<string, string> ids = [];

    public static TheoryData<int, int, int> sequences()
    {
        var all = new TheoryData<int, int, int>();
        for (var seed = 1; seed <= 24; seed++) all.Add(seed % 3 == 0 ? 3 : 2, seed % 2 == 0 ? 2 : 1, seed);
        return all;
    }

    [Theory]
    [MemberData(nameof(sequences))]
    public void randomTurnsOfDevicesAskOnlyWhenBothSidesHoldProgressAndLoseNothingUnasked(int deviceCount, int playerCount, int seed)
    {
        var random = new Random(seed);
        var players = new[] { "Ada", "Ada", "Bo" }[..(playerCount == 1 ? 1 : 3)];
        var devices = Enumerable.Range(0, deviceCount).Select(_ => phone("Ada")).ToArray();
        var (hasStarted, nextBit, everHeld, dropped) = (new bool[deviceCount], 1, 0L, 0L);
        // What the player chose to drop on each device, and from which slot: while the slot holds it, the device has seen it.
        var (choseAway, answeredSlot) = (new long[deviceCount], new string[deviceCount]);
        // A kill that the store's last writes did not outlast, and a start since that could not look at the cloud.
        var (hasLostWrites, isUnsure) = (new bool[deviceCount], new bool[deviceCount]);

        for (var turn = 0; turn < 14; turn++)
        {
            var number = random.Next(deviceCount);
            var device = devices[number];
            var how = !hasStarted[number] ? pick(random, "online", "offline", "as a guest") : pick(random, "online", "online", "offline");
            var player = how == "as a guest" ? null : pick(random, players);
            hasStarted[number] = true;
            device.options = device.options with { player = player, isOffline = how == "offline" };
            var (own, cloud, everySlot) = (plays(device), playsInCloud(player), playsInEverySlot());
            var playedHere = device.preferences.getText("userId");
            story.Add($"device {number} starts {how} as {player ?? "a guest"}, holding {own:b} against the cloud's {cloud:b}");
            device.start();
            if (player != null && GameServicesBinder.inst.userId != "") ids[player] = GameServicesBinder.inst.userId;
            var isOwn = playedHere == GameServicesBinder.inst.userId;
            isUnsure[number] |= hasLostWrites[number] && how != "online";

            if (device.shown(choice + "Buttons"))
            {
                // A device cannot know whether its last save reached the slot of the player who played here before, nor, after such
                // a kill and a start since, whether the slot's save of its own holds more than the store.
                var seen = slotText(player) == answeredSlot[number] ? choseAway[number] : 0;
                var canTell = (isOwn || playedHere == "") && !isUnsure[number];
                var isWeighed = (own & ~cloud & ~seen) != 0 && (cloud & ~own & ~seen) != 0;
                check(how == "online" && (isWeighed || !canTell), "asked with nothing to weigh");
                var answer = pick(random, "this device", "the cloud", "this device", "the cloud", "nothing");
                story.Add("the player answers " + answer);
                if (answer == "nothing")
                {
                    hasLostWrites[number] |= end(device, random, player);
                    everHeld = checkNothingLost(devices, everHeld, dropped);
                    continue;
                }
                var lost = answer == "this device" ? cloud & ~own : own & ~everySlot;
                (dropped, choseAway[number], answeredSlot[number]) = (dropped | lost, lost, slotText(player));
                (hasLostWrites[number], isUnsure[number]) = (false, false);
                var button = choice + "Buttons/" + (answer == "this device" ? "ButtonContinue" : "ButtonEnd");
                if (random.Next(4) == 0)
                {
                    story.Add("and the device is killed before the answer's save lands");
                    var slot = slotText(player);
                    device.find(button).get<Button>().tapped!();
                    device.preferences.commit();
                    device.crash();
                    putSlotText(player, slot);
                    everHeld = checkNothingLost(devices, everHeld, dropped);
                    continue;
                }
                device.tap(button);
                device.step();
            }
            else if (how == "online")
            {
                // Another player's progress takes the place of what this device holds, but not of what no slot has.
                var kept = (isOwn ? own : own & ~everySlot) | cloud;
                // What an answer on another device dropped, the player has chosen to lose.
                check((kept & ~dropped & ~playsNow()) == 0, "the start dropped progress unasked");
                (hasLostWrites[number], isUnsure[number]) = (false, false);
            }

            for (var action = random.Next(4); action > 0; action--) play(device, random, ref nextBit);
            hasLostWrites[number] |= end(device, random, player);
            everHeld = checkNothingLost(devices, everHeld, dropped);
        }
    }

    private void play(GameHost device, Random random, ref int nextBit)
    {
        switch (random.Next(7))
        {
            case 0 or 1:
                story.Add($"upgrades {1L << nextBit:b}");
                CommonDataManager.instance.upAddRaidHpeLevel(1L << nextBit++);
                device.step();
                break;
            // Gold won in a fight waits for the wallet's next save.
            case 2:
                story.Add($"wins gold {1L << nextBit:b}");
                CommonDataManager.instance.addMoney(1L << (nextBit++ + goldShift));
                device.step();
                break;
            // The clock ends the quest a few seconds later, on whichever device holds it then, and pays its reward.
            case 3:
                story.Add($"upgrades {1L << nextBit:b} and starts a quest");
                CommonDataManager.instance.upAddRaidHpeLevel(1L << nextBit++);
                QuestUIManager.instance.executeQuest(QuestData.QuestType.Quest1);
                device.step();
                break;
            // As the half-hour's routine does, in the middle of play.
            case 4:
                story.Add("saves on the half hour");
                CloudSaveManager.instance.saveCloudDefaultAllData();
                device.step();
                break;
            // The idle runs' saves are refused or carry nothing, and nobody plays meanwhile.
            default:
                var seconds = random.Next(8) == 0 ? 1805 : 125;
                story.Add($"runs idle for {seconds} s");
                device.framesPerSecond = 4;
                device.wait(seconds);
                device.framesPerSecond = 60;
                break;
        }
    }

    /// <returns>Whether the store's last writes were lost.</returns>
    private bool end(GameHost device, Random random, string? player)
    {
        // A kill in the middle of quitting leaves the store as a damaged one's last good copy does: the quit save sent, unanswered. One
        // before the store is written leaves it as it was before the quit, which went out all the same.
        var how = pick(random, "quits", "quits", "crashes", "is killed while quitting", "is killed before its quit save lands",
            "is killed before the store is written");
        story.Add(how);
        var slot = slotText(player);
        if (how == "quits") device.quit();
        else if (how == "crashes") device.crash();
        else if (how.Contains("store")) device.killBeforeTheStoreIsWritten();
        else device.killWhileQuitting();
        if (how.Contains("lands")) putSlotText(player, slot);
        return how.Contains("store");
    }

    private long checkNothingLost(GameHost[] devices, long everHeld, long dropped)
    {
        var held = devices.Aggregate(playsInEverySlot(), (all, device) => all | plays(device));
        everHeld |= held;
        check((everHeld & ~dropped & ~held) == 0, $"progress {everHeld & ~dropped & ~held:b} is gone, and no answer dropped it");
        return everHeld;
    }

    private void check(bool promise, string broken) => Assert.True(promise, broken + " after:\n" + string.Join("\n", story));

    private static string pick(Random random, params string[] choices) => choices[random.Next(choices.Length)];

    // Raid level 1 is where every game starts; each upgrade adds a higher bit, and so does each win's gold above the clock's.
    private static long playsOf(CommonData? wallet) =>
        wallet == null ? 0 : (wallet.addRaidHpeLevel & ~1L) | (wallet.currentMoney >> goldShift);

    private static long playsNow() => playsOf(CommonDataManager.instance.commonData);

    private static long plays(GameHost device) =>
        playsOf(device.preferences.getText(nameof(LocalDataManager.LocalDataKey.CommonData)) is { Length: > 0 } text
            ? RecordJson.read<CommonData>(text) : null);

    private long playsInCloud(string? player) =>
        slotText(player) is { Length: > 0 } text ? playsOf(RecordJson.read<AllDataInfos>(text).commonData) : 0;

    private long playsInEverySlot() => ids.Keys.Aggregate(0L, (all, player) => all | playsInCloud(player));

    private string? slotPath(string? player) => player != null && ids.TryGetValue(player, out var id)
        ? Path.Combine(pathOf("cloud"), "players", id, "slots", CloudSaveManager.autosaveSlot)
        : null;

    private string slotText(string? player) => slotPath(player) is { } path && File.Exists(path) ? File.ReadAllText(path) : "";

    private void putSlotText(string? player, string text)
    {
        if (slotPath(player) is not { } path || slotText(player) == text) return;
        if (text == "") File.Delete(path);
        else File.WriteAllText(path, text);
    }
}
