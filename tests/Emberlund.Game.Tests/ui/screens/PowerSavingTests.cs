/*
 * Tests the power saving panel, which covers the running game, lowers the frame rate to 20 and
 * goes away on a long swipe.
 */
namespace Emberlund.Game.Tests;

public class PowerSavingTests : ScreenTest
{
    private const string panel = "GroupPowerSavingPanel";

    [Theory]
    [InlineData(DevicePlatform.Desktop)]
    [InlineData(DevicePlatform.Android)]
    public void theGamePlaysOnUnderThePanelUntilALongSwipe(DevicePlatform platform)
    {
        game.options = new LaunchOptions { platform = platform };
        start(stage: 11, gold: 1000, rubies: 2);
        game.tap("GroupStart/StartBtn");
        game.tap("GroupWaveSkip/ButtonFightContinue");
        game.tap("ButtonPowerSaving");
        Assert.Equal((20, "In battle"), (Device.frameRate, game.text($"{panel}/TextFight")));

        game.until(() => rubies == 2, 5 * minute);
        game.wait(1.2);
        // The panel counts what was gained, so the 1000 gold of the start are taken off.
        Assert.Equal(GeneralHelper.instance.changeStringWithComma(gold - 1000), game.text($"{panel}/TextGold"));
        Assert.Equal("2", game.text($"{panel}/TextRuby"));
        // Later siblings are drawn over earlier ones, so this lists what stands in front of the
        // panel; a scale of 0 counts as hidden.
        var inFront = Scene.canvas.children.Skip(game.find(panel).siblingIndex + 1).Where(other => other.isShown && other.scale.X != 0);
        Assert.Equal(["GroupMoney", "GroupStageInfo"], inFront.Select(other => other.name));

        // The limit lies between the two swipes: 790 pixels leave the panel open, 810 close it and
        // bring back 60 frames.
        game.drag(new Vector2(1000, 600), new Vector2(1790, 600));
        Assert.True(game.shown(panel));
        game.drag(new Vector2(1000, 600), new Vector2(1810, 600));
        Assert.Equal((false, 60), (game.shown(panel), Device.frameRate));
    }

    [Fact]
    public void theEquipmentLessonWaitsUnderThePanel()
    {
        start(stage: 2);
        game.tap("GroupStart/StartBtn");
        game.tap("ButtonPowerSaving");
        game.winFight();
        game.playFinish();
        game.drag(new Vector2(1000, 600), new Vector2(1900, 600));
        Assert.Equal((false, true), (game.shown(panel), game.shown("GroupRaiderEquipment")));
        // GroupStageInfo stands in front of the panel while that is open, and must be behind the
        // equipment window afterwards.
        Assert.True(game.find("GroupStageInfo").siblingIndex < game.find("GroupRaiderEquipment").siblingIndex);
    }

    [Fact]
    public void theClockCountsRealTimeAtAnySpeedAndStandsInAPause()
    {
        start();
        game.tap("ButtonPowerSaving");
        Assert.Equal("Not in battle", game.text($"{panel}/TextFight"));
        GameTime.scale = 0;
        game.wait(10);
        GameTime.scale = 3;
        game.wait(63.6);
        // The pause adds nothing and triple speed does not multiply: 63.6 seconds read as 1:03,
        // not 3:10, with the fraction dropped.
        Assert.Equal("00:01:03", game.text($"{panel}/TextTime"));
    }
}
