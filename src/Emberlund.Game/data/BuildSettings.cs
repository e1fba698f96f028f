namespace Emberlund.Game;

/// <summary>Values that whoever publishes a build chooses; the game never stores them.</summary>
public static partial class BuildSettings
{
    /// <summary>The address that the settings screen gives players to write to.</summary>
    public const string contactAddress = "support@emberlund.example";
}
