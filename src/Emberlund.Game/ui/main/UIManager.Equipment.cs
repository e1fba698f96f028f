/*
 * Draws the weapon, shield and ring slots for the raider on show, and decides what a tap on each
 * does. The slots are reused from raider to raider, so each path sets both what is visible and
 * what is tapped. A raider who is not hired gets locked slots, an empty slot opens the bag, and a
 * filled one opens the item popup.
 */
namespace Emberlund.Game;

// The four equipment slots of the raider window.
public sealed partial class UIManager
{
    /// <summary>What a raider wears, by the names that the pictures and slots end in; nothing for one who is not hired.</summary>
    private static (string place, Item? item)[] equipmentOf(Raider? raider) =>
        [("Weapon", raider?.weaponItem), ("Shield", raider?.shieldItem), ("Ring1", raider?.ring1Item), ("Ring2", raider?.ring2Item)];

    private void updateGroupRaiderEquipmentItemInfo(RaiderData raiderData)
    {
        var raider = raiderOf(raiderData);
        foreach (var (place, item) in equipmentOf(raider))
        {
            if (raider == null) updateEquipmentItemInfoForUnlockRaider("Item" + place);
            else updateEquipmentItemInfo(raider, item, "Item" + place);
        }
        // The locked slots only reveal their default picture; which weapon it shows depends on the
        // class and is set here.
        if (raider == null) showEmptyWeapon(raiderData.raiderType);
    }

    /// <summary>
    /// Archers get a bow, mages and healers a wand, and every other class a sword.
    /// </summary>
    private void showEmptyWeapon(RaiderData.RaiderType raiderType) =>
        groupRaiderEquipment.get<Image>("ItemWeapon/DefaultItemImage").sprite = RaiderData.getRaiderClass(raiderType) switch
        {
            RaiderData.RaiderClass.ARCHER => bowDefaultImage,
            RaiderData.RaiderClass.MAGE or RaiderData.RaiderClass.HEALER => wandDefaultImage,
            _ => swordDefaultImage,
        };

    private void updateEquipmentItemInfoForUnlockRaider(string transformName)
    {
        var slot = groupRaiderEquipment.child(transformName);
        hide(slot.child("Image"), slot.child("ItemImage"), slot.child("TextEnforceLevel"));
        show(slot.child("UnlockImage"), slot.child("DefaultItemImage"));
        // Takes away the action that a hired raider shown earlier may have left on this slot.
        bindTap(slot, null);
    }

    private void updateEquipmentItemInfo(Raider raider, Item? item, string transformName)
    {
        var slot = groupRaiderEquipment.child(transformName);
        hide(slot.child("UnlockImage"));
        setShown(item == null, slot.child("DefaultItemImage"));
        setShown(item != null, slot.child("Image"), slot.child("ItemImage"), slot.child("TextEnforceLevel"));
        if (item == null)
        {
            // Only the weapon's default picture varies by class, so the other slots keep theirs.
            if (transformName == "ItemWeapon") showEmptyWeapon(raider.raiderType);
            bindClick(slot, () => BagUIManager.instance.showGroupBag(true, true));
            return;
        }
        slot.child("Image").tinted(gradeColor(dataOf(item), 200));
        showItemIcon(slot.child("ItemImage"), dataOf(item));
        showEnforceLevel(slot.child("TextEnforceLevel"), item);
        bindClick(slot, () => showAndGroupItemInfo(item));
    }
}
