/*
 * Keeps leaderboards and event counts as files in the cloud folder, one per player and board or
 * per player and event. Reports, increments and loads go through change or query, which run them
 * off the main thread for the signed-in player. Board jobs form one line and event jobs another,
 * so a load sees what an earlier report or increment wrote.
 */
using System.Globalization;
using System.Text.Json;

namespace Emberlund.Platform;

public enum LeaderboardStart { TopScores, PlayerCentered }

public enum LeaderboardSpan { Daily, Weekly, AllTime }

/// <summary>A player's best score on a leaderboard, and when it was reached.</summary>
public sealed record LeaderboardScore(Account player, long value, DateTimeOffset time);

/// <summary>How often something has happened to the player.</summary>
public sealed record EventCount(string id, long count);

public sealed partial class GameServices
{
    /// <summary>A desktop has no leaderboard screen, so the folder of that board, or of all, is opened in its place.</summary>
    public void showLeaderboard(string? boardId)
    {
        if (folder != null)
            Device.openUrl(new Uri(Path.GetFullPath(boardId == null ? folder.boards : folder.board(boardId))).AbsoluteUri);
    }

    public void reportScore(string boardId, long value, Action<bool>? answered)
    {
        // Taken when the score is reported, since the job may wait in its line.
        var now = Device.now;
        change("boards", (cloud, player) =>
        {
            var path = cloud.score(boardId, player);
            // An equal score is not written, so the earlier time stands and decides ties in
            // loadScores.
            if (File.Exists(path) && CloudFolder.readRecord<LeaderboardScore>(path).value >= value) return;
            CloudFolder.write(path, JsonSerializer.Serialize(new LeaderboardScore(player, value, now)));
        }, answered);
    }

    /// <summary>At most that many scores, the best first.</summary>
    public void loadScores(
        string boardId, int rowCount, LeaderboardStart start, LeaderboardSpan span, Action<Answer<LeaderboardScore[]>> answered)
    {
        // Counts back 24 hours or 7 days from now, not from midnight or the start of a week.
        var since = span == LeaderboardSpan.AllTime ? DateTimeOffset.MinValue
            : Device.now.AddDays(span == LeaderboardSpan.Daily ? -1 : -7);
        query("boards", (cloud, player) =>
        {
            var scores = CloudFolder.list(cloud.board(boardId)).Select(CloudFolder.readRecord<LeaderboardScore>)
                .Where(score => score.time >= since).OrderByDescending(score => score.value).ThenBy(score => score.time).ToList();
            var middle = start == LeaderboardStart.PlayerCentered ? scores.FindIndex(score => score.player.id == player.id) : 0;
            // Skip treats a negative count as none, so top scores, or a player without a score
            // (index -1), start at the first row. With 10 scores, 5 rows and the player at index
            // 8, min(8 - 2, 10 - 5) = 5 gives indexes 5 to 9.
            return scores.Skip(Math.Min(middle - rowCount / 2, scores.Count - rowCount)).Take(rowCount).ToArray();
        }, answered);
    }

    public void incrementEvent(string eventId, long steps) => change("events", (cloud, player) =>
    {
        var path = cloud.eventCount(player, eventId);
        CloudFolder.write(path, (readEvent(cloud, path).count + steps).ToString(CultureInfo.InvariantCulture));
    }, null);

    public void loadEvent(string eventId, Action<Answer<EventCount>> answered) =>
        query("events", (cloud, player) => readEvent(cloud, cloud.eventCount(player, eventId)), answered);

    public void loadEvents(Action<Answer<EventCount[]>> answered) =>
        query("events", (cloud, player) => CloudFolder.list(cloud.events(player)).Select(path => readEvent(cloud, path)).ToArray(),
            answered);

    /// <summary>
    /// An event that was never counted has no file, so it reads as empty text and counts 0.
    /// </summary>
    private static EventCount readEvent(CloudFolder cloud, string path) =>
        new(Path.GetFileName(path), cloud.read(path) is { Length: > 0 } text ? long.Parse(text, CultureInfo.InvariantCulture) : 0);
}
