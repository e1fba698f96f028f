using Key = Emberlund.Game.LocalDataManager.LocalDataKey;

namespace Emberlund.Game;

/// <summary>The whole saved game as one record, which is what the cloud holds.</summary>
public sealed class AllDataInfos
{
    /// <summary>The Unix second of an autosave; 0 in every other snapshot.</summary>
    public long id;
    public CommonData? commonData;
    public BagDataInfos? bagDataInfos;
    public RaiderDataInfos? raiderDataInfos;
    public LaserTowerDataInfos? laserTowerDataInfos;
    public MapCaveDataInfos? mapCaveDataInfos;
    public CharacteristicDataInfos? characteristicDataInfos;
    public ScarecrowDataInfos? scarecrowDataInfos;
    public AdBufStartInfos? adBufStartInfos;
    public DayAdCountInfos? dayAdCountInfos;
    public NewUserGiftUIManager.NewUserGiftData? newUserGiftData;
    public QuestDataInfos? questDataInfos;

    /// <summary>Which saves an autosave holds; none in every other snapshot.</summary>
    public SaveHistory? history;

    /// <summary>A snapshot that holds each owner's live record.</summary>
    public static AllDataInfos ofRunningGame(long id = 0) => new()
    {
        id = id,
        commonData = CommonDataManager.instance.commonData,
        bagDataInfos = BagManager.instance.bagDataInfos,
        raiderDataInfos = RaiderManager.instance.raiderDataInfos,
        laserTowerDataInfos = TowerUIManager.instance.laserTowerDataInfos,
        mapCaveDataInfos = MonsterCaveUIManager.instance.mapCaveDataInfos,
        characteristicDataInfos = CharacteristicNodeManager.instance.characteristicDataInfos,
        adBufStartInfos = AdManager.instance.adBufStartInfos,
        dayAdCountInfos = AdManager.instance.dayAdCountInfos,
        newUserGiftData = NewUserGiftUIManager.instance.newUserGiftData,
        questDataInfos = QuestUIManager.instance.questDataInfos,
    };

    /// <summary>A snapshot of what the preference store holds, as the next start would load it.</summary>
    public static AllDataInfos ofStore()
    {
        var local = LocalDataManager.instance;
        return new AllDataInfos
        {
            commonData = read<CommonData>(),
            bagDataInfos = read<BagDataInfos>(),
            raiderDataInfos = read<RaiderDataInfos>(),
            laserTowerDataInfos = read<LaserTowerDataInfos>(),
            mapCaveDataInfos = read<MapCaveDataInfos>(),
            characteristicDataInfos = read<CharacteristicDataInfos>(),
            adBufStartInfos = read<AdBufStartInfos>(),
            dayAdCountInfos = read<DayAdCountInfos>(),
            questDataInfos = read<QuestDataInfos>(),
        };

        T read<T>() where T : class, new() => local.getCommonInfos<T>(typeof(T).Name);
    }

    /// <summary>
    /// The progress alone: not the moment of saving, nor the offers' timers and counts, which the game fills in as it loads, nor the
    /// new-player gifts, which belong to the device, nor which saves it came from.
    /// </summary>
    public string progressText()
    {
        var progress = (AllDataInfos)MemberwiseClone();
        (progress.id, progress.adBufStartInfos, progress.dayAdCountInfos, progress.newUserGiftData) = (0, null, null, null);
        progress.history = null;
        return RecordJson.write(progress);
    }

    /// <summary>Puts the snapshot into the preference store. The new-player gifts are never taken from it.</summary>
    /// <param name="isBackup">Whether this is the restore that has already shut the store to ordinary saves.</param>
    /// <param name="keepsGifts">
    /// Whether the device keeps its own gift record: so it does when its player's progress comes over from another device, and a
    /// restored backup or another player's progress removes it.
    /// </param>
    /// <param name="only">The keys of the records to put there, when not all of them.</param>
    public void writeToStore(bool isBackup, bool keepsGifts, ICollection<string>? only = null)
    {
        var local = LocalDataManager.instance;
        write(commonData, Key.CommonData);
        write(bagDataInfos, Key.BagDataInfos);
        write(raiderDataInfos, Key.RaiderDataInfos);
        write(laserTowerDataInfos, Key.LaserTowerDataInfos);
        write(mapCaveDataInfos, Key.MapCaveDataInfos);
        write(characteristicDataInfos, Key.CharacteristicDataInfos);
        write(scarecrowDataInfos, Key.ScarecrowDataInfos);
        write(adBufStartInfos, Key.AdBufStartInfos);
        write(dayAdCountInfos, Key.DayAdCountInfos);
        write(questDataInfos, Key.QuestDataInfos);
        if (!keepsGifts) local.setEmpty(nameof(Key.NewUserGiftData));

        void write<T>(T? part, Key key) where T : class
        {
            if (only != null && !only.Contains(key.ToString())) return;
            if (isBackup) local.setCommonInfosForLoading(part, key.ToString());
            else local.setCommonInfos(part, key.ToString());
        }
    }
}
