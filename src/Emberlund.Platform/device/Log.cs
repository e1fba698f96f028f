namespace Emberlund.Platform;

public interface ILog
{
    void write(string message);
}

public static class Log
{
    public static void write(string message) => Runtime.current.setup.log.write(message);

    /// <summary>Reports a fault that the game plays on after. Like an uncaught one, it fails a run without a player.</summary>
    public static void fault(Exception exception, string prefix = "") => Runtime.current.report(exception, prefix);
}

/// <summary>Keeps the latest messages, for a run without a data folder.</summary>
public sealed class MemoryLog : ILog
{
    private const int capacity = 500;

    private readonly Queue<string> latest = new();

    public IReadOnlyCollection<string> messages => latest;

    public void write(string message)
    {
        lock (latest)
        {
            if (latest.Count == capacity) latest.Dequeue();
            latest.Enqueue(message);
        }
    }
}
