/*
 * Tests the choice offered before a fight: go on through the stages, replay an earlier one, or
 * close and fight the current stage. Each test sets a stage and a ruby count, taps a button of
 * GroupWaveSkip, and reads from StageManager which kind of fight began and what it cost. The first
 * test lets the countdown decide instead, and the last follows a chain of repeats to its end.
 */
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
        // Stops 0.2 s short of the countdown, then goes 0.1 s past it: for 6 s, looks at 5.8 and
        // 6.1. The refused payment must not restart it.
        game.wait(countdown - 0.2);
        Assert.False(stages.isOnFightStage);
        game.wait(0.3);
        Assert.Equal((true, false, false, 1), (stages.isOnFightStage, stages.isContinueFight, game.shown("GroupWaveSkip"), rubies));
    }

    // Each button lies below the one before while the stage leaves room; the first is 0.95 of the stage, and none is below stage 1.
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(2, 1, 1, 1)]
    [InlineData(3, 2, 1, 1)]
    [InlineData(11, 10, 9, 8)]
    [InlineData(12, 11, 10, 9)]
    [InlineData(20, 19, 18, 17)]
    [InlineData(100, 95, 90, 85)]
    [InlineData(1234567, 1172838, 1111110, 1049381)]
    public void theReplayButtonsShowAndFightStagesEachBelowTheOneBefore(long current, long first, long second, long third)
    {
        // The expected stages are 0.95, 0.9 and 0.85 of the current one, rounded down, then
        // lowered where they would repeat. Stage 12 gives 11, 10 and 10, so the third becomes 9.
        start(current, rubies: 5);
        WaveSkipUIManager.instance.showGroupWaveSkipForStart();
        // Evaluated only when the Assert compares it, so that must stay ahead of the tap below.
        var shown = new[] { 1, 2, 3 }.Select(index => game.text($"GroupWaveSkip/ButtonReplay{index}/Text"));
        Assert.Equal([$"{first}\nwave", $"{second}\nwave", $"{third}\nwave"], shown);

        game.tap("GroupWaveSkip/ButtonReplay3");
        Assert.Equal((true, true, third, 4), (stages.isOnFightStage, stages.isRepeatFight, stages.replayStage, rubies));
    }

    [Theory]
    [InlineData("ButtonFightContinue", true, 3)]
    [InlineData("ButtonClose", false, 5)]
    public void theOtherButtonsFightTheCurrentStage(string button, bool fightsOn, long rubiesLeft)
    {
        start(11, rubies: 5);
        game.tap("GroupStart/StartBtn");
        game.tap($"GroupWaveSkip/{button}");
        // Going on costs 2 rubies, closing nothing; a replay costs 1.
        Assert.Equal((true, false, fightsOn, rubiesLeft), (stages.isOnFightStage, stages.isRepeatFight, stages.isContinueFight, rubies));
    }

    [Fact]
    public void aRepeatChainRunsToItsEndWithoutMovingTheStage()
    {
        // Fewer frames per second mean fewer steps over a chain that may take up to an hour of
        // game time.
        game.framesPerSecond = 20;
        start(11, rubies: 1);
        game.tap("GroupStart/StartBtn");
        game.tap("GroupWaveSkip/ButtonReplay1");
        game.until(() => stages.currentRepeatCount == 30, hour);
        game.until("GroupStart", 2 * minute);
        game.wait(2);
        // The one ruby paid for the whole chain, and the current stage is still 11.
        Assert.Equal((false, false, 11, 0), (stages.isOnFightStage, stages.isRepeatFight, stages.currentStage, rubies));
        Assert.True(gold >= 30 * 400);
    }
}
