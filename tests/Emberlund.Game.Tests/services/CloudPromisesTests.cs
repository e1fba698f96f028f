namespace Emberlund.Game.Tests;

/// <summary>
/// Random turns of one or two players' devices, each started online or offline, played, left idle, ended in every way and asked,
/// against the two promises of the cloud: the question comes only when each side holds progress that the other lacks, and no
/// progress is lost unless an answer drops it. Wider sequences play long runs of saves, lose slots and records, give up fights
/// and run the last release between turns.
/// </summary>
public sealed class CloudPromisesTests : Phones
{
    private const string choice = "GroupYesNoPopup/";

    // A play's gold stands above the gold that the clock pays, such as a quest's reward.
    private const int goldShift = 12;

    /// <summary>Raid levels and gold hold the first bits of progress; the raiders' upgrade cards hold the many after them.</summary>
    private const int lastWalletBit = 40;

    private static readonly RaiderData.RaiderType[] raiderTypes =
        [.. Enum.GetValues<RaiderData.RaiderType>().Where(type => type != RaiderData.RaiderType.NONE)];

    private readonly List<string> story = [];

    /// <summary>The players' account ids, known once each has signed in.</summary>
    private readonly Dictionary<string, string> ids = [];

    private int nextBit = 1;
    private int nextCardBit;

    /// <summary>The progress of every slot text seen, by its version.</summary>
    private readonly Dictionary<string, BigInteger> textsSeen = [];

    /// <summary>The store keys that the last release knew of; it kept the platform's too.</summary>
    private static readonly HashSet<string> lastReleaseKeys =
    [
        "userId", "AndroidIdUserId", "LastAdCountDay", "LastGenerateHourlyRaiderCardDay", "lastGenerateHourlyRaiderCardHour",
        "HourlyRaiderCardInfos", "DayAdCountInfos", "AdBufStartInfos", "RaiderDataInfos", "LaserTowerDataInfos", "MapCaveDataInfos",
        "BagDataInfos", "CommonData", "AllDataInfos", "NewUserGiftData", "ScarecrowDataInfos", "CharacteristicDataInfos",
        "QuestDataInfos", "PendingUserDataDeletion", "CloudSyncData",
    ];

    /// <summary>What slots held as they were deleted or cut short in the folder.</summary>
    private BigInteger lostWithSlots;

    /// <summary>The devices whose last turn was the last release's.</summary>
    private readonly HashSet<int> ranTheLastRelease = [];

    /// <summary>The device that wrote each slot text of the last release's, by its version.</summary>
    private readonly Dictionary<string, int> lastReleaseTexts = [];

    /// <summary>
    /// The saves of devices that could not tell whether a save of theirs had landed on a slot that was then lost, and so took what they
    /// held for progress of their own again; with the device that made each.
    /// </summary>
    private readonly List<(SaveHistory history, int writer)> doubtfulSaves = [];

    /// <summary>What a sequence may do beyond the short play, kills and answers of every sequence.</summary>
    [Flags]
    public enum Width
    {
        None = 0,

        /// <summary>Sessions of a hundred saves and more, and offline streaks longer than any window of saves a device keeps.</summary>
        LongPlay = 1,

        /// <summary>The slot deleted or cut short in the cloud folder.</summary>
        LostSlots = 2,

        /// <summary>A record of a device's store damaged, with no good copy of it left.</summary>
        DamagedRecords = 4,

        /// <summary>Elite fights from the map that are given up: nothing won or spent.</summary>
        LostFights = 8,

        /// <summary>Turns in which a device runs the last release, which knew the slot only by its texts' versions.</summary>
        LastRelease = 16,

        All = LongPlay | LostSlots | DamagedRecords | LostFights | LastRelease,
    }

    public static TheoryData<int, int, int, Width> sequences()
    {
        var all = new TheoryData<int, int, int, Width>();
        for (var seed = 1; seed <= 24; seed++) all.Add(seed % 3 == 0 ? 3 : 2, seed % 2 == 0 ? 2 : 1, seed, Width.None);
        return all;
    }

    /// <summary>
    /// A few sequences of each width, some of them the seeds that first broke a promise, and more of them all. EMBERLUND_WIDE_SEQUENCES
    /// plays seeds 1 to that number of each instead, or the seeds from one number to another ("200-400").
    /// </summary>
    public static TheoryData<int, int, int, Width> wideSequences()
    {
        var all = new TheoryData<int, int, int, Width>();
        var asked = (Environment.GetEnvironmentVariable("EMBERLUND_WIDE_SEQUENCES") ?? "").Split('-');
        var (first, last) = asked.Length == 2 && int.TryParse(asked[0], out var from) && int.TryParse(asked[1], out var to)
            ? (from, to)
            : (1, int.TryParse(asked[0], out var count) ? count : 0);
        (Width width, int[] seeds)[] widths =
        [
            (Width.LongPlay, [1, 2, 3, 4, 5]), (Width.LostSlots, [1, 2, 3, 4, 5, 65]), (Width.DamagedRecords, [1, 2, 3, 40]),
            (Width.LostFights, [1, 2, 3, 24, 296]), (Width.LastRelease, [1, 2, 3, 13, 17, 30, 41, 83, 112, 163, 318]),
            (Width.All, [.. Enumerable.Range(1, 10), 39, 108, 109, 179]),
        ];
        foreach (var (width, seeds) in widths)
        {
            foreach (var seed in last >= first ? Enumerable.Range(first, last - first + 1) : seeds)
                all.Add(seed % 3 == 0 ? 3 : 2, seed % 2 == 0 ? 2 : 1, seed, width);
        }
        return all;
    }

    [Theory]
    [MemberData(nameof(sequences))]
    [MemberData(nameof(wideSequences))]
    public void randomTurnsOfDevicesAskOnlyWhenBothSidesHoldProgressAndLoseNothingUnasked(
        int deviceCount, int playerCount, int seed, Width width)
    {
        var random = new Random(seed);
        var players = new[] { "Ada", "Ada", "Bo" }[..(playerCount == 1 ? 1 : 3)];
        var devices = Enumerable.Range(0, deviceCount).Select(_ => phone("Ada")).ToArray();
        var (hasStarted, everHeld, dropped) = (new bool[deviceCount], BigInteger.Zero, BigInteger.Zero);
        // What the player chose to drop on each device, and from which slot: while the slot holds it, the device has seen it.
        var (choseAway, answeredSlot) = (new BigInteger[deviceCount], new string[deviceCount]);
        // A kill that the store's last writes did not outlast, and a start since that could not look at the cloud.
        var (hasLostWrites, isUnsure) = (new bool[deviceCount], new bool[deviceCount]);
        // A record damaged with no good copy left, which the last release is not played on.
        var (isDamaged, forgottenPlayer) = (new bool[deviceCount], new string?[deviceCount]);

        for (var turn = 0; turn < (width == Width.None ? 14 : 20); turn++)
        {
            var number = random.Next(deviceCount);
            if (width != Width.None && random.Next(4) == 0
                && betweenTurns(width, random, devices, number, players, isDamaged, ref dropped, hasStarted[number]))
            {
                everHeld = checkNothingLost(devices, everHeld, dropped);
                continue;
            }
            var device = devices[number];
            // The first device has played the last release before this one, and so its store and the slot start as that release left them.
            if (width.HasFlag(Width.LastRelease) && (turn == 0 ? (number = 0) == 0 : !isDamaged[number] && random.Next(3) == 0))
            {
                device = devices[number];
                dropped |= turnOfTheLastRelease(devices, number, random, players, hasStarted[number], out var ranOffline);
                hasStarted[number] = true;
                // That release knows nothing of a run that ended unseen; offline, it is a start that could not look at the cloud.
                isUnsure[number] |= hasLostWrites[number] && ranOffline;
                everHeld = checkNothingLost(devices, everHeld, dropped);
                continue;
            }
            var how = !hasStarted[number] ? pick(random, "online", "offline", "as a guest") : pick(random, "online", "online", "offline");
            var player = how == "as a guest" ? null : pick(random, players);
            hasStarted[number] = true;
            device.options = device.options with { player = player, isOffline = how == "offline" };
            var (own, cloud, everySlot) = (plays(device), playsInCloud(player), playsInEverySlot());
            // A start that finds a record lost forgets in the store whose records the rest are, but they are still that player's.
            var playedHere = device.preferences.getText("userId") is "" && forgottenPlayer[number] is { } forgotten
                ? forgotten
                : device.preferences.getText("userId");
            var slotBefore = slotText(player);
            var isInDoubt = hasLostWrites[number] && width.HasFlag(Width.LostSlots) && playsOfText(slotBefore).IsZero;
            var who = player == null ? how : $"{how} as {player}";
            story.Add($"device {number} starts {who}, holding {bits(own)} against the cloud's {bits(cloud)}");
            device.start();
            (isDamaged[number], _) = (false, ranTheLastRelease.Remove(number));
            if (device.shown(toast)) story.Add($"and says \"{device.text(toast + "/Text")}\"");
            if (player != null && GameServicesBinder.inst.userId != "") ids[player] = GameServicesBinder.inst.userId;
            var isOwn = playedHere == GameServicesBinder.inst.userId;
            forgottenPlayer[number] = playedHere != "" && device.preferences.getText("userId") == "" ? playedHere : null;
            isUnsure[number] |= hasLostWrites[number] && how != "online";

            if (device.shown(choice + "Buttons"))
            {
                // A device cannot know whether its last save reached the slot of the player who played here before, nor, after such
                // a kill and a start since, whether the slot's save of its own holds more than the store.
                var seen = $"{player}:{slotText(player)}" == answeredSlot[number] ? choseAway[number] : BigInteger.Zero;
                // Nor, of a slot built on a save that the last release made on another device, which saves that one was built on: its
                // text names none.
                var canTell = (isOwn || playedHere == "") && !isUnsure[number] && !isBuiltOnAnUnknownSave(slotText(player), number);
                // An answer whose save never landed still holds the player's choice against what it dropped, when the slot has been
                // built on that since.
                var isChoiceOpen = seen.IsZero && answeredSlot[number]?.StartsWith($"{player}:", StringComparison.Ordinal) == true
                    && !(choseAway[number] & cloud).IsZero;
                var isWeighed = ((own & ~cloud & ~seen) != 0 || isChoiceOpen) && (cloud & ~own & ~seen) != 0;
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
                (dropped, choseAway[number], answeredSlot[number]) = (dropped | lost, lost, $"{player}:{slotText(player)}");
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
                // Another player's progress takes the place of what this device holds, but not of what no slot has. Signed in as
                // another, the device cannot see that a slot of the player before was lost in the folder: what it held goes with that.
                var lostInTheFolder = isOwn ? BigInteger.Zero : own & ~everySlot & lostWithSlots & ~playsNow();
                dropped |= lostInTheFolder;
                var kept = (isOwn ? own : own & ~everySlot & ~lostInTheFolder) | cloud;
                // What an answer on another device dropped, the player has chosen to lose.
                check((kept & ~dropped & ~playsNow()) == 0, "the start dropped progress unasked");
                (hasLostWrites[number], isUnsure[number], choseAway[number]) = (false, false, BigInteger.Zero);
            }

            for (var action = random.Next(4); action > 0; action--) play(device, random, width);
            hasLostWrites[number] |= end(device, random, player);
            if (isInDoubt && slotText(player) is { Length: > 0 } written && written != slotBefore)
                doubtfulSaves.Add((SaveHistory.of(written), number));
            everHeld = checkNothingLost(devices, everHeld, dropped);
        }
    }

    private void play(GameHost device, Random random, Width width)
    {
        switch (random.Next(width == Width.None ? 7 : 9))
        {
            case 0 or 1:
                story.Add($"upgrades {bits(upgradeOrBuyCards(device, width))}");
                break;
            // Gold won in a fight waits for the wallet's next save.
            case 2 when nextBit <= lastWalletBit || width == Width.None:
                story.Add($"wins gold {bits(BigInteger.One << nextBit)}");
                CommonDataManager.instance.addMoney(1L << (nextBit++ + goldShift));
                device.step();
                break;
            // The clock ends the quest a few seconds later, on whichever device holds it then, and pays its reward.
            case 3:
                story.Add($"upgrades {bits(upgradeOrBuyCards(device, width))} and starts a quest");
                QuestUIManager.instance.executeQuest(QuestData.QuestType.Quest1);
                device.step();
                break;
            // As the half-hour's routine does, in the middle of play.
            case 4:
                story.Add("saves on the half hour");
                CloudSaveManager.instance.saveCloudDefaultAllData();
                device.step();
                break;
            // As many sessions, each with some progress and its save, played in one run.
            case 7 when width.HasFlag(Width.LongPlay):
                var (sessions, first) = (random.Next(30, 150), nextCardBit);
                for (var session = 0; session < sessions; session++)
                {
                    buyCard();
                    CloudSaveManager.instance.saveCloudDefaultAllData();
                    device.step();
                }
                story.Add($"plays {sessions} sessions, each saved, buying cards {bits(cardBits(first, nextCardBit))}");
                break;
            // Nothing is won or spent in a fight given up.
            case 8 when width.HasFlag(Width.LostFights):
                story.Add("gives up an elite's fight from the map");
                device.tap("GroupEtcButtons/GroupButton/ButtonMap");
                StageManager.instance.startEliteMonsterStage(MonsterData.MonsterType.D_Monster1);
                device.wait(1);
                device.giveUp();
                device.playFinish();
                device.tap("ButtonCloseForMap");
                break;
            case 2 or 7 or 8:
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

    /// <summary>A raid upgrade while its level has room for another bit, and in wider sequences cards for a raider after that.</summary>
    /// <returns>The progress it added.</returns>
    private BigInteger upgradeOrBuyCards(GameHost device, Width width)
    {
        var before = playsNow();
        if (nextBit <= lastWalletBit || width == Width.None) CommonDataManager.instance.upAddRaidHpeLevel(1L << nextBit++);
        else buyCard();
        device.step();
        return playsNow() ^ before;
    }

    private void buyCard()
    {
        var (type, bit) = (raiderTypes[nextCardBit / cardBitsPerRaider], nextCardBit++ % cardBitsPerRaider);
        var roster = RaiderManager.instance;
        var record = roster.raiderDataDic[type];
        record.upgradeCardCount |= 1L << bit;
        roster.getAttendanceOrWaitingRaiderBy(type)?.setUpgradeCardCount(record.upgradeCardCount);
        roster.updateRaiderDataInfos();
    }

    /// <summary>Between the devices' turns, with none of them running: something befalls a slot or a store.</summary>
    /// <returns>Whether something did.</returns>
    private bool betweenTurns(
        Width width, Random random, GameHost[] devices, int number, string[] players, bool[] isDamaged, ref BigInteger dropped,
        bool hasStarted)
    {
        var player = pick(random, players);
        if (width.HasFlag(Width.LostSlots) && random.Next(2) == 0 && slotText(player) is { Length: > 0 } slot)
        {
            var isCut = random.Next(2) == 0;
            story.Add($"{player}'s slot is {(isCut ? "cut short" : "deleted")} in the cloud folder");
            // What only the slot held is lost by that, not by the game.
            var elsewhere = devices.Aggregate(
                ids.Keys.Where(other => other != player).Aggregate(BigInteger.Zero, (all, other) => all | playsInCloud(other)),
                (all, device) => all | plays(device));
            dropped |= playsInCloud(player) & ~elsewhere;
            lostWithSlots |= playsInCloud(player);
            putSlotText(player, isCut ? slot[..(slot.Length / 2)] : "");
            return true;
        }
        if (!width.HasFlag(Width.DamagedRecords) || !hasStarted) return false;
        // Twice, so that the store's copy from before the last commit is damaged too.
        story.Add($"device {number}'s caves record is damaged, and so is its last good copy");
        var device = devices[number];
        foreach (var damage in new[] { "{", "{\"" })
        {
            device.preferences.setText(nameof(MapCaveDataInfos), damage);
            device.crash();
        }
        isDamaged[number] = true;
        return true;
    }

    /// <summary>
    /// A start and a quit of the last release on that device, idle or with play, online or offline, or a start and a kill. A question it
    /// puts is answered at once. What it drops by its own rule, a slot taken unasked or written over, counts as dropped; but a store of
    /// this release must not make it take a slot unasked over progress that no save of the store's agreed version held.
    /// </summary>
    /// <param name="ranOffline">Whether it ran without looking at the cloud.</param>
    /// <returns>What it dropped.</returns>
    private BigInteger turnOfTheLastRelease(
        GameHost[] devices, int number, Random random, string[] players, bool hasStarted, out bool ranOffline)
    {
        var (device, player, isOnline) = (devices[number], pick(random, players), random.Next(3) > 0);
        ranOffline = false;
        if (!hasStarted) startANewGameOfTheLastRelease(device, number, player);
        if (!ids.ContainsKey(player)) return BigInteger.Zero;
        ranOffline = !isOnline;
        var lastRelease = new LastRelease(device.preferences, ids[player], () => device.clock.now.ToUnixTimeSeconds());
        var (own, cloud, everySlot) = (plays(device), playsInCloud(player), playsInEverySlot());
        var elsewhere = devices.Where(other => other != device).Aggregate(playsInEverySlot(), (all, other) => all | plays(other));
        story.Add($"device {number} runs the last release {(isOnline ? "online" : "offline")} as {player}, holding {bits(own)}");
        var (agreed, isAfterThisRelease) = (lastRelease.agreedVersion, ranTheLastRelease.Add(number));
        var dropped = BigInteger.Zero;
        var start = lastRelease.start(isOnline ? slotText(player) : null);
        switch (start)
        {
            case LastRelease.Start.Asks:
                var keepsThisDevice = random.Next(2) == 0;
                story.Add($"it asks, and the player answers {(keepsThisDevice ? "this device" : "the cloud")}");
                dropped = keepsThisDevice ? cloud & ~own : own & ~everySlot;
                lastRelease.answer(slotText(player), keepsThisDevice);
                break;
            case LastRelease.Start.Took or LastRelease.Start.TookForAnotherPlayer:
                var lost = own & ~cloud & ~elsewhere;
                story.Add($"it takes the cloud's {bits(cloud)} unasked");
                var held = textsSeen.GetValueOrDefault(agreed);
                check(!isAfterThisRelease || start == LastRelease.Start.TookForAnotherPlayer || (lost & ~held).IsZero,
                    $"the last release took the slot over {bits(lost & ~held)}, which the store it read said it held no more of");
                dropped = lost;
                break;
        }
        if (random.Next(2) == 0)
        {
            var first = nextCardBit;
            lastRelease.play(store =>
            {
                var roster = RecordJson.read<RaiderDataInfos>(store.getText(nameof(RaiderDataInfos)));
                for (var cards = random.Next(1, 4); cards > 0; cards--)
                {
                    var (type, bit) = (raiderTypes[nextCardBit / cardBitsPerRaider], nextCardBit++ % cardBitsPerRaider);
                    if (roster.list.FirstOrDefault(raider => raider.raiderType == type) is not { } record)
                        roster.list.Add(record = new RaiderData(type).setLevel(1));
                    record.upgradeCardCount |= 1L << bit;
                }
                store.setText(nameof(RaiderDataInfos), RecordJson.write(roster));
            });
            story.Add($"buys cards {bits(cardBits(first, nextCardBit))}");
        }
        if (random.Next(3) == 0) story.Add("and is killed");
        else
        {
            story.Add("and quits");
            var before = playsInCloud(player);
            if (lastRelease.quit(isOnline ? slotText(player) : null) is { } saved)
            {
                putSlotText(player, saved);
                lastReleaseTexts[GameServicesBinder.versionOf(saved)] = number;
                dropped |= before & ~plays(device) & ~elsewhere;
            }
        }
        device.crash();
        return dropped;
    }

    /// <summary>
    /// The store of a new game on the last release, as its first start left it, before it signed in: the game's records, which have
    /// the same shape in both releases, and what that release knew of the cloud, which was nothing yet. The account is made now if it
    /// is new, when its slot cannot hold anything yet.
    /// </summary>
    private void startANewGameOfTheLastRelease(GameHost device, int number, string player)
    {
        story.Add($"device {number} has begun a new game on the last release");
        device.options = device.options with { player = player, isOffline = ids.ContainsKey(player) };
        device.start();
        if (GameServicesBinder.inst.userId != "") ids[player] = GameServicesBinder.inst.userId;
        device.quit();
        foreach (var key in device.preferences.keys.ToList())
            if (!lastReleaseKeys.Contains(key) && !key.StartsWith("platform.", StringComparison.Ordinal)) device.preferences.delete(key);
        device.preferences.setText("userId", "");
        device.preferences.setText(nameof(LocalDataManager.LocalDataKey.CloudSyncData),
            """{"isSettled":true,"version":"","sentVersion":"","isAhead":false,"savedSecond":0,"isSentIdle":false}""");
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

    private BigInteger checkNothingLost(GameHost[] devices, BigInteger everHeld, BigInteger dropped)
    {
        foreach (var player in ids.Keys) noteText(slotText(player));
        var held = devices.Aggregate(playsInEverySlot(), (all, device) => all | plays(device));
        everHeld |= held;
        var gone = everHeld & ~dropped & ~held;
        check(gone.IsZero, $"progress {bits(gone)} is gone, and no answer dropped it");
        return everHeld;
    }

    /// <summary>Whether the slot is built on a save that no other device can place: one the last release made, or one made in doubt.</summary>
    private bool isBuiltOnAnUnknownSave(string slot, int number)
    {
        if (slot == "") return false;
        var history = SaveHistory.of(slot);
        return history.counts.Exists(part => lastReleaseTexts.TryGetValue(part.device, out var writer) && writer != number)
            || doubtfulSaves.Exists(doubt => doubt.writer != number && !doubt.history.isEmpty && doubt.history.isWithin(history));
    }

    private void check(bool promise, string broken) => Assert.True(promise, broken + " after:\n" + string.Join("\n", story));

    private static string pick(Random random, params string[] choices) => choices[random.Next(choices.Length)];

    // The progress as one number. Raid level 1 is where every game starts; each upgrade adds a higher bit, and so does each win's gold
    // above the clock's. Above those, each raider's upgrade cards have a word of bits of their own.
    private const int cardBitsPerRaider = 62;
    private const int cardsStart = 64;

    private static BigInteger cardBits(int from, int to) =>
        Enumerable.Range(from, to - from).Aggregate(BigInteger.Zero, (all, bit) => all | cardBit(bit));

    private static BigInteger cardBit(int bit) =>
        BigInteger.One << (cardsStart + (bit / cardBitsPerRaider * 64) + (bit % cardBitsPerRaider));

    private static BigInteger playsOf(CommonData? wallet, IEnumerable<RaiderData>? raiders)
    {
        var all = wallet == null ? BigInteger.Zero : new BigInteger((wallet.addRaidHpeLevel & ~1L) | (wallet.currentMoney >> goldShift));
        foreach (var raider in raiders ?? [])
            if (Array.IndexOf(raiderTypes, raider.raiderType) is var index and >= 0)
                all |= new BigInteger(raider.upgradeCardCount) << (cardsStart + (index * 64));
        return all;
    }

    private static BigInteger playsNow() =>
        playsOf(CommonDataManager.instance.commonData, RaiderManager.instance.raiderDataDic.Values);

    private static BigInteger plays(GameHost device) =>
        playsOf(stored<CommonData>(device), stored<RaiderDataInfos>(device)?.list);

    private static T? stored<T>(GameHost device) where T : class =>
        device.preferences.getText(typeof(T).Name) is { Length: > 0 } text ? RecordJson.tryRead<T>(text) : null;

    // A slot cut short holds nothing that can be brought back.
    private BigInteger playsInCloud(string? player) => playsOfText(slotText(player));

    private static BigInteger playsOfText(string text) =>
        text is { Length: > 0 } && RecordJson.tryRead<AllDataInfos>(text) is { } snapshot
            ? playsOf(snapshot.commonData, snapshot.raiderDataInfos?.list)
            : BigInteger.Zero;

    private BigInteger playsInEverySlot() => ids.Keys.Aggregate(BigInteger.Zero, (all, player) => all | playsInCloud(player));

    /// <summary>The bits of progress, as runs of positions.</summary>
    private static string bits(BigInteger progress)
    {
        var runs = new List<string>();
        for (var (position, bytes) = (0, progress.ToByteArray()); position < bytes.Length * 8; position++)
        {
            if (!isSet(position) || isSet(position - 1)) continue;
            var end = position;
            while (isSet(end + 1)) end++;
            runs.Add(end == position ? $"{position}" : $"{position}-{end}");

            bool isSet(int at) => at >= 0 && at < bytes.Length * 8 && (bytes[at / 8] >> (at % 8) & 1) == 1;
        }
        return runs.Count == 0 ? "nothing" : "{" + string.Join(",", runs) + "}";
    }

    private string? slotPath(string? player) => player != null && ids.TryGetValue(player, out var id)
        ? Path.Combine(pathOf("cloud"), "players", id, "slots", CloudSaveManager.autosaveSlot)
        : null;

    private string slotText(string? player) => slotPath(player) is { } path && File.Exists(path) ? File.ReadAllText(path) : "";

    private void noteText(string text) => textsSeen.TryAdd(GameServicesBinder.versionOf(text), playsOfText(text));

    private void putSlotText(string? player, string text)
    {
        noteText(slotText(player));
        noteText(text);
        if (slotPath(player) is not { } path || slotText(player) == text) return;
        if (text == "") File.Delete(path);
        else
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
    }
}
