/*
 * Covers the row of seats: casting and cooldown bars, buying seats, and the blinking of a selected
 * seat. Cooldowns live in one dictionary of SpellManager that the tests both read and set, which
 * spares them from waiting out or casting a spell. Seats are addressed through slot, and purchases
 * are checked against the wallet, the toast and the blockers.
 */
using static Emberlund.Game.Tests.MainScreenHost;

namespace Emberlund.Game.Tests;

public sealed class PartyBarTests
{
    /// <summary>
    /// A spell has an entry only while it cools down; a ready spell is absent from the dictionary.
    /// </summary>
    private static Dictionary<SpellData.SpellType, float> cooldowns => SpellManager.instance.spellCoolTimeDic;
    /// <summary>
    /// Looked up on each use, so that it gives the current data even after a restart.
    /// </summary>
    private static RaiderData firstTanker => RaiderManager.instance.raiderDataDic[RaiderData.RaiderType.TANKER_1];

    [Fact]
    public void theTutorialArrowLeadsToACastWhoseBarRunsRedUntilTheSpellIsReady()
    {
        using var game = new MainScreenHost();
        var bar = game.find(slot(0) + "/CastBar1").get<Slider>();
        game.tap("StartBtn");
        game.until("TutorialArrow", 30);
        Assert.Equal("Press the skill button at the top right", RaiderManager.instance.guide!.speechBubble!.get<Label>("Text").text);
        Assert.Equal(game.find(slot(0)).rect.screenBounds.center.X, game.find("TutorialArrow").rect.screenBounds.center.X);

        game.tap(slot(0));
        game.wait(1);
        Assert.False(game.shown("TutorialArrow"));
        Assert.Same(Skin.fillRed, bar.fill.sprite);
        // About a second after the cast the bar has begun to fill but is not yet half full.
        Assert.InRange(bar.value, 0.01f, 0.5f);

        var spell = firstTanker.getSpellAt(1);
        game.tap("GroupPauseButton");
        // Read after the pause has begun, so that the equality below shows that no cooldown runs
        // while paused.
        var remaining = cooldowns[spell];
        game.wait(2);
        Assert.Equal(remaining, cooldowns[spell]);

        game.tap(confirm);
        // Shortens the cooldown so that 0.6 s is enough to end it. The entry must then be removed,
        // not left at zero.
        cooldowns[spell] = 0.5f;
        game.wait(0.6);
        Assert.Empty(cooldowns);
        Assert.Same(Skin.fillYellow, bar.fill.sprite);
    }

    [Fact]
    public void theSecondSpellCoolsDownWhileTheFirstIsReady()
    {
        using var game = new MainScreenHost(stage: 6);
        firstTanker.setIsPromotion(true).setIsPromotion2(true);
        // Saves the promotions before the restart, so that the game starts with a raider who has
        // the second spell and its bar.
        RaiderManager.instance.updateRaiderDataInfos();
        game.restart();
        game.tap("StartBtn");
        var secondSpell = firstTanker.getSpellAt(2);
        // Only the second spell gets an entry, so the first counts as ready. After 1 s about 2 of
        // the 3 remain.
        cooldowns[secondSpell] = 3;

        game.wait(1);

        Assert.Equal(2, cooldowns[secondSpell], 0.05);
        Assert.True(game.shown(slot(0) + "/CastBar2"));
        Assert.Same(Skin.fillRed, game.find(slot(0) + "/CastBar2").get<Slider>().fill.sprite);
    }

    /// <summary>
    /// A seat costs 10,000 gold and 200 rubies. Each row is one short in one currency, and the
    /// other must not be taken either.
    /// </summary>
    [Theory]
    [InlineData(10_000, 199, "Ruby is not enough")]
    [InlineData(9_999, 200, "Gold is not enough")]
    public void aSeatThatCannotBePaidInFullCostsNothing(long gold, long rubies, string refusal)
    {
        using var game = new MainScreenHost(gold: gold, rubies: rubies);
        var before = game.counters;
        game.tap(slot(4));
        game.tap(confirm);
        Assert.Equal((refusal, before, 4), (game.toast, game.counters, CommonDataManager.instance.getMaxRaiderCount()));

        // The question stays open after a refusal and has to be cancelled to free the screen.
        game.tap(cancel);
        Assert.Equal(0, game.blockers);
    }

    [Fact]
    public void aBoughtSeatOutlivesACrashAndNoneIsSoldInAFight()
    {
        using var game = new MainScreenHost(gold: 10_000, rubies: 200);
        // Seats are sold in order: a tap on seat 9 with four seats owned buys seat 4.
        game.tap(slot(9));
        game.tap(confirm);
        Assert.Equal((true, 0), (game.shown(slot(4) + "/ImageEmpty"), game.blockers));

        // A crash right after the purchase shows that the seat and its price were saved together
        // at once.
        game.crash();
        game.start();
        Assert.Equal((("0", "0"), true), (game.counters, game.shown(slot(4) + "/ImageEmpty")));

        game.tap("StartBtn");
        // An empty seat that is already bought raises no complaint in a fight, while the unbought
        // one next to it does.
        game.tap(slot(4));
        Assert.Null(game.toast);
        game.tap(slot(5));
        Assert.Equal(("It cannot be done during battle", 0), (game.toast, game.blockers));
    }

    [Fact]
    public void aSecondCooldownBarStandsAsFarFromTheRowBelowAsSeatsStandFromEachOther()
    {
        using var game = new GameHost();
        SampleSaves.putLate(game.preferences);
        game.start();
        var seats = Enumerable.Range(0, 15).Select(index => game.find(slot(index)).rect.screenBounds).ToList();
        // The sideways gap between two neighbours is the measure for the vertical gap below.
        var seatGap = seats[1].min.X - seats[0].max.X;
        var twicePromoted = Enumerable.Range(0, 10).Where(index => game.shown(slot(index) + "/CastBar2")).ToList();
        Assert.Equal([0, 1, 2, 3, 4, 5], twicePromoted);

        foreach (var index in twicePromoted)
        {
            // Y grows upwards here, so the room is the bar's lower edge minus the upper edge of
            // the seat five places on, in the next row.
            var bar = game.find(slot(index) + "/CastBar2").rect.screenBounds;
            Assert.True(
                bar.min.Y - seats[index + 5].max.Y >= seatGap,
                $"The second bar of seat {index} ends {bar.min.Y - seats[index + 5].max.Y} above the seat below it.");
        }
    }

    [Fact]
    public void onlyTheSeatTappedLastBlinksAndItsWindowsShareOneBlocker()
    {
        using var game = new MainScreenHost();
        var (first, second) = (game.find(slot(0)).get<Image>(), game.find(slot(1)).get<Image>());
        game.tap(slot(0));
        game.tap(slot(1));
        // The newly selected seat starts its blink hidden, while the one selected before is back
        // to steady. Both raider windows are open over a single blocker.
        Assert.Equal((true, false, 1), (first.enabled, second.enabled, game.blockers));
        game.wait(0.5);
        Assert.True(second.enabled);

        game.wait(0.4);
        // Closing the windows ends the selection, and the image must be left visible whatever
        // phase the blink was in.
        game.tap("GroupRaidersPopup/ButtonClose");
        game.tap("GroupRaiderEquipment/ButtonClose");
        Assert.Equal((true, true, 0), (first.enabled, second.enabled, game.blockers));
    }
}
