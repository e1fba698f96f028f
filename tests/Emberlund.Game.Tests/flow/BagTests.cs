/*
 * Plays the bag inside a started game and checks what ends up in the store. withBag writes a saved
 * bag before the game starts, the tests then act through BagManager.instance, ItemManager or a
 * raider, and savedBag reads the result back. Comparing with the store and not just the list in
 * memory shows that an action was also saved.
 */
using static Emberlund.Game.ItemData;
using static Emberlund.Game.ItemData.ItemType;

namespace Emberlund.Game.Tests;

public class BagTests
{
    private static BagManager bag => BagManager.instance;

    /// <summary>
    /// Each item becomes an entry of its own with count 1 and level 0, in the order given, so a
    /// type may appear more than once.
    /// </summary>
    private static GameHost withBag(params IEnumerable<ItemType> types) => Games.started(store =>
        SampleSaves.put(store, new BagDataInfos { list = [.. types.Select(type => new BagData(type, 1, 0))] }));

    /// <summary>
    /// Reads the store at the moment of the call, so call it again after each action.
    /// </summary>
    private static IEnumerable<ItemType> savedBag(GameHost game) =>
        game.stored<BagDataInfos>().list.Select(entry => entry.itemType);

    [Fact]
    public void sortingIsStableAndUnknownItemsAreDropped()
    {
        using var game = withBag(RING_3, SWORD_3, NONE, SWORD_4, SWORD_1, MYSTERIOUS_ORE, (ItemType)999, SWORD_2);

        bag.sortBag();

        // SWORD_4 stays ahead of SWORD_2 because it was ahead in the bag and the two rank equal.
        // SWORD_3 came before both but ranks higher, so it ends after them.
        Assert.Equal([SWORD_1, SWORD_4, SWORD_2, SWORD_3, RING_3, MYSTERIOUS_ORE], savedBag(game));
    }

    [Fact]
    public void clearingPaysForEquipmentOnly()
    {
        using var game = withBag(SWORD_1, RING_1, BOW_4, RANDOM_ITEM_BOX, SWORD_3);

        // The box goes with the rest but adds nothing to the 14 rubies.
        Assert.Equal(14, bag.clearBag());

        Assert.Empty(savedBag(game));
        Assert.Equal(14, game.stored<CommonData>().currentRuby);
    }

    [Fact]
    public void aFullBagRefusesADropButTakesWhatARaiderTakesOff()
    {
        // 59 bows leave one place free. RING_1 takes it, RING_2 is refused, and the sword taken
        // off the tanker still goes in as number 61, since refusing it would lose the item.
        using var game = withBag(Enumerable.Repeat(BOW_2, 59));
        var tanker = Games.raider(RaiderData.RaiderType.TANKER_1);

        bag.addItemByMonsterDrop(RING_1);
        bag.addItemByMonsterDrop(RING_2);
        tanker.takeOffItem(tanker.weaponItem!);

        Assert.Equal([RING_1, SWORD_1], savedBag(game).Skip(59));
        Assert.Equal("The bag is full and the item cannot be obtained", game.text("GroupBottomAlarmPopup/Text"));
    }

    [Fact]
    public void anItemIsInOnePlaceOnlyFromTheBagThroughTwoWearersToItsExtraction()
    {
        using var game = withBag(RING_2);
        var ring = bag.itemListInBag[0];
        // Counts the ring in the saved bag and in the saved slots together: 2 would mean a copy
        // was left behind, 0 before the extraction a loss.
        int savedRings() => savedBag(game).Count()
            + game.stored<RaiderDataInfos>().list.Count(raider => raider.clonedRing1ItemData?.itemType == RING_2);

        Games.raider(RaiderData.RaiderType.TANKER_1).setItem(ring);
        Games.raider(RaiderData.RaiderType.MAGE_1).setItem(ring);
        Assert.Equal(1, savedRings());

        // The ring is still worn by the mage here, so extraction has to clear the wearer's slot as
        // well as pay.
        Assert.Equal(10, ItemManager.instance.rubyExtraction(ring));
        Assert.Equal(0, savedRings());
    }

    [Fact]
    public void aBoxCanHoldAnyEquipmentButTheStarterItems()
    {
        using var game = Games.started();
        var drawn = new List<Item>();

        for (var i = 0; i < 4_000; i++)
        {
            bag.addRandomItemInBagByRandomItemBox();
            drawn.Add(bag.itemListInBag[0]);
            // Emptied after each draw, so 4,000 items never meet a full bag and the new one is at
            // index 0 next time.
            bag.itemListInBag.Clear();
        }

        ItemType[] never = [SWORD_1, BOW_1, WAND_1, SHIELD_1, MYSTERIOUS_ORE, RANDOM_ITEM_BOX];
        // Works in both directions: each other type must have been drawn at least once, and none
        // of these six at all.
        Assert.Equal(never, ItemManager.instance.itemDataDic.Keys.Except(drawn.Select(item => item.itemType)));
        // For a share of 0.52 over 4,000 draws the standard deviation is about 0.008, so a
        // tolerance of 0.03 leaves room for nearly four of them.
        Assert.Equal(0.52, drawn.Count(item => item.itemGrade == ItemGrade.COMMON) / 4_000.0, 0.03);
        Assert.Equal(0.04, drawn.Count(item => item.itemGrade == ItemGrade.EPIC) / 4_000.0, 0.01);
    }

    [Fact]
    public void strengtheningRaisesTheRatesOfTheItemsKindUntilAFailureDestroysIt()
    {
        using var game = withBag(SWORD_2);
        var sword = bag.itemListInBag[0];
        bag.addItemBy(MYSTERIOUS_ORE, 21);

        for (var i = 0; i < 3; i++) Assert.True(sword.enforce());

        // Three levels add three steps to the damage rate, while the sword's hp rate stays at its
        // base value.
        Assert.Equal((sword.damageRate + 3 * sword.addByEnforce, sword.hpRate), (sword.getDamageRate(), sword.getHpRate()));
        Assert.Equal((3, 1), (game.stored<BagDataInfos>().list[0].enforceLevel, ItemManager.instance.getMysteriousOreCount()));
        // Set by hand to reach a level at which the attempt fails. The sword must then be gone
        // from the store, with the ore entry left.
        sword.enforceLevel = 10;
        Assert.False(sword.enforce());
        Assert.Equal([MYSTERIOUS_ORE], savedBag(game));
    }
}
