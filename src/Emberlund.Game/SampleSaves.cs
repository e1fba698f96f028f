using static Emberlund.Game.ItemData;
using static Emberlund.Game.RaiderData;
using static Emberlund.Game.RaiderData.RaiderType;

namespace Emberlund.Game;

/// <summary>Saved games for tests and benchmarks to start from. Put one into the store before the game starts.</summary>
public static class SampleSaves
{
    public const long lateStage = 50_000;
    private const long lateRaiderLevel = 600;
    private const long lateRaidLevel = 120_000;

    private static readonly RaiderType[] lateParty =
    [
        TANKER_1, TANKER_2, TANKER_3, TANKER_4, TANKER_5,
        ARCHER_1, ARCHER_2, ARCHER_4, HEALER_1, HEALER_3,
        MAGE_1, MAGE_2, MAGE_3, MAGE_4, MAGE_7,
    ];

    /// <summary>The starting party at a stage of choice, with these riches and raid upgrades.</summary>
    public static void putProgress(
        PreferenceStore store, long stage, long gold = 0, long rubies = 0, long raidLevel = 1, int seats = 4) =>
        put(store, new CommonData
        {
            addRaidDamageLevel = raidLevel,
            addRaidHpeLevel = raidLevel,
            currentStage = stage,
            maxRaiderCount = seats,
            currentMoney = gold,
            currentRuby = rubies,
            bagItemTotalCount = 60,
            caveLevel = 1,
        });

    /// <summary>A week into the game: the starting party, seats to fill, money to spend and a few things in the bag.</summary>
    public static void putMiddle(PreferenceStore store)
    {
        ItemType[] loot = [ItemType.SWORD_2, ItemType.BOW_2, ItemType.WAND_2, ItemType.SHIELD_3, ItemType.RING_1, ItemType.RING_2];
        putProgress(store, stage: 495, gold: 30_000_000, rubies: 4_000, raidLevel: 1_500, seats: 6);
        put(store, new BagDataInfos
        {
            list = [.. loot.Select(type => new BagData(type, 1, 0)), new BagData(ItemType.RANDOM_ITEM_BOX, 5, 0)],
        });
    }

    /// <summary>
    /// Months into the game: fifteen promoted raiders in the party and five on the bench, four towers and a stocked bag.
    /// </summary>
    public static void putLate(PreferenceStore store, long stage = lateStage)
    {
        var items = ItemManager.createRows().ToDictionary(row => row.itemType);
        var types = Enum.GetValues<RaiderType>().Where(type => type != NONE);
        putProgress(store, stage, gold: 500_000_000_000, rubies: 100_000, lateRaidLevel, seats: lateParty.Length);
        put(store, new RaiderDataInfos { list = [.. types.Select(type => veteran(type, items))] });
        put(store, new BagDataInfos
        {
            list = [.. items.Keys.Where((_, index) => index % 2 == 1).Select(type => new BagData(type, 1, 0))],
        });
        put(store, new LaserTowerDataInfos
        {
            list = [.. Enumerable.Range(1, 4).Select(index => new LaserTowerData(index, 40, false, 0, 0, 0))],
        });
    }

    /// <summary>Stores a record under the name of its type, as its owner does.</summary>
    public static void put<T>(PreferenceStore store, T record) where T : class =>
        store.setText(typeof(T).Name, RecordJson.write(record));

    private static RaiderData veteran(RaiderType type, Dictionary<ItemType, ItemData> items)
    {
        var seat = Array.IndexOf(lateParty, type);
        var weapon = getRaiderClass(type) switch
        {
            RaiderClass.TANKER => ItemType.SWORD_9,
            RaiderClass.ARCHER => ItemType.BOW_10,
            _ => ItemType.WAND_11,
        };
        return new RaiderData(type).setLevel(lateRaiderLevel).setIsUnlock(true)
            .setIsPromotion(true).setIsPromotion2(RaiderManager.hasSecondPromotion(type))
            .setAttackPriorityType(AttackPriorityType.CLOSEST).setHealPriorityType(HealPriorityType.LEAST_HP_ALLIES)
            .setIsAttendance(seat >= 0)
            .setPartyNo(seat >= 0 ? seat / RaiderManager.seatsPerParty + 1 : -1)
            .setPartyIndex(seat >= 0 ? seat % RaiderManager.seatsPerParty : -1)
            .setWeaponItemData(items[weapon]).setShieldItemData(items[ItemType.SHIELD_9])
            .setRing1ItemData(items[ItemType.RING_7]).setRing2ItemData(items[ItemType.RING_6]);
    }
}
