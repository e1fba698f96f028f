using static Emberlund.Game.GameServicesBinder;
using Key = Emberlund.Game.LocalDataManager.LocalDataKey;

namespace Emberlund.Game;

// One player may play on several devices, in turns or at once. Each save names the progress it holds (SaveLineage), and each device
// remembers which of it its records hold: it saves only over a slot whose progress it holds or the player chose to replace, and at
// its start brings over what another device has saved since.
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
            if (isRead && text != null) catchUp(text);
            else GeneralManager.instance.init();
        }));
    }

    /// <summary>
    /// The question is asked only when each side holds progress that the other has not seen; otherwise the side that holds it all is
    /// kept. A save that carried nothing, however it ended, holds nothing to weigh.
    /// </summary>
    private void catchUp(string text)
    {
        var snapshot = text == "" ? null : readSnapshot(text, isPlayerTold: false);
        // An empty or damaged slot holds nothing to lose, and this device's next save mends it, unless the device holds nothing either.
        if (snapshot == null) agree(sync => sync.goOver(text, isNewPlayer: false, unlessHoldingNothing: true));
        else if (holdsWhatTheStoreHolds(snapshot)) agree(sync => sync.adopt(text));
        else if (standing(text) is var (isSlotUnseen, isDeviceUnsent) && !(isSlotUnseen && isDeviceUnsent))
        {
            if (isSlotUnseen)
            {
                writeSnapshotAtStart(snapshot, text, isNewPlayer: false);
                Device.preferences.notify(StoreNotice.CloudFromOtherDevice);
            }
            else agree(sync => sync.holdAllOf(text, isAheadOfIt: isDeviceUnsent));
        }
        else
        {
            askWhichToKeep(snapshot, text, isNewPlayer: false);
            return;
        }
        GeneralManager.instance.init();
    }

    /// <summary>Whether the slot holds progress that the records lack, and whether the records hold progress that the slot lacks.</summary>
    private (bool isSlotUnseen, bool isDeviceUnsent) standing(string text)
    {
        var sync = local.getCloudSync();
        // A store from before devices kept track cannot tell, and takes care.
        if (!sync.isSettled) return (true, true);
        var lineage = SaveLineage.of(text);
        // A save that the store does not know of may have carried the records: its answer was lost, or so were the store's last writes,
        // to a kill or with a damaged store.
        var isDeviceUnsent = !lineage.Contains(markLeftReady)
            && (sync.isAhead || sync.sentMark != "" && !lineage.Contains(sync.sentMark));
        return (!sync.marks.Contains(lineage[0]), isDeviceUnsent);
    }

    // Nothing is written before the answer, so a quit leaves the question for the next start.
    private void askWhichToKeep(AllDataInfos cloud, string text, bool isNewPlayer)
    {
        var stored = local.getCommonInfos<CommonData>(nameof(Key.CommonData));
        var device = new SavedProgress(stored.isBlank ? 1 : stored.currentStage, local.getCloudSync().savedSecond);
        Scene.find("LoadingPanel").isActive = false;
        UIManager.instance.showGroupCloudChoice(device, new SavedProgress(cloud.commonData!.currentStage, cloud.id),
            keepDevice: () =>
            {
                takeOver(text, hasOwnProgress: true);
                GeneralManager.instance.init();
                // The choice is made, so the other device should find it at its next start.
                saveCloudDefaultAllData();
            },
            keepCloud: () =>
            {
                writeSnapshotAtStart(cloud, text, isNewPlayer);
                GeneralManager.instance.init();
            });
    }

    /// <summary>The records, the player's id and the slot's lineage land in one frame, so that a crash leaves all or none of them.</summary>
    /// <param name="isNewPlayer">Whether another player played here before, whose new-player gifts are not this one's.</param>
    private static void writeSnapshotAtStart(AllDataInfos snapshot, string text, bool isNewPlayer)
    {
        snapshot.writeToStore(isBackup: false, keepsGifts: !isNewPlayer);
        takeOver(text, hasOwnProgress: false);
    }

    /// <summary>The store's records are the signed-in player's from now on: the slot's, or their own to be saved over it.</summary>
    private static void takeOver(string slotText, bool hasOwnProgress)
    {
        var isNewPlayer = local.getUserId() != services.userId;
        local.setUserId(services.userId);
        if (hasOwnProgress) agree(sync => sync.goOver(slotText, isNewPlayer));
        else agree(sync => sync.adopt(slotText));
    }

    private static void agree(Action<CloudSyncData> change)
    {
        var sync = local.getCloudSync();
        change(sync);
        local.setCloudSync(sync);
    }

    /// <summary>The slot holds the same progress as the store, whoever wrote it and whenever.</summary>
    private static bool holdsWhatTheStoreHolds(AllDataInfos snapshot) => snapshot.progressText() == AllDataInfos.ofStore().progressText();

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

    // A guest's progress counts too: it is what a first sign-in must not drop unasked.
    private void noteProgress(string key)
    {
        // A run without the start-up (a test of the store alone) has no loaded game whose progress could be unsent.
        if (!Device.isPhone || GeneralManager.instance is not { isGameLoaded: true } || !progressRecords.Contains(key)) return;
        // The wallet's gold is saved now and then, and whatever saves it carries the player's gold with it, the clock's change too.
        var isPlayers = key == nameof(Key.CommonData) ? CommonDataManager.instance.holdsPlayersChange : !isClockChanging;
        if (isPlayers) markProgress();
    }

    private static void markProgress()
    {
        var sync = local.getCloudSync();
        (sync.isAhead, sync.savedSecond) = (true, Device.unixSeconds);
        local.setCloudSync(sync);
    }

    /// <param name="carriesProgress">Whether the save carried progress of this device's own: one refused leaves it unsent.</param>
    private static void hearSave(string sent, string mark, bool carriesProgress, CloudWrite outcome)
    {
        var sync = local.getCloudSync();
        if (outcome == CloudWrite.Saved) sync.version = sent;
        if (outcome == CloudWrite.Saved && sync.sentMark == mark) sync.sentMark = "";
        // A refused save did not land, and no other save carried its new mark; a failed one may yet have landed.
        if (outcome == CloudWrite.Refused && carriesProgress) sync.isAhead = true;
        if (outcome == CloudWrite.Refused && carriesProgress && sync.sentMark == mark) sync.sentMark = "";
        if (outcome != CloudWrite.Failed && sync.sentVersion == sent) sync.sentVersion = "";
        local.setCloudSync(sync);
    }

    /// <summary>What the player is shown of one side of the choice.</summary>
    /// <param name="savedSecond">Unix seconds; 0 when it is not known.</param>
    public sealed record SavedProgress(long wave, long savedSecond);
}
