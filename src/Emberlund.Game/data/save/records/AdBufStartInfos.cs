/*
 * Keeps offer buffs as a flat list for saving, refilled from a dictionary keyed by buff type.
 */
namespace Emberlund.Game;

/// <summary>The saved offer buffs.</summary>
public sealed class AdBufStartInfos
{
    public List<AdBufStartInfo> list = [];

    public void updateListByDic(IReadOnlyDictionary<AdManager.AdBufType, AdBufStartInfo> dictionary)
    {
        // Emptied first so that repeated calls add no duplicates. The list then shares its entry
        // objects with the dictionary.
        list.Clear();
        list.AddRange(dictionary.Values);
    }

    /// <summary>One offer buff, timed in Unix seconds.</summary>
    public sealed class AdBufStartInfo(AdManager.AdBufType adBufType, bool isOn, long startSecond, long endSecond)
    {
        public AdManager.AdBufType adBufType = adBufType;
        public bool isOn = isOn;
        public long startSecond = startSecond;
        public long endSecond = endSecond;
    }
}
