/*
 * Filters a signal in place, block by block, carrying two state values from each call to the next,
 * so every signal needs an instance of its own, kept in a variable and not copied between blocks.
 */
namespace Emberlund.Platform;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off is swept.</summary>
internal struct SoundFilter
{
    public enum Pass { Low, Band, High }

    private const double highestCutOff = Synthesizer.sampleRate * 0.45;

    private double bandState, lowState;

    public void apply(Span<float> block, Pass pass, double hertz, double resonance)
    {
        // The tangent shoots up towards half the sample rate, so the cut-off is held to 19845 Hz.
        double tuning = Math.Tan(Math.PI * Math.Min(hertz, highestCutOff) / Synthesizer.sampleRate);
        double damping = 1 / resonance;
        double scale = 1 / (1 + tuning * (tuning + damping));
        for (int i = 0; i < block.Length; i++)
        {
            double high = (block[i] - (tuning + damping) * bandState - lowState) * scale;
            double band = tuning * high + bandState;
            double low = tuning * band + lowState;
            bandState = tuning * high + band;
            lowState = tuning * band + low;
            block[i] = (float)(pass switch { Pass.Low => low, Pass.Band => band, _ => high });
        }
    }
}
