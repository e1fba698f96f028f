/*
 * Drives the raider list and the raider window: cards and levels, hiring, seating, promotions,
 * priorities and what lies around or under the windows. A raider is opened from the list, and taps
 * then go to the window, which shows one raider at a time. Closing the list by itself leaves the
 * window open and lifts the blocker, and several tests depend on that. Wallets are set to exact
 * prices, and crashAndStart separates what was saved from what was only shown.
 */
using static Emberlund.Game.RaiderData.RaiderType;
using static Emberlund.Game.Tests.RaiderWindowsHost;

namespace Emberlund.Game.Tests;

public class RaiderWindowTests
{
    /// <summary>
    /// Relative to the raider window, so it is used with tapInWindow or put after the window's
    /// name.
    /// </summary>
    private const string promotion = "InnerStroke/PromotionInfo/";

    [Fact]
    public void cardsBuyALevelWhoseLinesTellTheRealGains()
    {
        // Pays for exactly two cards at 4,000. The third tap costs no gold and turns the two cards
        // into a level.
        using var game = new RaiderWindowsHost(gold: 8000);
        game.openRaider(TANKER_1);
        var criticalBefore = Games.raider(TANKER_1).getCriticalRate();
        game.tapInWindow("ButtonUpgrade");
        game.tapInWindow("ButtonUpgrade");
        Assert.Equal("2 / 2", game.text($"{list}{rows}/TANKER_1/Bar/Text"));
        Assert.Equal("Level up", game.text($"{window}/ButtonUpgrade/Text"));

        game.tapInWindow("ButtonUpgrade");
        // The lines are still up after 1.5 s and must all be gone 0.6 s later.
        game.wait(1.5);
        var lines = levelUpLines();
        Assert.Equal(["+ 4", "+ 16", "+ 1", "+ 0.05", "+ 0.05", "+ 0.05"], lines.Select(line => line.get<Label>("TextUpAmount").text));
        Assert.Equal($"Hp   {(long)Games.raider(TANKER_1).getMaxHp(false)}", lines[1].get<Label>("Text").text);
        // Adds the gain to the rate read before the level, so the line must show the new total.
        // The invariant format keeps the decimal point whatever the machine's culture.
        Assert.Equal(FormattableString.Invariant($"Critical rate   {criticalBefore + 0.05:F2}"), lines[4].get<Label>("Text").text);
        game.wait(0.6);
        Assert.Empty(levelUpLines());

        game.crashAndStart();
        Assert.Equal((2, 0, 0), (Games.raider(TANKER_1).level, Games.raider(TANKER_1).upgradeCardCount, game.gold));

        static List<SceneObject> levelUpLines() => [.. Scene.canvas.children.Where(child => child.name == "LevelUpLine")];
    }

    // The guide greets the party at the first stage. The raider window that the player opens meanwhile lies over the bubble, which
    // waits unseen rather than show cut by the window's edge, and shows again, whole, once the window closes.
    [Fact]
    public void aSpeechBubbleUnderARaiderWindowWaitsUnseenUntilTheWindowCloses()
    {
        using var game = new RaiderWindowsHost();
        var bubble = RaiderManager.instance.guide!.speechBubble!;
        Assert.True(game.shown(bubble));

        game.openRaider(TANKER_1);
        var plate = bubble.child("Bubble").rect.screenBounds.union(bubble.child("Tail").rect.screenBounds);
        // Makes sure the window really covers the bubble's place; otherwise the hidden bubble
        // would prove nothing.
        Assert.True(plate.overlaps(game.find(window).rect.screenBounds));
        Assert.False(game.shown(bubble));

        game.tapInWindow("ButtonClose");
        // The list is still open but does not reach the bubble, so it must not keep it hidden.
        Assert.False(plate.overlaps(game.find(list).rect.screenBounds));
        Assert.True(game.shown(bubble));
    }

    [Fact]
    public void aCardCountStandsClearOfTheCardAndTheArrowInTheListAndInTheWindow()
    {
        using var game = new RaiderWindowsHost();
        // Two cards are enough for the next level, which brings up the arrow that the count has to
        // stay clear of.
        Games.raider(TANKER_1).setUpgradeCardCount(2);
        game.openRaider(TANKER_1);

        foreach (var bar in new[] { $"{list}{rows}/TANKER_1/Bar", $"{window}/Bar" })
        {
            Assert.True(game.shown(bar + "/ImageArrow"));
            var count = game.find(bar + "/Text").rect.screenBounds;
            foreach (var icon in new[] { "Icon", "ImageArrow" })
                Assert.False(count.overlaps(game.find($"{bar}/{icon}").rect.screenBounds), $"{bar}/Text reaches under {icon}.");
        }
    }

    [Fact]
    public void bulkOffersNeedMoreThanTheirPriceLastFiveSecondsAndAreSavedWithIt()
    {
        // The first card costs 4,000 and leaves 4,000,000. A hundred more cost 400,000, leaving
        // the 3,600,000 checked at the end.
        using var game = new RaiderWindowsHost(gold: 4_004_000);
        game.openRaider(TANKER_1);
        game.tapInWindow("ButtonUpgrade");
        Assert.Equal([10, 100], offers());

        game.wait(4);
        game.tapInWindow("ButtonUpgradePlus100");
        game.wait(4.8);
        // 8.8 s after the first card the offer of 10 has lapsed, but buying 100 renewed the offer
        // of 100. Each offer therefore keeps its own time, and 5.2 s after its purchase the second
        // one ends too.
        Assert.Equal([100], offers());
        game.wait(0.4);
        Assert.Empty(offers());

        game.crashAndStart();
        Assert.Equal((101, 3_600_000), (Games.raider(TANKER_1).upgradeCardCount, game.gold));

        int[] offers() => [.. UIManager.bulkCardCounts.Where(cards => game.shown($"{window}/ButtonUpgradePlus{cards}"))];
    }

    /// <summary>
    /// The wallet is one gold short of a card and too low in rubies for hiring or promoting. The
    /// rows without a toast are controls that do nothing for TANKER_5, who is not hired yet.
    /// </summary>
    [Theory]
    [InlineData(TANKER_1, "ButtonUpgrade", "Gold is not enough")]
    [InlineData(TANKER_5, "ButtonUpgrade", "Ruby is not enough")]
    [InlineData(TANKER_1, promotion + "ButtonPromotion", "Ruby is not enough")]
    [InlineData(TANKER_5, promotion + "ButtonPromotion", null)]
    [InlineData(TANKER_5, "ButtonExhibit", null)]
    [InlineData(TANKER_5, "ItemWeapon", null)]
    public void aRefusalChangesNothing(RaiderData.RaiderType type, string button, string? toast)
    {
        using var game = new RaiderWindowsHost(gold: 3999, rubies: 199);
        game.openRaider(type);
        game.openTab("Promotion");
        var before = roster();
        game.tapInWindow(button);
        Assert.Equal((toast, 3999, 199, before), (game.toast, game.gold, game.rubies, roster()));

        // Writes out the data of all raiders as one text, so a change to any written value of any
        // of them is noticed.
        static string roster() => string.Concat(RaiderManager.instance.raiderDataDic.Values.Select(RecordJson.write));
    }

    [Fact]
    public void aHiredRaiderTakesTheSelectedSeatAndAnotherIsBenched()
    {
        using var game = new RaiderWindowsHost(rubies: 500);
        // Remembers who sits in seats 1 and 2 before the change; an empty seat would fail right
        // here.
        var (second, third) = (seated(1)!.Value, seated(2)!.Value);
        game.openRaider(TANKER_5);
        game.tapInWindow("ButtonUpgrade");
        // Hiring alone gives no seat.
        Assert.False(Games.raider(TANKER_5).isAttendance);

        // Selects seat 1, so that the next raider added goes there and its present holder is
        // benched.
        game.tap("GroupRaiderButtons1/GroupButton/#1");
        game.openRaider(TANKER_5);
        game.tapInWindow("ButtonExhibit");
        game.openRaider(third);
        game.tapInWindow("ButtonExhibit2");

        game.crashAndStart();
        Assert.Equal((TANKER_5, null, 0), (seated(1), seated(2), game.rubies));
        Assert.False(Games.raider(second).isAttendance);
        // The new raider brings a weapon of its own, and that is saved too.
        Assert.Equal(ItemData.ItemType.SWORD_1, Games.raider(TANKER_5).weaponItem?.itemType);
    }

    [Fact]
    public void withNoSeatSelectedAddTakesTheFirstFreeOneOrDoesNothing()
    {
        using var game = new RaiderWindowsHost(rubies: 500);
        game.openRaider(TANKER_5);
        game.tapInWindow("ButtonUpgrade");
        // Closing the list drops the selected seat. As the party has no free seat, adding the
        // raider then changes nothing.
        game.tap($"{list}/ButtonClose");
        game.tapInWindow("ButtonExhibit");
        Assert.False(Games.raider(TANKER_5).isAttendance);

        game.tap("GroupRaiderButtons1/GroupButton/#2");
        // Frees seat 2, so the later attempt, again with no seat selected, finds it as the first
        // free one.
        game.tapInWindow("ButtonExhibit2");
        game.openRaider(TANKER_5);
        game.tap($"{list}/ButtonClose");
        game.tapInWindow("ButtonExhibit");
        Assert.Equal(TANKER_5, seated(2));
    }

    [Fact]
    public void promotionsComeInOrderAndTheWindowActsOnTheNewBody()
    {
        // Exactly the price of both promotions together, as the final balance of 0 shows.
        using var game = new RaiderWindowsHost(rubies: 1200);
        game.openRaider(TANKER_1);
        game.openTab("Promotion");
        game.tapInWindow(promotion + "PromotionInfoContents/promotionTab2");
        // The second promotion is not on offer until the first has been made.
        Assert.False(game.shown($"{window}/{promotion}ButtonPromotion"));

        foreach (var step in (string[])["promotionTab1", "promotionTab2"])
        {
            game.tapInWindow(promotion + "PromotionInfoContents/" + step);
            game.tapInWindow(promotion + "ButtonPromotion");
            Assert.False(game.shown($"{window}/{promotion}ButtonPromotion"));
        }
        Assert.Equal(3, game.find($"{window}/InnerStroke/SpellInfo/Contents").children.Count);
        // The window has stayed open through both promotions. If it still held the earlier body,
        // this tap would not take the raider off the party.
        game.tapInWindow("ButtonExhibit2");
        Assert.False(Games.raider(TANKER_1).isAttendance);

        game.crashAndStart();
        Assert.Equal((true, true, 0), (Games.raider(TANKER_1).isPromotion, Games.raider(TANKER_1).isPromotion2, game.rubies));
    }

    [Fact]
    public void prioritiesFollowTheClassAndAreKept()
    {
        using var game = new RaiderWindowsHost();
        game.openRaider(ARCHER_2);
        game.openTab("AI");
        game.tapInWindow("InnerStroke/AIInfo/RANGED/RadioButton");
        game.openRaider(HEALER_1);
        Assert.False(game.shown($"{window}/InnerStroke/AIInfo/RANGED"));
        // For a healer the row named MOST_HP is expected to save LEAST_HP_WARRIORS, so row names
        // cannot be matched with the stored values.
        game.tapInWindow("InnerStroke/AIInfo/MOST_HP/RadioButton");
        game.openRaider(TANKER_5);
        // The AI page was open for the healer, but TANKER_5 is not hired, and the window shows the
        // spells instead.
        Assert.True(game.shown($"{window}/InnerStroke/SpellInfo"));

        game.crashAndStart();
        Assert.Equal(RaiderData.AttackPriorityType.RANGED, Games.raider(ARCHER_2).attackPriorityType);
        Assert.Equal(RaiderData.HealPriorityType.LEAST_HP_WARRIORS, Games.raider(HEALER_1).healPriorityType);
    }

    [Fact]
    public void openedFromTheMenuTheWindowLeavesRaidUpgradesInReachAndShowsTheirEffect()
    {
        const string power = $"{window}/InnerStroke/AbilityInfo/TextAbilityDamageValue";
        using var game = new RaiderWindowsHost(gold: 100);
        game.openRaider(TANKER_1);
        game.openTab("Ability");
        // Takes the blocker away while the window stays open, so the upgrade button can be tapped
        // beside it.
        game.tap($"{list}/ButtonClose");
        var before = game.text(power);

        game.tap("ButtonPowerUpgrade");

        // The open window has to refresh by itself, as nothing reopens it after the purchase.
        Assert.NotEqual(before, game.text(power));
    }

    /// <summary>
    /// Either window is closed by hand first, which makes the button reachable; the fight or the
    /// map must then close the other.
    /// </summary>
    [Theory]
    [InlineData("StartBtn", window, list)]
    [InlineData("ButtonMap", list, window)]
    public void aFightOrAnotherPlaceClosesWhatIsStillOpen(string button, string closedByHand, string stillOpen)
    {
        using var game = new RaiderWindowsHost();
        game.openRaider(TANKER_1);
        game.tap($"{closedByHand}/ButtonClose");
        game.tap(button);
        Assert.False(game.shown(stillOpen));
    }

    /// <summary>
    /// Looks in party 1 only and gives null for an empty seat.
    /// </summary>
    private static RaiderData.RaiderType? seated(int seat) => RaiderManager.instance.getAttendanceRaiderBy(1, seat)?.raiderType;
}
