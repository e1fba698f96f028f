/*
 * Adds one layer of a note to a stereo buffer. The constructor reads the settings once and they
 * stay fixed; oscillator, noise and filter state are local to addTo, so each note starts afresh.
 * Each block is filled from the source, filtered where the line asks for it, and mixed in under a
 * ramped level. The buffer must hold two floats for each frame up to endFrame.
 */
namespace Emberlund.Platform;

/// <summary>One <c>tone</c> or <c>noise</c> line: a source, through filters, under an envelope.</summary>
internal sealed class SoundLayer
{
    // Pitch, cut-off and level move slowly, so they are worked out once a block and not once a sample.
    private const int blockFrames = 32;
    private const double vibratoHertz = 5.3, vibratoOnsetSeconds = 0.35;

    private readonly uint seed;
    private readonly double[]? partials;
    private readonly Sweep? fixedHertz, low, band, high;
    private readonly Sweep ratio = new(1, 1);
    private readonly Envelope envelope;
    private readonly double vibrato, crackle, resonance, glide, flutter, flutterHertz;
    private readonly float leftGain, rightGain;
    private readonly int delayFrames;

    public SoundLayer(RecipeLine line, uint seed)
    {
        this.seed = seed;
        if (line.command == "tone")
        {
            partials = line.numbers("partials", 1);
            fixedHertz = line.sweep("hz");
            ratio = line.sweep("ratio") ?? ratio;
            vibrato = line.number("vibrato", 0);
        }
        else
        {
            crackle = line.number("crackle", 0);
        }

        (low, band, high) = (line.sweep("low"), line.sweep("band"), line.sweep("high"));
        resonance = line.positive("q", 0.7);
        glide = line.positive("glide", 0.1);
        flutter = line.number("flutter", 0);
        flutterHertz = line.positive("rate", 12);
        envelope = new Envelope(line);
        delayFrames = Synthesizer.framesIn(Math.Max(0, line.number("delay", 0)));

        // Pan -1 is all left, 0 gives each side 0.707 of the gain, 1 is all right; the summed
        // power stays the same throughout.
        double gain = line.number("gain", 1), angle = (line.number("pan", 0) + 1) * Math.PI / 4;
        (leftGain, rightGain) = ((float)(gain * Math.Cos(angle)), (float)(gain * Math.Sin(angle)));
    }

    public bool sustains => envelope.sustains;

    /// <summary>
    /// Rounds to whole blocks, past the envelope's end: 100 frames become 128, and so do 96.
    /// </summary>
    public int endFrame(double heldSeconds) =>
        delayFrames + (Synthesizer.framesIn(envelope.seconds(heldSeconds)) / blockFrames + 1) * blockFrames;

    public void addTo(Span<float> stereo, double noteHertz, double heldSeconds)
    {
        // A fixed pitch ignores the note; otherwise a ratio from 2 to 1 takes a 440 Hz note from
        // 880 to 440.
        var pitch = fixedHertz ?? new Sweep(noteHertz * ratio.from, noteHertz * ratio.to);
        var oscillator = new Oscillator(stackalloc float[Oscillator.tableLength], partials, pitch.highest);
        var noise = new Noise(seed, crackle);
        SoundFilter lowPass = default, bandPass = default, highPass = default;
        Span<float> block = stackalloc float[blockFrames];
        float level = 0;

        for (int frame = delayFrames, end = endFrame(heldSeconds); frame < end; frame += blockFrames)
        {
            // Taken at the block's end, because that is where the level's ramp arrives.
            double time = (double)(frame - delayFrames + blockFrames) / Synthesizer.sampleRate;
            // Quick at first, then slower: 95% of the sweep is done when time equals glide.
            double progress = 1 - Math.Exp(-3 * time / glide);

            if (partials == null) noise.fill(block);
            else oscillator.fill(block, pitch.at(progress) * vibratoAt(time));
            if (low is { } lowHertz) lowPass.apply(block, SoundFilter.Pass.Low, lowHertz.at(progress), resonance);
            if (band is { } bandHertz) bandPass.apply(block, SoundFilter.Pass.Band, bandHertz.at(progress), resonance);
            if (high is { } highHertz) highPass.apply(block, SoundFilter.Pass.High, highHertz.at(progress), resonance);

            float slope = ((float)(envelope.at(time, heldSeconds) * flutterAt(time)) - level) / blockFrames;
            for (int i = 0; i < blockFrames; i++, level += slope)
            {
                float sample = block[i] * level;
                stereo[2 * (frame + i)] += sample * leftGain;
                stereo[2 * (frame + i) + 1] += sample * rightGain;
            }
        }
    }

    /// <summary>
    /// The depth is in semitones: at 1 the pitch swings a semitone either way once the onset has
    /// passed.
    /// </summary>
    private double vibratoAt(double time) => vibrato == 0
        ? 1
        : Math.Pow(2, vibrato / 12 * Math.Min(1, time / vibratoOnsetSeconds) * Math.Sin(Math.Tau * vibratoHertz * time));

    // Two waves that never line up, so that a flame or a rumble does not pulse like a machine.
    private double flutterAt(double time)
    {
        // The bracket below runs from 0 to 4, so the factor stays between 1 and 1 - flutter. The
        // seed shifts the second wave, so layers differ.
        if (flutter == 0) return 1;
        double angle = Math.Tau * flutterHertz * time;
        return 1 - flutter * (2 - Math.Cos(angle) - Math.Cos(angle * 0.618 + seed)) / 4;
    }
}
