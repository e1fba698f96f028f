/*
 * Keeps a record for each raider type in raiderDataDic and moves the records to and from local
 * storage. On loading, stored records pass through soundCopyOf and then enrol, which settles who
 * keeps a seat; fresh records follow to fill the gaps, and the result is saved at once.
 * raiderDataInfos is only the stored form, refilled from the dictionary on each save. The item
 * table and the raider limit must be ready before initRaiderData runs, since both are consulted on
 * the way.
 */
using static Emberlund.Game.ItemData;
using static Emberlund.Game.RaiderData;
using static Emberlund.Game.RaiderData.RaiderType;

namespace Emberlund.Game;

public sealed partial class RaiderManager
{
    private const string storeKey = nameof(LocalDataManager.LocalDataKey.RaiderDataInfos);

    /// <summary>
    /// Also the list of types accepted from storage: a stored record whose type is missing here is
    /// dropped on load. The order decides which missing type is enrolled first, and so which gets a
    /// contested seat.
    /// </summary>
    private static readonly RaiderType[] rosterOrder =
    [
        TANKER_1, TANKER_2, TANKER_3, TANKER_4, TANKER_5,
        ARCHER_1, ARCHER_2, ARCHER_3, ARCHER_4, ARCHER_5,
        MAGE_1, MAGE_2, MAGE_3, MAGE_4, MAGE_5, MAGE_6, MAGE_7,
        HEALER_1, HEALER_2, HEALER_3,
    ];

    /// <summary>The party of a new game.</summary>
    private static readonly Dictionary<RaiderType, (int partyIndex, ItemType weapon)> starters = new()
    {
        [TANKER_1] = (0, ItemType.SWORD_1),
        [ARCHER_2] = (1, ItemType.BOW_1),
        [MAGE_1] = (2, ItemType.WAND_1),
        [HEALER_1] = (3, ItemType.WAND_1),
    };

    /// <summary>The roster: a record for every raider type, hired or not.</summary>
    public readonly Dictionary<RaiderType, RaiderData> raiderDataDic = [];

    public RaiderDataInfos raiderDataInfos = new();

    /// <summary>
    /// Loads the roster, leaves out whatever the game could not have written, and adds the types that are missing.
    /// </summary>
    public void initRaiderData()
    {
        raiderDataDic.Clear();
        raiderDataInfos = LocalDataManager.instance.getCommonInfos<RaiderDataInfos>(storeKey);
        foreach (var stored in raiderDataInfos.list)
            if (rosterOrder.Contains(stored.raiderType)) enrol(soundCopyOf(stored));
        // Stored records go first, so a fresh one is ignored where its type is already present. A
        // starter missing from storage whose seat is taken joins the bench, unlocked.
        foreach (var type in rosterOrder) enrol(newRecord(type));
        updateRaiderDataInfos();
    }

    /// <summary>Saves the roster.</summary>
    public void updateRaiderDataInfos()
    {
        raiderDataInfos.list.Clear();
        raiderDataInfos.list.AddRange(raiderDataDic.Values);
        LocalDataManager.instance.setCommonInfos(raiderDataInfos, storeKey);
    }

    internal static bool hasSecondPromotion(RaiderType type) => getRaiderClass(type) == RaiderClass.TANKER || type == ARCHER_1;

    private static RaiderData newRecord(RaiderType type)
    {
        var record = new RaiderData(type).setLevel(1).setPartyNo(noSeat).setPartyIndex(noSeat)
            .setIsAvailablePromotion2(hasSecondPromotion(type))
            .setAttackPriorityType(AttackPriorityType.CLOSEST)
            .setHealPriorityType(type switch
            {
                HEALER_1 => HealPriorityType.LEAST_HP_WARRIORS,
                HEALER_2 or HEALER_3 => HealPriorityType.LEAST_HP_ALLIES,
                _ => HealPriorityType.SEQUENTIALLY_ALLIES,
            });
        // Other types stay at level 1 without a seat. Starters go on to be unlocked, seated in
        // party 1 and given their weapon and a first shield.
        if (!starters.TryGetValue(type, out var starter)) return record;

        var items = ItemManager.instance.itemDataDic;
        return record.setIsUnlock(true).setIsAttendance(true).setPartyNo(1).setPartyIndex(starter.partyIndex)
            .setWeaponItemData(items[starter.weapon]).setShieldItemData(items[ItemType.SHIELD_1]);
    }

    private static RaiderData soundCopyOf(RaiderData stored)
    {
        // Fields are carried over one by one, and an undefined priority value takes the default
        // for its type. Whether a second promotion is available comes from the type, not from
        // storage, so a MAGE_1 stored with one loses it.
        var defaults = newRecord(stored.raiderType);
        var record = new RaiderData(stored.raiderType).setLevel(stored.level).setUpgradeCardCount(stored.upgradeCardCount)
            .setAttackPriorityType((Enum.IsDefined(stored.attackPriorityType) ? stored : defaults).attackPriorityType)
            .setHealPriorityType((Enum.IsDefined(stored.healPriorityType) ? stored : defaults).healPriorityType)
            .setIsAttendance(stored.isAttendance).setPartyNo(stored.partyNo).setPartyIndex(stored.partyIndex)
            .setIsUnlock(stored.isUnlock).setIsPromotion(stored.isPromotion)
            .setIsAvailablePromotion2(defaults.isAvailablePromotion2)
            .setIsPromotion2(stored.isPromotion2 && defaults.isAvailablePromotion2);

        wear(stored.clonedWeaponItemData, record.setWeaponItemData, ItemKind.SWORD, ItemKind.BOW, ItemKind.WAND);
        wear(stored.clonedShieldItemData, record.setShieldItemData, ItemKind.SHIELD);
        wear(stored.clonedRing1ItemData, record.setRing1ItemData, ItemKind.RING);
        wear(stored.clonedRing2ItemData, record.setRing2ItemData, ItemKind.RING);
        return record;

        static void wear(ItemData? item, Func<ItemData, RaiderData> putOn, params ItemKind[] kinds)
        {
            // An item is kept only if its type is in the item table and its kind suits the slot: a
            // bow stored as a shield is left off, and the rest of the record still loads.
            if (item != null && ItemManager.instance.itemDataDic.ContainsKey(item.itemType) && kinds.Contains(item.getItemKind()))
                putOn(item);
        }
    }

    /// <summary>
    /// The first record of a type counts, and the first raider in a seat keeps it. A seat past the open places has no
    /// button on the party bar, so a raider there could fight but never be benched; it starts on the bench instead.
    /// </summary>
    private void enrol(RaiderData record)
    {
        // The seat is checked before the record is added; otherwise the record would find itself
        // in the seat and be benched.
        if (record.isAttendance && !isFreeSeat(record.partyNo, record.partyIndex))
            record.setIsUnlock(true).setIsAttendance(false).setPartyNo(noSeat).setPartyIndex(noSeat);
        raiderDataDic.TryAdd(record.raiderType, record);
    }

    /// <summary>
    /// Only records enrolled so far are compared, so the outcome depends on the order of enrolment.
    /// The range tests come first, so globalSlot is only asked about a valid party and index.
    /// </summary>
    private bool isFreeSeat(int partyNo, int partyIndex) =>
        partyNo is >= 1 and <= partyCount && partyIndex is >= 0 and < seatsPerParty
        && globalSlot(partyNo, partyIndex) < CommonDataManager.instance.getMaxRaiderCount()
        && !raiderDataDic.Values.Any(other => other.isAttendance && other.partyNo == partyNo && other.partyIndex == partyIndex);
}
