namespace Emberlund.Game.Tests;

/// <summary>Whole games, started and standing in the forest.</summary>
public static class Games
{
    /// <summary>A new game, or whatever <paramref name="save"/> puts into the store first.</summary>
    public static GameHost started(Action<PreferenceStore>? save = null, LaunchOptions? options = null, int seed = 1)
    {
        var game = new GameHost(options, seed);
        save?.Invoke(game.preferences);
        game.start();
        return game;
    }

    /// <summary>The starting party at a stage of choice.</summary>
    public static GameHost atStage(long stage, long gold = 0, long rubies = 0, long raidLevel = 1) =>
        started(store => SampleSaves.putProgress(store, stage, gold, rubies, raidLevel));

    /// <summary>Fifteen promoted raiders and plenty of gold and rubies.</summary>
    public static GameHost late(long stage = SampleSaves.lateStage, LaunchOptions? options = null) =>
        started(store => SampleSaves.putLate(store, stage), options);

    public static Raider raider(RaiderData.RaiderType type) => RaiderManager.instance.getAttendanceOrWaitingRaiderBy(type)!;

    /// <summary>The record as it lies in the store.</summary>
    public static T stored<T>(this HeadlessHost game) where T : class => RecordJson.read<T>(game.preferences.getText(typeof(T).Name));
}
