/*
 * Draws up to five raider card offers for each clock hour, stores them with the day and hour of
 * the draw, and shows them as rows to buy. At start loadOrDrawCardOffers takes up the stored list
 * or draws a new one; after that checkTimeForHourlyRaiderCard replaces it when the hour changes,
 * and onClickResetButton does so on demand. The draw, the rows and the purchase share
 * hourlyRaiderCardInfos, and a row knows its offer only by its index in that list.
 */
using static System.FormattableString;
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

// The tab of discounted raider cards.
public sealed partial class ShopUIManager
{
    public const string cardPath = "Sprite/UI/Template/ContentShopRaiderCardTemplate";

    private const string cardOffersKey = nameof(LocalDataManager.LocalDataKey.HourlyRaiderCardInfos);
    private const int offersPerHour = 5;
    private const int cardOfferPrice = 500;
    private const int luckyCardAmount = 5;
    private const int luckPercentPerTrait = 10;
    private const int stagesPerExtraCard = 3000;
    private const float soldOpacity = 0.4f;

    public HourlyRaiderCardInfos hourlyRaiderCardInfos = new();

    private Template contentShopRaiderCardTemplate = null!;
    private int lastGenerateHourlyRaiderCardDay;
    private int lastGenerateHourlyRaiderCardHour;
    private NumberLabel subTitle = null!;

    /// <summary>
    /// The tick waits for this, because a draw without raiders would give an empty list and still
    /// mark the hour as done.
    /// </summary>
    private static bool hasRaiders =>
        RaiderManager.instance is { raiderDataDic.Count: > 0 } roster && roster.attendanceRaiders.Count + roster.waitingRaiders.Count > 0;

    /// <summary>Uses up this hour's free redraw.</summary>
    public void onClickResetButton()
    {
        // Cleared before the tab is rebuilt, because initTabHourlyRaiderCard reads the flag to
        // decide whether the button can be tapped again.
        LocalDataManager.instance.setIsNotUseRaiderCardResetButton(false);
        generateHourlyRaiderCardDic();
        initTabHourlyRaiderCard();
    }

    private void findCardTab()
    {
        contentShopRaiderCardTemplate = Catalogue.template(cardPath);
        // The number is in whole seconds: 125 is written as 2m 5s.
        subTitle = new NumberLabel(
            TabHourlyRaiderCard.get<Label>("SubTitle"), left => Invariant($"{textOf(카드_갱신까지_남은_시간)} : {left / 60}m {left % 60}s"));
    }

    private void loadOrDrawCardOffers()
    {
        var store = LocalDataManager.instance;
        lastGenerateHourlyRaiderCardDay = store.getLastGenerateHourlyRaiderCardDay();
        lastGenerateHourlyRaiderCardHour = store.getLastGenerateHourlyRaiderCardHour();
        if (isHourOfLastDraw(Device.localNow)) hourlyRaiderCardInfos = store.getCommonInfos<HourlyRaiderCardInfos>(cardOffersKey);
        else generateHourlyRaiderCardDic();
    }

    /// <summary>
    /// An offer lasts for its clock hour, not for sixty minutes: one drawn at 14:59 is replaced at
    /// 15:00.
    /// </summary>
    private bool isHourOfLastDraw(DateTime time) =>
        time.Day == lastGenerateHourlyRaiderCardDay && time.Hour == lastGenerateHourlyRaiderCardHour;

    private void checkTimeForHourlyRaiderCard()
    {
        var now = Device.localNow;
        if (!isHourOfLastDraw(now))
        {
            // Each new hour gives the free redraw back; it is set before the window is redrawn, so
            // that the reset button shows it.
            LocalDataManager.instance.setIsNotUseRaiderCardResetButton(true);
            generateHourlyRaiderCardDic();
            if (groupShop.isActive) showGroupShop(false);
        }
        // Counts down to the next full hour: at 14:58:30 it shows 90 seconds. From 23:00 on,
        // adding 24 hours to the date gives the coming midnight.
        if (groupShop.isActive) subTitle.show((long)(now.Date.AddHours(now.Hour + 1) - now).TotalSeconds);
    }

    /// <summary>Draws and saves new offers, each for a raider that the player has.</summary>
    private void generateHourlyRaiderCardDic()
    {
        var offers = hourlyRaiderCardInfos.list;
        // The dot announces offers that replace earlier ones; a draw into an empty list leaves it
        // as it was.
        if (offers.Count > 0) setShopButtonRedDot(true);
        offers.Clear();

        var roster = RaiderManager.instance;
        var candidates = roster.raiderDataDic.Keys.Where(type => roster.getAttendanceOrWaitingRaiderBy(type) != null).ToList();
        var luckTraits = CharacteristicNodeManager.instance.checkUnlockCount(
            CharacteristicData.CharacteristicNodeType.UtilShopGenerateRaiderCardCountUpNode1);
        for (var i = 0; i < offersPerHour; i++)
        {
            // Every unlocked trait adds ten to the chance, so three give 30.
            var isLucky = GeneralHelper.instance.isSuccessByRandom(luckPercentPerTrait * luckTraits);
            // Without candidates every round ends here, and an empty list is saved for the hour.
            if (candidates.Count == 0) continue;
            // The chosen type stays among the candidates, so one raider can appear in several
            // offers.
            var type = candidates[GeneralHelper.instance.getRandomNumber(0, candidates.Count)];
            // The division drops the remainder: at stage 7000 the bonus is 2, which makes 3 cards,
            // or 7 with luck.
            var amount = (isLucky ? luckyCardAmount : 1) + StageManager.instance.currentStage / stagesPerExtraCard;
            offers.Add(new HourlyRaiderCardInfos.HourlyRaiderCardInfo(type, (int)amount));
        }

        // The fields must change along with the store, since the tick compares the clock with them
        // and would otherwise draw again each time.
        var (store, now) = (LocalDataManager.instance, Device.localNow);
        (lastGenerateHourlyRaiderCardDay, lastGenerateHourlyRaiderCardHour) = (now.Day, now.Hour);
        store.setCommonInfos(hourlyRaiderCardInfos, cardOffersKey);
        store.setLastGenerateHourlyRaiderCardDay(now.Day);
        store.setLastGenerateHourlyRaiderCardHour(now.Hour);
    }

    private void initTabHourlyRaiderCard()
    {
        var contents = TabHourlyRaiderCard.child("Viewport/Contents");
        contents.destroyChildren();
        // The index is the place in the list and also counts entries skipped below, so it still
        // points buyCardOffer to the right offer.
        foreach (var (index, offer) in hourlyRaiderCardInfos.list.Index())
        {
            if (!RaiderManager.instance.raiderDataDic.TryGetValue(offer.raiderType, out var raiderData)) continue;
            var row = AddContentShopRaiderCardTemplate(contents, raiderData, offer.amount);
            row.child("ImageLockIcon").isActive = false;
            // An amount of 0 marks an offer as bought; its row stays, faded and without a tap
            // action.
            var (buy, isOnSale) = (row.child("Button"), offer.amount != 0);
            row.child("ImageIcon").opacity = row.child("Badge").opacity = isOnSale ? 1 : soldOpacity;
            buy.child("Image").isActive = isOnSale;
            setText(buy, "Text", isOnSale ? withCommas(cardOfferPrice) : textOf(구매_완료));
            setOfferSkin(buy, isOnSale);
            bindTap(buy, isOnSale ? () => buyCardOffer(index) : null);
        }

        var reset = TabHourlyRaiderCard.child("ButtonReset");
        var canRedraw = LocalDataManager.instance.getIsNotUseRaiderCardResetButton();
        setText(reset, "Text", 즉시_갱신);
        showOfferIcon(reset);
        setOfferSkin(reset, canRedraw);
        bindTap(reset, canRedraw ? RewardedAdManager.instance.showRewardedForRaiderCardReset : null);
    }

    private SceneObject AddContentShopRaiderCardTemplate(SceneObject contents, RaiderData raiderData, int amount)
    {
        var row = contentShopRaiderCardTemplate.clone(contents);
        row.get<Image>("ImageIcon").sprite = raiderData.getRaiderIcon();
        setText(row, "TextName", raiderData.getRaiderName());
        row.child("Badge").isActive = true;
        setText(row, "Badge/Image/Text", Invariant($"x{amount}"));
        return row;
    }

    private void buyCardOffer(int index)
    {
        var offer = hourlyRaiderCardInfos.list[index];
        // A refused purchase leaves the offer on sale and the rows untouched.
        if (!addUpgradeCard(offer.raiderType, cardOfferPrice, offer.amount, true)) return;
        subtractHourlyRaiderCardInfoListAmount(index);
        showGroupShop(false);
    }

    /// <summary>Marks an offer as bought.</summary>
    private void subtractHourlyRaiderCardInfoListAmount(int index)
    {
        // The entry is zeroed and not removed, which keeps the indexes bound to the other rows
        // valid and lets the sold mark outlast a restart within the hour.
        hourlyRaiderCardInfos.list[index].amount = 0;
        LocalDataManager.instance.setCommonInfos(hourlyRaiderCardInfos, cardOffersKey);
    }
}
