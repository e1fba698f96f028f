/*
 * Hands score, ranking and event requests straight to the platform's services object and keeps no
 * state of its own; the loading methods wrap the caller's callback with forward, which splits the
 * answer into a success flag and a value and skips a null callback.
 */
namespace Emberlund.Game;

// The leaderboards and event counters of the game services. Nothing calls them yet: the ranking has its own server.
public sealed partial class GameServicesBinder
{
    private const int defaultRowCount = 25;

    public void ShowAllLeaderboardUI() => services.showLeaderboard(null);

    public void ShowTargetLeaderboardUI(string leaderboardId) => services.showLeaderboard(leaderboardId);

    public void ReportLeaderboard(string leaderboardId, long score, Action<bool>? onComplete) =>
        services.reportScore(leaderboardId, score, onComplete);

    /// <summary>
    /// Drops the success flag, so a failed load and an empty board both reach the caller as an
    /// empty array.
    /// </summary>
    public void LoadAllLeaderboardArray(string leaderboardId, Action<LeaderboardScore[]>? onComplete) => LoadCustomLeaderboardArray(
        leaderboardId, defaultRowCount, LeaderboardStart.TopScores, LeaderboardSpan.AllTime,
        (_, scores) => onComplete?.Invoke(scores ?? []));

    public void LoadCustomLeaderboardArray(
        string leaderboardId, int rowCount, LeaderboardStart start, LeaderboardSpan span,
        Action<bool, LeaderboardScore[]?>? onComplete) =>
        services.loadScores(leaderboardId, rowCount, start, span, forward(onComplete));

    /// <summary>
    /// The unsigned step count means a counter cannot be lowered from here.
    /// </summary>
    public void IncrementEvent(string eventId, uint steps) => services.incrementEvent(eventId, steps);

    public void LoadEvent(string eventId, Action<bool, EventCount?>? onComplete) => services.loadEvent(eventId, forward(onComplete));

    public void LoadAllEvent(Action<bool, EventCount[]?>? onComplete) => services.loadEvents(forward(onComplete));
}
