/*
 * Drives a running game through its settings screen and checks the sound switches, the account
 * rows and the debug buttons. The class is itself the game's audio output: it is handed over
 * before the game starts, collects the voices it is given, and sounding names those not yet over.
 * The second test sends the same taps as a guest, a named player and dev, and compares what each
 * may see and change.
 */
namespace Emberlund.Game.Tests;

public sealed class SettingsTests : Phones, IAudioOutput
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty. A restart does not
    /// empty it, so voices from before the restart must be over too before sounding can be empty.
    /// </summary>
    private readonly List<Voice> voices = [];

    private IEnumerable<string> sounding => voices.Where(voice => !voice.isOver).Select(voice => voice.clip.name);

    void IAudioOutput.start(Voice voice) => voices.Add(voice);

    [Fact]
    public void theSoundSwitchesActAtOnceAndHoldAfterARestart()
    {
        var game = phone("Ann", stage: 5, platform: DevicePlatform.Desktop);
        game.audio = this;
        game.start();
        game.tap("ButtonSetting");
        Assert.Equal(["lobby-music", "click"], sounding);
        game.wait(3.1);
        Assert.Equal(2, game.find("Managers").getAll<SoundSource>().Count);

        game.tap(settingRows + "ToggleEffectSound/ToggleOn");
        game.tap(settingRows + "ToggleBackGroundSound/ToggleOn");
        Assert.True(game.shown(settingRows + "ToggleBackGroundSound/ToggleOff"));
        game.restart();
        game.tap("ButtonSetting");
        Assert.Empty(sounding);

        game.tap(settingRows + "ToggleBackGroundSound/ToggleOff");
        game.tap("GroupSettings/ButtonUpdates");
        game.tap("GroupUpdates/ButtonClose");
        game.tap("GroupSettings/ButtonClose");
        game.tap("GroupStart/StartBtn");
        Assert.Equal(["fight-music"], sounding);
    }

    [Theory]
    [InlineData("", "Guest", false, false)]
    [InlineData("Ann", "UserName : Ann", true, false)]
    [InlineData("dev", "UserName : dev", true, true)]
    public void rowsAndDebugButtonsFollowTheAccount(string player, string caption, bool isSignedIn, bool isDeveloper)
    {
        var game = startedPhone(player, stage: 5);
        game.tap("ButtonSetting");
        Assert.Equal(caption, game.text("TextUserId"));
        Assert.Equal(
            (isSignedIn, isDeveloper), (game.shown(settingRows + "ToggleAvailableDataSave"), game.shown(settingRows + "SaveCloud")));

        // The check comes before the tap, so the first seven taps must leave the panel closed.
        for (var taps = 0; taps < 8; taps++)
        {
            Assert.False(game.shown("DebugPanel"));
            game.tap("ButtonOpenDebug");
        }
        foreach (var button in new[] { "ButtonAddStage", "ButtonAddRuby", "Button2", "ButtonDataReset" })
            game.tap("DebugPanel/" + button);
        game.tap("ButtonOpenDebug");
        Assert.False(game.shown("DebugPanel"));
        Assert.Equal(isDeveloper ? "saveCloudDefaultAllData\nSuccess delete\n" : "", game.text("DebugPanel/Text"));
        Assert.False(File.Exists(slotFile()));
        var stored = game.stored<CommonData>();
        // For dev the stage goes from 5 to 15 and the rubies from 0 to 1000.
        Assert.Equal(isDeveloper ? (15, 1000) : (5, 0), (stored.currentStage, stored.currentRuby));
    }
}
