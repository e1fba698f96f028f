using System.Text.Json;

namespace Emberlund.Game.Tests;

/// <summary>Phones that share one cloud and one remote configuration. Only one of them can run at a time.</summary>
public abstract class Phones : IDisposable
{
    protected const string settingRows = "GroupSettings/ScrollView/Viewport/Contents/";
    protected const string toast = "GroupBottomAlarmPopup";

    /// <summary>Keeps a test of something that never answers short.</summary>
    protected static readonly TimeSpan shortPatience = TimeSpan.FromSeconds(1.5);

    private readonly TemporaryFolder folder = new();
    private readonly List<GameHost> phones = [];

    protected Phones() => configure(new { });

    public virtual void Dispose()
    {
        phones.ForEach(phone => phone.Dispose());
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected string pathOf(string name) => Path.Combine(folder.path, name);

    protected void configure(object values) => File.WriteAllText(pathOf("config.json"), JsonSerializer.Serialize(values));

    /// <summary>A phone that has not been started, with a guest when no player is named. The player named "dev" is a developer.</summary>
    protected GameHost phone(string? player, long stage = 1, long raidLevel = 1, DevicePlatform platform = DevicePlatform.Android)
    {
        var made = new GameHost(new LaunchOptions
        {
            platform = platform,
            player = player,
            developers = ["dev"],
            dataFolder = pathOf($"phone{phones.Count}"),
            cloudFolder = pathOf("cloud"),
            remoteConfig = pathOf("config.json"),
        });
        phones.Add(made);
        if (stage > 1 || raidLevel > 1) SampleSaves.putProgress(made.preferences, stage, raidLevel: raidLevel);
        return made;
    }

    protected GameHost startedPhone(string? player, long stage = 1, long raidLevel = 1)
    {
        var made = phone(player, stage, raidLevel);
        made.start();
        return made;
    }

    /// <summary>The file of a slot of the player who signed in last.</summary>
    protected string slotFile(string slot = CloudSaveManager.autosaveSlot) =>
        Path.Combine(pathOf("cloud"), "players", GameServicesBinder.inst.userId, "slots", slot);
}
