namespace Emberlund.Game;

/// <summary>How many of one device's saves of progress a save holds: all of them up to that one, in the order it made them.</summary>
public sealed class SaveCount
{
    public string device = "";
    public long count;
}

/// <summary>
/// Which progress an autosave holds: for each device that made some, how many of its saves of progress. A device counts the saves
/// that carry progress of its own, and a save built on another holds all that one held, so one count a device tells all of its part,
/// however many saves were made and however long a device was away. A save that carries nothing of its device's own holds what it
/// was built on, and so counts as nothing anywhere.
/// </summary>
public sealed class SaveHistory
{
    /// <summary>Set in every history this release writes; a text read without one has none, as the last release's have.</summary>
    public bool isCounted = true;

    /// <summary>One a device.</summary>
    public List<SaveCount> counts = [];

    public bool isEmpty => counts.Count == 0;

    public long countOf(string device)
    {
        foreach (var part in counts)
            if (part.device == device) return part.count;
        return 0;
    }

    /// <summary>Whether every save that this one holds is held by the other too.</summary>
    public bool isWithin(SaveHistory other) => counts.TrueForAll(part => part.count <= other.countOf(part.device));

    /// <summary>What holds both.</summary>
    public SaveHistory joinedWith(SaveHistory other)
    {
        var joined = copy();
        foreach (var part in other.counts) joined = joined.with(part.device, part.count);
        return joined;
    }

    /// <summary>A copy that holds that device's saves up to that count, and what it held.</summary>
    public SaveHistory with(string device, long count)
    {
        var raised = new SaveHistory { counts = [.. counts.Where(part => part.device != device).Select(part => part.copy())] };
        raised.counts.Add(new SaveCount { device = device, count = Math.Max(count, countOf(device)) });
        return raised;
    }

    /// <summary>With all that the save of that text held, when this one names it by its version.</summary>
    public SaveHistory withWhatItHeld(string version, SaveHistory held) =>
        version != "" && countOf(version) > 0 ? joinedWith(held) : this;

    public SaveHistory copy() => new() { counts = [.. counts.Select(part => part.copy())] };

    /// <summary>What the save of a slot's text holds; nothing for an empty slot.</summary>
    /// <remarks>
    /// Reads only the history, off the main thread too. A text without one was written by the last release, or is damaged, and counts
    /// as a save of its own, named by its version: that is how the last release's stores know it.
    /// </remarks>
    public static SaveHistory of(string slotText)
    {
        if (slotText == "") return new SaveHistory();
        return RecordJson.tryRead<Head>(slotText)?.history is { isCounted: true } history ? history : ofText(GameServicesBinder.versionOf(slotText));
    }

    /// <summary>The history of a save that holds nothing but the text of that version.</summary>
    public static SaveHistory ofText(string version) =>
        version == "" ? new SaveHistory() : new SaveHistory { counts = [new SaveCount { device = version, count = 1 }] };

    // A slot's text read into this skips every record but the history.
    private sealed class Head
    {
        public SaveHistory history = new() { isCounted = false };
    }
}

internal static class SaveCountCopies
{
    public static SaveCount copy(this SaveCount part) => new() { device = part.device, count = part.count };
}
