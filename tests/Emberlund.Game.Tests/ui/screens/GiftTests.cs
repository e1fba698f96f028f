/*
 * Tests the gifts for new players and the notifications scheduled around them. Except for the
 * player already past the first stage, each test begins with startOffer, which plays a session at
 * stage 1, comes back at stage 2 and reads the offer's start from the saved record. Due times are
 * counted from that moment by moving the game's clock. Results are read from the holdings, the
 * gift window or the scheduled notifications. A test that needs another clock, zone or culture
 * sets it before startOffer, because that starts the game.
 */
using System.Globalization;
using static Emberlund.Game.ItemData.ItemType;

namespace Emberlund.Game.Tests;

public class GiftTests : ScreenTest
{
    private static (long gold, int shields, int swords, long rubies) holdings => (gold, inBag(SHIELD_3), inBag(SWORD_2), rubies);

    [Fact]
    public void eachGiftIsClaimedOnceWhenItsTimeHasComeAndIsSavedWithItsClaim()
    {
        var begin = startOffer();
        (int due, (long, int, int, long) after)[] gifts =
        [
            (15 * minute, (120_000, 0, 0, 0)),
            (day, (120_000, 1, 0, 0)),
            (2 * day, (120_000, 1, 1, 0)),
            (3 * day, (120_000, 1, 1, 500)),
        ];
        foreach (var (due, after) in gifts)
        {
            var before = holdings;
            // One second before its due time the gift is refused; the 2.5 seconds waited below
            // carry the clock 1.5 seconds past it.
            game.clock.now = begin.AddSeconds(due - 1);
            claimAll();
            Assert.Equal(before, holdings);
            game.wait(2.5);
            Assert.True(game.shown("ButtonNewUserGift/RedDot"));
            claimAll();
            // Crashing right after the claim shows that gift and claim were saved without a proper
            // quit. As claimAll also taps the gifts taken in earlier rounds, a second payment
            // would show in the totals.
            crashFor();
            Assert.Equal(after, holdings);
            Assert.False(game.shown("ButtonNewUserGift/RedDot"));
        }

        game.clock.now = begin.AddDays(-1);
        claimAll();
        // The fourth gift is due three days after the start and the clock stands one day before
        // the start, hence four days.
        Assert.Equal("4d 0h 0m", game.text("GroupNewUserGift/Button4/Button/Text"));
        game.clock.now = begin.AddDays(4);
        claimAll();
        Assert.Equal(gifts[^1].after, holdings);
        crashFor(day);
        Assert.False(game.shown("ButtonNewUserGift"));
    }

    [Fact]
    public void anItemGiftWaitsWhileTheBagIsFull()
    {
        store(new BagDataInfos { list = [.. Enumerable.Repeat(new BagData(BOW_1, 1, 0), 60)] });
        startOffer();
        pass(day);
        game.tap("ButtonNewUserGift");
        game.tap("GroupNewUserGift/Button2/Button");
        Assert.Equal("The bag is full and the item cannot be obtained", toast);

        BagManager.instance.clearBag();
        // The refused claim did not use up the gift, so the same button works once there is room.
        game.tap("GroupNewUserGift/Button2/Button");
        Assert.Equal((1, "Receipt completed"), (inBag(SHIELD_3), game.text("GroupNewUserGift/Button2/Button/Text")));
    }

    [Fact]
    public void remindersFollowTheGiftsStillToComeAndThenGreetDaily()
    {
        game.options = new LaunchOptions { cultureName = "ko-KR" };
        var begin = startOffer();
        pass(14 * minute);
        RewardedAdManager.instance.showRewardedForAddNewUserGift();
        claimAll();
        // The rewarded ad brings the gifts forward: only 14 of the 15 minutes are over, yet the
        // first one pays, and the second falls due after 23 hours instead of 24.
        Assert.Equal(120_000, gold);

        var reminders = NotifyManager.instance.sceneObject.get<NotificationCenter>().scheduled;
        // Three reminders belong to the gifts still unclaimed, which is why index 1 speaks of the
        // third gift; the 55 daily greetings follow from index 3.
        Assert.Equal(3 + 55, reminders.Count);
        Assert.StartsWith("세번째신규 유저", reminders[1].text);
        DateTimeOffset[] expected =
            [begin.AddHours(23), new(2030, 1, 6, 19, 0, 0, TimeSpan.Zero), new(2030, 1, 7, 10, 0, 0, TimeSpan.Zero)];
        Assert.All(expected.Zip([reminders[0], reminders[3], reminders[4]]), pair =>
            Assert.Equal(pair.First, pair.Second.fireTime, TimeSpan.FromSeconds(1)));
    }

    // Scheduled at a moment between two seconds, the greetings still fall within 10:00:00 and 19:00:00, not the second before.
    [Theory]
    [InlineData(100)]
    [InlineData(900)]
    public void dailyGreetingsFallDueWithinTheirWholeHour(int milliseconds)
    {
        var begin = startOffer();
        game.clock.now = begin.AddSeconds(15 * minute + 7).AddMilliseconds(milliseconds);
        claimAll();

        Assert.All(greetings(), greeting =>
            Assert.Contains(wholeSecond(greeting.fireTime).TimeOfDay, new[] { TimeSpan.FromHours(10), TimeSpan.FromHours(19) }));
        Assert.Equal(new DateTimeOffset(2030, 1, 6, 19, 0, 0, TimeSpan.Zero), greetings()[0].fireTime, TimeSpan.FromSeconds(1));
    }

    // Berlin goes to summer time on 31 March 2030 and back on 27 October; Seoul keeps one offset, nine hours ahead of UTC, all year.
    [Theory]
    [InlineData("Europe/Berlin", "2030-03-20T08:00:00Z")]
    [InlineData("Europe/Berlin", "2030-10-10T08:00:00Z")]
    [InlineData("Asia/Seoul", "2030-01-01T20:00:00Z")]
    public void dailyGreetingsComeAtTheirHourOnTheWallClockOfTheirDay(string zoneId, string offerStart)
    {
        var zone = TimeZoneInfo.FindSystemTimeZoneById(zoneId);
        (game.clock.zone, game.clock.now) = (zone, DateTimeOffset.Parse(offerStart, CultureInfo.InvariantCulture));
        // The days count from the local date: 20:00 UTC on 1 January is already 05:00 on 2 January
        // in Seoul.
        var today = DateOnly.FromDateTime(TimeZoneInfo.ConvertTime(game.clock.now, zone).DateTime);
        startOffer();

        // Here day is a number of days after the start, 5 to 59, not the constant in seconds. Even
        // days greet at 10:00, odd ones at 19:00.
        var expected = Enumerable.Range(5, 55).Select(day => today.AddDays(day).ToDateTime(new TimeOnly(day % 2 == 0 ? 10 : 19, 0)));
        Assert.Equal(expected, greetings().Select(greeting => wholeSecond(TimeZoneInfo.ConvertTime(greeting.fireTime, zone)).DateTime));
    }

    // On 11 April this zone's clock jumps from 10:00 to 11:00, and on 21 April it goes back from 11:00 to 10:00: both are days of
    // a morning greeting for an offer begun on 1 April.
    [Fact]
    public void aGreetingAtAnHourThatTheClockSkipsComesAtTheJumpAndOneAtAnHourItRepeatsComesTheFirstTime()
    {
        // The rule gives the end of summer time in summer time itself, so 11:00 on that clock
        // becomes 10:00 standard time.
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 10, 0, 0), 4, 11),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 11, 0, 0), 4, 21));
        game.clock.zone = TimeZoneInfo.CreateCustomTimeZone("Ten", TimeSpan.FromHours(1), "Ten", "Ten", "Ten summer", [summer]);
        game.clock.now = new DateTimeOffset(2030, 4, 1, 8, 0, 0, TimeSpan.Zero);
        startOffer();

        // The greetings begin on day 5, so day 10, 11 April, is at index 5 and day 20, 21 April,
        // at index 15.
        var (skipped, repeated) = (greetings()[10 - 5].fireTime, greetings()[20 - 5].fireTime);
        Assert.Equal(new DateTimeOffset(2030, 4, 11, 11, 0, 0, TimeSpan.FromHours(2)), wholeSecond(skipped));
        // 10:00 comes twice that day, first at UTC+2 and then at UTC+1. DateTimeOffset equality
        // compares instants, so the second one, an hour later, would fail.
        Assert.Equal(new DateTimeOffset(2030, 4, 21, 10, 0, 0, TimeSpan.FromHours(2)), wholeSecond(repeated));
    }

    [Fact]
    public void aPlayerPastTheFirstStageGetsNoOffer()
    {
        // Unlike in startOffer, no session at stage 1 comes before this one, so no offer is begun
        // or stored.
        start(stage: 2);
        Assert.False(game.shown("ButtonNewUserGift"));
        Assert.Equal("", game.preferences.getText("NewUserGiftData"));
    }

    private static List<Notification> greetings() =>
        NotifyManager.instance.sceneObject.get<NotificationCenter>().scheduled.TakeLast(55).ToList();

    /// <summary>
    /// Cuts off the fraction and never rounds up: 10:00:00.9 becomes 10:00:00, but 09:59:59.9
    /// becomes 09:59:59 and so still counts as too early.
    /// </summary>
    private static DateTimeOffset wholeSecond(DateTimeOffset moment) => moment.AddTicks(-(moment.Ticks % TimeSpan.TicksPerSecond));

    private static int inBag(ItemData.ItemType type) => BagManager.instance.itemListInBag.Count(item => item.itemType == type);

    /// <summary>Starts a new game, comes back to it at the second stage, and tells when the offer began.</summary>
    private DateTimeOffset startOffer()
    {
        start();
        Assert.False(game.shown("ButtonNewUserGift"));
        game.quit();
        start(stage: 2);
        return DateTimeOffset.FromUnixTimeSeconds(game.stored<NewUserGiftUIManager.NewUserGiftData>().newUserGiftStartSecond);
    }

    private void claimAll()
    {
        game.tap("ButtonNewUserGift");
        for (var number = 1; number <= 4; number++) game.tap($"GroupNewUserGift/Button{number}/Button");
        game.tap("GroupNewUserGift/ButtonClose");
    }
}
