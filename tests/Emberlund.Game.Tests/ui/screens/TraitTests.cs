/*
 * Covers learning traits: price and duration, the limit of two at a time, the parent rule, the
 * time offer, finishing with rubies, loading, and when a finished trait starts to count. The
 * constructor gives each test 1000 rubies and an open trait window, on which open and learn rely.
 * After a restart, or once the window is closed, a test must tap ButtonCharacteristic again before
 * it can open a node. Results are read through countOf, which asks the manager how many unlocked
 * nodes count for a type.
 */
using static Emberlund.Game.CharacteristicData.CharacteristicNodeType;
using NodeType = Emberlund.Game.CharacteristicData.CharacteristicNodeType;

namespace Emberlund.Game.Tests;

public class TraitTests : ScreenTest
{
    private const string popup = "GroupCharacteristicPopup";

    public TraitTests()
    {
        start(rubies: 1000);
        game.tap("ButtonCharacteristic");
    }

    [Fact]
    public void aTraitIsLearnedAfterADayEvenWhileTheGameIsClosed()
    {
        learn(WarriorDamageUpNode1);
        // Learning costs 50 rubies, taken at the start.
        Assert.Equal(950, rubies);
        Assert.True(game.shown("TraitProgressBar"));

        // The jumps add up to 48 hours before the start, then 23 hours after it, then 24, each
        // with a few seconds more; only the last completes the day.
        foreach (var (hours, learned) in new[] { (-48, 0), (71, 0), (1, 1) })
        {
            crashFor(hours * hour + 2);
            game.wait(1.1);
            // Node1 was learned but Node7 is asked for: the count is not limited to the node
            // named.
            Assert.Equal(learned, countOf(WarriorDamageUpNode7));
            Assert.Equal(learned == 1, game.shown("ButtonCharacteristic/RedDot"));
            Assert.False(game.shown("TraitProgressBar"));
        }

        game.tap("ButtonCharacteristic");
        game.tap("ButtonCloseForCharacteristic");
        Assert.False(game.shown("ButtonCharacteristic/RedDot"));
        Assert.Equal((5, 0.9f), (Camera.main.size, game.find("Light2D").get<SceneLight>().intensity));
    }

    [Fact]
    public void onlyTwoAreLearnedAtOnceAndOnlyAfterTheirParent()
    {
        learn(WarriorDamageUpNode1);
        learn(MageDamageUpNode1);
        learn(ArcherDamageUpNode1);
        // Two payments of 50 leave 900, so the third attempt was refused without a charge.
        Assert.Equal((900, 2), (rubies, CharacteristicNodeManager.instance.getLearningCount()));

        // Its parent is still being learned, which is not enough to offer the button.
        open(MageDamageUpNode2);
        Assert.False(game.shown($"{popup}/ButtonLevelUp"));
    }

    [Fact]
    public void theOfferCutsTenHoursOnceAndRubiesFinishTheRest()
    {
        learn(HealerDamageUpNode1);
        // The second round tries the offer again after a restart. Ten hours off the day leave 14,
        // priced at 70; a second cut would lower that price.
        for (var run = 0; run < 2; run++)
        {
            open(HealerDamageUpNode1);
            game.tap($"{popup}/ButtonAd");
            game.step();
            Assert.Equal("70", game.text($"{popup}/ButtonLevelUp/Ruby/Text"));
            game.restart();
            game.tap("ButtonCharacteristic");
        }

        open(HealerDamageUpNode1);
        game.tap($"{popup}/ButtonLevelUp");
        // 1000 less 50 to start and 70 to finish.
        Assert.Equal((880, 1), (rubies, countOf(HealerDamageUpNode1)));
    }

    [Fact]
    public void finishingALongOverdueTraitPaysNoRubiesOut()
    {
        learn(HealerDamageUpNode1);
        open(HealerDamageUpNode1);
        // Stopping game time holds back whatever waits on game seconds, so the trait is still
        // unfinished when the button is tapped, 76 hours past its end. A price worked out from
        // that negative time would add rubies to the 950.
        GameTime.scale = 0;
        game.skip(100 * hour);
        game.tap($"{popup}/ButtonLevelUp");
        Assert.Equal((950, 1), (rubies, countOf(HealerDamageUpNode1)));
    }

    [Fact]
    public void aSavedNodeUnderALockedParentLoadsLocked()
    {
        var records = CharacteristicNodeManager.instance.characteristicDataDic;
        // Node 2 stays locked between unlocked ones. A count of 1 after loading means that nodes 3
        // and 4 were both locked again.
        records[MageDamageUpNode1].isUnLock = records[MageDamageUpNode3].isUnLock = records[MageDamageUpNode4].isUnLock = true;
        // Must come before the restart, which loads what was saved.
        CharacteristicNodeManager.instance.updateCharacteristicDataInfos();
        game.restart();
        Assert.Equal(1, countOf(MageDamageUpNode1));
    }

    [Fact]
    public void aCountHoldsForTheRestOfAFight()
    {
        learn(WarriorDamageUpNode1);
        game.tap("ButtonCloseForCharacteristic");
        StageManager.instance.startStage();
        Assert.Equal(0, countOf(WarriorDamageUpNode1));
        game.skip(25 * hour);
        game.wait(1.1);
        // The trait's day is over, but the count taken for this fight stands until the stage ends.
        Assert.Equal(0, countOf(WarriorDamageUpNode1));

        StageManager.instance.failStage();
        Assert.Equal(1, countOf(WarriorDamageUpNode1));
    }

    [Fact]
    public void everyNodeCanBeTappedAndNamesOnlyASpellOfItsOwnClass()
    {
        var close = game.find($"{popup}/ButtonClose");
        foreach (var node in CharacteristicNodeManager.instance.topNode.sceneObject.getAllBelow<CharacteristicNode>().Skip(1))
        {
            open(node.sceneObject);
            // Shows that the tap reached this node and not a neighbour or something lying over it.
            Assert.Same(node, CharacteristicUIManager.instance.selectedCharacteristicNode);
            game.tap(close);
            if (node.spellType == SpellData.SpellType.NONE) continue;
            // The part before the underscore names the class, and tankers go by WARRIOR among the
            // traits: a type beginning TANKER_ must belong to a node such as WarriorDamageUpNode1,
            // ignoring case.
            var owner = SpellManager.instance.spellDataDic[node.spellType].raiderType.ToString().Split('_')[0].Replace("TANKER", "WARRIOR");
            Assert.Contains(owner, node.characteristicNodeType.ToString(), StringComparison.OrdinalIgnoreCase);
        }
    }

    private static int countOf(NodeType type) => CharacteristicNodeManager.instance.checkUnlockCount(type);

    /// <summary>
    /// Closes the popup again, so that the next node can be tapped.
    /// </summary>
    private void learn(NodeType type)
    {
        open(type);
        game.tap($"{popup}/ButtonLevelUp");
        game.tap($"{popup}/ButtonClose");
    }

    private void open(NodeType type) => open(game.find(type.ToString()));

    private void open(SceneObject node)
    {
        // Brings the node into view without leaving the given range. A node at x 1000 leaves the
        // camera at 900, so it appears off centre but can still be tapped.
        Camera.main.position = Vector2.Clamp(node.position, new Vector2(-90, 4900), new Vector2(900, 5100));
        game.tap(node);
    }
}
