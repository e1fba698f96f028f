/*
 * Turns a recipe's text into the sound's settings and a table of distinct notes, each with the
 * frames at which it is struck. The lines go through read in order, and the current voice and
 * phrase carry over between them: settings come first, then a voice with at least one layer, then
 * play, then its bars. A phrase becomes notes only once a line other than a bar, or the end of the
 * text, closes it.
 */
namespace Emberlund.Platform;

/// <summary>A parsed recipe: the settings of the whole sound, and every distinct note with the moments it is struck.</summary>
internal sealed class Score
{
    private List<SoundLayer>? voice;
    private Phrase? phrase;
    private double secondsPerBeat;
    private uint layerCount;

    public double seconds { get; private set; }
    public double loudness { get; private set; }
    public double reverbMix { get; private set; }
    public double reverbSeconds { get; private set; }
    public bool loops { get; private set; }
    public Dictionary<Note, List<Strike>> notes { get; } = [];

    public static Score parse(string recipe)
    {
        var score = new Score();
        foreach (var line in RecipeLine.allOf(recipe))
        {
            score.read(line);
            line.rejectUnreadOptions();
        }

        score.endPhrase();
        return score.notes.Count > 0 ? score : throw new FormatException("Sound recipe: nothing is played.");
    }

    private void read(RecipeLine line)
    {
        // Closes the phrase before the command runs, while voice is still the one it was played
        // with; a bar only extends it.
        if (line.command != "|") endPhrase();
        switch (line.command)
        {
            // The length is 0 until the settings are read, so a second effect or loop line ends in
            // the error below.
            case "effect" or "loop" when seconds == 0: readSettings(line); break;
            case "voice" when seconds > 0: voice = []; break;
            case "tone" or "noise" when voice != null: voice.Add(new SoundLayer(line, ++layerCount)); break;
            case "play" when voice is { Count: > 0 }: phrase = new Phrase(line); break;
            case "|" when phrase != null: phrase.addBars(line); break;
            default: throw line.error($"'{line.command}' is unknown or out of place");
        }
    }

    private void readSettings(RecipeLine line)
    {
        loops = line.command == "loop";
        // With tempo 120 and length 8, a beat lasts 0.5 s and the sound 4 s.
        secondsPerBeat = 60 / line.positive("tempo", 60);
        seconds = line.positive("length", 1) * secondsPerBeat;
        loudness = line.number("loudness", -20);
        reverbMix = line.number("reverb", 0);
        reverbSeconds = line.positive("room", 0.6);
    }

    private void endPhrase()
    {
        if (phrase == null) return;
        foreach (var (beat, beats, hertz, gain) in phrase.played())
        {
            double start = beat * secondsPerBeat;
            if (start < 0 || start >= seconds) throw phrase.line.error("a note starts outside the sound's length");

            // A voice that only rings out sounds the same however long it is held, so all its lengths share one note.
            var note = new Note(voice!, hertz, voice!.Any(layer => layer.sustains) ? beats * secondsPerBeat : 0);
            if (!notes.TryGetValue(note, out var strikes)) notes[note] = strikes = [];
            strikes.Add(new Strike(Synthesizer.framesIn(start), (float)gain));
        }

        phrase = null;
    }

    /// <summary>
    /// Voices are compared by reference, so two voices with equal layers still make separate notes.
    /// </summary>
    internal readonly record struct Note(List<SoundLayer> voice, double hertz, double heldSeconds)
    {
        public int frames => voice.Max(endFrameOf);

        private int endFrameOf(SoundLayer layer) => layer.endFrame(heldSeconds);
    }

    internal readonly record struct Strike(int frame, float gain);
}
