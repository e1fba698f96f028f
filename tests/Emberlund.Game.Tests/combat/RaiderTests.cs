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

    // Each level is where the short form of the formula lands a float step away from this one.
    [Theory]
    [InlineData(MAGE_2, 827)]
    [InlineData(TANKER_2, 909)]
    [InlineData(MAGE_2, 943)]
    [InlineData(TANKER_2, 1123)]
    public void raidBonusesKeepTheirOwnOrderOfSteps(RaiderData.RaiderType type, long level)
    {
        using var arena = new Arena(0, type);
        var raider = arena.hero.setAddedByRaidDamageBy(level).setAddedByRaidHpBy(level);
        var (damageLevel, damageStep, hpStep) = ((float)level, raider.isTanker ? 2f : 4f, raider.isTanker ? 30L : 10L);

        Assert.Equal(damageLevel * 0.5f * ((damageLevel - 1) * 200 + 200) / 200000 + damageStep * damageLevel, raider.addedByRaidDamage);
        Assert.Equal(level * 0.5f * ((level - 1) * 200 + 200) / 200000 + hpStep * level, raider.addedByRaidHp);
    }

    // Item rates in hundredths, where adding both promotions at once would round differently.
    [Theory]
    [InlineData(0, 1.22f)]
    [InlineData(3, 0.92f)]
    public void promotionsJoinThePercentOneByOneAfterItemsAndTraits(int traits, float itemRate)
    {
        using var arena = new Arena(2, TANKER_2);
        var tanker = arena.hero.setLevel(49).setAddedByRaidDamageBy(0).setAddedByRaidHpBy(0);
        foreach (var worn in new[] { tanker.weaponItem, tanker.shieldItem, tanker.ring1Item, tanker.ring2Item }.OfType<Item>())
            tanker.takeOffItem(worn);
        tanker.setItem(new Item(ItemType.SWORD_1, null, 1, 0) { damageRate = itemRate, hpRate = itemRate });
        var records = CharacteristicNodeManager.instance.characteristicDataDic;
        for (var node = 1; node <= traits; node++)
        {
            foreach (var family in new[] { "WarriorDamageUpNode", "WarriorHpUpNode" })
                records[Enum.Parse<CharacteristicData.CharacteristicNodeType>(family + node)].isUnLock = true;
        }
        var traitTree = CharacteristicNodeManager.instance;
        var damageRate = tanker.getAddedByItemDamageRate() + traitTree.getAddedDamageRateByCharacteristic(tanker) + 10 + 5;
        var hpRate = tanker.getAddedByItemHpRate() + traitTree.getAddedHpRateByCharacteristic(tanker) + 10 + 5;
        var damage = tanker.characterDamage + (tanker.addedByRaidDamage + tanker.addedByLevelDamage + 0);
        var hp = tanker.characterHp + tanker.addedByRaidHp + 0 + tanker.addedByLevelHp;

        Assert.True(tanker.isPromotion && tanker.isPromotion2);
        Assert.Equal(damage + damage / 100 * damageRate, tanker.getDamage(true));
        Assert.Equal(hp + (long)(hp / 100 * hpRate), tanker.getMaxHp(true));
    }

    // A tanker or a mage with nothing to hit goes idle; a healer with nobody to heal and nothing in reach leaves its clip as it is.
    [Theory]
    [InlineData(HEALER_1, RigTrigger.run)]
    [InlineData(TANKER_1, RigTrigger.idle)]
    [InlineData(MAGE_1, RigTrigger.idle)]
    public void onlyAHealerWithNothingToDoSetsNoTrigger(RaiderData.RaiderType type, string clip)
    {
        using var arena = new Arena(0, type);
        arena.beginEmptyFight();
        arena.hero.animator.play(RigTrigger.run);
        arena.wait(0.5);
        Assert.Equal(clip, arena.hero.animator.clip.name);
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
