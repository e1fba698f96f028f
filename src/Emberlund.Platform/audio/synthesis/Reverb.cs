namespace Emberlund.Platform;

/// <summary>A soft stereo room: diffusers into a ring of delay lines that feed one another.</summary>
internal sealed class Reverb
{
    private const float diffusion = 0.6f, brightness = 0.55f, bassCut = 0.03f;

    // Prime lengths keep the echoes from piling up on one pitch.
    private readonly Delay[] diffusers = [new(149), new(211), new(379), new(557)];
    private readonly Delay[] lines = [new(1087), new(1361), new(1663), new(1973), new(2311), new(2689)];
    private readonly double seconds;
    private float bass;

    /// <param name="seconds">How long an echo takes to fall by 60 dB.</param>
    public Reverb(double seconds)
    {
        this.seconds = seconds;
        foreach (var line in lines) line.feedback = (float)Math.Pow(0.001, line.buffer.Length / (seconds * Synthesizer.sampleRate));
    }

    public void apply(float[] stereo, double mix, bool loops)
    {
        // A loop begins in a room that still rings with its ending.
        if (loops) run(stereo, Math.Max(0, stereo.Length - 2 * Synthesizer.framesIn(2 * seconds)), 0);
        run(stereo, 0, (float)mix);
    }

    private void run(float[] stereo, int start, float mix)
    {
        for (int i = start; i < stereo.Length; i += 2)
        {
            float input = (stereo[i] + stereo[i + 1]) / 2;
            bass += (input - bass) * bassCut;
            input -= bass;
            foreach (var diffuser in diffusers)
            {
                float delayed = diffuser.buffer[diffuser.position], fed = input + delayed * diffusion;
                diffuser.push(fed);
                input = delayed - fed * diffusion;
            }

            float sum = 0;
            foreach (var line in lines) sum += line.output += (line.buffer[line.position] * line.feedback - line.output) * brightness;
            float shared = input - sum * 2 / lines.Length;
            foreach (var line in lines) line.push(line.output + shared);

            stereo[i] += (lines[0].output - lines[2].output + lines[5].output) * mix;
            stereo[i + 1] += (lines[1].output - lines[3].output + lines[4].output) * mix;
        }
    }

    private sealed class Delay(int length)
    {
        public readonly float[] buffer = new float[length];
        public int position;
        public float feedback, output;

        public void push(float sample)
        {
            buffer[position] = sample;
            if (++position == buffer.Length) position = 0;
        }
    }
}
