namespace Emberlund.Game;

// A player who withdraws consent must leave the server even if it is down at that moment, so the request is kept in the
// store and sent again until the server acknowledges it.
public sealed partial class APIAgent
{
    private const double firstRetrySeconds = 30;
    private const double longestRetrySeconds = 30 * 60;
    private const string pendingKey = nameof(LocalDataManager.LocalDataKey.PendingUserDataDeletion);

    // Raised by every withdrawal and every renewed consent, so that only the newest request for a player may settle it.
    private readonly Dictionary<string, int> askedCount = [];

    /// <summary>The players whose data the server has yet to delete.</summary>
    public sealed class PendingDeletions
    {
        public List<string> userIds = [];
    }

    /// <summary>Asks the server to delete the signed-in player's data, and keeps asking until it has.</summary>
    public IEnumerator<Wait> deleteUserData()
    {
        var userId = player.userId;
        updatePending(ids =>
        {
            if (!ids.Contains(userId)) ids.Add(userId);
        });
        return deleteUntilAcknowledged(userId, ask(userId));
    }

    /// <summary>The player has given consent again: what is still waiting to be deleted stays.</summary>
    public void dropPendingDeletion()
    {
        var userId = player.userId;
        ask(userId);
        updatePending(ids => ids.Remove(userId));
    }

    /// <summary>One routine for each deletion left over from an earlier run.</summary>
    public IEnumerable<IEnumerator<Wait>> resendPendingDeletions() =>
        pending.userIds.Select(userId => deleteUntilAcknowledged(userId, ask(userId))).ToList();

    private static PendingDeletions pending => LocalDataManager.instance.getCommonInfos<PendingDeletions>(pendingKey);

    private int ask(string userId) => askedCount[userId] = askedCount.GetValueOrDefault(userId) + 1;

    private IEnumerator<Wait> deleteUntilAcknowledged(string userId, int asked)
    {
        for (var retrySeconds = firstRetrySeconds; ; retrySeconds = Math.Min(retrySeconds * 2, longestRetrySeconds))
        {
            var request = send(HttpMethod.Post, "/delete-user-data?userId=" + Uri.EscapeDataString(userId));
            yield return request.completion;
            if (askedCount[userId] != asked) yield break;
            if (request.error == null)
            {
                updatePending(ids => ids.Remove(userId));
                // The cached board still lists the player.
                cachedRankingData = null;
                yield break;
            }

            Log.write(failurePrefix + request.error);
            var retryAt = Device.now.AddSeconds(retrySeconds);
            yield return Wait.until(() => Device.now >= retryAt);
            if (askedCount[userId] != asked) yield break;
        }
    }

    private static void updatePending(Action<List<string>> change)
    {
        var record = pending;
        change(record.userIds);
        // Written whatever a cloud restore has waiting: this belongs to the device, not to any saved game.
        if (record.userIds.Count == 0) LocalDataManager.instance.setEmpty(pendingKey);
        else LocalDataManager.instance.setCommonInfosForLoading(record, pendingKey);
    }
}
