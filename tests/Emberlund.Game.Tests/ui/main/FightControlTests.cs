/*
 * Follows the main screen's controls into a fight, through pauses and back out. The tests compare
 * what is visible with GameTime.scale, the number of blockers and StageManager's fight state.
 * Fights are left through giveUp or winFight, and both play a finish before the controls between
 * fights return. The two path lists below serve as the expected visible set in one situation and
 * the expected hidden set in the other.
 */
using static Emberlund.Game.Tests.MainScreenHost;

namespace Emberlund.Game.Tests;

public sealed class FightControlTests
{
    private static readonly string[] betweenFights =
        ["GroupStart", "GroupUpgrade", "ButtonSetting", menu("ButtonShop"), menu("ButtonBag")];
    private static readonly string[] inFights = ["GroupNextWave", "GroupPlayButton", "GroupPauseButton"];

    [Fact]
    public void theSpeedCyclesSurvivesAPauseAndReturnsInTheNextFight()
    {
        using var game = new MainScreenHost(stage: 6);
        game.tap("StartBtn");
        // A fight begins at 1 x, so the taps go 1.5, 3, 1, 1.5, 3. Stopping at 3 x matters: the
        // check in the next fight could not tell a remembered speed from the default if the round
        // ended at 1 x.
        foreach (var expected in new[] { ("1 . 5 x", 1.5f), ("3 x", 3), ("1 x", 1), ("1 . 5 x", 1.5f), ("3 x", 3) })
        {
            game.tap("GroupPlayButton");
            game.tap("GroupPauseButton");
            Assert.Equal(0, GameTime.scale);
            // Continuing has to bring back the chosen speed, not plain 1, after the pause has set
            // the scale to 0.
            game.tap(confirm);
            Assert.Equal(expected, (game.text("GroupPlayButton/Text"), GameTime.scale));
        }

        game.giveUp();
        // Outside a fight time runs at 1 although 3 x stays remembered for the next one.
        Assert.Equal((1, 0, "6\nwave"), (GameTime.scale, game.blockers, game.text("GroupStageInfo/TextStage")));
        game.tap("StartBtn");
        Assert.Equal(("3 x", 3), (game.text("GroupPlayButton/Text"), GameTime.scale));
    }

    // As a fight ends the settings button takes the speed button's place: a click aimed at the speed button opens nothing.
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void aClickOnTheSpeedButtonAtTheMomentOfVictoryOpensNoSettings(int framesLate)
    {
        using var game = new MainScreenHost(stage: 6);
        game.tap("StartBtn");
        // Measured during the fight, while the button is still shown, because the click comes
        // after it has gone.
        var speed = game.find("GroupPlayButton").rect.screenBounds.center;
        game.winFight();
        game.until(() => !game.shown("GroupPlayButton"), 10, "The end of the finish");
        game.step(framesLate);

        // Clicks the bare point, whatever lies there now, as a player's late click would. A tap by
        // path would aim at a named control instead.
        game.tapAt(speed);
        Assert.False(game.shown("GroupSettings"));
        // The protection has to be short: a deliberate tap afterwards opens the settings as usual.
        game.tap("ButtonSetting");
        Assert.True(game.shown("GroupSettings"));
    }

    [Fact]
    public void minimisingPausesOnlyAFightAndOnlyOnce()
    {
        using var game = new MainScreenHost();
        game.minimise();
        Assert.False(game.shown("GroupYesNoPopup"));

        game.tap("StartBtn");
        game.minimise();
        // A second call while the pause window is open must not stack another blocker, hence the
        // count of 1 below.
        game.minimise();
        Assert.Equal((0, 1, "PAUSE"), (GameTime.scale, game.blockers, game.text("GroupYesNoPopup/Text")));
    }

    [Fact]
    public void eachPlaceShowsItsOwnControlsAndTheForestGetsThemAllBack()
    {
        using var game = new MainScreenHost(stage: 6);
        game.tap("StartBtn");
        // The seats stay visible in and out of fights, so slot 0 is expected in both situations.
        assertShown([.. inFights, menu("ButtonQuest"), slot(0)], betweenFights);
        game.giveUp();
        assertShown(betweenFights, [.. inFights, menu("ButtonRanking")]);

        foreach (var place in new[] { "Map", "Characteristic" })
        {
            var wayBack = "ButtonCloseFor" + place;
            game.tap(menu("Button" + place));
            assertShown([wayBack], [.. betweenFights, "GroupStageInfo", slot(0)]);
            // The wallet stays on the map but is hidden in the other place, so it is checked apart
            // from the common list.
            Assert.Equal(place == "Map", game.shown("GroupMoney"));
            game.tap(wayBack);
            assertShown([.. betweenFights, "GroupMoney", "GroupStageInfo", slot(0)], [wayBack]);
        }

        // Keeps the visible paths of both lists, in order, and compares them with the first list.
        // A missing control shortens the result, and a control that should be hidden appears at
        // its end, so a failure names the path.
        void assertShown(string[] shown, string[] hidden) => Assert.Equal(shown, shown.Concat(hidden).Where(game.shown));
    }

    /// <summary>
    /// The two rows sit on either side of the limit: stage 10 goes straight into the fight, stage
    /// 11 opens GroupWaveSkip and no fight runs yet.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void aboveTheTenthWaveTheStartButtonFirstOffersMoreFights(long stage, bool startsAtOnce)
    {
        using var game = new MainScreenHost(stage);
        game.tap("StartBtn");
        Assert.Equal((startsAtOnce, !startsAtOnce), (StageManager.instance.isOnFightStage, game.shown("GroupWaveSkip")));
    }

    [Fact]
    public void noFightStartsWithoutAParty()
    {
        using var game = new MainScreenHost();
        // Loops over a copy, because benching a raider changes the attendance list while the loop
        // runs.
        foreach (var member in RaiderManager.instance.attendanceRaiders.ToList())
            RaiderManager.instance.AddWaitingRaider(Games.raider(member.get<Raider>().raiderType));

        game.tap("StartBtn");

        Assert.Equal(("There are no raiders participating", false), (game.toast, StageManager.instance.isOnFightStage));
    }
}
