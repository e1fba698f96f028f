namespace Emberlund.Game;

/// <summary>
/// How this device stands with its player's autosave slot, so that it never saves over progress that it has not seen and never takes
/// for progress of its own what the slot already holds. A new record, as a store from before it existed reads, knows nothing, and the
/// device then takes care as if it held progress of its own.
/// </summary>
public sealed class CloudSyncData
{
    /// <summary>The device knows how its records stand with the slot.</summary>
    public bool isSettled;

    /// <summary>
    /// The text version of the slot that the device last agreed with or wrote; "" for a slot that held nothing. The last release knew
    /// the slot only by this and <see cref="sentVersion"/>, and still reads them; this one, only in a store that release wrote.
    /// </summary>
    public string version = "";

    /// <summary>The version of a save whose answer never came: it may have reached the slot or not.</summary>
    public string sentVersion = "";

    /// <summary>The device holds progress that no save of its own has carried yet.</summary>
    public bool isAhead;

    /// <summary>When the device last saved progress, in Unix seconds; 0 when it cannot tell.</summary>
    public long savedSecond;

    /// <summary>The save whose answer never came carried nothing of the device's own.</summary>
    public bool isSentIdle;

    /// <summary>
    /// The marks of the saves whose progress the records hold, or that the player chose to replace with them, newest first
    /// (<see cref="SaveLineage"/>).
    /// </summary>
    public List<string> marks = [];

    /// <summary>The mark of the last save that carried progress of the device's own, until the device knows that it landed.</summary>
    public string sentMark = "";

    /// <summary>
    /// The mark that the device's next save of progress will carry, chosen ahead so that the store holds it before that save can land:
    /// as each run begins, and at each such save. A slot whose saves name the one that the store holds ready as a run begins holds all
    /// that the store holds, even when a kill kept the store's last writes from the disk.
    /// </summary>
    public string nextMark = SaveLineage.newMark();

    /// <summary>
    /// Whether a save may go over the slot's text: one that the records hold or replace, or an empty one. It holds a copy of what it
    /// needs, since it runs off the main thread.
    /// </summary>
    public Func<string, bool> acceptsSlot()
    {
        var held = marks.ToHashSet();
        return slotText => SaveLineage.of(slotText) is not [var slotMark, ..] || held.Contains(slotMark);
    }

    /// <summary>
    /// A store of the last release knew only the versions of whole texts, which are the marks of the saves that it made: the slot's it
    /// agreed with, and its own unanswered one, which holds what the records hold and is unsent progress if it carried some.
    /// </summary>
    public CloudSyncData withMarks()
    {
        if (!isSettled || marks.Count > 0 || version == "" && sentVersion == "") return this;
        marks = [.. new[] { sentVersion, version }.Where(text => text != "")];
        if (!isSentIdle) sentMark = sentVersion;
        return this;
    }

    /// <summary>The records now hold the slot's progress and nothing more.</summary>
    public void adopt(string slotText)
    {
        (isSettled, version, sentVersion, isSentIdle, isAhead) = (true, GameServicesBinder.versionOf(slotText), "", false, false);
        (marks, sentMark) = (SaveLineage.of(slotText), "");
    }

    /// <summary>
    /// The records keep progress that the slot does not hold, and the next save goes over the slot. Its saves count as seen, so that
    /// neither this device nor one that holds them is asked about them again.
    /// </summary>
    /// <param name="isNewPlayer">Whether the records came from another account, whose saves say nothing of this one's.</param>
    /// <param name="unlessHoldingNothing">Whether records that took nothing from a slot and were never played stay out of it.</param>
    public void goOver(string slotText, bool isNewPlayer, bool unlessHoldingNothing = false)
    {
        if (unlessHoldingNothing && isSettled && !isAhead && marks.Count == 0) return;
        (isSettled, version, sentVersion, isSentIdle, isAhead) = (true, GameServicesBinder.versionOf(slotText), "", false, true);
        if (isNewPlayer) (marks, sentMark) = ([], "");
        marks = [.. SaveLineage.of(slotText).Union(marks)];
    }

    /// <summary>The records hold all the progress of the slot, whose saves since carried nothing else, and perhaps more.</summary>
    public void holdAllOf(string slotText, bool isAheadOfIt)
    {
        (isSettled, version, sentVersion, isSentIdle, isAhead) = (true, GameServicesBinder.versionOf(slotText), "", false, isAheadOfIt);
        sentMark = "";
    }

    /// <summary>
    /// The records go on as the progress of an account whose slot is empty. The saves that they hold are the device's own to weigh
    /// until one of them reaches that slot, as the next save brings them, named as they are, so that a device that holds the same
    /// saves finds nothing new there.
    /// </summary>
    public void carryOver(bool isAheadOfIt)
    {
        holdAllOf("", isAheadOfIt);
        sentMark = marks.FirstOrDefault("");
    }

    /// <summary>Notes a save that carries progress of the device's own, and names its lineage.</summary>
    public SaveLineage send()
    {
        marks = [nextMark, .. marks.Take(SaveLineage.longest - 1)];
        (sentMark, nextMark, isAhead) = (nextMark, SaveLineage.newMark(), false);
        return SaveLineage.from(marks);
    }
}
