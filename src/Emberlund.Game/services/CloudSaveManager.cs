using System.Text.Json;
using Key = Emberlund.Game.LocalDataManager.LocalDataKey;

namespace Emberlund.Game;

/// <summary>Keeps a copy of the whole saved game in the player's cloud slots, and brings it back.</summary>
public sealed partial class CloudSaveManager : Component
{
    public const string autosaveSlot = "defaultData";

    private const float autosaveSeconds = 1800;
    private const long lastStageWithoutUpdateCheck = 1000;
    private const float fetchSeconds = 10;
    private const int longestLoadSeconds = 3;

    /// <summary>A restored backup waits in the store for the next start, and nothing may be saved over it.</summary>
    public bool isLoading;

    public static CloudSaveManager instance { get; private set; } = null!;

    private static GameServicesBinder services => GameServicesBinder.inst;

    private static LocalDataManager local => LocalDataManager.instance;

    /// <summary>An id is stored once its slot is restored or found empty; until then the records may be another player's.</summary>
    private static bool areRecordsThePlayers => local.getUserId() == services.userId;

    public void startExecuteEvery() => startRoutine(executeEvery30Minutes());

    /// <summary>
    /// The autosave. It tells the player nothing, whatever becomes of it, and never goes over a save whose progress this device's
    /// records do not hold: the next start sorts that out.
    /// </summary>
    public void saveCloudDefaultAllData()
    {
        // A run without the start-up (a test of the store alone) has no loaded game to save.
        if (services.isGuest || isLoading || !areRecordsThePlayers || GeneralManager.instance is not { isGameLoaded: true }) return;
        // The gold won since the wallet's last save would otherwise reach the cloud alone, and a crash would leave the device short
        // of it and yet sure that it holds all that the slot holds.
        CommonDataManager.instance.saveMoney();
        var (history, sync) = (local.getCloudHistory(), local.getCloudSync());
        // Until a start has settled which saves the records hold, any save of its own might go over newer progress.
        if (!history.isKnown || history.waitsForLostRecords) return;
        var carriesProgress = history.isAhead || history.wasAheadUnseen;
        // A device that took nothing from the slot and has played nothing since holds a new game, which is no progress to put
        // anywhere; over a damaged slot it is still better than nothing.
        if (!carriesProgress && history.held.isEmpty && history.damagedSlot == "") return;

        var snapshot = AllDataInfos.ofRunningGame(Device.unixSeconds);
        var count = history.send(carriesProgress);
        snapshot.history = history.held.copy();
        var text = RecordJson.write(snapshot);
        var (sent, name, accepts) = (GameServicesBinder.versionOf(text), history.device, acceptedBy(history));
        (history.lastSentVersion, history.lastSentHeld) = (sent, snapshot.history.copy());
        // The last release's record holds as unsent all play that no save is known to have landed with, so a save after one that
        // failed or was never answered carries that play in its terms, even when it carries nothing new in ours.
        var carriesUnsent = carriesProgress || sync.mayHoldUnsent;
        sync.send(text, carriesUnsent);
        local.setCloudState(history, sync);
        services.SaveCloudOver(autosaveSlot, text, accepts, outcome => hearSave(sent, name, count, carriesUnsent, outcome));
    }

    public void saveCloudBy<T>(string slotName, T record) where T : class => services.SaveCloud(slotName, RecordJson.write(record), null);

    /// <summary>
    /// Puts the new player's autosave into the store, and then lets the start-up go on, whatever came of it. Progress that this
    /// device holds and no slot has, played as a guest or by the account signed in before and not sent, would be lost: an empty or
    /// damaged slot takes it over, and a slot with progress of its own has the player choose.
    /// </summary>
    public void loadCloudDefaultAllDataByChangeUser()
    {
        if (services.isGuest) return;
        services.LoadCloud(autosaveSlot, (isRead, text) => GeneralManager.instance.loadingGoesOnAfter(() =>
        {
            if (isRead && text != null && !startAsNewPlayer(text)) return;
            GeneralManager.instance.init();
        }));
    }

    public string getAllDataString() => RecordJson.write(AllDataInfos.ofRunningGame());

    public string getAllDataStringWithoutMapCaveData()
    {
        var snapshot = AllDataInfos.ofRunningGame();
        snapshot.mapCaveDataInfos = null;
        return RecordJson.write(snapshot);
    }

    /// <summary>Hands over the slot's text, or the empty text if it has not come within three seconds. Nothing calls it yet.</summary>
    public IEnumerator<Wait> LoadCloudAsync(string slotName, Action<string> onComplete)
    {
        string? answer = null;
        services.LoadCloud(slotName, (_, text) => answer = text ?? "");
        for (var second = 0; second < longestLoadSeconds && answer == null; second++) yield return Wait.seconds(1);
        onComplete(answer ?? "");
    }

    /// <summary>Nothing calls it yet.</summary>
    public string getAndroidIdUserId() => Device.id + services.userId;

    protected override void onCreate()
    {
        instance = this;
        local.recordChanged += noteProgress;
        // A desktop never signs in.
        if (!Device.isPhone) return;
        var (history, sync) = (local.getCloudHistory(), local.getCloudSync());
        // The slot holds the only good copy of a record that cannot be loaded, and it comes back from there alone.
        if (!services.isGuest) history.lostRecords = [.. history.lostRecords.Union(lostProgressRecords())];
        // A new game holds nothing to lose, so that only play from here on counts as a guest's progress at a first sign-in.
        if (local.getUserId() == "" && Device.preferences.getText(nameof(Key.CommonData)) == "" && !history.isKnown && !sync.isSettled)
        {
            history.adopt(new SaveHistory());
            sync.agreeWith("", hasOwnProgress: false);
        }
        // The last release cannot tell that a record waits, since the damaged text is gone from the store; as long as it does not know
        // where the device stands, it saves nothing and asks. Whatever ends the wait settles the record again.
        if (history.isKnown && history.waitsForLostRecords) sync.isSettled = false;
        history.beginRun();
        local.setCloudState(history, sync);
    }

    // After the wallet's own last save, so that the store holds what the snapshot holds and nothing counts as progress not sent.
    protected override void onQuit()
    {
        saveCloudDefaultAllData();
        if (!Device.isPhone) return;
        var (history, sync) = (local.getCloudHistory(), local.getCloudSync());
        history.isRunning = false;
        local.setCloudState(history, sync);
    }

    /// <summary>
    /// The device holds progress that no slot of the new player's has: played as a guest or kept from before devices kept track, or
    /// played by the account signed in before and not known to have reached its slot, which this player cannot read.
    /// </summary>
    private static bool holdsUnsentProgress()
    {
        var (history, sync) = (local.getCloudHistory(), local.getCloudSync());
        if (history.isKnown) return history.mayHoldUnsent;
        return sync.mayHoldUnsent && !holdsOnlyANewGame(sync)
            || !sync.isSettled && !local.getCommonInfos<CommonData>(nameof(Key.CommonData)).isBlank;
    }

    private static IEnumerable<string> lostProgressRecords()
    {
        if (local.isLost<CommonData>()) yield return nameof(Key.CommonData);
        if (local.isLost<RaiderDataInfos>()) yield return nameof(Key.RaiderDataInfos);
        if (local.isLost<BagDataInfos>()) yield return nameof(Key.BagDataInfos);
        if (local.isLost<LaserTowerDataInfos>()) yield return nameof(Key.LaserTowerDataInfos);
        if (local.isLost<MapCaveDataInfos>()) yield return nameof(Key.MapCaveDataInfos);
        if (local.isLost<CharacteristicDataInfos>()) yield return nameof(Key.CharacteristicDataInfos);
        if (local.isLost<QuestDataInfos>()) yield return nameof(Key.QuestDataInfos);
    }

    private IEnumerator<Wait> executeEvery30Minutes()
    {
        while (true)
        {
            yield return Wait.seconds(autosaveSeconds);
            if (!Device.isOnline) continue;
            saveCloudDefaultAllData();
            if (StageManager.instance.currentStage <= lastStageWithoutUpdateCheck) continue;

            var remote = RemoteServicesBinder.inst;
            remote.FetchDataAsync();
            yield return Wait.seconds(fetchSeconds);
            if (remote.currentBuildVersion < remote.getMinVersion()) UIManager.instance.showGroupCheckUpdate("최신 버전으로 업데이트가 필요합니다.");
        }
    }

    /// <summary>All the records or none: the whole text is parsed first, and one frame's writes reach the disk together.</summary>
    private bool restoreBackup(string text)
    {
        if (readSnapshot(text, isPlayerTold: false) is not { } snapshot) return false;
        isLoading = true;
        snapshot.writeToStore(isBackup: true, keepsGifts: false);
        // The player chose the backup, so no other device's save may take its place unasked at the next start.
        markProgress(key: null);
        return true;
    }

    /// <summary>The snapshot in a slot's text, or none when the text is damaged.</summary>
    /// <param name="isPlayerTold">Whether nothing else would explain to the player why their progress is not there.</param>
    private static AllDataInfos? readSnapshot(string text, bool isPlayerTold)
    {
        try
        {
            var snapshot = RecordJson.read<AllDataInfos>(text);
            // Any JSON object parses, and would start the player afresh.
            return snapshot.commonData!.isBlank ? throw new JsonException("The text holds no saved game.") : snapshot;
        }
        catch (JsonException exception)
        {
            Log.write("A cloud save is damaged: " + exception.Message);
            UIManager.instance.logToDebugPanel("Exception. \n" + exception.Message);
            if (isPlayerTold) Device.preferences.notify(StoreNotice.CloudDamaged);
            return null;
        }
    }
}
