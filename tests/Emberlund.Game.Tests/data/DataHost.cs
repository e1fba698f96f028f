namespace Emberlund.Game.Tests;

/// <summary>A launched run with only the store, the helpers and whatever managers a test adds.</summary>
public sealed class DataHost : HeadlessHost
{
    public DataHost(Action<SceneObject>? addManagers = null, string culture = "en-US")
        : base(() => buildScene(addManagers), new LaunchOptions { cultureName = culture }) => launch();

    private static void buildScene(Action<SceneObject>? addManagers)
    {
        var managers = new SceneObject("Managers");
        // In the game's own order: the cloud manager hooks into the store as it is created.
        managers.add<LocalDataManager>();
        managers.add<CloudSaveManager>();
        managers.add<GeneralHelper>();
        addManagers?.Invoke(managers);
    }
}
