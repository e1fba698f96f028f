using static Emberlund.Game.GameServicesBinder;
using Key = Emberlund.Game.LocalDataManager.LocalDataKey;

namespace Emberlund.Game;

// One player may play on several devices, in turns or at once. Each device remembers which version of the autosave slot its records
// last agreed with, saves only over that version, and at its start brings over what another device has saved since.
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

    private void catchUp(string text)
    {
        var (sync, slot) = (local.getCloudSync(), versionOf(text));
        var snapshot = text == "" ? null : readSnapshot(text, isPlayerTold: false);
        if (sync.isSettled && slot == sync.version)
        {
            // A save of this device's that never reached the slot leaves its progress ahead of it.
            if (sync.sentVersion != "") agreeWith(text, hasOwnProgress: true);
        }
        else if (sync.isSettled && slot == sync.sentVersion) agreeWith(text, sync.isAhead);
        // An empty or damaged slot holds nothing to lose, and this device's next save mends it.
        else if (snapshot == null) agreeWith(text, hasOwnProgress: true);
        else if (holdsWhatTheStoreHolds(snapshot)) agreeWith(text, hasOwnProgress: false);
        else if (sync is { isSettled: true, isAhead: false } && (sync.sentVersion == "" || sync.isSentIdle))
        {
            writeSnapshotAtStart(snapshot, text, isNewPlayer: false);
            Device.preferences.notify(StoreNotice.CloudFromOtherDevice);
        }
        else
        {
            askWhichToKeep(snapshot, text, isNewPlayer: false);
            return;
        }
        GeneralManager.instance.init();
    }

    // Nothing is written before the answer, so a quit leaves the question for the next start.
    private void askWhichToKeep(AllDataInfos cloud, string text, bool isNewPlayer)
    {
        var stored = local.getCommonInfos<CommonData>(nameof(LocalDataManager.LocalDataKey.CommonData));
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

    /// <summary>The records, the player's id and the slot's version land in one frame, so that a crash leaves all or none of them.</summary>
    /// <param name="isNewPlayer">Whether another player played here before, whose new-player gifts are not this one's.</param>
    private static void writeSnapshotAtStart(AllDataInfos snapshot, string text, bool isNewPlayer)
    {
        snapshot.writeToStore(isBackup: false, keepsGifts: !isNewPlayer);
        takeOver(text, hasOwnProgress: false);
    }

    /// <summary>The store's records are the signed-in player's from now on, and agree with the slot's text.</summary>
    private static void takeOver(string slotText, bool hasOwnProgress)
    {
        local.setUserId(services.userId);
        agreeWith(slotText, hasOwnProgress);
    }

    private static void agreeWith(string slotText, bool hasOwnProgress)
    {
        var sync = local.getCloudSync();
        sync.agreeWith(versionOf(slotText), hasOwnProgress);
        local.setCloudSync(sync);
    }

    /// <summary>The slot holds the same progress as the store, whoever wrote it and whenever.</summary>
    private static bool holdsWhatTheStoreHolds(AllDataInfos snapshot) => snapshot.progressText() == AllDataInfos.ofStore().progressText();

    // The game saves these by itself as the clock runs: the shop's hourly offers, which stay on the device, and the offer buffs as
    // they end, which the progress of two saves is compared without. An idle device holds no progress for them.
    private static readonly HashSet<string> clockRecords = [nameof(Key.HourlyRaiderCardInfos), nameof(Key.AdBufStartInfos)];

    private bool isClockChanging;
    private long clockFrame = -1;
    private long playerFrame = -1;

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
        if (!Device.isPhone || GeneralManager.instance is not { isGameLoaded: true }) return;
        var frame = GameTime.frame;
        if (isClockChanging || clockRecords.Contains(key)) clockFrame = frame;
        // The wallet saves at the end of a frame the gold that came with the clock's change, such as a quest's pay.
        else if (key != nameof(Key.CommonData) || clockFrame != frame || playerFrame == frame)
        {
            playerFrame = frame;
            markProgress();
        }
    }

    private static void markProgress()
    {
        var sync = local.getCloudSync();
        (sync.isAhead, sync.savedSecond) = (true, Device.unixSeconds);
        local.setCloudSync(sync);
    }

    /// <param name="wasAhead">Whether the save carried progress that the slot did not hold: one that did not land leaves it unsent.</param>
    private static void hearSave(string sent, bool wasAhead, CloudWrite outcome)
    {
        var sync = local.getCloudSync();
        if (outcome == CloudWrite.Saved) sync.version = sent;
        // An idle device's save, refused because another device saved meanwhile, leaves it with nothing of its own to weigh.
        else sync.isAhead |= wasAhead;
        // A failed save may yet have landed, so the next one may still go over it; a refused one did not.
        if (outcome != CloudWrite.Failed && sync.sentVersion == sent) sync.sentVersion = "";
        local.setCloudSync(sync);
    }

    /// <summary>What the player is shown of one side of the choice.</summary>
    /// <param name="savedSecond">Unix seconds; 0 when it is not known.</param>
    public sealed record SavedProgress(long wave, long savedSecond);
}
