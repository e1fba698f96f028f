/*
 * Draws the three rows of party slots, answers taps on them and lets the chosen seat blink. One
 * flat index runs through the rows: seat s of party p is slotsPerRow * (p - 1) + s, and
 * partySlotAt turns that index back into a button. A tap on an open slot casts the raider's spell
 * while the party is busy, and otherwise opens the raider windows over a shared touch blocker. The
 * tap handlers hold the raider found when they were bound, so the rows must be set up again after
 * the roster changes.
 */
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

public sealed partial class UIManager
{
    private const int slotsPerRow = RaiderManager.seatsPerParty;
    private const float blinkSeconds = 0.4f;

    /// <summary>The seat that the raider window fills, counted through the three rows; -1 for none.</summary>
    public int selectedGroupRaiderButtonsIndex = -1;

    /// <summary>
    /// Null while no seat blinks; setSelectedGroupRaiderIndex reads it to learn whether an old seat
    /// needs its background back.
    /// </summary>
    public Routine? blinkSelectedGroupRaiderIndexRoutine;

    // A tap meant for a spell may land between two fights of a chain, and must not open a window over the next one.
    private static bool isPartyBusy => isInFight || StageManager.instance.isFinishing;

    public void initGroupRaiderButtonsAfterResetRaider()
    {
        initGroupRaiderButtonsAfterResetRaiderForParty(groupRaiderButtons1, 1);
        initGroupRaiderButtonsAfterResetRaiderForParty(groupRaiderButtons2, 2);
        initGroupRaiderButtonsAfterResetRaiderForParty(groupRaiderButtons3, 3);
    }

    /// <summary>Selects a seat and lets it blink; -1 selects none.</summary>
    public void setSelectedGroupRaiderIndex(int index)
    {
        if (blinkSelectedGroupRaiderIndexRoutine != null)
        {
            // The stop may fall in the dark half of a blink, so the old seat's background is
            // turned on again before the index is overwritten.
            blinkSelectedGroupRaiderIndexRoutine.stop();
            blinkSelectedGroupRaiderIndexRoutine = null;
            onSelectedGroupRaiderIndex(selectedGroupRaiderButtonsIndex);
        }
        selectedGroupRaiderButtonsIndex = index;
        if (index != -1) blinkSelectedGroupRaiderIndexRoutine = startRoutine(blinkSelectedGroupRaiderIndex(index));
    }

    public void onSelectedGroupRaiderIndex(int index) => partySlotAt(index).get<PartySlot>().showBackground(true);

    public void offSelectedGroupRaiderIndex(int index) => partySlotAt(index).get<PartySlot>().showBackground(false);

    private void showPartyRows(bool isShown) => setShown(isShown, groupRaiderButtons1, groupRaiderButtons2, groupRaiderButtons3);

    private SceneObject partySlotAt(int index)
    {
        var row = (index / slotsPerRow) switch { 0 => groupRaiderButtons1, 1 => groupRaiderButtons2, _ => groupRaiderButtons3 };
        return row.child("GroupButton").children[index % slotsPerRow];
    }

    private void initGroupRaiderButtonsAfterResetRaiderForParty(SceneObject row, int partyNo)
    {
        var buttons = row.child("GroupButton").children;
        for (var seat = 0; seat < buttons.Count; seat++)
        {
            var (button, index) = (buttons[seat], slotsPerRow * (partyNo - 1) + seat);
            var slot = button.get<PartySlot>();
            // With a maximum of 7, indices 0 to 6 are open, while 7 and above are locked and get
            // no raider lookup.
            if (index >= CommonDataManager.instance.getMaxRaiderCount())
            {
                slot.showLocked(lockerIcon);
                bindTap(button, tapLockedSlot);
                continue;
            }

            var raider = RaiderManager.instance.getAttendanceRaiderBy(partyNo, seat);
            var record = raider == null ? null : RaiderManager.instance.raiderDataDic[raider.raiderType];
            raider?.groupRaiderButton = button;
            if (record == null) slot.showEmpty();
            else slot.showRaider(record, fillYellow);
            bindTap(button, () => tapOpenSlot(index, raider, record));
        }
    }

    private void tapLockedSlot()
    {
        if (isPartyBusy)
        {
            toast(전투_중에는_할_수_없습니다);
            return;
        }
        AudioManager.instance.playDefaultClick();
        showGroupYesNoPopup(YesOrNoPopupType.ADD_RAIDER_BUTTON);
    }

    private void tapOpenSlot(int index, Raider? raider, RaiderData? record)
    {
        if (isPartyBusy)
        {
            // The raider was captured at binding and may be gone by the time of the tap.
            if (raider.exists()) raider.castActiveSpell();
            return;
        }
        AudioManager.instance.playDefaultClick();
        // Closing the old window can destroy the blocker, so the check for a missing one has to
        // follow. It also clears popupRaiderData, unless an item is on show, so an empty seat
        // opens the list with no row marked.
        hideGroupRaiderEquipment();
        setSelectedGroupRaiderIndex(index);
        if (!doNotTouchPanelForGroupRaiderEquipment.exists())
            doNotTouchPanelForGroupRaiderEquipment = createAndLastSiblingDoNotTouchPanel();
        if (record != null) showAndUpdateGroupRaiderEquipment(record, true);
        initAndShowGroupRaidersPopup(true, true);
    }

    private IEnumerator<Wait> blinkSelectedGroupRaiderIndex(int index)
    {
        while (true)
        {
            offSelectedGroupRaiderIndex(index);
            yield return Wait.seconds(blinkSeconds);
            onSelectedGroupRaiderIndex(index);
            yield return Wait.seconds(blinkSeconds);
        }
    }
}
