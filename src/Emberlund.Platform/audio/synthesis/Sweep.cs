namespace Emberlund.Platform;

/// <summary>A frequency, or a ratio of frequencies, that moves evenly in pitch from one value to another.</summary>
internal readonly record struct Sweep(double from, double to)
{
    public double highest => Math.Max(from, to);

    public double at(double progress) => from == to ? from : from * Math.Pow(to / from, progress);
}
