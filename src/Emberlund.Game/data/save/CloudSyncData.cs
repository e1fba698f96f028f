namespace Emberlund.Game;

/// <summary>
/// How this device stands with its player's autosave slot, so that it never saves over progress that it has not seen. A new record,
/// as a store from before it existed reads, knows nothing, and the device then takes care as if it held progress of its own.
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

    /// <summary>
    /// That save carried nothing that the slot lacked, as an idle device's does: whether it landed or not, the device has nothing of
    /// its own to weigh against the slot. A store from before this was kept reads false, and takes care.
    /// </summary>
    public bool isSentIdle;

    /// <summary>The versions that this device's save may write over: the one it agrees with, and its own that may have landed.</summary>
    public string[] acceptedVersions => sentVersion == "" ? [version] : [version, sentVersion];

    public void agreeWith(string slotVersion, bool hasOwnProgress)
    {
        (isSettled, version, sentVersion, isSentIdle) = (true, slotVersion, "", false);
        isAhead = hasOwnProgress;
    }
}
