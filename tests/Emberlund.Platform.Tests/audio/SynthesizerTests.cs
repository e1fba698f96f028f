/*
 * Renders sound recipes to samples and measures them. One test goes over each recipe file shipped
 * with the assembly; the others render short recipes written inline to check looping, pitch and
 * error messages. Samples come as interleaved stereo pairs, so one second holds twice sampleRate
 * values and neighbours in one channel are two apart.
 */
namespace Emberlund.Platform.Tests;

public class SynthesizerTests
{
    private static readonly string recipeFolder = Path.Combine(AppContext.BaseDirectory, "assets", "sound");

    public static TheoryData<string> recipes => [.. Directory.GetFiles(recipeFolder, "*.sound").Select(path => Path.GetFileName(path))];

    [Theory, MemberData(nameof(recipes))]
    public void everyRecipeIsAudibleUnclippedAndFreeOfClicks(string file)
    {
        float[] samples = Synthesizer.render(File.ReadAllText(Path.Combine(recipeFolder, file)));
        double seconds = samples.Length / 2.0 / Synthesizer.sampleRate;
        float peak = samples.Max(Math.Abs);

        Assert.InRange(peak, 0.1, 0.95);
        // An average away from zero would mean a constant offset in the wave.
        Assert.InRange(samples.Average(), -0.005, 0.005);
        Assert.All([samples[0], samples[1], samples[^2], samples[^1]], edge => Assert.InRange(edge, -0.02, 0.02));
        if (file.EndsWith("-music.sound"))
        {
            Assert.InRange(seconds, 45, 120);
            // Compares the first and last sample of the same channel, since a step between them
            // would click each time the music loops.
            Assert.InRange(samples[0] - samples[^2], -0.004, 0.004);
            Assert.InRange(samples[1] - samples[^1], -0.004, 0.004);
        }
        else
        {
            // A one-shot's source is removed after three seconds, and the sound should have died away, not been faded out.
            Assert.InRange(seconds, 0.05, 3);
            // The last 0.04 s of both channels may reach at most 2% of the peak.
            Assert.InRange(samples.TakeLast(2 * Synthesizer.sampleRate / 25).Max(Math.Abs), 0, peak / 50);
        }
    }

    [Fact]
    public void aLoopBeginsWithWhatStillRingsAtItsEnd()
    {
        static float[] struckAt(int second) =>
            Synthesizer.render($"loop length=3 reverb=0.5 room=0.5\nvoice v\nnoise decay=1.5\nplay at={second}");

        float[] early = struckAt(0), late = struckAt(2);

        // Two seconds, times two channels.
        int shift = 2 * 2 * Synthesizer.sampleRate;
        // In a loop of 3 s, the sound struck at 2 runs over the end and must wrap to the start:
        // what early has at 1.5 s, late has at 0.5 s. Both must match all the way round.
        Assert.InRange(early.Select((sample, i) => Math.Abs(sample - late[(i + shift) % late.Length])).Max(), 0, 1e-5);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#3", 138.6)]
    [InlineData("Bb5", 932.3)]
    public void notesAreInTune(string note, double hertz)
    {
        float[] samples = Synthesizer.render($"effect length=1\nvoice v\ntone sustain=1\nplay step=0.5\n| {note} - |");

        // Counts upward zero crossings in the first channel; over one second, their number is the
        // frequency in hertz.
        int cycles = Enumerable.Range(1, Synthesizer.sampleRate - 1).Count(i => samples[2 * i - 2] < 0 && samples[2 * i] >= 0);
        Assert.InRange(cycles, hertz - 1.5, hertz + 1.5);
    }

    [Theory]
    [InlineData("tone decya=1", "line 5: 'tone' has no option 'decya'")]
    [InlineData("| C4 H4 |", "line 5: 'H4' is not a note")]
    [InlineData("| C4 D4 | E4 |", "line 5: a bar has 1 steps")]
    [InlineData("play at=9", "line 5: a note starts outside")]
    public void aFaultyRecipeNamesItsLine(string line, string expected)
    {
        var error = Assert.Throws<FormatException>(() => Synthesizer.render($"effect length=4\nvoice v\ntone\nplay\n{line}"));
        Assert.Contains(expected, error.Message);
    }
}
