/*
 * Checks how LocalDataManager reads and writes the preferences of a DataHost: defaults, stored
 * form, recovery of a damaged record and a restored backup. The tests put raw values in through
 * host.preferences and read them through local, or the other way round. xUnit creates the class
 * anew for each test case, so each starts with its own host, which Dispose ends.
 */
namespace Emberlund.Game.Tests;

public sealed class LocalDataManagerTests : IDisposable
{
    private const string key = "MapCaveDataInfos";

    private readonly DataHost host = new();

    private static LocalDataManager local => LocalDataManager.instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void whatWasNeverWrittenReadsAsNewWithoutANotice()
    {
        // An empty text counts as never written, just like the missing cave key: both read as an
        // empty list and leave no notice.
        host.preferences.setText("QuestDataInfos", "");

        Assert.Empty(local.getCommonInfos<MapCaveDataInfos>(key).list);
        Assert.Empty(local.getCommonInfos<QuestDataInfos>("QuestDataInfos").list);
        Assert.True(local.getPlayBGM());
        Assert.Null(host.preferences.takeNotice());
    }

    [Fact]
    public void flagsAreStoredInvertedAndValuesUnderTheirExactKeys()
    {
        local.setPlayBGM(false);
        local.setLastGenerateHourlyRaiderCardDay(31);
        local.setLastGenerateHourlyRaiderCardHour(23);
        // Stored flags mean "off", so a missing key reads as on. 7 shows that a value other than 1
        // turns the flag off too.
        host.preferences.setInt("isAutoSpell", 7);

        Assert.Equal(1, host.preferences.getInt("playBGM"));
        // The day key starts with a capital and the hour key with a small letter; changing either
        // would leave stored values unread.
        Assert.Equal(31, host.preferences.getInt("LastGenerateHourlyRaiderCardDay"));
        Assert.Equal(23, host.preferences.getInt("lastGenerateHourlyRaiderCardHour"));
        Assert.False(local.getPlayBGM());
        Assert.False(local.getIsAutoSpell());
    }

    [Theory]
    [InlineData("""{"list":[{"caveNo":3,"isClear":true}]}""", 1, StoreNotice.Restored)]
    [InlineData("""{"list":7}""", 0, StoreNotice.Lost)]
    public void aDamagedRecordGivesWayToTheLastGoodOneAndThePlayerIsTold(string older, int caves, StoreNotice notice)
    {
        host.preferences.setText(key, older);
        host.step();
        // Cut off in the middle, so the restart has to fall back on the older text. In the first
        // case that gives back one cave; in the second, "list":7 is no valid record either, so the
        // list is empty and the notice is Lost.
        host.preferences.setText(key, """{"list":[{"caveNo":3,"isCl""");
        host.quit();
        host.launch();

        Assert.Equal(caves, local.getCommonInfos<MapCaveDataInfos>(key).list.Count);
        Assert.Equal(notice, host.preferences.takeNotice());
    }

    [Fact]
    public void aRestoredBackupReplacesTheRecordsAndIsNotOverwrittenByPlay()
    {
        host.preferences.setText("NewUserGiftData", "{}");
        var snapshot = RecordJson.read<AllDataInfos>("""{"mapCaveDataInfos":{"list":[{"caveNo":3,"isClear":true}]}}""");

        CloudSaveManager.instance.isLoading = true;
        snapshot.writeToStore(isBackup: true, keepsGifts: false);
        // Play goes on while isLoading is set. If this empty record reached the store, the
        // restored cave 3 would be gone and Single() would throw.
        local.setCommonInfos(new MapCaveDataInfos(), key);
        local.setUserId("ember");

        Assert.True(local.getCommonInfos<MapCaveDataInfos>(key).list.Single().isClear);
        // NewUserGiftData, written at the start, must be gone because keepsGifts is false. Ordinal
        // order puts userId last, as small letters sort after capitals.
        Assert.Equal(
            [
                "AdBufStartInfos", "BagDataInfos", "CharacteristicDataInfos", "CommonData", "DayAdCountInfos", "LaserTowerDataInfos",
                "MapCaveDataInfos", "QuestDataInfos", "RaiderDataInfos", "ScarecrowDataInfos", "userId",
            ],
            host.preferences.keys.Order(StringComparer.Ordinal));
    }
}
