namespace Emberlund.Game;

/// <summary>The whole game without a window, as tests, scripts and benchmarks run it.</summary>
public class GameHost(LaunchOptions? options = null, int seed = 1) : HeadlessHost(GameContent.build, options, seed)
{
    private const double longestLoading = 30;

    /// <summary>Starts the game and plays until the loading panel is gone.</summary>
    public void start()
    {
        launch();
        var loadingPanel = find("LoadingPanel");
        until(() => !loadingPanel.isShown, longestLoading, "The end of loading");
    }

    public void restart()
    {
        quit();
        start();
    }
}
