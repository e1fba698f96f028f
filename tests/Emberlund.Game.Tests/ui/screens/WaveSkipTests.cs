namespace Emberlund.Game.Tests;

public class WaveSkipTests : ScreenTest
{
    private static StageManager stages => StageManager.instance;

    [Theory]
    [InlineData(14, 6)]
    [InlineData(15, 4.5)]
    public void aRefusedPaymentLetsTheCountdownRunIntoTheNormalFight(long stage, double countdown)
    {
        start(stage, rubies: 1);
        game.tap("GroupStart/StartBtn");
        game.tap("GroupWaveSkip/ButtonFightContinue");
        Assert.Equal("Ruby is not enough", toast);
        game.wait(countdown - 0.2);
        Assert.False(stages.isOnFightStage);
        game.wait(0.3);
        Assert.Equal((true, false, false, 1), (stages.isOnFightStage, stages.isContinueFight, game.shown("GroupWaveSkip"), rubies));
    }

    [Theory]
    [InlineData("ButtonReplay1", 95)]
    [InlineData("ButtonReplay2", 90)]
    [InlineData("ButtonReplay3", 85)]
    public void aReplayButtonFightsTheStageThatItShows(string button, long stage)
    {
        start(100, rubies: 5);
        game.tap("GroupStart/StartBtn");
        Assert.Equal($"{stage}\nwave", game.text($"GroupWaveSkip/{button}/Text"));
        game.tap($"GroupWaveSkip/{button}");
        Assert.Equal((true, true, stage, 4), (stages.isOnFightStage, stages.isRepeatFight, stages.replayStage, rubies));
    }

    [Theory]
    [InlineData("ButtonFightContinue", true, 3)]
    [InlineData("ButtonClose", false, 5)]
    public void theOtherButtonsFightTheCurrentStage(string button, bool fightsOn, long rubiesLeft)
    {
        start(11, rubies: 5);
        game.tap("GroupStart/StartBtn");
        game.tap($"GroupWaveSkip/{button}");
        Assert.Equal((true, false, fightsOn, rubiesLeft), (stages.isOnFightStage, stages.isRepeatFight, stages.isContinueFight, rubies));
    }

    [Fact]
    public void aRepeatChainRunsToItsEndWithoutMovingTheStage()
    {
        game.framesPerSecond = 20;
        start(11, rubies: 1);
        game.tap("GroupStart/StartBtn");
        game.tap("GroupWaveSkip/ButtonReplay1");
        game.until(() => stages.currentRepeatCount == 30, hour);
        game.until("GroupStart", 2 * minute);
        game.wait(2);
        Assert.Equal((false, false, 11, 0), (stages.isOnFightStage, stages.isRepeatFight, stages.currentStage, rubies));
        Assert.True(gold >= 30 * 400);
    }
}
