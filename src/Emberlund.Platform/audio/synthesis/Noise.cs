namespace Emberlund.Platform;

/// <summary>Repeatable white noise or, given a number of crackles a second, scattered ticks.</summary>
internal struct Noise(uint seed, double cracklesPerSecond)
{
    // A lone sample carries little energy; this brings filtered ticks up to about the height of plain noise.
    private const float crackleGain = 8;

    private uint state = (seed * 2654435761) | 1;

    public void fill(Span<float> block)
    {
        double chance = cracklesPerSecond / Synthesizer.sampleRate;
        for (int i = 0; i < block.Length; i++)
        {
            if (chance == 0) block[i] = next();
            else block[i] = Math.Abs(next()) < chance ? next() * crackleGain : 0;
        }
    }

    private float next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
