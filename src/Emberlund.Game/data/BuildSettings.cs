namespace Emberlund.Game;

/// <summary>Values that whoever publishes a build chooses; the game never stores them.</summary>
public static class BuildSettings
{
    /// <summary>The address that the settings screen gives players to write to.</summary>
    public const string contactAddress = "support@emberlund.example";

    /// <summary>Names the game's page in the store.</summary>
    public const string applicationId = "example.emberlund";

    public const string rewardedUnitId = "emberlund-rewarded";
    public const string testRewardedUnitId = "test-rewarded";
    public const string videoAdsGameId = "emberlund";
}
