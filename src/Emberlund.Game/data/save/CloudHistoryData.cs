namespace Emberlund.Game;

/// <summary>
/// Which saves this device's records hold, by the counts of <see cref="SaveHistory"/>, and what it knows of its own saves. Kept apart
/// from <see cref="CloudSyncData"/>, which the last release rewrites without the fields that it does not know: this record it leaves
/// alone, and what that release did meanwhile shows in the other's text (<see cref="syncText"/>).
/// </summary>
public sealed class CloudHistoryData
{
    /// <summary>The device knows which saves its records hold. A store from before this record knows only the versions of texts.</summary>
    public bool isKnown;

    /// <summary>The name under which this device counts its saves of progress; a new one wherever its counts may have forked.</summary>
    public string device = "";

    /// <summary>The saves whose progress the records hold, or that the player chose to replace with them.</summary>
    public SaveHistory held = new();

    /// <summary>The records hold progress that no save has carried yet.</summary>
    public bool isAhead;

    /// <summary>The highest count that the device's name has given a save.</summary>
    public long lastCount;

    /// <summary>The highest count of the device's own that it knows to have reached the slot.</summary>
    public long landed;

    /// <summary>Set as a run begins and cleared as it quits, so that a start tells a run that ended unseen, as a kill.</summary>
    public bool isRunning;

    /// <summary>
    /// The first count that a run which ended unseen could have given a save: such a save may have landed while the store lost its
    /// last writes, and a later save under the same name would then mean something else. 0 when nothing of the kind is open.
    /// </summary>
    public long unsureFrom;

    /// <summary>That run held progress that no save had carried, which such a save carried if it landed.</summary>
    public bool wasAheadUnseen;

    /// <summary>The version of a slot that was found damaged, and that the player was told of: the next save goes over it.</summary>
    public string damagedSlot = "";

    /// <summary>The keys of records found damaged with no good copy: at the next start that can read the slot, they come from it.</summary>
    public List<string> lostRecords = [];

    /// <summary>
    /// The player has played on a record found damaged, afresh: the slot's copy would undo that play, and without it the records no
    /// longer hold all that the slot holds.
    /// </summary>
    public bool isLostPlayedOver;

    /// <summary>The slot holds the only good copy of some record, which no save may go over until a start has settled it.</summary>
    public bool waitsForLostRecords => lostRecords.Count > 0 || isLostPlayedOver;

    /// <summary>A slot version that the last release agreed with while it ran here: the records are built on it.</summary>
    public string agreedByLastRelease = "";

    /// <summary>The version of the last release's save from these records, while it is not known whether it landed.</summary>
    public string sentByLastRelease = "";

    /// <summary>That save carried progress, which is unsent unless it landed.</summary>
    public bool isSentByLastReleaseAhead;

    /// <summary>
    /// The version of the last text that this device sent, and which saves it held. A store that the last release kept knows a save
    /// that it took only by its text's version, and the saves built on it there name it so.
    /// </summary>
    public string lastSentVersion = "";

    public SaveHistory lastSentHeld = new();

    /// <summary>What the slot holds, with what the device's last save held when the slot names that save only by its version.</summary>
    public SaveHistory known(SaveHistory slot) => slot.withWhatItHeld(lastSentVersion, lastSentHeld);

    /// <summary>The text of <see cref="CloudSyncData"/> as it was written beside this record; any other text is the last release's.</summary>
    public string syncText = "";

    /// <summary>A run begins. One before it that ended unseen may have sent saves that the store never heard of.</summary>
    public void beginRun()
    {
        if (device == "") device = Device.uniqueName();
        // A run that began unsure gave no save a count under this name, so what it played is unsent, however it ended.
        if (isRunning && unsureFrom == 0)
        {
            unsureFrom = Math.Max(lastCount, held.countOf(device)) + 1;
            (wasAheadUnseen, isAhead) = (isAhead, false);
        }
        isRunning = true;
    }

    /// <summary>What a run of the last release did to the record that it shares with this one, for the next start to weigh.</summary>
    public void takeNewsOf(CloudSyncData now)
    {
        var before = syncText == "" ? null : RecordJson.tryRead<CloudSyncData>(syncText);
        if (before == null || RecordJson.write(now) == syncText) return;
        if (now.version != before.version)
        {
            agreedByLastRelease = now.version;
            // Without play since, the records were taken from that text or saved as it: it holds all that they were built on, and
            // another device that builds on it builds on them, though that release's text names none of the saves before it.
            if (!now.isAhead) (held, isAhead, wasAheadUnseen, sentByLastRelease, isSentByLastReleaseAhead) = (new(), false, false, "", false);
        }
        // It marks each change of the player's with the time, and counts it as the progress of its next save.
        isAhead |= now.isAhead && (now.savedSecond != before.savedSecond || !before.isAhead);
        if (now.sentVersion != before.sentVersion && now.sentVersion != "")
            (sentByLastRelease, isSentByLastReleaseAhead) = (now.sentVersion, !now.isSentIdle);
        syncText = RecordJson.write(now);
    }

    /// <summary>
    /// What the slot says of the device's own saves: whether one of a run that ended unseen landed, and with it that run's progress,
    /// and which of its saves the slot holds.
    /// </summary>
    public void hearOf(SaveHistory slot, string slotVersion)
    {
        if (agreedByLastRelease != "") held = held.joinedWith(slotVersion == agreedByLastRelease ? slot : SaveHistory.ofText(agreedByLastRelease));
        if (slotVersion == sentByLastRelease) held = held.joinedWith(slot);
        else isAhead |= isSentByLastReleaseAhead;
        forgetTheLastRelease();
        var own = slot.countOf(device);
        // What the slot shows of this name has landed, before a new name leaves the old one's counts behind.
        landed = Math.Max(landed, Math.Min(own, held.countOf(device)));
        if (unsureFrom != 0)
        {
            (isAhead, wasAheadUnseen) = (isAhead | (wasAheadUnseen && own < unsureFrom), false);
            settleUnsure(own);
            own = slot.countOf(device);
        }
        lastCount = Math.Max(lastCount, own);
        landed = Math.Max(landed, Math.Min(own, held.countOf(device)));
    }

    /// <summary>The slot holds saves whose progress the records lack.</summary>
    public bool isBehind(SaveHistory slot) => isLostPlayedOver || !slot.isWithin(held);

    /// <summary>The records hold progress that the slot lacks.</summary>
    public bool isAheadOf(SaveHistory slot) => isAhead || wasAheadUnseen || !held.isWithin(slot);

    /// <summary>Progress that the records hold may be missing from the slot they last saved to, which a change of account leaves behind.</summary>
    public bool mayHoldUnsent => isAhead || wasAheadUnseen || isSentByLastReleaseAhead || held.countOf(device) > landed;

    /// <summary>The records now hold the slot's progress and nothing more.</summary>
    public void adopt(SaveHistory slot)
    {
        settleUnsure(slot.countOf(device));
        (isKnown, held, isAhead, wasAheadUnseen, damagedSlot, isLostPlayedOver) = (true, slot.copy(), false, false, "", false);
        forgetTheLastRelease();
        lastCount = Math.Max(lastCount, slot.countOf(device));
        landed = Math.Max(landed, slot.countOf(device));
    }

    /// <summary>
    /// The records keep progress that the slot lacks, and the next save carries it over the slot. The slot's saves count as seen, so
    /// that neither this device nor one that holds them is asked about them again.
    /// </summary>
    public void goOver(SaveHistory slot)
    {
        // The slot holds saves of this name that the records do not: from here on the name's counts would mean two things.
        if (slot.countOf(device) > held.countOf(device)) rename();
        settleUnsure(slot.countOf(device));
        (isKnown, held, isAhead, wasAheadUnseen, isLostPlayedOver) = (true, held.joinedWith(slot), true, false, false);
        forgetTheLastRelease();
    }

    /// <summary>The records go on as the progress of another account, whose slot has none of it.</summary>
    public void carryOver(bool isAheadOfIt)
    {
        // That slot holds no save of this device's, whatever a run that ended unseen sent to the one of the account before.
        settleUnsure(own: 0);
        (isKnown, isAhead, landed, wasAheadUnseen, isLostPlayedOver) = (true, isAheadOfIt, 0, false, false);
        forgetTheLastRelease();
    }

    /// <summary>
    /// What the last release did here was weighed against a slot, or the records now stand for another account's, whose slot that
    /// release's saves never reached: its unsent play is carried by the records' next save, whichever account it goes to.
    /// </summary>
    private void forgetTheLastRelease() => (agreedByLastRelease, sentByLastRelease, isSentByLastReleaseAhead) = ("", "", false);

    /// <summary>Notes a save that goes out, and gives it the history of what it holds: a count of its own if it carries progress.</summary>
    /// <returns>The count that the save gives the device's name; 0 for a save that carries nothing of its own.</returns>
    public long send(bool carriesProgress)
    {
        if (!carriesProgress) return 0;
        // A run that ended unseen may have used the next counts already.
        if (unsureFrom != 0) rename();
        var count = Math.Max(lastCount, held.countOf(device)) + 1;
        (lastCount, held, isAhead, wasAheadUnseen) = (count, held.with(device, count), false, false);
        return count;
    }

    public void hearSaved(string name, long count)
    {
        if (name == device) landed = Math.Max(landed, count);
        damagedSlot = "";
    }

    /// <summary>
    /// A run that ended unseen may have given a save the next counts of this name, and a slot that does not show them cannot tell
    /// whether another device took that save: later saves take a new name rather than give those counts a second meaning.
    /// </summary>
    private void settleUnsure(long own)
    {
        if (unsureFrom != 0 && own < unsureFrom) rename();
        unsureFrom = 0;
    }

    /// <remarks>
    /// Saves of the old name that the records hold and that are not known to have landed carry progress that may be nowhere else; no
    /// count of the new name stands for it, so it is the records' own again.
    /// </remarks>
    private void rename()
    {
        isAhead |= held.countOf(device) > landed;
        (device, lastCount, landed, unsureFrom) = (Device.uniqueName(), 0, 0, 0);
    }
}
