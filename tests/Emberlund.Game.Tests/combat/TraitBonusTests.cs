/*
 * Writes trait counts straight into the node manager's cache, stages a small fight and measures
 * what changed: hit points lost, deaths, cooldowns, projectiles or buffs. The tests get their
 * arena from fightWith, which builds the party, starts an empty fight, holds fire and sets the
 * first family; learn sets any further ones. The first raider named becomes arena.hero in these
 * fights, and the damage expectations for spells are worked out from that hero's own
 * getDamage(false).
 */
using static Emberlund.Game.CharacteristicData;
using static Emberlund.Game.CharacteristicData.CharacteristicNodeType;
using static Emberlund.Game.RaiderData;
using static Emberlund.Game.RaiderData.RaiderType;
using static Emberlund.Game.SpellData;

namespace Emberlund.Game.Tests;

/// <summary>What learned traits change in a fight. Counts far beyond the tree's make a chance certain.</summary>
public sealed class TraitBonusTests
{
    /// <summary>
    /// The percent is taken of getDamage(false). Three nodes lift the fire sword from 80 to 110
    /// percent, or to 95 with its own family. With 250 nodes the second cast is certain, so a bolt
    /// of 700 percent lands twice and costs 1,400 percent.
    /// </summary>
    [Theory]
    [InlineData(TANKER_1, SpellType.FireSword, WarriorBasicAttackDamageUpNode1, 3, 80 + 30)]
    [InlineData(TANKER_1, SpellType.FireSword, WarriorFireSwordDamageUpNode, 3, 80 + 15)]
    [InlineData(MAGE_5, SpellType.LightingBolt, MageDoubleCastRateUpNode1, 250, 2 * 700)]
    public void aTraitStrengthensASpell(RaiderType owner, SpellType spell, CharacteristicNodeType family, int count, int percent)
    {
        using var arena = fightWith(family, count, owner);
        var dummy = arena.addDummy(2);
        arena.cast(arena.hero, spell);
        arena.wait(2);
        // Damage is read as the health missing from Arena.dummyHp, so the dummy must survive the
        // hit for the figure to be complete.
        Assert.Equal(arena.hero.getDamage(false) * percent / 100, Arena.dummyHp - dummy.currentHp, 0.1f);
    }

    [Theory]
    [InlineData(SpellType.SpotWeakness, ArcherSpotWeaknessDamageDownNode1, 90)]
    [InlineData(SpellType.PoisonArrow, ArcherPoisonArrowDamageDownNode1, 98)]
    public void aTraitMakesADebuffWeakenItsMonster(SpellType debuff, CharacteristicNodeType family, int damage)
    {
        // The debuff is added by hand, so no archer is needed in the party. With a base damage of
        // 100 the result reads as a percentage: ten nodes take off 10 for SpotWeakness and 2 for
        // PoisonArrow.
        using var arena = fightWith(family, 10, MAGE_1);
        var monster = Arena.addMonster(-12, Arena.dummyHp, damage: 100);
        monster.addDeBuf(debuff);
        Assert.Equal(damage, monster.calcDamage(SpellType.NONE, arena.hero), 0.01f);
    }

    /// <summary>
    /// The limit itself is excluded: a dummy at 5,000 lives and one at 4,999 dies. A count of 100
    /// removes chance from the outcome.
    /// </summary>
    [Theory]
    [InlineData(4_999, true)]
    [InlineData(5_000, false)]
    public void aWarriorExecutesOnlyBelowOneTwentieth(float hp, bool dies)
    {
        using var arena = fightWith(WarriorDirectKillRateUpNode1, 100, TANKER_1);
        var dummy = arena.addDummy(1);
        dummy.currentHp = hp;
        dummy.damaged(arena.hero, SpellType.NONE);
        Assert.Equal(dies, dummy.isDeath);
    }

    [Fact]
    public void killsRecastTheFireSwordAndHastenTheMeteor()
    {
        using var arena = fightWith(WarriorFireSwordDoubleCastRateUpNode, 100, TANKER_1, MAGE_1);
        learn(MageMeteorCoolDownNode, 5);
        var survivor = arena.addDummy(2);
        // With one hit point it dies to the first swing, and that kill is what triggers the
        // recast.
        var weakling = arena.addDummy(2, hp: 1);
        arena.cast(arena.hero, SpellType.FireSword);
        arena.until(() => weakling.isDeath, 2);
        // A kill brings the next swing forward.
        arena.holdFire();
        // Leaves time for the recast to land, so the survivor has taken two swings of 80 percent
        // each.
        arena.wait(3);
        Assert.Equal(2 * 0.8f * arena.hero.getDamage(false), Arena.dummyHp - survivor.currentHp, 0.1f);

        var victim = arena.addDummy(2, hp: 1);
        // The cooldown is set by hand and no frame runs before the check, so the whole drop from
        // 10 to 9.5 comes from the kill: 0.1 seconds for each of the five nodes.
        SpellManager.instance.spellCoolTimeDic[SpellType.Meteor] = 10;
        victim.damaged(arena.party[1], SpellType.Meteor);
        Assert.Equal(9.5f, SpellManager.instance.spellCoolTimeDic[SpellType.Meteor]);
    }

    [Fact]
    public void anArcherShootsMoreAndSooner()
    {
        using var arena = fightWith(ArcherAddArrowNode1, 100, ARCHER_2);
        learn(ArcherAttackDelayReduceNode1, 3);
        // Calling the animation's handler directly releases the arrows within the call, so they
        // can be counted before any of them flies or hits.
        arena.hero.attackBowByAnimation();
        Assert.Equal(6, Scene.roots.Count(root => root.tryGet<Projectile>() != null));
        Assert.Equal(1.97f, arena.hero.getAttackDelay(), 0.001f);
    }

    [Fact]
    public void healsProtectRepeatAndSpread()
    {
        using var arena = fightWith(HealerHolyTouchOneMoreNode1, 100, TANKER_1, MAGE_1, HEALER_1, HEALER_2);
        learn(HealerAddDamageReduceBufNode1, 100);
        learn(HealerAdvancedHealAllRaiderNode1, 100);
        // The tank and the mage start at one hit point, so a single HolyTouch must raise both and
        // give each the 5 percent reduction. The later AdvancedHeal must leave Warmth on all four
        // raiders.
        var wounded = arena.party[..2];
        foreach (var raider in wounded) raider.currentHp = 1;

        arena.cast(arena.party[2], SpellType.HolyTouch);
        Assert.All(wounded, raider => Assert.Equal((true, 5), (raider.currentHp > 1, raider.addedByBufDamageReductionRate)));
        arena.cast(arena.party[3], SpellType.AdvancedHeal);
        Assert.All(arena.party, raider => Assert.True(raider.holds(SpellType.Warmth)));
    }

    private static Arena fightWith(CharacteristicNodeType family, int count, params RaiderType[] party)
    {
        var arena = new Arena(0, party);
        arena.beginEmptyFight();
        arena.holdFire();
        learn(family, count);
        return arena;
    }

    /// <summary>
    /// Replaces the cached count rather than adding to it, and needs no tree or points. The key is
    /// a node type that stands for its family.
    /// </summary>
    private static void learn(CharacteristicNodeType family, int count) =>
        CharacteristicNodeManager.instance.cachedCheckUnlockCount[family] = count;
}
