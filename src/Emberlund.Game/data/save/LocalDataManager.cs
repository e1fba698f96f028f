namespace Emberlund.Game;

/// <summary>The game's one door to the device preference store.</summary>
public sealed partial class LocalDataManager : Component
{
    /// <summary>The keys of the store; it is a member's name that counts, never its value.</summary>
    public enum LocalDataKey
    {
        AndroidIdUserId,
        LastAdCountDay,
        LastGenerateHourlyRaiderCardDay,
        lastGenerateHourlyRaiderCardHour,
        HourlyRaiderCardInfos,
        DayAdCountInfos,
        AdBufStartInfos,
        RaiderDataInfos,
        LaserTowerDataInfos,
        MapCaveDataInfos,
        BagDataInfos,
        CommonData,
        AllDataInfos,
        NewUserGiftData,
        ScarecrowDataInfos,
        CharacteristicDataInfos,
        QuestDataInfos,
        PendingUserDataDeletion,
        CloudSyncData,
        CloudHistoryData,
    }

    public static LocalDataManager instance { get; private set; } = null!;

    /// <summary>Raised after an owner has saved its record, with the record's key.</summary>
    public event Action<string>? recordSaved;

    /// <summary>Raised after an owner has saved its record with something in it that the store did not hold, with the record's key.</summary>
    public event Action<string>? recordChanged;

    private static PreferenceStore store => Device.preferences;

    protected override void onCreate() => instance = this;

    /// <summary>Loads a record, or a new one when none is stored. A damaged one gives way to its last good copy.</summary>
    public T getCommonInfos<T>(string key) where T : class, new() => load<T>(key) ?? new T();

    /// <summary>Whether the record stored under its type's name turns out damaged, with no good copy to take its place.</summary>
    public bool isLost<T>() where T : class, new() => load<T>(typeof(T).Name) is null;

    /// <summary>Saves a record, unless a restored backup is waiting in the store for the next start.</summary>
    public void setCommonInfos<T>(T? infos, string key) where T : class
    {
        if (CloudSaveManager.instance.isLoading) return;
        var text = RecordJson.write(infos);
        var isChanged = text != store.getText(key);
        store.setText(key, text);
        recordSaved?.Invoke(key);
        if (isChanged) recordChanged?.Invoke(key);
    }

    /// <summary>Saves a record whatever is waiting in the store; this is how a backup gets there.</summary>
    public void setCommonInfosForLoading<T>(T? infos, string key) where T : class => store.setText(key, RecordJson.write(infos));

    public void setEmpty(string key) => store.delete(key);

    private static T? load<T>(string key) where T : class, new()
    {
        string stored = store.getText(key);
        if ((stored == "" ? new T() : RecordJson.tryRead<T>(stored)) is { } record) return record;

        // The store keeps the damaged text and has the player told, so progress never vanishes silently.
        var lastGood = store.recover(key, text => RecordJson.tryRead<T>(text) is not null);
        return lastGood is null ? null : RecordJson.read<T>(lastGood);
    }
}
