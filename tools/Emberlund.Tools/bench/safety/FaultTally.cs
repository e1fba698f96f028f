namespace Emberlund.Tools;

/// <summary>Counts one kind of fault, and describes each distinct one once on standard error.</summary>
internal sealed class FaultTally(string key)
{
    private readonly HashSet<string> described = [];

    public int count { get; private set; }

    public void add(string fault, string circumstances)
    {
        count++;
        if (described.Add(fault)) Console.Error.WriteLine($"{key}: {fault}\n  {circumstances}");
    }

    /// <summary>Plays, and counts an exception instead of ending the bench with it. True if there was none.</summary>
    public bool survives(Action play, Func<string> circumstances)
    {
        try
        {
            play();
            return true;
        }
        catch (Exception exception)
        {
            add((exception is CallbackException { InnerException: { } cause } ? cause : exception).ToString(), circumstances());
            return false;
        }
    }

    public void reportTo(BenchRun run) => run.reportFaults(key, count);
}
