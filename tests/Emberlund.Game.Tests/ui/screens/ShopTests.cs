/*
 * Tests the shop: the five hourly raider cards, bought for gold and redrawn, and the offers behind
 * ToggleAd. Both depend on the clock, which starts at 12:00:30, so the tests move it up to or past
 * a full hour, or past midnight. Purchases are read from the screen and, through offers, from the
 * saved record. Where crashFor moves the clock, the test also shows that the state lasts without a
 * proper quit.
 */
namespace Emberlund.Game.Tests;

public class ShopTests : ScreenTest
{
    private const string cards = "TabHourlyRaiderCard/Viewport/Contents";
    private const string reset = "TabHourlyRaiderCard/ButtonReset";
    private const string bought = "Purchase Completed";

    private List<HourlyRaiderCardInfos.HourlyRaiderCardInfo> offers => game.stored<HourlyRaiderCardInfos>().list;

    [Fact]
    public void anOfferIsBoughtWholeAndOnceAndStaysBoughtForTheHour()
    {
        start(stage: 9000, gold: 700);
        game.tap("ButtonShop");
        Assert.Equal([4, 4, 4, 4, 4], offers.Select(offer => offer.amount));
        var type = offers[1].raiderType;
        var cardsBefore = RaiderManager.instance.raiderDataDic[type].upgradeCardCount;

        game.tap($"{cards}/#1/Button");
        // The second tap on a bought card does nothing and gives no message. Gold falls once, from
        // 700 to 200, which is too little for the next card at 500.
        game.tap($"{cards}/#1/Button");
        Assert.Equal("", toast);
        game.tap($"{cards}/#2/Button");
        Assert.Equal("Gold is not enough", toast);

        crashFor(50 * minute);
        game.tap("ButtonShop");
        Assert.Equal((200, cardsBefore + 4), (gold, RaiderManager.instance.raiderDataDic[type].upgradeCardCount));
        Assert.Equal((bought, "500"), (game.text($"{cards}/#1/Button/Text"), game.text($"{cards}/#2/Button/Text")));

        // Passes 13:00, when new cards are due. An amount of 0 marks a bought card, so none may be
        // left.
        crashFor(10 * minute);
        Assert.DoesNotContain(offers, offer => offer.amount == 0);
    }

    [Fact]
    public void theFullHourBringsNewCardsAndAnotherFreeRedraw()
    {
        start(gold: 5000);
        game.tap("ButtonShop");
        game.tap($"{cards}/#0/Button");
        game.tap(reset);
        Assert.Equal("500", game.text($"{cards}/#0/Button/Text"));

        game.tap($"{cards}/#0/Button");
        // This hour's free redraw is already used, so the card just bought stays on show as
        // bought.
        game.tap(reset);
        game.clock.now = new DateTimeOffset(2030, 1, 1, 12, 59, 29, 500, TimeSpan.Zero);
        game.step();
        Assert.Equal(bought, game.text($"{cards}/#0/Button/Text"));
        Assert.True(hasSkin(reset, Skin.buttonGrey));
        // 30.5 seconds are left until 13:00, and the text drops the half.
        Assert.Equal("Time remaining until card renewal : 0m 30s", game.text("TabHourlyRaiderCard/SubTitle"));

        pass(31);
        Assert.Equal("500", game.text($"{cards}/#0/Button/Text"));
        Assert.True(hasSkin(reset, Skin.buttonGold));
        Assert.True(game.shown("ButtonShop/RedDot"));
        game.tap("GroupShop/ButtonClose");
        Assert.False(game.shown("ButtonShop/RedDot"));
    }

    [Fact]
    public void withEveryLuckTraitEachOfferHoldsFiveCardsAlsoAfterTheClockIsSetBack()
    {
        start(gold: 500);
        // The other traits are set to locked, so that only these count. The cards of the start
        // were drawn without them; the clock set back below lands in another hour and so brings a
        // new draw.
        foreach (var trait in CharacteristicNodeManager.instance.characteristicDataDic.Values)
            trait.isUnLock = $"{trait.characteristicNodeType}".StartsWith("UtilShopGenerateRaiderCardCountUp", StringComparison.Ordinal);
        game.tap("ButtonShop");
        pass(-day - hour);
        Assert.Equal([5, 5, 5, 5, 5], offers.Select(offer => offer.amount));
        game.tap($"{cards}/#4/Button");
        Assert.Equal((0, bought), (gold, game.text($"{cards}/#4/Button/Text")));
    }

    [Fact]
    public void cardsThatFallDueInAFightWaitForItsEnd()
    {
        start();
        game.tap("GroupStart/StartBtn");
        pass(hour);
        // The clock is past 13:00, but the hour of the last draw stays 12 until the fight is over.
        Assert.Equal(12, LocalDataManager.instance.getLastGenerateHourlyRaiderCardHour());
        game.until("ButtonShop/RedDot", 120);
        Assert.Equal(13, LocalDataManager.instance.getLastGenerateHourlyRaiderCardHour());
    }

    [Fact]
    public void theRubyOfferPaysTwentyTimesADayAndTheSpeedRowUsesNothing()
    {
        start();
        openOffers();
        game.tap("ContentShopAd2x/Button");
        Assert.Equal(("Already using 3x speed", "20 / 20\n(1 Day)"), (toast, game.text("ContentShopAd2x/TextCount")));
        for (var i = 0; i < 22; i++) game.tap("ContentShopRuby/Button");
        // Twenty taps pay 20 rubies each; the last two find the count used up.
        Assert.Equal(400, rubies);

        // Eleven hours lead to 23:00 on the same day, so the count is still 0. The hour added
        // further down passes midnight and fills it up to 20 again.
        crashFor(11 * hour);
        openOffers();
        game.tap("ContentShopRuby/Button");
        Assert.Equal((400, "0 / 20\n(1 Day)"), (rubies, game.text("ContentShopRuby/TextCount")));

        game.tap("GroupShop/ButtonClose");
        pass(hour);
        openOffers();
        game.tap("ContentShopRuby/Button");
        Assert.Equal((420, "19 / 20\n(1 Day)"), (rubies, game.text("ContentShopRuby/TextCount")));
    }

    [Fact]
    public void aStoredSpeedBuffShowsItsTimeUntilItEnds()
    {
        var now = game.clock.now.ToUnixTimeSeconds();
        store(new AdBufStartInfos { list = [new(AdManager.AdBufType.PLAY2x, true, now, now + 1200)] });
        start();
        openOffers();
        game.clock.now = DateTimeOffset.FromUnixTimeSeconds(now + 900);
        game.step();
        // 300 of the 1200 seconds are left, which is five minutes and a quarter of the bar.
        Assert.Equal(("05 : 00", 0.25f), (game.text("ContentShopAd2x/Bar/Text"), game.find("ContentShopAd2x/Bar").get<Slider>().value));

        game.skip(300);
        game.wait(2.1);
        Assert.True(game.shown("ContentShopAd2x"));
        Assert.False(game.shown("ContentShopAd2x/Bar"));
    }

    private void openOffers()
    {
        // The shop opens on the hourly cards, so the offers need a second tap on their tab.
        game.tap("ButtonShop");
        game.tap("GroupShop/VerticalTagHolder/ToggleAd");
    }
}
