using static Emberlund.Game.GameServicesBinder;
using Key = Emberlund.Game.LocalDataManager.LocalDataKey;

namespace Emberlund.Game;

// One player may play on several devices, in turns or at once. Each save tells which saves it holds (SaveHistory), and each device
// remembers which its records hold: it saves only over a slot whose saves its records hold, and at its start brings over what
// another device has saved since.
public sealed partial class CloudSaveManager
{
    /// <summary>
    /// For the player who played here last: brings over another device's newer progress, or lets the player choose when this device
    /// holds progress of its own too. The start-up goes on once that is settled; a slot that cannot be read changes nothing.
    /// </summary>
    public void loadCloudDefaultAllDataFromOtherDevice()
    {
        if (services.isGuest) return;
        services.LoadCloud(autosaveSlot, (isRead, text) => GeneralManager.instance.loadingGoesOnAfter(() =>
        {
            if (isRead && text != null && !catchUp(text)) return;
            GeneralManager.instance.init();
        }));
    }

    /// <summary>
    /// The question is asked only when each side holds progress that the other lacks; otherwise the side that holds it all is kept.
    /// A save that carried nothing of its own, however it ended, holds nothing to weigh.
    /// </summary>
    /// <returns>Whether the start-up may go on now, rather than after the player's answer.</returns>
    private bool catchUp(string text)
    {
        var snapshot = text == "" ? null : readSnapshot(text, isPlayerTold: true);
        var (history, sync) = (local.getCloudHistory(), local.getCloudSync());
        var slot = snapshot == null ? new SaveHistory() : history.known(SaveHistory.of(text));
        var isKnown = history.isKnown || knowFromTheLastRelease(history, sync, text, slot);
        // A store from before devices kept track cannot tell, and takes care: whatever it holds may be its own.
        if (!isKnown) history.isAhead = !local.getCommonInfos<CommonData>(nameof(Key.CommonData)).isBlank;
        history.hearOf(slot, GameServicesBinder.versionOf(text));
        if (snapshot == null)
        {
            // An empty or damaged slot holds nothing to lose, and this device's next save mends it, unless the device holds nothing.
            if (text != "") history.damagedSlot = GameServicesBinder.versionOf(text);
            history.isKnown = true;
            forgetLostRecords(history);
            sync.agreeWith(text, hasOwnProgress: history.isAheadOf(slot));
            save(history, sync);
            return true;
        }
        if (holdsWhatTheStoreHolds(snapshot))
        {
            history.adopt(history.held.joinedWith(slot));
            forgetLostRecords(history);
            sync.agreeWith(text, hasOwnProgress: false);
            save(history, sync);
            return true;
        }
        var (isBehind, isAhead) = isKnown ? (history.isBehind(slot), history.isAheadOf(slot)) : (true, true);
        if (isBehind && isAhead)
        {
            askWhichToKeep(snapshot, text, history, sync, isNewPlayer: false);
            return false;
        }
        if (isBehind)
        {
            writeSnapshotAtStart(snapshot, text, history, sync, isNewPlayer: false);
            Device.preferences.notify(StoreNotice.CloudFromOtherDevice);
        }
        else
        {
            bringBackLostRecords(snapshot, history);
            sync.agreeWith(text, hasOwnProgress: isAhead);
            save(history, sync);
        }
        return true;
    }

    /// <summary>For the player who signs in here for the first time, or again after another.</summary>
    /// <returns>Whether the start-up may go on now, rather than after the player's answer.</returns>
    private bool startAsNewPlayer(string text)
    {
        var snapshot = text == "" ? null : readSnapshot(text, isPlayerTold: true);
        var isUnsent = holdsUnsentProgress();
        var (history, sync) = (local.getCloudHistory(), local.getCloudSync());
        if (snapshot == null) goOnFromTheDevice(text, history, sync, isUnsent);
        else if (!isUnsent) writeSnapshotAtStart(snapshot, text, history, sync, isNewPlayer: true);
        else if (holdsWhatTheStoreHolds(snapshot))
        {
            // Another account's slot holds nothing of this one's to bring back.
            forgetLostRecords(history);
            takeOver(text, history, sync, hasOwnProgress: false);
        }
        else
        {
            askWhichToKeep(snapshot, text, history, sync, isNewPlayer: true);
            return false;
        }
        return true;
    }

    /// <summary>
    /// An account without progress goes on from the device's records, which its slot then gets; a new game stays out of it. A damaged
    /// slot, which the player has been told of, holds nothing that any device can load, and the next save goes over it.
    /// </summary>
    private static void goOnFromTheDevice(string slotText, CloudHistoryData history, CloudSyncData sync, bool isUnsent)
    {
        local.setUserId(services.userId);
        history.carryOver(isAheadOfIt: isUnsent);
        history.damagedSlot = GameServicesBinder.versionOf(slotText);
        // Another account's slot holds nothing of this one's.
        history.lostRecords.Clear();
        // Nor has any of the records' progress reached it, which the last release must know to weigh it against another device's.
        sync.agreeWith(slotText, hasOwnProgress: isUnsent || !history.held.isEmpty);
        save(history, sync);
    }

    /// <summary>
    /// A store that the last release kept knows the slot only by the version of a text: the one its records agreed with, and its own
    /// save whose answer never came. Either is the slot's text, or the records are built on a text that the slot has since left.
    /// </summary>
    /// <returns>Whether the store knew anything.</returns>
    private static bool knowFromTheLastRelease(CloudHistoryData history, CloudSyncData sync, string text, SaveHistory slot)
    {
        if (!sync.isSettled) return false;
        var version = GameServicesBinder.versionOf(text);
        var isAgreed = version != "" && version == sync.version;
        var isOwnSent = version != "" && version == sync.sentVersion;
        history.isKnown = true;
        // A new game's records hold nothing, whichever text they agreed with: the last release saves one that it signs in to an
        // empty slot, and a slot built on another device's progress need not name that save to hold all of it.
        if (holdsOnlyANewGame(sync)) (history.held, history.isAhead) = (new SaveHistory(), false);
        else
        {
            history.held = isAgreed || isOwnSent ? slot.copy() : SaveHistory.ofText(sync.version);
            history.isAhead = isOwnSent ? sync.isAhead : sync.mayHoldUnsent;
        }
        return true;
    }

    /// <summary>
    /// The last release took a new game that it signed in to an empty slot for progress of its own, and marked it unsent; but no play
    /// was ever marked in the store, and its records are still a new game's: there is nothing in them to weigh against a slot.
    /// </summary>
    /// <remarks>
    /// Records kept from before devices kept track, or taken from a slot, have no play marked either, so the records themselves must
    /// show none of what play leaves: a wallet moved on, a raider levelled, promoted or given cards, an item, a cave cleared.
    /// </remarks>
    private static bool holdsOnlyANewGame(CloudSyncData sync)
    {
        if (sync.savedSecond != 0) return false;
        var wallet = local.getCommonInfos<CommonData>(nameof(Key.CommonData));
        return (wallet.isBlank || RecordJson.write(wallet) == RecordJson.write(CommonDataManager.newGame()))
            && local.getCommonInfos<RaiderDataInfos>(nameof(Key.RaiderDataInfos)).list
                .TrueForAll(raider => raider is { level: <= 1, upgradeCardCount: 0, isPromotion: false, isPromotion2: false })
            && local.getCommonInfos<BagDataInfos>(nameof(Key.BagDataInfos)).list.Count == 0
            && local.getCommonInfos<MapCaveDataInfos>(nameof(Key.MapCaveDataInfos)).list.TrueForAll(cave => !cave.isClear);
    }

    /// <summary>The records that could not be loaded come from the slot, and the rest stay as they are.</summary>
    private void bringBackLostRecords(AllDataInfos snapshot, CloudHistoryData history)
    {
        if (history.lostRecords.Count > 0)
        {
            snapshot.writeToStore(isBackup: false, keepsGifts: true, only: history.lostRecords);
            Device.preferences.notify(StoreNotice.LostFromCloud);
        }
        forgetLostRecords(history);
    }

    private static void forgetLostRecords(CloudHistoryData history) => (history.lostRecords, history.isLostPlayedOver) = ([], false);

    // Nothing is written before the answer, so a quit leaves the question for the next start.
    private void askWhichToKeep(AllDataInfos cloud, string text, CloudHistoryData history, CloudSyncData sync, bool isNewPlayer)
    {
        var stored = local.getCommonInfos<CommonData>(nameof(Key.CommonData));
        var device = new SavedProgress(stored.isBlank ? 1 : stored.currentStage, sync.savedSecond);
        Scene.find("LoadingPanel").isActive = false;
        UIManager.instance.showGroupCloudChoice(device, new SavedProgress(cloud.commonData!.currentStage, cloud.id),
            keepDevice: () =>
            {
                if (isNewPlayer) forgetLostRecords(history);
                else bringBackLostRecords(cloud, history);
                takeOver(text, history, sync, hasOwnProgress: true);
                GeneralManager.instance.init();
                // The choice is made, so the other device should find it at its next start.
                saveCloudDefaultAllData();
            },
            keepCloud: () =>
            {
                writeSnapshotAtStart(cloud, text, history, sync, isNewPlayer);
                GeneralManager.instance.init();
            });
    }

    /// <summary>The records, the player's id and the slot's history land in one frame, so that a crash leaves all or none of them.</summary>
    /// <param name="isNewPlayer">Whether another player played here before, whose new-player gifts are not this one's.</param>
    private void writeSnapshotAtStart(AllDataInfos snapshot, string text, CloudHistoryData history, CloudSyncData sync, bool isNewPlayer)
    {
        snapshot.writeToStore(isBackup: false, keepsGifts: !isNewPlayer);
        forgetLostRecords(history);
        takeOver(text, history, sync, hasOwnProgress: false);
    }

    /// <summary>The store's records are the signed-in player's from now on: the slot's, or their own to be saved over it.</summary>
    private static void takeOver(string slotText, CloudHistoryData history, CloudSyncData sync, bool hasOwnProgress)
    {
        local.setUserId(services.userId);
        var slot = history.known(SaveHistory.of(slotText));
        if (hasOwnProgress) history.goOver(slot);
        else history.adopt(slot);
        sync.agreeWith(slotText, hasOwnProgress);
        save(history, sync);
    }

    private static void save(CloudHistoryData history, CloudSyncData sync) => local.setCloudState(history, sync);

    /// <summary>The slot holds the same progress as the store, whoever wrote it and whenever.</summary>
    private static bool holdsWhatTheStoreHolds(AllDataInfos snapshot) => snapshot.progressText() == AllDataInfos.ofStore().progressText();

    /// <summary>A save may go over a slot whose saves the records hold, and over a damaged one that the player was told of.</summary>
    /// <remarks>It holds a copy of what it needs, since it runs off the main thread.</remarks>
    private static Func<string, bool> acceptedBy(CloudHistoryData history)
    {
        var (held, damaged) = (history.held.copy(), history.damagedSlot);
        return slotText => SaveHistory.of(slotText).isWithin(held) || damaged != "" && GameServicesBinder.versionOf(slotText) == damaged;
    }

    // The game saves these by itself, or they stay with the device, and the progress of two saves is compared without them.
    private static readonly HashSet<string> progressRecords =
    [
        nameof(Key.CommonData), nameof(Key.BagDataInfos), nameof(Key.RaiderDataInfos), nameof(Key.LaserTowerDataInfos),
        nameof(Key.MapCaveDataInfos), nameof(Key.CharacteristicDataInfos), nameof(Key.ScarecrowDataInfos), nameof(Key.QuestDataInfos),
    ];

    /// <summary>A change that the clock is making by itself, such as a trait learned when its time ends, is under way.</summary>
    public bool isClockChanging { get; private set; }

    /// <summary>
    /// Makes a change that the clock brings about by itself when its time comes, such as a trait learned. Any device that holds the
    /// same records makes it too, so it is no progress that the cloud has not seen.
    /// </summary>
    public void byTheClock(Action change) => byTheClock(static change => change(), change);

    /// <summary>As <see cref="byTheClock(Action)"/>, for a change to one subject; a caller that runs every frame allocates nothing for it.</summary>
    public void byTheClock<T>(Action<T> change, T subject)
    {
        isClockChanging = true;
        try
        {
            change(subject);
        }
        finally
        {
            isClockChanging = false;
        }
    }

    /// <summary>
    /// What each record that the store does not hold yet is first written as when nothing has changed it since the game loaded: the
    /// store reads a missing record as a new one, so that write is no progress, as when a new game's first fight is lost.
    /// </summary>
    private readonly Dictionary<string, string> unwrittenRecords = [];

    /// <summary>The game has loaded every record, and whatever changes one from here on is play.</summary>
    public void noteGameLoaded()
    {
        if (!Device.isPhone) return;
        var live = AllDataInfos.ofRunningGame();
        note(nameof(Key.CommonData), () => RecordJson.write(live.commonData));
        note(nameof(Key.BagDataInfos), () => RecordJson.write(live.bagDataInfos));
        note(nameof(Key.RaiderDataInfos), () => RecordJson.write(live.raiderDataInfos));
        note(nameof(Key.LaserTowerDataInfos), () => RecordJson.write(live.laserTowerDataInfos));
        note(nameof(Key.MapCaveDataInfos), () => RecordJson.write(live.mapCaveDataInfos));
        note(nameof(Key.CharacteristicDataInfos), () => RecordJson.write(live.characteristicDataInfos));
        note(nameof(Key.QuestDataInfos), () => RecordJson.write(live.questDataInfos));

        void note(string key, Func<string> text)
        {
            if (Device.preferences.getText(key) == "") unwrittenRecords[key] = text();
        }
    }

    // A guest's progress counts too: it is what a first sign-in must not drop unasked.
    private void noteProgress(string key)
    {
        // A run without the start-up (a test of the store alone) has no loaded game whose progress could be unsent.
        if (!Device.isPhone || GeneralManager.instance is not { isGameLoaded: true } || !progressRecords.Contains(key)) return;
        if (unwrittenRecords.TryGetValue(key, out var unchanged))
        {
            if (Device.preferences.getText(key) == unchanged) return;
            unwrittenRecords.Remove(key);
        }
        // The wallet's gold is saved now and then, and whatever saves it carries the player's gold with it, the clock's change too.
        var isPlayers = key == nameof(Key.CommonData) ? CommonDataManager.instance.holdsPlayersChange : !isClockChanging;
        // What the clock changes in a record found damaged, it changes in the slot's copy too, which still comes back.
        if (isPlayers) markProgress(key);
    }

    /// <param name="key">The record that the player changed; none for a restored backup.</param>
    private static void markProgress(string? key)
    {
        var (history, sync) = (local.getCloudHistory(), local.getCloudSync());
        history.isAhead = true;
        // A restored backup has put every record in place, a damaged one too.
        if (key == null) forgetLostRecords(history);
        else if (history.lostRecords.Remove(key)) history.isLostPlayedOver = true;
        (sync.isAhead, sync.savedSecond) = (true, Device.unixSeconds);
        save(history, sync);
    }

    /// <param name="name">The device's name for its saves as it sent this one, and the count it gave it: 0 for one that carried nothing.</param>
    /// <param name="carriesUnsent">Whether the save carried what the last release's record calls unsent.</param>
    private static void hearSave(string sent, string name, long count, bool carriesUnsent, CloudWrite outcome)
    {
        var (history, sync) = (local.getCloudHistory(), local.getCloudSync());
        sync.hear(sent, carriesUnsent, outcome);
        if (outcome == CloudWrite.Saved) history.hearSaved(name, count);
        save(history, sync);
    }

    /// <summary>What the player is shown of one side of the choice.</summary>
    /// <param name="savedSecond">Unix seconds; 0 when it is not known.</param>
    public sealed record SavedProgress(long wave, long savedSecond);
}
