using System.Text.Json;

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

    /// <summary>An id is stored once its slot is restored or found empty; until then the records may be another player's.</summary>
    private static bool areRecordsThePlayers => LocalDataManager.instance.getUserId() == services.userId;

    public void startExecuteEvery() => startRoutine(executeEvery30Minutes());

    /// <summary>The autosave. It tells the player nothing, whatever becomes of it.</summary>
    public void saveCloudDefaultAllData()
    {
        if (services.isGuest || isLoading || !areRecordsThePlayers || !GeneralManager.instance.isGameLoaded) return;
        saveCloudBy(autosaveSlot, AllDataInfos.ofRunningGame(Device.unixSeconds));
    }

    public void saveCloudBy<T>(string slotName, T record) where T : class => services.SaveCloud(slotName, RecordJson.write(record), null);

    /// <summary>Puts the new player's autosave into the store, and then lets the start-up go on, whatever came of it.</summary>
    public void loadCloudDefaultAllDataByChangeUser()
    {
        if (services.isGuest) return;
        services.LoadCloud(autosaveSlot, (isRead, text) =>
        {
            if (isRead && (string.IsNullOrEmpty(text) || restore(text, isBackup: false)))
                LocalDataManager.instance.setUserId(services.userId);
            GeneralManager.instance.init();
        });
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
        // The cloud then holds the only good copy. As on a new device, it is restored rather than saved over.
        if (Device.isPhone && !services.isGuest && hasLostProgress(LocalDataManager.instance)) LocalDataManager.instance.setUserId("");
    }

    // An iPhone restores nothing at the start, so it may take over only a slot that holds nothing to lose.
    protected override void onFirstFrame()
    {
        if (Device.platform != DevicePlatform.IPhone || services.isGuest || areRecordsThePlayers) return;
        services.LoadCloud(autosaveSlot, (isRead, text) =>
        {
            if (isRead && text == "") LocalDataManager.instance.setUserId(services.userId);
        });
    }

    private static bool hasLostProgress(LocalDataManager local) =>
        local.isLost<CommonData>() || local.isLost<RaiderDataInfos>() || local.isLost<BagDataInfos>()
        || local.isLost<LaserTowerDataInfos>() || local.isLost<MapCaveDataInfos>() || local.isLost<CharacteristicDataInfos>()
        || local.isLost<QuestDataInfos>();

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
    private bool restore(string text, bool isBackup)
    {
        AllDataInfos snapshot;
        try
        {
            snapshot = RecordJson.read<AllDataInfos>(text);
            // Any JSON object parses, and would start the player afresh.
            if (snapshot.commonData!.isBlank) throw new JsonException("The text holds no saved game.");
        }
        catch (JsonException exception)
        {
            Log.write("A cloud save is damaged: " + exception.Message);
            UIManager.instance.logToDebugPanel("Exception. \n" + exception.Message);
            // At the start nothing else would explain why the player's progress is not there.
            if (!isBackup) Device.preferences.notify(StoreNotice.CloudDamaged);
            return false;
        }
        isLoading |= isBackup;
        snapshot.writeToStore(isBackup);
        return true;
    }
}
