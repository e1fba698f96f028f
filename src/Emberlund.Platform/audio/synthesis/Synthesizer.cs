namespace Emberlund.Platform;

/// <summary>Turns a recipe (see assets/sound/README.md) into sound; the same recipe always gives the same samples.</summary>
public static class Synthesizer
{
    public const int sampleRate = 44100;

    private const int fadeOutFrames = sampleRate / 50;
    private const int loudnessWindowFrames = sampleRate / 10;

    /// <summary>Renders interleaved stereo samples. Safe on any thread.</summary>
    /// <exception cref="FormatException">The recipe is faulty; the message names the line.</exception>
    public static float[] render(string recipe)
    {
        var score = Score.parse(recipe);
        var samples = new float[2 * framesIn(score.seconds)];
        mixNotes(score, samples);
        if (score.reverbMix > 0) new Reverb(score.reverbSeconds).apply(samples, score.reverbMix, score.loops);
        if (!score.loops) fadeOut(samples);
        setLoudness(samples, score.loudness);
        return samples;
    }

    internal static int framesIn(double seconds) => (int)Math.Round(seconds * sampleRate);

    // Music repeats a few notes many times, so each is synthesised once and copied to wherever it is struck.
    private static void mixNotes(Score score, float[] samples)
    {
        var scratch = new float[2 * score.notes.Keys.Max(note => note.frames)];
        foreach (var (note, strikes) in score.notes)
        {
            var sound = scratch.AsSpan(0, 2 * note.frames);
            sound.Clear();
            foreach (var layer in note.voice) layer.addTo(sound, note.hertz, note.heldSeconds);

            foreach (var strike in strikes)
            {
                int mixed = add(sound, samples.AsSpan(2 * strike.frame), strike.gain);
                // What still rings at the end of a loop sounds on over its beginning.
                while (score.loops && mixed < sound.Length) mixed += add(sound[mixed..], samples, strike.gain);
            }
        }
    }

    private static int add(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        int count = Math.Min(source.Length, target.Length), width = Vector<float>.Count, i = 0;
        for (; i + width <= count; i += width)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        for (; i < count; i++) target[i] += source[i] * gain;
        return count;
    }

    private static void fadeOut(float[] samples)
    {
        for (int i = 0; i < Math.Min(samples.Length, 2 * fadeOutFrames); i++) samples[^(i + 1)] *= i / 2 / (float)fadeOutFrames;
    }

    /// <summary>Scales the sound so that its loudest tenth of a second has the given RMS level.</summary>
    private static void setLoudness(float[] samples, double decibels)
    {
        const int window = 2 * loudnessWindowFrames;
        double energy = 0, loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window) energy -= samples[i - window] * samples[i - window];
            if (energy > loudest) loudest = energy;
        }

        if (loudest == 0) return;
        float gain = (float)(Math.Pow(10, decibels / 20) / Math.Sqrt(loudest / window));
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }
}
