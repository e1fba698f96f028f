namespace Emberlund.Tools;

/// <summary>A log for faults that the game would play on through, such as a broken picture, but that must fail a tool.</summary>
internal sealed class FaultLog : ILog
{
    public int status { get; private set; }

    public void write(string message)
    {
        Console.Error.WriteLine(message);
        status = 1;
    }
}
