namespace Emberlund.Game;

/// <summary>
/// Which progress an autosave holds, so that a device can tell whether the slot holds anything that it has not seen. Each save that
/// carries progress of its device's own has a mark of its own; a save that carries none, as an idle device's, keeps the mark of the
/// progress that it holds. Empty in a backup, and in a save made before saves were marked.
/// </summary>
public sealed class SaveLineage
{
    /// <summary>How many earlier marks a save names: enough for a device that was away for many saves of others.</summary>
    public const int longest = 64;

    /// <summary>The progress that the save holds.</summary>
    public string mark = "";

    /// <summary>The marks of the earlier saves whose progress it holds too, or that the player chose to replace, newest first.</summary>
    public List<string> earlier = [];

    /// <summary>Every mark whose progress the save of this text holds, newest first; none for an empty slot.</summary>
    /// <remarks>Reads only the lineage, off the main thread too. A save before marks, or a damaged one, counts as its own progress.</remarks>
    public static List<string> of(string slotText)
    {
        if (slotText == "") return [];
        var lineage = RecordJson.tryRead<Head>(slotText)?.lineage;
        return lineage is not { mark.Length: > 0 } ? [GameServicesBinder.versionOf(slotText)] : [lineage.mark, .. lineage.earlier];
    }

    /// <summary>A mark that no other save has.</summary>
    public static string newMark() => Device.uniqueName();

    public static SaveLineage from(List<string> marks) => new() { mark = marks[0], earlier = marks[1..] };

    // A slot's text read into this skips every record but the lineage.
    private sealed class Head
    {
        public SaveLineage lineage = new();
    }
}
