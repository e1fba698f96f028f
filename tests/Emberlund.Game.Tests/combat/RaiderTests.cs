/*
 * Checks a raider's computed totals, its idle stance, and what happens to its items and widgets
 * when it is changed or rebuilt. The number tests set levels, gear and traits in an Arena and
 * compare with worked-out values. The item tests start a full game and go through warrior and bag,
 * which look up the current objects on each use and so stay valid after a restart or a template
 * change.
 */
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

        // The raid share is 100² / 2000 + 2 * 100 = 205 for damage and, with a factor of 30, 3005
        // for hit points. The two promotions then add 15 percent.
        Assert.Equal((35 + 205 + 110) * 1.15f, tanker.getDamage(true), 0.001f);
        // The last term is 15 percent of 200 + 3005 + 440 = 3645, which is 546.75, cut down to a
        // whole number.
        Assert.Equal(200 + 3005 + 440 + 546, tanker.getMaxHp(true));
        Assert.Equal(0.45f, tanker.getCriticalRate(), 0.0001f);
        Assert.Equal((252, 5), (mage.getDefense(), mage.getDamageReductionRate()));
    }

    // Each level is where the short form of the formula (L² / 2000 + k × L) lands a float step away from the one in order of steps.
    [Theory]
    [InlineData(MAGE_2, 827, 3649.96436f, 8611.96484f)]
    [InlineData(TANKER_2, 909, 2231.14038f, 27683.1406f)]
    [InlineData(MAGE_2, 943, 4216.62451f, 9874.62402f)]
    [InlineData(TANKER_2, 1123, 2876.56445f, 34320.5625f)]
    public void raidBonusesKeepTheirOwnOrderOfSteps(RaiderData.RaiderType type, long level, float damage, float hp)
    {
        using var arena = new Arena(0, type);
        var raider = arena.hero.setAddedByRaidDamageBy(level).setAddedByRaidHpBy(level);
        // Compared without a tolerance, because a difference of one float step is exactly what the
        // test looks for.
        Assert.Equal((damage, hp), (raider.addedByRaidDamage, raider.addedByRaidHp));
    }

    // A level-49 tanker with both promotions: 2,485 damage and 10,000 hit points before the percent. At these item rates
    // (in hundredths) adding the promotions one by one rounds differently from adding 15 at once (2888.06689 and 11,621;
    // 2910.43213 and 11,712).
    [Theory]
    [InlineData(0, 1.22f, 2888.06714f, 11622)]
    [InlineData(3, 0.92f, 2910.43188f, 11711)]
    public void promotionsJoinThePercentOneByOneAfterItemsAndTraits(int traits, float itemRate, float damage, float hp)
    {
        using var arena = new Arena(2, TANKER_2);
        var tanker = arena.hero.setLevel(49).setAddedByRaidDamageBy(0).setAddedByRaidHpBy(0);
        // Starting gear would add to the totals, so it comes off first; OfType skips the empty
        // slots.
        foreach (var worn in new[] { tanker.weaponItem, tanker.shieldItem, tanker.ring1Item, tanker.ring2Item }.OfType<Item>())
            tanker.takeOffItem(worn);
        tanker.setItem(new Item(ItemType.SWORD_1, null, 1, 0) { damageRate = itemRate, hpRate = itemRate });
        var records = CharacteristicNodeManager.instance.characteristicDataDic;
        // With zero traits the loop does not run; with three it unlocks nodes 1 to 3 of both
        // families.
        for (var node = 1; node <= traits; node++)
        {
            foreach (var family in new[] { "WarriorDamageUpNode", "WarriorHpUpNode" })
                records[Enum.Parse<CharacteristicData.CharacteristicNodeType>(family + node)].isUnLock = true;
        }

        Assert.True(tanker.isPromotion && tanker.isPromotion2);
        // In the first case the percent is 1.22 + 15 = 16.22, so 10,000 hit points become 11,622.
        Assert.Equal((damage, hp), (tanker.getDamage(true), tanker.getMaxHp(true)));
    }

    // With nobody to heal and nothing in reach, every class stands idle at its post rather than keep the clip it came with.
    [Theory]
    [InlineData(HEALER_1)]
    [InlineData(TANKER_1)]
    [InlineData(ARCHER_1)]
    [InlineData(MAGE_1)]
    public void aRaiderWithNothingToDoStandsIdle(RaiderData.RaiderType type)
    {
        using var arena = new Arena(0, type);
        arena.beginEmptyFight();
        // Starting from the run clip shows that the raider changes to idle by itself.
        arena.hero.animator.play(RigTrigger.run);
        arena.wait(0.5);
        Assert.Equal(RigTrigger.idle, arena.hero.animator.clip.name);
    }

    [Fact]
    public void aRingInTheSecondSlotAloneStaysOneRing()
    {
        using var game = Games.started();
        var (first, second) = (wear(ItemType.RING_1), wear(ItemType.RING_2));
        Assert.Equal((first, second), (warrior.ring1Item, warrior.ring2Item));
        // Emptying the first slot must not move the second ring forward, neither now nor when the
        // save is loaded and the raider rebuilt.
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

        // Each of these four calls could duplicate or lose an item: wearing a ring already worn,
        // taking off a ring from someone who does not wear it, moving a shield between raiders,
        // and removing a shield that has just been displaced.
        warrior.setItem(ring);
        archer.takeOffItem(ring);
        warrior.setItem(archer.shieldItem!);
        warrior.takeOffItem(ownShield);

        Assert.Equal([ownShield], bag);
        Assert.Equal([ring], new[] { warrior.ring1Item, warrior.ring2Item }.OfType<Item>());
        // The chain is null only if the item, its cloned data and the drawn sprite are all gone.
        Assert.Null(archer.shieldItem ?? (object?)archer.raiderData.clonedShieldItemData ?? archer.lShield!.get<SpriteRenderer>().sprite);
    }

    [Fact]
    public void aRebuiltRaiderLeavesNoWidgetBehind()
    {
        using var game = Games.started();
        // Counted before the speech bubble appears, so the bubble has to go along with the old
        // raider's widgets.
        var widgets = Scene.canvas.children.Count;
        warrior.showSpeechBubble("Farewell");
        RaiderManager.instance.changeRaiderTemplate(warrior);
        Assert.Equal(widgets, Scene.canvas.children.Count);
    }

    private static Item wear(ItemType type)
    {
        var item = new Item(type, null, 1, 0);
        // The item enters the bag first, so that wearing it must also take it out again.
        BagManager.instance.addItemListInBag(item);
        warrior.setItem(item);
        return item;
    }
}
