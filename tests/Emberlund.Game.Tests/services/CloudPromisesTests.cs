namespace Emberlund.Game.Tests;

/// <summary>
/// Random turns of one player's devices, each started online or offline, played, left idle, ended in every way and asked, against
/// the two promises of the cloud: the question comes only when each side holds progress that the other lacks, and no progress is
/// lost unless an answer drops it.
/// </summary>
public sealed class CloudPromisesTests : Phones
{
    private const string choice = "GroupYesNoPopup/";
    private const string player = "Ada";

    private readonly List<string> story = [];

    public static TheoryData<int, int> sequences()
    {
        var all = new TheoryData<int, int>();
        for (var seed = 1; seed <= 24; seed++) all.Add(seed % 3 == 0 ? 3 : 2, seed);
        return all;
    }

    [Theory]
    [MemberData(nameof(sequences))]
    public void randomTurnsOfDevicesAskOnlyWhenBothSidesHoldProgressAndLoseNothingUnasked(int deviceCount, int seed)
    {
        var random = new Random(seed);
        var devices = Enumerable.Range(0, deviceCount).Select(_ => phone(player)).ToArray();
        var (hasStarted, nextBit, everHeld, dropped) = (new bool[deviceCount], 1, 0L, 0L);

        for (var turn = 0; turn < 14; turn++)
        {
            var number = random.Next(deviceCount);
            var device = devices[number];
            var how = !hasStarted[number] ? pick(random, "online", "offline", "as a guest") : pick(random, "online", "online", "offline");
            hasStarted[number] = true;
            device.options = device.options with { player = how == "as a guest" ? null : player, isOffline = how == "offline" };
            var (own, cloud) = (plays(device), playsInCloud());
            story.Add($"device {number} starts {how}, holding {own:b} against the cloud's {cloud:b}");
            device.start();

            if (device.shown(choice + "Buttons"))
            {
                check(how == "online" && (own & ~cloud) != 0 && (cloud & ~own) != 0, "asked with nothing to weigh");
                var answer = pick(random, "this device", "the cloud", "this device", "the cloud", "nothing");
                story.Add("the player answers " + answer);
                if (answer == "nothing")
                {
                    end(device, random);
                    everHeld = checkNothingLost(devices, everHeld, dropped);
                    continue;
                }
                dropped |= answer == "this device" ? cloud & ~own : own & ~cloud;
                device.tap(choice + "Buttons/" + (answer == "this device" ? "ButtonContinue" : "ButtonEnd"));
                device.step();
            }
            // What an answer on another device dropped, the player has chosen to lose.
            else if (how == "online") check(((own | cloud) & ~dropped & ~playsNow()) == 0, "the start dropped progress unasked");

            for (var action = random.Next(4); action > 0; action--)
            {
                if (random.Next(3) > 0)
                {
                    story.Add($"plays {1L << nextBit:b}");
                    CommonDataManager.instance.upAddRaidHpeLevel(1L << nextBit++);
                    device.step();
                }
                else idle(device, random.Next(8) == 0 ? 1805 : 125);
            }
            end(device, random);
            everHeld = checkNothingLost(devices, everHeld, dropped);
        }
    }

    private void end(GameHost device, Random random)
    {
        // A kill in the middle of quitting leaves the store as a damaged one's last good copy does: the quit save sent, unanswered.
        var how = pick(random, "quits", "quits", "crashes", "is killed while quitting", "is killed before its quit save lands");
        story.Add(how);
        var slot = slotText();
        if (how == "quits") device.quit();
        else if (how == "crashes") device.crash();
        else device.killWhileQuitting();
        if (how.Contains("lands")) putSlotText(slot);
    }

    // The idle runs' saves are refused or carry nothing, and nobody plays meanwhile.
    private void idle(GameHost device, int seconds)
    {
        story.Add($"runs idle for {seconds} s");
        device.framesPerSecond = 4;
        device.wait(seconds);
        device.framesPerSecond = 60;
    }

    private long checkNothingLost(GameHost[] devices, long everHeld, long dropped)
    {
        var held = devices.Aggregate(playsInCloud(), (all, device) => all | plays(device));
        everHeld |= held;
        check((everHeld & ~dropped & ~held) == 0, $"progress {everHeld & ~dropped & ~held:b} is gone, and no answer dropped it");
        return everHeld;
    }

    private void check(bool promise, string broken) => Assert.True(promise, broken + " after:\n" + string.Join("\n", story));

    private static string pick(Random random, params string[] choices) => choices[random.Next(choices.Length)];

    // Level 1 is where every game starts; each play adds a higher bit.
    private static long playsOf(CommonData? wallet) => (wallet?.addRaidHpeLevel ?? 0) & ~1L;

    private static long playsNow() => playsOf(CommonDataManager.instance.commonData);

    private static long plays(GameHost device) =>
        playsOf(device.preferences.getText(nameof(LocalDataManager.LocalDataKey.CommonData)) is { Length: > 0 } text
            ? RecordJson.read<CommonData>(text) : null);

    private long playsInCloud() => slotText() is { Length: > 0 } text ? playsOf(RecordJson.read<AllDataInfos>(text).commonData) : 0;

    // Only the player's account is ever made, so the only slot is theirs.
    private string? slotPath() => Directory.Exists(pathOf("cloud/players"))
        ? Directory.GetDirectories(pathOf("cloud/players")).Select(folder => Path.Combine(folder, "slots", CloudSaveManager.autosaveSlot))
            .SingleOrDefault()
        : null;

    private string slotText() => slotPath() is { } path && File.Exists(path) ? File.ReadAllText(path) : "";

    private void putSlotText(string text)
    {
        if (slotPath() is not { } path || slotText() == text) return;
        if (text == "") File.Delete(path);
        else File.WriteAllText(path, text);
    }
}
