/*
 * Fills the two rows of the offer tab, game speed and rubies, from the counts and buff times that
 * AdManager holds. findOfferRows has to run first, as it collects the rows, icons and bars that
 * the other methods loop over. updateGroupShopTabAd redraws whole rows when the window is shown,
 * while the shop's tick refreshes just the bars and icons.
 */
using static Emberlund.Game.AdManager;
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

// The tab of daily offers.
public sealed partial class ShopUIManager
{
    /// <summary>The rows of the offer tab.</summary>
    public readonly Dictionary<AdBufType, SceneObject> contentShopAd = [];

    private readonly List<Image> offerIcons = [];
    private readonly List<(AdBufType type, Slider bar, NumberLabel timeLeft)> buffBars = [];

    /// <summary>Redraws the offer tab, unless the window is closed.</summary>
    public void updateGroupShopTabAd()
    {
        if (!groupShop.isActive) return;
        var offers = AdManager.instance;
        foreach (var (type, row) in contentShopAd)
        {
            var (take, viewsLeft) = (row.child("Button"), offers.dayAdCountDic[type].count);
            // Rubies are no timed buff: their row gets no bar in findOfferRows, and no buff state
            // is looked up for them.
            if (type != AdBufType.RUBY) (row.child("Bar").isActive, take.isActive) = (offers.adBufStartDic[type].isOn, true);
            setText(row, "TextCount", offers.getDayAdCountText(type));
            setText(row, "TextName", offers.getAdBufName(type));
            // The fastest speed is always to be had, so its row has nothing to give.
            setOfferSkin(take, viewsLeft > 0 && type != AdBufType.PLAY2x);
            // The speed row keeps its action although it looks unavailable, so that a tap can
            // explain why in takeOffer.
            bindClick(take, viewsLeft > 0 ? () => takeOffer(type) : null);
        }
        updateGroupShopTabAdSlider();
    }

    private static void takeOffer(AdBufType type)
    {
        // Leaves before the count is lowered, so this tap costs none of the day's views.
        if (type == AdBufType.PLAY2x)
        {
            toast(이미_3배속_사용_중입니다);
            return;
        }
        AdManager.instance.subtractDayAdCount(type);
        if (type == AdBufType.RUBY) RewardedAdManager.instance.showRewardedForAddMoney(rubiesPerOffer, true);
        else RewardedAdManager.instance.showRewardedForAdBuf(type, AdManager.instance.adBufStartDic[type].isOn);
    }

    /// <summary>
    /// Meant to run once, because a second call would add every icon and bar to the lists again.
    /// </summary>
    private void findOfferRows()
    {
        var contents = TabAdList.child("ScrollView/Viewport/Contents");
        contentShopAd[AdBufType.PLAY2x] = contents.child("ContentShopAd2x");
        contentShopAd[AdBufType.RUBY] = contents.child("ContentShopRuby");
        foreach (var (type, row) in contentShopAd)
        {
            offerIcons.Add(row.get<Image>("Button/Image"));
            if (type == AdBufType.RUBY) continue;
            // The formatter ignores the number it is handed and asks AdManager for the text.
            var timeLeft = new NumberLabel(row.get<Label>("Bar/Text"), _ => AdManager.instance.getRemainString(type));
            buffBars.Add((type, row.get<Slider>("Bar"), timeLeft));
        }
    }

    private void updateGroupShopTabAdSlider()
    {
        foreach (var (type, bar, timeLeft) in buffBars)
        {
            var buff = AdManager.instance.adBufStartDic[type];
            // Skips hidden bars, buffs that are off and spans of no length, where start and end
            // are the same second.
            if (!bar.sceneObject.isActive || !buff.isOn || buff.endSecond == buff.startSecond) continue;
            bar.value = AdManager.instance.getSliderValue(type);
            timeLeft.show(buff.endSecond - Device.unixSeconds);
        }
    }

    private void updateContentShopAdIcon()
    {
        foreach (var icon in offerIcons) icon.sprite = UIManager.instance.getAdIcon();
    }
}
