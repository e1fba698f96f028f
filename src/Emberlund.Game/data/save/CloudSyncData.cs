namespace Emberlund.Game;

/// <summary>
/// How this device stands with its player's autosave slot, as the last release knew it: by the text versions of whole saves. That
/// release still reads and rewrites this record, without any field it does not know, so every field here keeps the meaning it had
/// then. What this release knows besides lives in <see cref="CloudHistoryData"/>, which that release leaves alone.
/// </summary>
public sealed class CloudSyncData
{
    /// <summary>The device knows which version of the slot its records last agreed with.</summary>
    public bool isSettled;

    /// <summary>That version: the slot was restored into the store, or written from it. "" for a slot that held nothing.</summary>
    public string version = "";

    /// <summary>A save whose answer never came: it may have reached the slot or not.</summary>
    public string sentVersion = "";

    /// <summary>The device holds progress that has not reached the slot.</summary>
    public bool isAhead;

    /// <summary>When the device last saved progress, in Unix seconds; 0 when it cannot tell.</summary>
    public long savedSecond;

    /// <summary>That save carried nothing that the slot lacked, as an idle device's does.</summary>
    public bool isSentIdle;

    /// <summary>The records agree with the slot's text, and hold progress that it lacks or not.</summary>
    public void agreeWith(string slotText, bool hasOwnProgress) =>
        (isSettled, version, sentVersion, isSentIdle, isAhead) = (true, GameServicesBinder.versionOf(slotText), "", false, hasOwnProgress);

    /// <summary>A save goes out; the last release then counted the device's progress as the save's.</summary>
    public void send(string text, bool carriesProgress) =>
        (sentVersion, isSentIdle, isAhead) = (GameServicesBinder.versionOf(text), !carriesProgress, false);

    /// <summary>What became of a save, as the last release took it.</summary>
    public void hear(string sent, bool carriesProgress, GameServicesBinder.CloudWrite outcome)
    {
        if (outcome == GameServicesBinder.CloudWrite.Saved) version = sent;
        else isAhead |= carriesProgress;
        // A failed save may yet have landed; a refused one did not.
        if (outcome != GameServicesBinder.CloudWrite.Failed && sentVersion == sent) sentVersion = "";
    }

    /// <summary>Whether the records hold progress that the slot may lack, as far as these fields tell.</summary>
    public bool mayHoldUnsent => isAhead || sentVersion != "" && !isSentIdle;
}
