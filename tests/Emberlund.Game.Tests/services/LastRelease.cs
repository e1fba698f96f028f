using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Emberlund.Game.Tests;

/// <summary>
/// What the release before saves were named did to a device's store and to its slot in a start and a quit, played on the store and the
/// cloud folder while the game is not running. It knew the slot only by the versions of whole texts, kept six fields of the sync
/// record and dropped every other, wrote slot texts that name no saves, and touched no other key in a start and a quit without play.
/// </summary>
internal sealed class LastRelease(PreferenceStore store, string userId, Func<long> now)
{
    private const string syncKey = nameof(LocalDataManager.LocalDataKey.CloudSyncData);
    private const string userKey = "userId";

    private static readonly JsonSerializerOptions plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>A slot's fields and the store's keys, in the order of that release's snapshot.</summary>
    private static readonly (string field, string key)[] records =
    [
        ("commonData", nameof(CommonData)), ("bagDataInfos", nameof(BagDataInfos)), ("raiderDataInfos", nameof(RaiderDataInfos)),
        ("laserTowerDataInfos", nameof(LaserTowerDataInfos)), ("mapCaveDataInfos", nameof(MapCaveDataInfos)),
        ("characteristicDataInfos", nameof(CharacteristicDataInfos)), ("scarecrowDataInfos", nameof(ScarecrowDataInfos)),
        ("adBufStartInfos", nameof(AdBufStartInfos)), ("dayAdCountInfos", nameof(DayAdCountInfos)),
        ("newUserGiftData", nameof(LocalDataManager.LocalDataKey.NewUserGiftData)), ("questDataInfos", nameof(QuestDataInfos)),
    ];

    private Sync sync = RecordJson.read<Sync>(store.getText(syncKey) is { Length: > 0 } text ? text : "{}");

    /// <summary>
    /// Whether the start went on as it was, took the slot's records in place of the store's, its player's or another's, or put the
    /// question.
    /// </summary>
    public enum Start { WentOn, Took, TookForAnotherPlayer, Asks }

    /// <summary>The version of the slot's text that the store agrees with, as the start found it.</summary>
    public string agreedVersion => sync.version;

    /// <summary>The start, online with the slot's text or offline with none.</summary>
    public Start start(string? slotText)
    {
        if (slotText == null || userId == "") return Start.WentOn;
        if (store.getText(userKey) != userId) return startAsAnotherPlayer(slotText);

        var slot = GameServicesBinder.versionOf(slotText);
        if (sync.isSettled && slot == sync.version)
        {
            if (sync.sentVersion != "") agreeWith(slotText, hasOwnProgress: true);
        }
        else if (sync.isSettled && slot == sync.sentVersion) agreeWith(slotText, sync.isAhead);
        else if (!isSound(slotText)) agreeWith(slotText, hasOwnProgress: true);
        else if (holdsWhatTheStoreHolds(slotText)) agreeWith(slotText, hasOwnProgress: false);
        else if (sync is { isSettled: true, isAhead: false } && (sync.sentVersion == "" || sync.isSentIdle))
        {
            take(slotText, isNewPlayer: false);
            return Start.Took;
        }
        else return Start.Asks;
        return Start.WentOn;
    }

    /// <summary>The answer to the question of <see cref="start"/>.</summary>
    public void answer(string slotText, bool keepsThisDevice)
    {
        if (keepsThisDevice) takeOver(slotText, hasOwnProgress: true);
        else take(slotText, isNewPlayer: store.getText(userKey) != userId);
    }

    /// <summary>Play: the change goes into the store's records, and counts as progress of the device's own.</summary>
    public void play(Action<PreferenceStore> change)
    {
        change(store);
        (sync.isAhead, sync.savedSecond) = (true, now());
        keep();
    }

    /// <summary>The quit's save, written over the slot if that is the version it accepts; offline it fails.</summary>
    /// <returns>The slot's new text, or null when nothing was written.</returns>
    public string? quit(string? slotText)
    {
        if (userId == "" || store.getText(userKey) != userId || !sync.isSettled) return null;
        var text = snapshotText();
        var (sent, wasAhead) = (GameServicesBinder.versionOf(text), sync.isAhead);
        string[] accepted = sync.sentVersion == "" ? [sync.version] : [sync.version, sync.sentVersion];
        (sync.sentVersion, sync.isSentIdle, sync.isAhead) = (sent, !wasAhead, false);
        var outcome = slotText == null ? "failed" : accepted.Contains(GameServicesBinder.versionOf(slotText)) ? "saved" : "refused";
        if (outcome == "saved") sync.version = sent;
        else sync.isAhead |= wasAhead;
        if (outcome != "failed" && sync.sentVersion == sent) sync.sentVersion = "";
        keep();
        return outcome == "saved" ? text : null;
    }

    private Start startAsAnotherPlayer(string slotText)
    {
        if (slotText == "") takeOver("", hasOwnProgress: true);
        else if (!isSound(slotText)) return Start.WentOn;
        else if (holdsGuestProgress() && holdsWhatTheStoreHolds(slotText)) takeOver(slotText, hasOwnProgress: false);
        else if (holdsGuestProgress()) return Start.Asks;
        else
        {
            take(slotText, isNewPlayer: true);
            return Start.TookForAnotherPlayer;
        }
        return Start.WentOn;
    }

    private bool holdsGuestProgress() => store.getText(userKey) == ""
        && (sync.isAhead || !sync.isSettled && !(read<CommonData>(store.getText(nameof(CommonData))) is { isBlank: false }));

    private void take(string slotText, bool isNewPlayer)
    {
        var slot = JsonNode.Parse(slotText)!.AsObject();
        foreach (var (field, key) in records)
        {
            if (key == nameof(LocalDataManager.LocalDataKey.NewUserGiftData)) continue;
            store.setText(key, slot[field]!.ToJsonString(plain));
        }
        if (isNewPlayer) store.delete(nameof(LocalDataManager.LocalDataKey.NewUserGiftData));
        takeOver(slotText, hasOwnProgress: false);
    }

    private void takeOver(string slotText, bool hasOwnProgress)
    {
        store.setText(userKey, userId);
        agreeWith(slotText, hasOwnProgress);
    }

    private void agreeWith(string slotText, bool hasOwnProgress)
    {
        (sync.isSettled, sync.version, sync.sentVersion, sync.isSentIdle) = (true, GameServicesBinder.versionOf(slotText), "", false);
        sync.isAhead = hasOwnProgress;
        keep();
    }

    private void keep() => store.setText(syncKey, RecordJson.write(sync));

    /// <summary>Any JSON object with a played wallet in it.</summary>
    private static bool isSound(string slotText)
    {
        try
        {
            return JsonNode.Parse(slotText)?["commonData"] is JsonObject wallet
                && read<CommonData>(wallet.ToJsonString()) is { isBlank: false };
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The records of progress, without the moment of saving, the offers' timers and counts, and the gifts.</summary>
    private bool holdsWhatTheStoreHolds(string slotText)
    {
        var slot = JsonNode.Parse(slotText)!.AsObject();
        return progressOf(field => slot[field]?.ToJsonString(plain) ?? "", isStore: false)
            == progressOf(field => store.getText(records.Single(record => record.field == field).key), isStore: true);
    }

    private static string progressOf(Func<string, string> textOf, bool isStore)
    {
        return string.Join("|",
            same<CommonData>("commonData"), same<BagDataInfos>("bagDataInfos"), same<RaiderDataInfos>("raiderDataInfos"),
            same<LaserTowerDataInfos>("laserTowerDataInfos"), same<MapCaveDataInfos>("mapCaveDataInfos"),
            same<CharacteristicDataInfos>("characteristicDataInfos"),
            // The snapshot of a store left the scarecrows out, and so did the running game's.
            isStore ? RecordJson.write<ScarecrowDataInfos>(null) : same<ScarecrowDataInfos>("scarecrowDataInfos"),
            same<QuestDataInfos>("questDataInfos"));

        string same<T>(string field) where T : class, new() => RecordJson.write(read<T>(textOf(field)) ?? new T());
    }

    private static T? read<T>(string text) where T : class => text == "" ? null : RecordJson.tryRead<T>(text);

    /// <summary>The whole saved game as that release wrote it: the store's records, the scarecrows left out, and no saves named.</summary>
    private string snapshotText()
    {
        var snapshot = new JsonObject { ["id"] = now() };
        foreach (var (field, key) in records)
        {
            var text = store.getText(key);
            snapshot[field] = JsonNode.Parse(key == nameof(ScarecrowDataInfos) || text == "" ? emptyRecord(key) : text);
        }
        // It saved the running game, whose wallet is a new game's when the store holds none or a blank one.
        if (read<CommonData>(store.getText(nameof(CommonData))) is not { isBlank: false })
            snapshot["commonData"] = JsonNode.Parse(newWallet);
        return snapshot.ToJsonString(plain);
    }

    /// <summary>The wallet that release began a new game with; what is left out, it read as nothing.</summary>
    private const string newWallet =
        """{"addRaidDamageLevel":1,"addRaidHpeLevel":1,"currentStage":1,"maxRaiderCount":4,"bagItemTotalCount":60,"caveLevel":1}""";

    private static string emptyRecord(string key) => key switch
    {
        nameof(CommonData) => RecordJson.write<CommonData>(null),
        nameof(BagDataInfos) => RecordJson.write<BagDataInfos>(null),
        nameof(RaiderDataInfos) => RecordJson.write<RaiderDataInfos>(null),
        nameof(LaserTowerDataInfos) => RecordJson.write<LaserTowerDataInfos>(null),
        nameof(MapCaveDataInfos) => RecordJson.write<MapCaveDataInfos>(null),
        nameof(CharacteristicDataInfos) => RecordJson.write<CharacteristicDataInfos>(null),
        nameof(ScarecrowDataInfos) => RecordJson.write<ScarecrowDataInfos>(null),
        nameof(AdBufStartInfos) => RecordJson.write<AdBufStartInfos>(null),
        nameof(DayAdCountInfos) => RecordJson.write<DayAdCountInfos>(null),
        nameof(QuestDataInfos) => RecordJson.write<QuestDataInfos>(null),
        _ => RecordJson.write<NewUserGiftUIManager.NewUserGiftData>(null),
    };

    /// <summary>The sync record as that release read and wrote it.</summary>
    private sealed class Sync
    {
        public bool isSettled;
        public string version = "";
        public string sentVersion = "";
        public bool isAhead;
        public long savedSecond;
        public bool isSentIdle;
    }
}
