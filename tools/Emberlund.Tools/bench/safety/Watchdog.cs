namespace Emberlund.Tools;

/// <summary>Ends the process when the game hangs or eats the memory, which no check on its own thread could report.</summary>
internal sealed class Watchdog : IDisposable
{
    private const long mostHeapBytes = 1 << 30;
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    private readonly Timer timer;
    private volatile string task = "starting";
    private long fedAt = Environment.TickCount64;

    public Watchdog() => timer = new Timer(_ => check(), null, TimeSpan.Zero, TimeSpan.FromSeconds(1));

    public void feed(string nextTask) => (task, fedAt) = (nextTask, Environment.TickCount64);

    public void Dispose() => timer.Dispose();

    private void check()
    {
        var isHung = Environment.TickCount64 - fedAt > patience.TotalMilliseconds;
        if (!isHung && GC.GetTotalMemory(false) < mostHeapBytes) return;
        Console.Error.WriteLine($"The game {(isHung ? "hangs" : "eats the memory")}: {task}");
        Environment.Exit(1);
    }
}
