namespace Emberlund.Game;

/// <summary>The names under which the game services know the game's things. Nothing reads them yet.</summary>
public static class GameServicesIds
{
    public const string leaderboard = "highest-wave";
}
