namespace Emberlund.Game;

public sealed partial class LocalDataManager
{
    public void setPlayBGM(bool value) => setFlag("playBGM", value);
    public bool getPlayBGM() => getFlag("playBGM");

    public void setPlayEffectSound(bool value) => setFlag("playEffectSound", value);
    public bool getPlayEffectSound() => getFlag("playEffectSound");

    public void setIsAvailableSaveDataToServer(bool value) => setFlag("isAvailableSaveDataToServer", value);
    public bool getIsAvailableSaveDataToServer() => getFlag("isAvailableSaveDataToServer");

    public void setIsAutoSpell(bool value) => setFlag("isAutoSpell", value);
    public bool getIsAutoSpell() => getFlag("isAutoSpell");

    public void setIsNotUseRaiderCardResetButton(bool value) => setFlag("isNotUseRaiderCardResetButton", value);
    public bool getIsNotUseRaiderCardResetButton() => getFlag("isNotUseRaiderCardResetButton");

    public void setIsNotWriteReview(bool value) => setFlag("isNotWriteReview", value);
    public bool getIsNotWriteReview() => getFlag("isNotWriteReview");

    public void setUserId(string value) => store.setText("userId", value);
    public string getUserId() => store.getText("userId");

    /// <summary>What the device knows of its player's autosave; a store from before it was kept reads as knowing nothing.</summary>
    public CloudSyncData getCloudSync() => getCommonInfos<CloudSyncData>(nameof(LocalDataKey.CloudSyncData));

    /// <summary>Which saves the records hold, with whatever the last release did meanwhile taken in.</summary>
    public CloudHistoryData getCloudHistory()
    {
        var history = getCommonInfos<CloudHistoryData>(nameof(LocalDataKey.CloudHistoryData));
        history.takeNewsOf(getCloudSync());
        return history;
    }

    /// <summary>
    /// Both records together, in one frame. Written even while a restored backup waits, since they say how the device stands with
    /// the cloud.
    /// </summary>
    public void setCloudState(CloudHistoryData history, CloudSyncData sync)
    {
        history.syncText = RecordJson.write(sync);
        store.setText(nameof(LocalDataKey.CloudSyncData), history.syncText);
        setCommonInfosForLoading(history, nameof(LocalDataKey.CloudHistoryData));
    }

    // Nothing uses these two values yet.
    public void setAndroidIdUserId(string value) => store.setText(nameof(LocalDataKey.AndroidIdUserId), value);
    public string getAndroidIdUserId() => store.getText(nameof(LocalDataKey.AndroidIdUserId));

    public void setLastAdCountDay(string value) => store.setText(nameof(LocalDataKey.LastAdCountDay), value);
    public string getLastAdCountDay() => store.getText(nameof(LocalDataKey.LastAdCountDay));

    public void setLastGenerateHourlyRaiderCardDay(int value) =>
        store.setInt(nameof(LocalDataKey.LastGenerateHourlyRaiderCardDay), value);
    public int getLastGenerateHourlyRaiderCardDay() => store.getInt(nameof(LocalDataKey.LastGenerateHourlyRaiderCardDay));

    public void setLastGenerateHourlyRaiderCardHour(int value) =>
        store.setInt(nameof(LocalDataKey.lastGenerateHourlyRaiderCardHour), value);
    public int getLastGenerateHourlyRaiderCardHour() => store.getInt(nameof(LocalDataKey.lastGenerateHourlyRaiderCardHour));

    // Flags are stored inverted, so that one never written reads true.
    private static void setFlag(string key, bool value) => store.setInt(key, value ? 0 : 1);
    private static bool getFlag(string key) => store.getInt(key) == 0;
}
