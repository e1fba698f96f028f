namespace Emberlund.Platform;

/// <summary>Plays one cycle of a wave, built from its harmonics, at any pitch.</summary>
internal ref struct Oscillator
{
    public const int tableLength = cycleLength + 1;

    private const int cycleLength = 1024;
    private const double highestPartialHertz = 16000;

    private static readonly float[] sine =
        [.. Enumerable.Range(0, cycleLength).Select(i => (float)Math.Sin(Math.Tau * i / cycleLength))];

    private readonly Span<float> table;
    private double position;

    /// <summary>Fills the zeroed <paramref name="table"/>, leaving out harmonics that would alias at the highest pitch.</summary>
    public Oscillator(Span<float> table, ReadOnlySpan<double> partials, double highestHertz)
    {
        this.table = table;
        for (int harmonic = 1; harmonic <= partials.Length && harmonic * highestHertz < highestPartialHertz; harmonic++)
        {
            for (int i = 0; i < tableLength; i++) table[i] += (float)partials[harmonic - 1] * sine[i * harmonic % cycleLength];
        }
    }

    public void fill(scoped Span<float> block, double hertz)
    {
        double step = hertz * cycleLength / Synthesizer.sampleRate;
        for (int i = 0; i < block.Length; i++)
        {
            int index = (int)position;
            block[i] = table[index] + (table[index + 1] - table[index]) * (float)(position - index);
            position += step;
            while (position >= cycleLength) position -= cycleLength;
        }
    }
}
