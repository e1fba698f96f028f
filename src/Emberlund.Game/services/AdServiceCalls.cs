namespace Emberlund.Game;

/// <summary>
/// Every call into an advertisement service goes through here: such a service is outside code that may throw anything, and
/// its failure must cost the player no more than an advertisement.
/// </summary>
public static class AdServiceCalls
{
    /// <summary>Runs the call; a failure is logged and skipped. Says whether the call went through.</summary>
    public static bool attempt(string what, Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception failure)
        {
            Log.write($"The advertisement service failed to {what}: {failure.GetType().Name}: {failure.Message}");
            return false;
        }
    }

    /// <summary>The answer of the call, or <paramref name="fallback"/> when it fails.</summary>
    public static T attempt<T>(string what, Func<T> call, T fallback)
    {
        var answer = fallback;
        attempt(what, () => answer = call());
        return answer;
    }
}
