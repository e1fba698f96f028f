/*
 * Casts spells in a bare fight and compares their effect with a table of expected amounts. The
 * tests pass a check to beforeAndAfterPromotion, which runs it in a new arena for each promotion
 * level with a started fight and held fire, so a check can cast straight away and leave the arena
 * in any state. Damage and healing are read from hit points and meters, buffs through the stats
 * table, whose percentages rely on unbuffed to clear cached totals.
 */
using static Emberlund.Game.RaiderData;
using static Emberlund.Game.RaiderData.RaiderType;
using static Emberlund.Game.SpellData;

namespace Emberlund.Game.Tests;

/// <summary>Every owned spell in the running game, before and after promotion. Amounts are in percent of the caster's damage.</summary>
public sealed class SpellTests
{
    /// <summary>
    /// Maps the names used in the test rows to a reading of the raider. Damage and hit point
    /// bonuses are turned into percent of the unbuffed total, while the others are taken as they
    /// stand.
    /// </summary>
    private static readonly Dictionary<string, Func<Raider, float>> stats = new()
    {
        ["speed"] = raider => raider.addedByBufAttackAndCastSpeedReductionRate,
        ["critical"] = raider => raider.addedByBufCriticalRate,
        ["dodge"] = raider => raider.addedByBufAvoidanceRate,
        ["reduction"] = raider => raider.addedByBufDamageReductionRate,
        ["flat damage"] = raider => raider.addedByBufDamage,
        ["damage"] = raider => 100 * raider.addedByBufDamage / unbuffed(raider, raider.getDamage),
        ["hp"] = raider => 100 * raider.addedByBufHp / unbuffed(raider, raider.getMaxHp),
    };

    /// <summary>
    /// A row gives the distance of the target and the expected percent before and after promotion.
    /// The two SunStrike rows show a reach that grows: at 11 the plain spell deals 0, the promoted
    /// one 110.
    /// </summary>
    [Theory]
    [InlineData(TANKER_1, SpellType.FireSword, 2, 80, 160)]
    [InlineData(TANKER_1, SpellType.FireHole, 2, null, 5 * 140)]
    [InlineData(TANKER_3, SpellType.SunStrike, 5, 110, 110)]
    [InlineData(TANKER_3, SpellType.SunStrike, 11, 0, 110)]
    [InlineData(TANKER_3, SpellType.FirePillar, 12, null, 250)]
    [InlineData(ARCHER_1, SpellType.SpotWeakness, 8, 700 + 15, 700 + 15)]
    [InlineData(MAGE_1, SpellType.SmallFireBall, 8, 300, 300)]
    [InlineData(MAGE_1, SpellType.Meteor, 8, 500, 500)]
    [InlineData(MAGE_2, SpellType.IceBolt, 8, 100, 100)]
    [InlineData(MAGE_3, SpellType.BurningMagicCircle, 8, 90, 180)]
    [InlineData(MAGE_3, SpellType.RainOfFire, 8, 4 * 100, 4 * 100)]
    [InlineData(MAGE_4, SpellType.Necromancy, 8, 700, 700)]
    [InlineData(MAGE_4, SpellType.BigNecromancy, 8, 2500, 2500)]
    [InlineData(MAGE_5, SpellType.LightingBolt, 8, 700, 1400)]
    [InlineData(MAGE_6, SpellType.StoneEdge, 8, 80, 160)]
    [InlineData(MAGE_6, SpellType.StoneShower, 8, 3 * 80, 3 * 160)]
    [InlineData(MAGE_7, SpellType.FireVortex, 8, 200, 400)]
    [InlineData(MAGE_7, SpellType.HammerOfJudgement, 8, 2000, 4000)]
    public void anAttackSpellDealsItsDamage(RaiderType owner, SpellType spell, float ahead, int? plain, int promoted) =>
        beforeAndAfterPromotion([owner], plain, promoted, (arena, percent) =>
        {
            var dummy = arena.addDummy(ahead);
            arena.cast(arena.hero, spell);
            // Long enough for spells that hit several times, such as FireHole with its 5 * 140.
            arena.wait(6);

            // A knight's hit points are a whole number.
            Assert.Equal(arena.hero.getDamage(false) * percent / 100, Arena.dummyHp - dummy.currentHp, 1f);
            // The caster's meter must agree with what the dummy lost, so summoned or delayed
            // damage has to be credited to the caster too.
            Assert.Equal(Arena.dummyHp - dummy.currentHp, arena.hero.damageForDamageMeter, 0.1f);
        });

    [Theory]
    [InlineData(MAGE_1, SpellType.SmallFireBall, 3, 6)]
    [InlineData(MAGE_2, SpellType.IceBolt, 4, 8)]
    [InlineData(MAGE_5, SpellType.LightingBolt, 1, 1)]
    [InlineData(MAGE_7, SpellType.FireVortex, 6, 6)]
    [InlineData(MAGE_7, SpellType.HammerOfJudgement, 1, 1)]
    public void aSpellHurtsNoMoreOfACrowdThanItMay(RaiderType owner, SpellType spell, int plain, int promoted) =>
        beforeAndAfterPromotion([owner], plain, promoted, (arena, victims) =>
        {
            // Ten dummies stand only 0.15 apart, from 8 to 9.35, so that a missing limit would
            // show as extra victims.
            var crowd = Enumerable.Range(0, 10).Select(i => arena.addDummy(8 + 0.15f * i)).ToList();
            arena.cast(arena.hero, spell);
            arena.wait(3);
            // Counts dummies below full health, so one that is hit twice still counts once.
            Assert.Equal(victims, crowd.Count(dummy => dummy.currentHp < Arena.dummyHp));
        });

    [Theory]
    [InlineData(ARCHER_2, SpellType.RainOfFireArrow, 1)]
    [InlineData(MAGE_2, SpellType.MultiIceBolt, 4)]
    public void everyShotOfARainLandsAroundItsAim(RaiderType owner, SpellType spell, int mostHitsPerShot) =>
        beforeAndAfterPromotion([owner], 10, 20, (arena, shots) =>
        {
            // Listed first, and as healthy as any, so the rain is aimed at the middle of the line.
            arena.hero.attackPriorityType = AttackPriorityType.MOST_HP;
            // The others stand 0.8 apart on both sides of the target, so a shot that strays from
            // its aim still finds someone.
            foreach (var ahead in new[] { 8, 5.6f, 6.4f, 7.2f, 8.8f, 9.6f, 10.4f, 11.2f }) arena.addDummy(ahead);
            arena.cast(arena.hero, spell);
            arena.wait(4);
            // Dividing by one hit's damage turns the total into a number of hits. Each shot must
            // hit at least once and may hit up to its limit: ten MultiIceBolt shots may give 10 to
            // 40.
            Assert.InRange(MathF.Round(arena.hero.damageForDamageMeter / arena.hero.getDamage(false)), shots, shots * mostHitsPerShot);
        });

    [Theory]
    [InlineData(HEALER_1, SpellType.HolyTouch, 120, 170, 1)]
    [InlineData(HEALER_2, SpellType.AdvancedHeal, 300, 300, 1)]
    [InlineData(HEALER_3, SpellType.SacredPrayer, 60, 120, 2)]
    [InlineData(HEALER_3, SpellType.EarnestPrayer, 150, 300, 1)]
    public void aHealRestoresItsAmount(RaiderType owner, SpellType spell, int plain, int promoted, int patients) =>
        beforeAndAfterPromotion([owner, TANKER_1, TANKER_3], plain, promoted, (arena, percent) =>
        {
            var wounded = arena.party[1..];
            // One hit point makes both tankers candidates and leaves room for the full amount, so
            // no healing is lost at the maximum.
            foreach (var raider in wounded) raider.currentHp = 1;
            arena.cast(arena.hero, spell);

            // Read without a further frame, so the heal must already be applied when cast returns.
            var healed = wounded.Where(raider => raider.currentHp > 1).ToList();
            Assert.Equal(patients, healed.Count);
            Assert.All(healed, raider => Assert.Equal(1 + arena.hero.getDamage(false) * percent / 100, raider.currentHp, 0.01f));
            Assert.Equal(spell == SpellType.EarnestPrayer ? 5 : 0, healed[0].addedByBufDamageReductionRate);
        });

    [Theory]
    [InlineData(TANKER_2, SpellType.Encourage, "hp", 10, 20, "party")]
    [InlineData(TANKER_5, SpellType.ShadowGladiator, "dodge", 2 * 7, 2 * 14, "self")]
    [InlineData(TANKER_5, SpellType.Bravery, "damage", 5, 10, "warriors")]
    [InlineData(TANKER_5, SpellType.WarmAura, "reduction", null, 5, "party")]
    [InlineData(ARCHER_1, SpellType.Concentration, "critical", 30, 60, "self")]
    [InlineData(ARCHER_1, SpellType.FocusAura, "critical", null, 10, "party")]
    [InlineData(ARCHER_2, SpellType.Swiftness, "dodge", 5, 10, "party")]
    [InlineData(ARCHER_3, SpellType.SongOfHope, "damage", 4, 8, "party")]
    [InlineData(ARCHER_3, SpellType.SongOfExciting, "damage", 4, 8, "party")]
    [InlineData(ARCHER_4, SpellType.Vendetta, "critical", 4, 8, "party")]
    [InlineData(MAGE_5, SpellType.FastCharge, "speed", 50, 50, "self")]
    [InlineData(HEALER_1, SpellType.Mercy, "speed", 20, 40, "self")]
    public void aBuffRaisesItsStatInItsReach(RaiderType owner, SpellType spell, string stat, int? plain, int promoted, string reach) =>
        beforeAndAfterPromotion([owner, TANKER_1, MAGE_1, MAGE_2, MAGE_3, TANKER_3], plain, promoted, (arena, amount) =>
        {
            var data = SpellManager.instance.spellDataDic[spell];
            // A passive spell is in force before the check begins, so its baseline is zero. For a
            // cast spell, whatever the raider already has from other buffs is subtracted.
            var before = arena.party.ToDictionary(raider => raider, raider => data.isPassive ? 0 : stats[stat](raider));
            if (!data.isPassive) arena.cast(arena.hero, spell);

            foreach (var raider in arena.party)
            {
                // The caster is reached in each case. "party" takes in only raiders with partyNo
                // 1, while "warriors" takes tankers whatever their number.
                var isReached = raider == arena.hero || (reach == "party" && raider.partyNo == 1)
                    || (reach == "warriors" && raider.isTanker);
                Assert.Equal(isReached, raider.holds(spell));
                // The shares are taken of a cached total, which may hold other buffs.
                Assert.Equal(isReached ? amount : 0, stats[stat](raider) - before[raider], stat is "damage" or "hp" ? 0.9f : 0.001f);
            }

            // A passive buff has to end with its owner's death, a cast one by running out, checked
            // 0.1 seconds after its duration.
            if (data.isPassive) arena.hero.death();
            else arena.wait(data.getDuration() + 0.1);
            Assert.DoesNotContain(arena.party, raider => raider.holds(spell));
        });

    [Theory]
    [InlineData(TANKER_1, SpellType.Patience, 92, 84)]
    [InlineData(TANKER_2, SpellType.BoomingShout, 92, 84)]
    [InlineData(TANKER_4, SpellType.MysteriousShield, 0, 0)]
    [InlineData(TANKER_4, SpellType.NumbnessElixir, null, 0)]
    public void aGuardSoftensAMonstersSwing(RaiderType owner, SpellType spell, int? plain, int promoted) =>
        beforeAndAfterPromotion([owner], plain, promoted, (arena, percent) =>
        {
            var monster = arena.addDummy(0.8f);
            // The guard goes up before the monster is given its damage and a zeroed attack timer,
            // so the swing cannot land ahead of it.
            arena.cast(arena.hero, spell);
            (monster.characterDamage, monster.cachedTotalDamage, monster.attackTimer) = (100, 0, 0);
            arena.wait(0.6);
            // The monster's damage is 100, so the percent let through reads directly as points.
            // Defense is subtracted from that, and the result stops at zero, as it must for
            // MysteriousShield.
            Assert.Equal(Math.Max(0, percent - arena.hero.getDefense()), arena.hero.receiveDamageForDamageMeter, 0.01f);
        });

    [Theory]
    [InlineData(TANKER_2, SpellType.BoomingShout)]
    [InlineData(TANKER_3, SpellType.AttackWeakSpot)]
    public void aTauntDrawsTheSwingsFromTheFrontWarrior(RaiderType owner, SpellType spell) =>
        beforeAndAfterPromotion([TANKER_1, owner], 0, 0, (arena, _) =>
        {
            var (front, taunter) = (arena.party[0], arena.party[1]);
            var monster = arena.addDummy(0.8f);
            arena.cast(taunter, spell);
            // Held fire would keep the taunter from swinging; a zero timer lets it attack again
            // while the test waits for the debuff to land.
            taunter.attackTimer = 0;
            arena.until(() => monster.holds(spell), 60);

            (monster.characterDamage, monster.cachedTotalDamage, monster.attackTimer) = (50, 0, 0);
            arena.wait(0.6);
            // The front warrior must have taken nothing at all, which works because the monster
            // gets its damage and its swing only once it holds the taunt.
            Assert.Equal((0, true), (front.receiveDamageForDamageMeter, taunter.receiveDamageForDamageMeter > 0));
        });

    [Theory]
    [InlineData(ARCHER_4, SpellType.PoisonArrow, 6)]
    [InlineData(MAGE_2, SpellType.IceBolt, 6)]
    [InlineData(ARCHER_1, SpellType.SpotWeakness, 4)]
    public void aHitLeavesItsDebuffForItsTime(RaiderType owner, SpellType spell, float seconds) =>
        beforeAndAfterPromotion([owner], 0, 0, (arena, _) =>
        {
            var dummy = arena.addDummy(8);
            arena.hero.attackTimer = 0;
            // One hit may not leave the debuff, so the spell is cast up to 60 times, with up to 60
            // frames for each to land.
            for (var tries = 0; tries < 60 && !dummy.holds(spell); tries++)
            {
                arena.cast(arena.hero, spell);
                for (var frame = 0; frame < 60 && !dummy.holds(spell); frame++) arena.step();
            }
            // Both loops stop on the frame the debuff appears, so the remaining time is still
            // close to the full duration.
            Assert.Equal(seconds, dummy.bufBoxDic[spell], 0.1f);
            Assert.Equal(spell == SpellType.IceBolt, dummy.color == Color.blue);
            Assert.Single(dummy.hpBar!.child("BufBox").children);

            // The hero was allowed to attack above, and another hit could renew the debuff while
            // it should be running out.
            arena.holdFire();
            arena.wait(seconds + 2);
            Assert.Equal((false, Color.white), (dummy.holds(spell), dummy.color));
            Assert.Empty(dummy.hpBar.child("BufBox").children);
        });

    [Fact]
    public void headShotAddsATenthOfAHealthyTargetsLife() => beforeAndAfterPromotion([ARCHER_5], 1000, 1000, (arena, percent) =>
    {
        var dummy = arena.addDummy(8);
        // At full health the dummy loses a tenth of its hit points on top of the 1000 percent; at
        // half health the bonus must be 0.
        foreach (var (hp, bonus) in new[] { (Arena.dummyHp, Arena.dummyHp / 10), (Arena.dummyHp / 2, 0) })
        {
            dummy.currentHp = hp;
            arena.cast(arena.hero, SpellType.HeadShot);
            arena.wait(1);
            Assert.Equal(bonus + arena.hero.getDamage(false) * percent / 100, hp - dummy.currentHp, 0.1f);
        }
    });

    [Fact]
    public void vitalityGivesThreeArchersMoreArrows() => beforeAndAfterPromotion([ARCHER_5, ARCHER_1, ARCHER_2], 1, 2, (arena, extra) =>
    {
        // Nothing has been cast, so the bonus must already be there from the start: 4 for each
        // member, or 8 after promotion.
        Assert.All(arena.party, archer => Assert.Equal(4 * extra, stats["flat damage"](archer)));
        arena.addDummy(8);
        // Only this archer's timer is cleared, so the projectiles counted below are one volley of
        // 5 + 1 or 5 + 2.
        arena.party[1].attackTimer = 0;
        arena.wait(0.4);
        Assert.Equal(5 + extra, Scene.roots.Count(root => root.tryGet<Projectile>() != null));
    });

    [Fact]
    public void warmthHealsEverySecondAndAtOnceWhenRenewed() => beforeAndAfterPromotion([HEALER_2, TANKER_1], 150, 300, (arena, percent) =>
    {
        var patient = arena.party[1];
        patient.currentHp = 1;
        arena.cast(arena.hero, SpellType.Warmth);
        arena.wait(3.5);
        // Three ticks fit into 3.5 seconds. A tenth of the damage is cut to a whole number before
        // the percent applies: with a damage of 57 a tick is 5 * 1.5 = 7.5, and three leave the
        // patient at 23.5.
        Assert.Equal(1 + 3 * (int)(arena.hero.getDamage(false) / 10) * percent / 100f, patient.currentHp, 0.01f);

        arena.cast(arena.hero, SpellType.Warmth);
        // Checked straight after the second cast, so the renewal itself must fill the patient up,
        // and the timer must be back at 10.
        Assert.Equal(patient.getMaxHp(false), patient.currentHp);
        Assert.Equal(10, patient.bufBoxDic[SpellType.Warmth], 0.1f);
    });

    [Fact]
    public void trustRaisesTheHealingReceived() => beforeAndAfterPromotion([TANKER_2, HEALER_1], null, 120, (arena, percent) =>
    {
        arena.hero.currentHp = 1;
        arena.cast(arena.hero, SpellType.Trust);
        arena.cast(arena.party[1], SpellType.HolyTouch);
        // The 1.7 is HolyTouch's promoted 170 percent, since Trust is tested only with the second
        // promotion. Trust then raises that to 120 percent of itself.
        Assert.Equal(1 + arena.party[1].getDamage(false) * 1.7f * percent / 100, arena.hero.currentHp, 0.01f);
    });

    [Fact]
    public void salvationRevivesOnceWithABlast() => beforeAndAfterPromotion([TANKER_4, MAGE_1], 50, 100, (arena, percent) =>
    {
        // The mage in the party keeps the fight from ending when the tanker falls, so the tanker's
        // death can still be observed at the end.
        var killer = arena.addDummy(0.8f);
        (killer.characterDamage, killer.cachedTotalDamage, killer.attackTimer) = (9999, 0, 0);
        arena.wait(0.8);
        Assert.Equal(arena.hero.getMaxHp(false) * percent / 100, arena.hero.currentHp, 0.01f);
        Assert.Equal(arena.hero.getDamage(false) * 40, Arena.dummyHp - killer.currentHp, 0.1f);
        // The killer outlives the blast and goes on swinging, and this time the tanker must stay
        // dead.
        arena.until(() => arena.hero.isDeath, 5);
    });

    // A spell without a plain amount comes only with the second promotion.
    private static void beforeAndAfterPromotion(RaiderType[] party, int? plain, int promoted, Action<Arena, int> check)
    {
        // With a plain amount the check runs for zero and one promotion; without one it runs once,
        // for two.
        foreach (var (promotions, amount) in plain == null ? [(2, promoted)] : new[] { (0, plain.Value), (1, promoted) })
        {
            using var arena = new Arena(promotions, party);
            arena.beginEmptyFight();
            // Normal attacks are held back so that the hit points and meters show the spell alone.
            arena.holdFire();
            check(arena, amount);
        }
    }

    private static float unbuffed(Raider raider, Func<bool, float> total)
    {
        // The caches are cleared before the call so that the total is worked out afresh, and again
        // after it so that later reads do not pick up this buff-free figure.
        raider.cachedTotalDamage = raider.cachedTotalHp = 0;
        var value = total(true);
        raider.cachedTotalDamage = raider.cachedTotalHp = 0;
        return value;
    }
}
