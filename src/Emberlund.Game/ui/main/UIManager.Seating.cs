/*
 * Moves a raider between the party and the waiting raiders. updatePartyButtons binds the two
 * buttons, seat and bench describe the move, and changeParty wraps either one with the closing of
 * the window and the redrawing of the list. Slots use the party bar's flat index, which seatOf
 * splits into party and seat.
 */
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

// The raider window's two buttons that seat and bench its raider.
public sealed partial class UIManager
{
    /// <summary>
    /// Parties count from 1 and seats from 0: slot slotsPerRow + 2 is party 2, seat 2. The slot
    /// must not be negative.
    /// </summary>
    private static (int partyNo, int partyIndex) seatOf(int slotIndex) => (slotIndex / slotsPerRow + 1, slotIndex % slotsPerRow);

    private static Raider? raiderInSlot(int slotIndex)
    {
        var (partyNo, partyIndex) = seatOf(slotIndex);
        return RaiderManager.instance.getAttendanceRaiderBy(partyNo, partyIndex);
    }

    /// <summary>The first open slot that nobody sits in; -1 for none.</summary>
    private static int firstFreeSlot() =>
        Enumerable.Range(0, CommonDataManager.instance.getMaxRaiderCount()).FirstOrDefault(index => raiderInSlot(index) == null, -1);

    private void updatePartyButtons(Raider? raider)
    {
        // A seated raider can be registered again, which moves it to another seat.
        dress("ButtonExhibit", 등록, raider == null ? null : () => seat(raider));
        dress("ButtonExhibit2", 해제, raider is { isAttendance: true } ? () => bench(raider) : null);

        void dress(string name, LanguageManager.LanguageEnum caption, Action? action)
        {
            var button = groupRaiderEquipment.child(name);
            setText(button, "Text", caption);
            button.get<Image>().sprite = action == null ? inactiveButton : greenButton;
            bindTap(button, action);
        }
    }

    private void seat(Raider raider)
    {
        var slotIndex = selectedGroupRaiderButtonsIndex >= 0 ? selectedGroupRaiderButtonsIndex : firstFreeSlot();
        // With no seat chosen and none free, it stops before the click sound and before the window
        // closes.
        if (slotIndex < 0) return;
        changeParty(roster =>
        {
            var (partyNo, partyIndex) = seatOf(slotIndex);
            // Both the occupant and the raider's own old seat are cleared before the new seating.
            // This is no swap: the occupant goes to the waiting raiders.
            if (raiderInSlot(slotIndex) is { } occupant) roster.AddWaitingRaider(occupant);
            if (raider.isAttendance) roster.AddWaitingRaider(raider);
            roster.AddAttendanceRaider(raider, partyNo, partyIndex);
        });
    }

    private void bench(Raider raider) => changeParty(roster => roster.AddWaitingRaider(raider));

    private void changeParty(Action<RaiderManager> change)
    {
        AudioManager.instance.playDefaultClick();
        hideGroupRaiderEquipment();
        change(RaiderManager.instance);
        // Drawn after the change, so that the new rows read the roster as it now stands.
        initAndShowGroupRaidersPopup(true, true);
        RaiderManager.instance.updateRaiderDataInfos();
    }
}
