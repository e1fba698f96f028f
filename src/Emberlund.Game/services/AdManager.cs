/*
 * Tracks two daily offers, a timed buff and a ruby grant, from stored records that init() loads
 * into dictionaries by offer. Switching the buff on or off goes through setIsOnAdBuf(), which sets
 * the times, saves, and outside a fight resets the raiders. A routine started on the first frame
 * looks once a second for a buff whose time is over and ends it by the same path. Counting an
 * offer as used is a separate call, subtractDayAdCount(). Times are absolute Unix seconds, so a
 * buff keeps running out while the game is closed.
 */
using static System.FormattableString;
using static Emberlund.Game.AdBufStartInfos;
using static Emberlund.Game.DayAdCountInfos;
using static Emberlund.Game.LanguageManager.LanguageEnum;
using Key = Emberlund.Game.LocalDataManager.LocalDataKey;

namespace Emberlund.Game;

/// <summary>The shop's two offers: how many of each are left today, and the timer of the one that is a buff.</summary>
public sealed class AdManager : Component
{
    public enum AdBufType { PLAY2x, RUBY }

    public const int rubiesPerOffer = 20;

    private const int dailyCount = 20;
    private const long buffSeconds = 1200;

    /// <summary>
    /// Saves write the infos objects below, not these dictionaries. Change an entry in place; a
    /// replaced one would be missing from the next save until updateListByDic() runs again.
    /// </summary>
    public readonly Dictionary<AdBufType, DayAdCountInfo> dayAdCountDic = [];
    public readonly Dictionary<AdBufType, AdBufStartInfo> adBufStartDic = [];
    public AdBufStartInfos adBufStartInfos = new();
    public DayAdCountInfos dayAdCountInfos = new();

    public static AdManager instance { get; private set; } = null!;

    private static AdBufType[] products => Enum.GetValues<AdBufType>();

    public void init()
    {
        initAdCountDic();
        initAdBufStartDic();
    }

    /// <summary>Loads the daily counts, and renews them on a new day.</summary>
    public void initAdCountDic()
    {
        dayAdCountInfos = LocalDataManager.instance.getCommonInfos<DayAdCountInfos>(nameof(Key.DayAdCountInfos));
        var today = getLastAdCountDayKey();
        // Any difference counts as a new day, a device clock set back included. The fresh record
        // then gets the full count for each offer below.
        var isNewDay = dayAdCountInfos.lastAdCountDay != today;
        if (isNewDay) dayAdCountInfos = new DayAdCountInfos { lastAdCountDay = today };

        dayAdCountDic.Clear();
        foreach (var entry in dayAdCountInfos.list) dayAdCountDic.TryAdd(entry.adBufType, entry);
        // Fills in offers that the store has no entry for, as on a first run; loaded entries stay
        // as they are.
        foreach (var product in products) dayAdCountDic.TryAdd(product, new DayAdCountInfo(product, dailyCount));
        dayAdCountInfos.updateListByDic(dayAdCountDic);
        if (isNewDay) saveCounts();
    }

    public void initAdBufStartDic()
    {
        adBufStartInfos = LocalDataManager.instance.getCommonInfos<AdBufStartInfos>(nameof(Key.AdBufStartInfos));
        adBufStartDic.Clear();
        foreach (var entry in adBufStartInfos.list) adBufStartDic.TryAdd(entry.adBufType, entry);
        foreach (var product in products) adBufStartDic.TryAdd(product, new AdBufStartInfo(product, false, 0, 0));
        adBufStartInfos.updateListByDic(adBufStartDic);
    }

    /// <summary>The month and then the day of the month, with nothing between them: stored records hold this form.</summary>
    public string getLastAdCountDayKey()
    {
        var today = Device.localNow;
        return $"{today.Month}{today.Day}";
    }

    public void setIsOnAdBuf(AdBufType adBufType, bool isOn)
    {
        // Rubies have no running state to switch. An empty count blocks only switching on, so a
        // buff bought with the last offer can still end. Switch on before calling
        // subtractDayAdCount(): with 1 left, the other order makes the count 0 and the buff is
        // refused.
        if (adBufType == AdBufType.RUBY || (isOn && dayAdCountDic[adBufType].count == 0)) return;
        var buff = adBufStartDic[adBufType];
        buff.isOn = isOn;
        if (isOn) start(buff);
        else end(buff);
        saveBuffs();
        if (!StageManager.instance.isOnFightStage) RaiderManager.instance.resetRaider();
    }

    /// <summary>
    /// For a buff that is running: the end moves 1200 seconds on while the start stays, so the
    /// slider's whole span grows too.
    /// </summary>
    public void extendAdBuf(AdBufType adBufType)
    {
        adBufStartDic[adBufType].endSecond += buffSeconds;
        saveBuffs();
    }

    public void subtractDayAdCount(AdBufType adBufType)
    {
        // The caller makes sure that an offer is left, since the count is not held at zero here.
        dayAdCountDic[adBufType].count--;
        saveCounts();
        ShopUIManager.instance.contentShopAd[adBufType].get<Label>("TextCount").text = getDayAdCountText(adBufType);
    }

    public string getDayAdCountText(AdBufType adBufType) =>
        Invariant($"{dayAdCountDic[adBufType].count} / {dailyCount}\n(1 Day)");

    /// <summary>The share of a running buff that is left.</summary>
    public float getSliderValue(AdBufType adBufType)
    {
        // Needs a running buff, as a stopped one has no span to divide by. Started at 1000 and
        // ending at 2200, it gives 0.5 at 1600; extended to 3400, it gives 1 - 600 / 2400 = 0.75
        // at that same moment.
        var buff = adBufStartDic[adBufType];
        return 1 - (float)(Device.unixSeconds - buff.startSecond) / (buff.endSecond - buff.startSecond);
    }

    public string getRemainString(AdBufType adBufType) =>
        GeneralHelper.instance.secToMinSecString(adBufStartDic[adBufType].endSecond - Device.unixSeconds);

    public string getAdBufName(AdBufType adBufType) => adBufType switch
    {
        AdBufType.PLAY2x => textOf(게임속도_2x),
        AdBufType.RUBY => $"{rubiesPerOffer}",
        _ => "",
    };

    /// <summary>Nothing calls it yet.</summary>
    public long getMaxSecond() => buffSeconds;

    protected override void onCreate() => instance = this;

    protected override void onFirstFrame() => startRoutine(ExecuteEvery1Seconds());

    private static void start(AdBufStartInfo buff)
    {
        buff.startSecond = Device.unixSeconds;
        buff.endSecond = buff.startSecond + buffSeconds;
        // Totals cached before the buff must not outlive its start.
        foreach (var member in RaiderManager.instance.attendanceRaiders)
        {
            var raider = member.get<Raider>();
            raider.cachedTotalHp = raider.cachedTotalDamage = 0;
        }
    }

    /// <summary>
    /// isOn is already false here, so the redrawn shop finds the buff off; its times are cleared
    /// only after that.
    /// </summary>
    private static void end(AdBufStartInfo buff)
    {
        if (buff.adBufType == AdBufType.PLAY2x && UIManager.instance.isPlay2xOnFight) UIManager.instance.setPlay15x();
        var shop = ShopUIManager.instance;
        if (shop.groupShop.isActive && shop.TabAdList.isActive) shop.showGroupShop(true);
        buff.startSecond = buff.endSecond = 0;
    }

    private IEnumerator<Wait> ExecuteEvery1Seconds()
    {
        while (true)
        {
            foreach (var (product, buff) in adBufStartDic)
            {
                // The last second still belongs to the buff: one ending at 2200 runs at 2200 and
                // is ended from 2201 on.
                if (product == AdBufType.RUBY || !buff.isOn || buff.endSecond == 0 || buff.endSecond >= Device.unixSeconds) continue;
                buff.endSecond = 0;
                // Changes the entry's fields but not the dictionary's keys, so the loop around it
                // can go on.
                setIsOnAdBuf(product, false);
            }
            yield return Wait.seconds(1);
        }
    }

    private void saveCounts() => LocalDataManager.instance.setCommonInfos(dayAdCountInfos, nameof(Key.DayAdCountInfos));

    private void saveBuffs() => LocalDataManager.instance.setCommonInfos(adBufStartInfos, nameof(Key.AdBufStartInfos));
}
