using static Emberlund.Game.ItemData;

namespace Emberlund.Game;

public sealed partial class Raider
{
    private const float slantedWeaponDegrees = 120;

    /// <summary>The weapon's rotation as the figure was built, in degrees.</summary>
    private float originalWeaponQuaternion;

    public bool isWearable(Item item) => rowOf(item).getItemKind() switch
    {
        ItemKind.SHIELD or ItemKind.RING => true,
        ItemKind.SWORD => isTanker,
        ItemKind.BOW => isArcher,
        ItemKind.WAND => isMage || isHealer,
        _ => false,
    };

    /// <summary>Wears the item and saves. A third ring replaces the first.</summary>
    public void setItem(Item item)
    {
        switch (item.itemKind)
        {
            case ItemKind.SWORD or ItemKind.BOW or ItemKind.WAND: setWeapon(item); break;
            case ItemKind.SHIELD: setShield(item); break;
            case ItemKind.RING when ring1Item != null && ring2Item == null: setRing2(item); break;
            case ItemKind.RING: setRing1(item); break;
        }
        resetCurrentHp();
        updateRaiderDataForItem();
    }

    public void setWeapon(Item item)
    {
        wear(ref weaponItem, item);
        rWeapon?.get<SpriteRenderer>().sprite = ItemArt.held(item.itemType);
        rWeapon?.rotation = rowOf(item).rotate45 ? slantedWeaponDegrees : originalWeaponQuaternion;
    }

    public void setShield(Item item)
    {
        wear(ref shieldItem, item);
        lShield?.get<SpriteRenderer>().sprite = ItemArt.held(item.itemType);
    }

    public void setRing1(Item item) => wear(ref ring1Item, item);

    public void setRing2(Item item) => wear(ref ring2Item, item);

    /// <summary>Moves a worn item into the bag and saves; an item that this raider does not wear is left alone.</summary>
    public void takeOffItem(Item item)
    {
        if (item == weaponItem)
        {
            (weaponItem, raiderData.clonedWeaponItemData) = (null, null);
            rWeapon?.get<SpriteRenderer>().sprite = null;
        }
        else if (item == shieldItem)
        {
            (shieldItem, raiderData.clonedShieldItemData) = (null, null);
            lShield?.get<SpriteRenderer>().sprite = null;
        }
        else if (item == ring1Item) (ring1Item, raiderData.clonedRing1ItemData) = (null, null);
        else if (item == ring2Item) (ring2Item, raiderData.clonedRing2ItemData) = (null, null);
        else return;

        putIntoBag(item);
        RaiderManager.instance.updateRaiderDataInfos();
    }

    /// <summary>Copies the worn items into the roster record, and saves.</summary>
    public void updateRaiderDataForItem()
    {
        if (weaponItem != null) raiderData.clonedWeaponItemData = copyOf(weaponItem);
        if (shieldItem != null) raiderData.clonedShieldItemData = copyOf(shieldItem);
        if (ring1Item != null) raiderData.clonedRing1ItemData = copyOf(ring1Item);
        if (ring2Item != null) raiderData.clonedRing2ItemData = copyOf(ring2Item);
        RaiderManager.instance.updateRaiderDataInfos();
    }

    private void initEquipment(bool initDefaultItem)
    {
        var starterWeapon = isTanker ? ItemType.SWORD_1 : isArcher ? ItemType.BOW_1 : ItemType.WAND_1;
        if ((initDefaultItem ? newItem(starterWeapon) : restore(raiderData.clonedWeaponItemData)) is { } weapon) setWeapon(weapon);
        if ((initDefaultItem ? newItem(ItemType.SHIELD_1) : restore(raiderData.clonedShieldItemData)) is { } shield) setShield(shield);
        // Each ring returns to its own slot: one that slid into the free first slot would be in the record twice.
        if (restore(raiderData.clonedRing1ItemData) is { } ring1) setRing1(ring1);
        if (restore(raiderData.clonedRing2ItemData) is { } ring2) setRing2(ring2);
        updateRaiderDataForItem();
    }

    private void wear(ref Item? slot, Item item)
    {
        if (slot != null) putIntoBag(slot);
        slot = null;
        // Before the slot is filled: this takes the item off its wearer, who may be this raider's other hand.
        item.setOwner(sceneObject);
        slot = item;
    }

    private static void putIntoBag(Item item)
    {
        item.owner = null;
        BagManager.instance.addItemListInBag(item);
    }

    private static Item newItem(ItemType type, int enforceLevel = 0) => new(type, null, 1, enforceLevel);

    private static Item? restore(ItemData? copy) =>
        copy is { itemType: not ItemType.NONE } ? newItem(copy.itemType, copy.enforceLevel) : null;

    private static ItemData copyOf(Item item) => new(item.itemType, item.itemGrade, item.enforceLevel);

    private static ItemData rowOf(Item item) => ItemManager.instance.itemDataDic[item.itemType];
}
