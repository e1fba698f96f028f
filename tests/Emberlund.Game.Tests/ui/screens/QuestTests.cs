/*
 * Tests how quest runs and level-ups go on by the clock, also while the game is closed, and how
 * much gold the runs pay.
 */
using static Emberlund.Game.QuestData.QuestType;

namespace Emberlund.Game.Tests;

public class QuestTests : ScreenTest
{
    [Fact]
    public void aRunAndALevelUpGoOnWhileTheGameIsClosedAndPayOnce()
    {
        start();
        game.tap("ButtonQuest");
        game.tap("ContentQuest4/ButtonPlayQuest");
        // No time passes in this crash, so the run must have been saved as soon as it began.
        crashFor();
        game.tap("ButtonQuest");
        Assert.Equal("On quest..", game.text("ContentQuest4/ButtonPlayQuest/Text"));
        game.tap("ContentQuest2/ButtonQuestUpgrade");

        crashFor(day);
        Assert.True(game.shown("ButtonQuest/RedDot"));
        game.tap("ButtonQuest");
        Assert.Equal((120, "Lv 2 / 100"), (gold, game.text("ContentQuest2/TextLevel")));
        Assert.Equal((false, true), (game.shown("ContentQuest1/RedDot"), game.shown("ContentQuest4/RedDot")));
        game.tap("GroupQuest/ButtonClose");
        Assert.False(game.shown("ButtonQuest/RedDot"));

        crashFor(day);
        // The run has paid and did not begin again by itself, so a second day adds nothing.
        Assert.Equal(120, gold);
    }

    [Fact]
    public void aRunPaysByTheLevelAtItsEndAndAClockSetBackOnlyDelaysIt()
    {
        start();
        game.tap("ButtonQuest");
        game.tap("ContentQuest1/ButtonQuestUpgrade");
        game.wait(13);
        game.tap("ContentQuest1/ButtonPlayQuest");
        game.wait(2.5);
        Assert.Equal("00 : 00 : 02", game.text("ContentQuest1/ButtonPlayQuest/Bar/Text"));
        Assert.Equal(0.5, game.find("ContentQuest1/ButtonPlayQuest/Bar").get<Slider>().value, 1);

        // Setting the clock back puts the end of the run an hour further away, so ten seconds do
        // not finish it and the tap pays nothing. Giving the hour back ends it.
        game.skip(-hour);
        game.wait(10);
        game.tap("ContentQuest1/ButtonPlayQuest");
        Assert.Equal(0, gold);
        pass(hour);
        Assert.Equal((20, "Start"), (gold, game.text("ContentQuest1/ButtonPlayQuest/Text")));
    }

    [Fact]
    public void aQuestOfTheTopLevelRunsByItselfAndALockedOneNotAtAll()
    {
        store(new QuestDataInfos { list = [new(Quest4, 100, 0, 0, 0, 0)] });
        start(stage: 499);
        game.tap("ButtonQuest");
        game.tap("ContentQuest5/ButtonPlayQuest");
        Assert.Equal("500\nWave Requires", game.text("ContentQuest5/ButtonPlayQuest/Text"));
        Assert.False(game.shown("ContentQuest4/ButtonQuestUpgrade") || game.shown("ContentQuest5/ButtonQuestUpgrade"));

        game.wait(40);
        // At level 100 this quest pays 12,000, a hundred times the 120 of level 1. Two runs are
        // over after 40 seconds; the day closed then pays for one more run, not for as many as
        // would fit into it.
        Assert.Equal(2 * 12_000, gold);
        crashFor(day);
        Assert.Equal(3 * 12_000, gold);
    }
}
