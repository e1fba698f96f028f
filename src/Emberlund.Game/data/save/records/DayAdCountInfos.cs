namespace Emberlund.Game;

/// <summary>The offers left today, with the day (month, then day of the month) on which they were last reset.</summary>
public sealed class DayAdCountInfos
{
    public string? lastAdCountDay;
    public List<DayAdCountInfo> list = [];

    public void updateListByDic(IReadOnlyDictionary<AdManager.AdBufType, DayAdCountInfo> dictionary)
    {
        list.Clear();
        list.AddRange(dictionary.Values);
    }

    /// <summary>How many offers of one kind are left today.</summary>
    public sealed class DayAdCountInfo(AdManager.AdBufType adBufType, int count)
    {
        public AdManager.AdBufType adBufType = adBufType;
        public int count = count;
    }
}
