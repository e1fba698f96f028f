using static Emberlund.Game.ItemData;
using static Emberlund.Game.RaiderData.RaiderType;

namespace Emberlund.Game.Tests;

public sealed class RaiderTests
{
    private static Raider warrior => Games.raider(TANKER_1);
    private static List<Item> bag => BagManager.instance.itemListInBag;

    [Fact]
    public void totalsAddUpFromLevelRaidAndPromotions()
    {
        using var arena = new Arena(2, TANKER_2, MAGE_2);
        var (tanker, mage) = (arena.party[0].setLevel(10), arena.party[1].setLevel(250));
        tanker.setAddedByRaidDamageBy(100).setAddedByRaidHpBy(100);

        Assert.Equal((35 + 205 + 110) * 1.15f, tanker.getDamage(true), 0.001f);
        Assert.Equal(200 + 3005 + 440 + 546, tanker.getMaxHp(true));
        Assert.Equal(0.45f, tanker.getCriticalRate(), 0.0001f);
        Assert.Equal((252, 5), (mage.getDefense(), mage.getDamageReductionRate()));
    }

    [Fact]
    public void aRingInTheSecondSlotAloneStaysOneRing()
    {
        using var game = Games.started();
        var (first, second) = (wear(ItemType.RING_1), wear(ItemType.RING_2));
        Assert.Equal((first, second), (warrior.ring1Item, warrior.ring2Item));
        warrior.takeOffItem(first);

        game.restart();
        RaiderManager.instance.changeRaiderTemplate(warrior);
        Assert.Equal((null, ItemType.RING_2), (warrior.ring1Item, warrior.ring2Item?.itemType));
        Assert.Equal([ItemType.RING_1], bag.Select(item => item.itemType));
    }

    [Fact]
    public void anItemIsAlwaysInExactlyOnePlace()
    {
        using var game = Games.started();
        var archer = Games.raider(ARCHER_2);
        var (ownShield, ring) = (warrior.shieldItem!, wear(ItemType.RING_1));

        warrior.setItem(ring);
        archer.takeOffItem(ring);
        warrior.setItem(archer.shieldItem!);
        warrior.takeOffItem(ownShield);

        Assert.Equal([ownShield], bag);
        Assert.Equal([ring], new[] { warrior.ring1Item, warrior.ring2Item }.OfType<Item>());
        Assert.Null(archer.shieldItem ?? (object?)archer.raiderData.clonedShieldItemData ?? archer.lShield!.get<SpriteRenderer>().sprite);
    }

    [Fact]
    public void aRebuiltRaiderLeavesNoWidgetBehind()
    {
        using var game = Games.started();
        var widgets = Scene.canvas.children.Count;
        warrior.showSpeechBubble("Farewell");
        RaiderManager.instance.changeRaiderTemplate(warrior);
        Assert.Equal(widgets, Scene.canvas.children.Count);
    }

    private static Item wear(ItemType type)
    {
        var item = new Item(type, null, 1, 0);
        BagManager.instance.addItemListInBag(item);
        warrior.setItem(item);
        return item;
    }
}
