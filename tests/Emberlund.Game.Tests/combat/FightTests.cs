/*
 * Plays fights through the game's managers and checks how they run and how they end. Tests mostly
 * build an Arena, open an empty fight, place monsters with chosen hit points and damage, and then
 * advance time by frames, by seconds or until a condition holds. The managers are reached through
 * their static instance, so an arena or game host has to exist before they are touched, and each
 * test disposes its own. Outcomes are read from the stage number, hit points and damage meters,
 * while stateOfFight turns a whole fight into comparable text.
 */
using static Emberlund.Game.RaiderData;
using static Emberlund.Game.RaiderData.RaiderType;
using static Emberlund.Game.SpellData;

namespace Emberlund.Game.Tests;

public sealed class FightTests
{
    public static TheoryData<RaiderType> raiderTypes => [.. Enum.GetValues<RaiderType>().Where(type => type != NONE)];

    [Theory]
    [MemberData(nameof(raiderTypes))]
    public void aRaiderFightsInItsRoleByItself(RaiderType type)
    {
        var role = getRaiderClass(type);
        foreach (var promotions in new[] { 0, 2 })
        {
            // A healer gets a tanker beside it as a patient; the other roles fight alone.
            using var arena = new Arena(promotions, role == RaiderClass.HEALER ? [type, TANKER_1] : [type]);
            arena.beginEmptyFight();
            arena.addDummy(role == RaiderClass.TANKER ? 1.5f : 9);
            // The last member is the healer's patient, or the lone raider itself in the other
            // roles. One hit point leaves a healer something to restore.
            arena.party[^1].currentHp = 1;
            arena.wait(8);

            var heals = role == RaiderClass.HEALER;
            // Both meters are checked at once: a healer must show healing and no damage, (true,
            // false), and the others exactly the reverse.
            Assert.Equal((heals, !heals), (arena.hero.healAmountForDamageMeter > 0, arena.hero.damageForDamageMeter > 0));
        }
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(1, 20)]
    [InlineData(3, 60)]
    [InlineData(3, 20)]
    public void aNewPartyWinsTheFirstWaveUnaided(float speed, int framesPerSecond)
    {
        // Each speed and frame rate is played with five seeds, each in a new host, so a single
        // lucky run cannot pass the test.
        for (var seed = 1; seed <= 5; seed++)
        {
            using var game = new GameHost(seed: seed) { framesPerSecond = framesPerSecond };
            game.start();
            game.tap("GroupStart/StartBtn");
            GameTime.scale = speed;
            // The limit shrinks with the speed, 200 / 3 or about 67 at triple speed, so the fight
            // gets the same amount of game time. The fight flag also drops after a defeat, which
            // is why the stage number is checked next: only a win moves it to 2.
            game.until(() => !StageManager.instance.isOnFightStage, 200 / speed);
            Assert.Equal(2, StageManager.instance.currentStage);
        }
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(3, 20)]
    public void everySwingLandsAndEveryCastEndsWhileThePlayerHammersTheButtons(float speed, int framesPerSecond)
    {
        using var arena = new Arena(2, TANKER_1, TANKER_3, ARCHER_5, MAGE_1, MAGE_4, MAGE_7, HEALER_2, HEALER_3);
        arena.beginEmptyFight();
        SettingUIManager.instance.isAutoSpell = true;
        (arena.framesPerSecond, GameTime.scale) = (framesPerSecond, speed);
        Arena.addMonster(-7, hp: 1e7f, damage: 30);
        var warrior = arena.hero;
        var swings = warrior.sceneObject.add<SwingCounter>();
        var castingFor = new float[arena.party.Length];
        var started = 0;

        // Both cases cover 90 game seconds: 90 * 60 / 1 = 5400 frames, or 90 * 20 / 3 = 600.
        for (var frame = 0; frame < 90 * framesPerSecond / speed; frame++)
        {
            var timerBefore = warrior.attackTimer;
            // With eight raiders, each one's button is pressed on every eighth frame, whether or
            // not its spell is ready.
            arena.party[frame % arena.party.Length].castActiveSpell();
            arena.step();
            // The timer otherwise runs down, so a rise across one step marks the start of a swing.
            if (warrior.attackTimer > timerBefore) started++;
            foreach (var (i, raider) in arena.party.Index())
            {
                // Adds up unbroken casting time and falls back to zero once the cast animation
                // flag clears, so only a single overlong cast can reach the limit.
                castingFor[i] = raider.isStartCastAnimation ? castingFor[i] + GameTime.delta : 0;
                Assert.True(castingFor[i] < 1.2f, $"{raider.raiderType} is stuck casting {raider.castSpellType}.");
            }
        }
        Assert.InRange(started, 20, 45);
        // The last swing may still be in the air when the loop ends, hence the allowance of one.
        Assert.InRange(swings.landed, started - 1, started);
    }

    [Fact]
    public void aimingFreezesTheFightWhichThenGoesOnFromWhereItStood()
    {
        using var arena = new Arena(1, MAGE_1, TANKER_2, TANKER_3, ARCHER_2, MAGE_3, MAGE_4, HEALER_2);
        arena.beginEmptyFight();
        TowerUIManager.instance.laserTowers[0].activate();
        foreach (var x in new[] { -7, -9, -20, -30 }) Arena.addMonster(x, Arena.dummyHp, damage: 20);
        // The freeze should catch a timed buff, a flying projectile and running casts together, so
        // the test waits for the first two and then starts two casts.
        arena.until(() => arena.party.Any(raider => raider.holds(SpellType.Warmth)), 20);
        arena.until(() => Scene.roots.Any(root => root.tryGet<Projectile>() != null), 5);
        arena.party[1].castActiveSpell();
        arena.party[2].castActiveSpell();
        arena.wait(0.5);

        arena.hero.castActiveSpell();
        Assert.True(GeneralManager.instance.stopEveryThing);
        // The snapshot is taken four frames into the freeze; whatever changes during the following
        // wait makes the second snapshot differ.
        arena.step(4);
        var frozen = stateOfFight();
        arena.wait(8);
        Assert.Equal(frozen, stateOfFight());

        // Collected before time resumes, so the check below follows the very projectiles that were
        // frozen, not ones fired afterwards.
        var arrows = Scene.roots.Where(root => root.tryGet<Projectile>() != null).ToList();
        GeneralManager.instance.startEveryThingForCasting();
        arena.step();
        // Assert.All passes on an empty list, so this makes sure there was something to check.
        Assert.NotEmpty(arrows);
        Assert.All(arrows, arrow => Assert.True(arrow.scale != Vector2.Zero && arrow.get<Body>().velocity != Vector2.Zero));
        arena.until(() => Scene.roots.Any(root => root.tryGet<Meteor>() != null), 1);
    }

    [Fact]
    public void aBriefStrikeLandsHoweverLongTheFrames()
    {
        using var arena = new Arena(0, MAGE_7);
        arena.beginEmptyFight();
        arena.holdFire();
        var dummy = arena.addDummy(8);
        (arena.framesPerSecond, GameTime.scale) = (5, 3);
        // At 5 frames per second and triple speed one frame spans 3 / 5 = 0.6 game seconds, which
        // leaves the strike few frames in which to land its full double damage.
        arena.cast(arena.hero, SpellType.FireVortex);
        arena.wait(2);
        Assert.Equal(2 * arena.hero.getDamage(false), Arena.dummyHp - dummy.currentHp, 0.1f);
    }

    [Fact]
    public void aBoltFrozenInsideAMonsterDoesNotHitItTwice()
    {
        using var arena = new Arena(0, MAGE_1);
        arena.beginEmptyFight();
        arena.holdFire();
        var dummy = arena.addDummy(8);
        arena.cast(arena.hero, SpellType.SmallFireBall);
        // Stops on the frame of the first hit, so the freeze below begins while the bolt is still
        // at the dummy.
        arena.until(() => dummy.currentHp < Arena.dummyHp, 2);
        var hpAfterHit = dummy.currentHp;

        GeneralManager.instance.stopEveryThingForCasting(arena.hero, SpellType.Meteor);
        arena.wait(1);
        GeneralManager.instance.clearStopEveryThing();
        arena.wait(1);
        Assert.Equal(hpAfterHit, dummy.currentHp);
    }

    [Fact]
    public void aPrayerThatKillsTheLastMonsterEndsItsHit()
    {
        using var arena = new Arena(0, TANKER_1, HEALER_3);
        var reflection = CharacteristicData.CharacteristicNodeType.HealerEarnestPrayerRateUpNode1;
        CharacteristicNodeManager.instance.characteristicDataDic[reflection].isUnLock = true;
        arena.beginEmptyFight();
        arena.holdFire();
        arena.hero.currentHp = 100;
        arena.cast(arena.party[1], SpellType.EarnestPrayer);
        // The monster has one hit point left and hits for 9999 against the hero's 100, so the hero
        // survives only if the monster's death also cancels its blow.
        Arena.addMonster(arena.hero.getPositionX() - 0.8f, hp: 1000, damage: 9999).currentHp = 1;

        arena.until(() => !StageManager.instance.isOnFightStage, 2);
        // Stage 2 is what proves the win. A lost fight also leaves the hero alive, but on stage 1.
        Assert.Equal(2, StageManager.instance.currentStage);
        Assert.Equal((false, arena.hero.getMaxHp(false)), (arena.hero.isDeath, arena.hero.currentHp));
    }

    [Fact]
    public void theLastRaidersFallLosesTheFightAndLeavesNoSummonBehind()
    {
        using var arena = new Arena(0, MAGE_4);
        arena.beginEmptyFight();
        arena.addDummy(15);
        arena.until(() => SummonManager.instance.createdSummonListOnStage.Count > 0, 5);
        // The reference is kept because the test must inspect this summon after the fight has
        // ended.
        var knight = SummonManager.instance.createdSummonListOnStage[0].get<Summon>();
        Arena.addMonster(arena.hero.getPositionX() + 0.8f, Arena.dummyHp, damage: 9999);

        arena.until(() => !StageManager.instance.isOnFightStage, 2);
        Assert.Equal((1, false), (StageManager.instance.currentStage, arena.hero.isDeath));
        Assert.False(knight.parentTransform.isAlive || knight.hpBar.exists());
    }

    [Fact]
    public void aFightThatNobodyCanEndIsLostButASlowOneGoesOn()
    {
        const MonsterData.MonsterType archer = MonsterData.MonsterType.Monster11;
        using var arena = new Arena(0, TANKER_1, HEALER_1);
        foreach (var raider in arena.party) raider.setLevel(500);
        arena.beginEmptyFight();
        MonsterManager.instance.monstersTemplateDic[archer].clone(new Vector2(-14, -4))
            .child("UnitRoot").add<CommonRigArcherMonster>().initArcher(archer, 1, fightPositionX: -14);
        var dummy = arena.addDummy(1.5f, hp: 1e9f);
        // Twice the stalemate time passes while the dummy with a billion hit points is still being
        // worn down, and the fight must outlast it.
        arena.wait(2 * StageManager.stalemateSeconds);
        dummy.death();
        // Counted from the dummy's death, this check comes 5 seconds before the limit and the next
        // one 1 second after it, so time spent on the dummy must not count.
        arena.wait(StageManager.stalemateSeconds - 5);
        Assert.True(StageManager.instance.isOnFightStage);

        arena.wait(6);
        Assert.Equal((false, 1), (StageManager.instance.isOnFightStage, StageManager.instance.currentStage));
    }

    [Fact]
    public void anEliteDropsItsOwnItemsIntoTheSavedBagAndShowsEach()
    {
        const MonsterData.MonsterType elite = MonsterData.MonsterType.D_Monster1;
        using var arena = new Arena(0, TANKER_1);
        var shown = 0;
        for (var fight = 0; fight < 12; fight++)
        {
            StageManager.instance.startEliteMonsterStage(elite);
            arena.step();
            MonsterManager.instance.createdMonsterListOnStage[0].get<Character>().damaged(float.MaxValue, null);
            // Drops are counted right after the kill, before the wait gives them time to leave the
            // scene.
            shown += Scene.roots.Count(root => root.tryGet<DropItem>() != null);
            arena.wait(7);
        }

        // The bag is read only after a crash and a new start, so what it holds must have come from
        // the save.
        arena.crash();
        arena.start();
        var bag = BagManager.instance.itemListInBag;
        Assert.NotEmpty(bag);
        // Counts are summed because one bag entry can stand for several drops.
        Assert.Equal(shown, bag.Sum(item => item.count));
        Assert.All(bag, item => Assert.Contains(item.itemType, MonsterManager.instance.getMonsterData(elite)!.dropItemList));
    }

    [Fact]
    public void aFaultInAReleaseIsReportedAndStillEndsTheCast()
    {
        using var arena = new Arena(0, TANKER_1);
        arena.beginEmptyFight();
        // Without a template the spell's release throws, and the fault must surface from cast,
        // clear isCasting and reach the log.
        SpellManager.instance.spellDataDic[SpellType.FireSword].effectTemplate = null;

        Assert.Throws<CallbackException>(() => arena.cast(arena.hero, SpellType.FireSword));
        Assert.False(arena.hero.isCasting);
        Assert.Contains(arena.memoryLog.messages, line => line.StartsWith("cast exception : ") && line.Contains("castFireSword"));
    }

    [Theory]
    [InlineData(false, 3 * 250, 2 * 250)]
    [InlineData(true, 3 * 550, 0)]
    public void aTowerBurnsTwoMonstersOrOneHarder(bool isOneLine, float first, float second)
    {
        using var arena = new Arena(0, HEALER_1);
        arena.beginEmptyFight();
        Character[] dummies = [arena.addDummy(5), arena.addDummy(6), arena.addDummy(14)];
        var tower = TowerUIManager.instance.laserTowers[0];
        tower.setIsOneLine(isOneLine);
        tower.activate();
        arena.wait(2.5);
        // The third dummy must stay untouched in both modes. Normally the first loses 3 * 250 =
        // 750 and the second 2 * 250 = 500; in one-line mode the first alone loses 3 * 550 = 1650.
        Assert.Equal([first, second, 0], dummies.Select(dummy => Arena.dummyHp - dummy.currentHp));
    }

    /// <summary>
    /// Writes out units, flying spells and projectiles, and cooldowns as text. Positions, timers
    /// and animation times are included, so two equal lists mean that none of these advanced
    /// between the calls.
    /// </summary>
    private static List<string> stateOfFight() =>
    [
        .. Scene.roots.SelectMany(root => root.getAllBelow<Character>()).Select(unit =>
            $"{unit.getPosition()} {unit.currentHp} {unit.attackTimer} {unit.castProgressSecond} "
            + $"{unit.animator?.time} {unit.bufBoxDic.Values.Sum()}"),
        .. Scene.roots.Where(root => root.tryGet<Spell>() != null || root.tryGet<Projectile>() != null)
            .Select(root => $"{root.name} {root.position} {root.tryGet<Animator>()?.time}"),
        .. SpellManager.instance.spellCoolTimeDic.Select(cooldown => cooldown.ToString()),
    ];

    private sealed class SwingCounter : Component
    {
        public int landed;

        /// <summary>
        /// Adds one for the animation event named after attackByAnimation and zero for others, so
        /// it counts swings that reached their hit, not swings that began.
        /// </summary>
        protected override void onAnimationEvent(string name) => landed += name == nameof(Character.attackByAnimation) ? 1 : 0;
    }
}
