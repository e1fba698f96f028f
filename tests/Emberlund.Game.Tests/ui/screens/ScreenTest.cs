namespace Emberlund.Game.Tests;

/// <summary>A game for each test of a screen. Its clock starts at 12:00:30 on 1 January.</summary>
public abstract class ScreenTest : IDisposable
{
    protected const int minute = 60;
    protected const int hour = 3600;
    protected const int day = 86400;

    protected readonly GameHost game = new();

    protected static long gold => CommonDataManager.instance.getCurrentMoney();
    protected static long rubies => CommonDataManager.instance.getCurrentRuby();

    protected string toast => game.shown("GroupBottomAlarmPopup") ? game.text("GroupBottomAlarmPopup/Text") : "";

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void start(long stage = 1, long gold = 0, long rubies = 0, long raidLevel = 1000)
    {
        SampleSaves.putProgress(game.preferences, stage, gold, rubies, raidLevel);
        game.start();
    }

    protected void store<T>(T record) where T : class => SampleSaves.put(game.preferences, record);

    /// <summary>Kills the game, so that only what it had saved by itself is left, and starts it that much later.</summary>
    protected void crashFor(double seconds = 0)
    {
        game.crash();
        game.skip(seconds);
        game.start();
    }

    /// <summary>Moves the clock and lets the game notice.</summary>
    protected void pass(double seconds)
    {
        game.skip(seconds);
        game.step();
    }

    protected bool hasSkin(string button, Sprite skin) => game.find(button).get<Image>().sprite == skin;
}
