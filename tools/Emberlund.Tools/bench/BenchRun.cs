namespace Emberlund.Tools;

/// <summary>What a bench is asked for, and where it reports.</summary>
internal sealed class BenchRun(bool isShort, int seed, int? players = null)
{
    public bool isShort { get; } = isShort;
    public int seed { get; } = seed;

    /// <summary>A player count asked for, where a bench has players.</summary>
    public int? players { get; } = players;
    public bool hasFaults { get; private set; }

    /// <summary>A measurement. It depends on the machine, so it never fails the run.</summary>
    public void report(string key, double value) => Console.WriteLine(FormattableString.Invariant($"{key}={value:0.###}"));

    /// <summary>A count of things that must not happen; any makes the status 1.</summary>
    public void reportFaults(string key, long count) => reportAtMost(key, count, 0);

    /// <summary>A figure that is the same on every machine; over its limit, or not to be had, it makes the status 1.</summary>
    public void reportAtMost(string key, double value, double limit)
    {
        report(key, value);
        hasFaults |= value > limit || double.IsNaN(value);
    }
}
