/*
 * Turns written bars into timed notes. Each addBars call appends its steps to one shared list;
 * played then walks that list lazily, for each start beat, and yields an entry for each key of a
 * step. Add the bars before enumerating, because an empty list gets a default hit there.
 */
namespace Emberlund.Platform;

/// <summary>A <c>play</c> line with the bars written under it.</summary>
internal sealed class Phrase(RecipeLine line)
{
    private const string hold = "-", rest = ".", plainHit = "x";
    /// <summary>
    /// A letter's index is its semitone within the octave, with spaces for the black keys: E is 4,
    /// F is 5, B is 11.
    /// </summary>
    private const string semitoneLetters = "C D EF G A B";
    private const double accentGain = 1.35, softGain = 0.55;
    /// <summary>
    /// A4 as keyOf counts it: 12 * 4 + 9.
    /// </summary>
    private const int concertPitchKey = 57;
    private const double concertPitchHertz = 440;

    private readonly double[] starts = line.numbers("at", 0);
    private readonly double stepBeats = line.positive("step", 1);
    private readonly double times = line.positive("times", 1);
    private readonly double transpose = line.number("transpose", 0);
    private readonly double gain = line.number("gain", 1);
    private readonly double strum = line.number("strum", 0);
    private readonly List<Step> steps = [];
    private int stepsPerBar;

    public RecipeLine line { get; } = line;

    public void addBars(RecipeLine bars)
    {
        foreach (string bar in string.Join(' ', bars.words).Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] words = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // The first bar sets the length for later ones, including those of later calls.
            if (stepsPerBar == 0) stepsPerBar = words.Length;
            if (words.Length != stepsPerBar) throw bars.error($"a bar has {words.Length} steps, the first had {stepsPerBar}");
            steps.AddRange(words.Select(word => readStep(word, bars)));
        }
    }

    public IEnumerable<(double beat, double beats, double hertz, double gain)> played()
    {
        // A line without bars still sounds: it plays one unaccented note at concert pitch.
        if (steps.Count == 0) steps.Add(readStep(plainHit, line));
        foreach (double start in starts)
        {
            // Repeats may be fractional: 4 steps at 1.5 times play 6, the whole list and then its
            // first two.
            for (int i = 0; i < steps.Count * times; i++)
            {
                // Holds lengthen the note before them, so "C4 - - ." gives one note of 3 steps.
                // The count stops at the end of the list, so a hold that opens it does not extend
                // the last note of the previous round.
                int index = i % steps.Count, length = 1;
                while (index + length < steps.Count && steps[index + length].holds) length++;

                var step = steps[index];
                for (int k = 0; k < step.keys.Length; k++)
                {
                    // Twelve semitones double the pitch: key 57 transposed by 12 gives 880.
                    double hertz = concertPitchHertz * Math.Pow(2, (step.keys[k] + transpose - concertPitchKey) / 12);
                    yield return (start + i * stepBeats + k * strum, length * stepBeats, hertz, gain * step.gain);
                }
            }
        }
    }

    private static Step readStep(string word, RecipeLine source)
    {
        // Neither has keys, so neither yields a note of its own; only a hold adds to the length of
        // an earlier one.
        if (word is hold or rest) return new Step([], 0, word == hold);
        double emphasis = word[^1] switch { '!' => accentGain, '?' => softGain, _ => 1 };
        // The mark at the end applies to the whole chord: "C4+E4!" gives keys 48 and 52, both at
        // 1.35.
        return new Step(Array.ConvertAll(word.TrimEnd('!', '?').Split('+'), name => keyOf(name, source)), emphasis, false);
    }

    /// <summary>Semitones above C0.</summary>
    private static int keyOf(string name, RecipeLine source) => name switch
    {
        plainHit => concertPitchKey,
        [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8'] =>
            12 * (name[^1] - '0') + semitoneLetters.IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 },
        _ => throw source.error($"'{name}' is not a note"),
    };

    private readonly record struct Step(int[] keys, double gain, bool holds);
}
