/*
 * Checks what the data classes work out from a type alone: spells, item levels and texts, drops,
 * monster stats, trait names and costs, quest pay. The objects are created directly, and the host
 * runs in the background without a test calling it. Several tests walk through a whole enum, so a
 * new member that lacks its table entry or text is likely to fail here. Values outside an enum are
 * passed as casts to pin what unknown input gives.
 */
using ItemType = Emberlund.Game.ItemData.ItemType;
using MonsterType = Emberlund.Game.MonsterData.MonsterType;
using Node = Emberlund.Game.CharacteristicData.CharacteristicNodeType;
using RaiderType = Emberlund.Game.RaiderData.RaiderType;
using SpellType = Emberlund.Game.SpellData.SpellType;

namespace Emberlund.Game.Tests;

public sealed class TableTests : IDisposable
{
    private readonly DataHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void theSecondPromotionAddsTheSpellThatItsTextNames()
    {
        // Skips NONE, the lowest value, which has no spells and is checked after the loop.
        foreach (var type in Enum.GetValues<RaiderType>().Skip(1))
        {
            var raider = new RaiderData(type);
            Assert.Equal(2, raider.getSpellList().Count);
            // Index 2 lies past the two spells and gives NONE instead of throwing.
            Assert.Equal(SpellType.NONE, raider.getSpellAt(2));

            var added = raider.setIsPromotion2(true).getSpellAt(2);
            // The second promotion either adds a spell, and then its text ends with that spell's
            // name in brackets, or adds none and ends with a percentage.
            Assert.EndsWith(added == SpellType.NONE ? "5%\n" : $"[{added}] skill is added", raider.getPromotion2Effect());
        }
        Assert.Empty(new RaiderData(RaiderType.NONE).getSpellList());
    }

    [Theory]
    [InlineData(ItemType.SWORD_11, ItemData.ItemGrade.LEGENDARY, 45, "AttackPower Increase Rate   :   19%\n")]
    [InlineData(ItemType.SHIELD_1, ItemData.ItemGrade.EPIC, 1, "Hp Increase Rate   :   1%\n")]
    [InlineData(ItemType.RING_1, (ItemData.ItemGrade)7, 0, "AttackPower Increase Rate   :   1%\nHp Increase Rate   :   1%\n")]
    [InlineData((ItemType)999, ItemData.ItemGrade.RARE, 1, "")]
    public void anItemsLevelAndStatTextFollowFromItsTypeAndGrade(ItemType type, ItemData.ItemGrade grade, int level, string text)
    {
        // Neither a grade of 7 nor an item type of 999 may throw: the first gives level 0 but
        // keeps its rates, the second an empty text.
        var item = new ItemData(type, grade, 0);
        Assert.Equal((level, text), (item.getItemLevel(), item.ToString()));
    }

    [Fact]
    public void everyItemAboveTheStartersDropsFromExactlyOneElite()
    {
        var drops = Enum.GetValues<MonsterType>().SelectMany(type => new MonsterData(type, 0, "", null, true).dropItemList);
        var earned = Enum.GetValues<ItemType>().Where(type => new ItemData(type, 0, 0).getEliteMonsterStageIndex() > 0);

        // The earned types come in enum order and the drops are sorted with duplicates kept, so an
        // item dropped by two elites, or by none, breaks the equality.
        Assert.Equal(earned, drops.Order());
    }

    [Fact]
    public void aMonsterTakesTheStatsOfAWholeSizeClassOnlyAndTheElitesDoNotWrapAround()
    {
        var monster = new MonsterData(MonsterType.D_Monster1).setLevel(120, 2).setLevel(7, 2.5f);

        Assert.Equal((7, 12, 4000), (monster.level, monster.characterDamage, monster.characterHp));
        Assert.Equal((1.9f, 0.8f), (monster.meleeAttackDelay, monster.walkSpeed));
        // The row of elites stops at both ends: the first is its own predecessor, and D_Monster9
        // below is its own successor.
        Assert.Equal((MonsterType.D_Monster1, MonsterType.D_Monster4), (monster.getPrevMonsterType(), monster.getNextMonsterType()));
        Assert.Equal(MonsterType.D_Monster9, new MonsterData(MonsterType.D_Monster9).getNextMonsterType());
    }

    [Fact]
    public void everyTraitButTheRootIsDescribedByItsFamily()
    {
        Assert.Equal([Node.TopNode], Enum.GetValues<Node>().Where(node => CharacteristicData.getExplanation(node) == ""));
        // The family is the name without its closing number, so numbered steps of one trait share
        // a description.
        Assert.Equal(Node.MageFireBallDamageUpNode, CharacteristicData.getFamily(Node.MageFireBallDamageUpNode4));
        Assert.Equal("Warrior", CharacteristicData.getRaiderTypeName(Node.zWarriorNumbnessElixirCoolDownNode3));
        Assert.Equal("", CharacteristicData.getRaiderTypeName(Node.UtilRepeatWaveCountAddNode1));
    }

    /// <summary>
    /// Hours are rounded up: 3600 seconds are one hour and cost 5, 3601 start a second one and cost
    /// 10. A finish time already past costs 0, not a negative sum.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 5)]
    [InlineData(3600, 5)]
    [InlineData(3601, 10)]
    [InlineData(-3600, 0)]
    [InlineData(-7201, 0)]
    public void finishingATraitAtOnceCostsFiveRubiesForEveryStartedHour(long secondsLeft, long rubies) =>
        Assert.Equal(rubies, CharacteristicData.getDirectUnlockCost(Device.unixSeconds + secondsLeft));

    /// <summary>
    /// Quest14 has the number 13, so 14 lies one past it: it pays nothing but still has a wave and
    /// a duration. Levelling up takes three runs, so 10,800 seconds mean runs of 3,600.
    /// </summary>
    [Theory]
    [InlineData(QuestData.QuestType.Quest14, 180_000, 50_000, 10_800)]
    [InlineData((QuestData.QuestType)14, 0, 3, 9)]
    public void aQuestPaysByLevelAndLevellingItTakesThreeRuns(QuestData.QuestType type, long gold, long minWave, long levelUpSeconds)
    {
        var quest = new QuestData(type, 3, 0, 0, 0, 0);
        Assert.Equal((gold, minWave, levelUpSeconds), (quest.getReward(), quest.getMinWave(), quest.getCastSecond(isUpgrade: true)));
    }
}
