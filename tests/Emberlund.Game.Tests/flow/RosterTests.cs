/*
 * Checks how RaiderManager builds the party from stored records, keeps it across restarts and
 * picks targets for healers and attackers. Tests that need special records hand Games.started a
 * callback that fills the store before the game starts, then look at attendanceRaiders and
 * waitingRaiders. game.restart and game.stored show what was saved. Games.late supplies a full
 * party of fifteen for the lane and healing tests. The lists are compared in order, so a changed
 * sequence fails even with the same raiders.
 */
using static Emberlund.Game.RaiderData;
using static Emberlund.Game.RaiderData.RaiderType;

namespace Emberlund.Game.Tests;

public class RosterTests
{
    private static RaiderManager roster => RaiderManager.instance;

    private static IEnumerable<RaiderType> typesOf(List<SceneObject> raiders) =>
        raiders.Select(raider => raider.get<Raider>().raiderType);

    [Fact]
    public void aNewGameSavesTwentyRecordsAndLoadsThemUnchanged()
    {
        using var game = Games.started();
        // The whole text is kept, so loading and saving again must not alter a single character.
        var saved = game.preferences.getText("RaiderDataInfos");

        game.restart();

        Assert.Equal(saved, game.preferences.getText("RaiderDataInfos"));
        Assert.Equal(20, game.stored<RaiderDataInfos>().list.Count);
        Assert.Equal([TANKER_1, ARCHER_2, MAGE_1, HEALER_1], typesOf(roster.attendanceRaiders));
        Assert.Equal([-0.5f, 1, 2.5f, 4], roster.attendanceRaiders.Select(raider => raider.x));
        Assert.Empty(roster.waitingRaiders);
    }

    [Fact]
    public void recordsThatTheGameNeverWritesStopNeitherTheStartNorAFight()
    {
        // Makes a record that claims a seat, whether or not that seat exists or is free.
        static RaiderData seated(RaiderType type, int partyNo, int partyIndex, long level = 7) =>
            new RaiderData(type).setLevel(level).setIsUnlock(true)
                .setIsAttendance(true).setPartyNo(partyNo).setPartyIndex(partyIndex);
        static ItemData item(ItemData.ItemType type) => new(type, ItemData.ItemGrade.RARE, 2);

        // Nearly each record breaks a rule: an unknown item, a raider listed twice, an unknown
        // type, NONE, a seat already taken, a party 4, an index 5 and an unknown priority. Loading
        // has to get past all of them.
        using var game = Games.started(store => SampleSaves.put(store, new RaiderDataInfos
        {
            list =
            [
                seated(TANKER_2, 1, 0).setWeaponItemData(item((ItemData.ItemType)999))
                    .setRing1ItemData(item(ItemData.ItemType.RING_3)),
                seated(TANKER_2, 1, 3, level: 99),
                seated((RaiderType)77, 1, 1),
                seated(NONE, 1, 2),
                seated(ARCHER_1, 1, 0),
                seated(ARCHER_3, 4, 0),
                seated(ARCHER_4, 1, 5),
                seated(MAGE_2, 1, 1).setIsPromotion(true).setIsPromotion2(true).setAttackPriorityType((AttackPriorityType)42),
            ],
        }));

        // TANKER_2 and MAGE_2 hold slots 0 and 1, so the starters TANKER_1 and ARCHER_2 must wait,
        // while MAGE_1 and HEALER_1 keep slots 2 and 3.
        Assert.Equal([TANKER_2, MAGE_2, MAGE_1, HEALER_1], typesOf(roster.attendanceRaiders));
        Assert.Equal([ARCHER_1, ARCHER_3, ARCHER_4, TANKER_1, ARCHER_2], typesOf(roster.waitingRaiders));
        var (tanker, mage) = (Games.raider(TANKER_2), Games.raider(MAGE_2));
        // The first record of a type counts, so the level is 7 and not 99. The unknown weapon
        // becomes null without harm to the ring beside it.
        Assert.Equal((7, null, 2), (tanker.level, tanker.weaponItem, tanker.ring1Item?.enforceLevel));
        Assert.Equal((true, false), (mage.isPromotion, mage.isPromotion2));
        game.tap("GroupStart/StartBtn");
        // Plays the fight until the start group is back, since a bad record might cause trouble
        // only during a fight.
        game.until("GroupStart", 300);
    }

    [Fact]
    public void aSeatBeyondTheOpenPlacesIsBenchedAndTheRestOfTheRecordKept()
    {
        static RaiderData seated(RaiderType type, int partyNo, int partyIndex) =>
            new RaiderData(type).setLevel(42).setIsUnlock(true).setIsAttendance(true).setPartyNo(partyNo).setPartyIndex(partyIndex);

        // Six places open: the starters hold party 1 slots 0 to 3, so global slots 4 and 5 are the last open ones.
        using var game = Games.started(store =>
        {
            SampleSaves.putProgress(store, stage: 30, seats: 6);
            // A party has five slots, partyNo counts from 1 and partyIndex from 0. So (1, 4) is
            // global slot 4 and (2, 0) is slot 5, both open; (2, 1) is slot 6 and (3, 4) slot 14,
            // both beyond the six places.
            SampleSaves.put(store, new RaiderDataInfos
            {
                list =
                [
                    seated(MAGE_2, 1, 4),
                    seated(ARCHER_3, 2, 0),
                    seated(ARCHER_4, 2, 1),
                    seated(TANKER_3, 3, 4).setIsPromotion(true).setUpgradeCardCount(9)
                        .setRing1ItemData(new ItemData(ItemData.ItemType.RING_3, ItemData.ItemGrade.RARE, 2)),
                ],
            });
        });

        Assert.Equal([MAGE_2, ARCHER_3, TANKER_1, ARCHER_2, MAGE_1, HEALER_1], typesOf(roster.attendanceRaiders));
        Assert.Equal([ARCHER_4, TANKER_3], typesOf(roster.waitingRaiders));
        var buttons = roster.attendanceRaiders.Select(member => member.get<Raider>().groupRaiderButton).ToList();
        // Each of the six must have a button, and no two may share one.
        Assert.Equal(6, buttons.Where(button => button != null).Distinct().Count());

        game.restart();
        var tanker = game.stored<RaiderDataInfos>().list.Single(record => record.raiderType == TANKER_3);
        // Being benched clears the attendance and sets both seat numbers to -1; level, cards,
        // promotion and ring must survive the restart.
        Assert.Equal(
            (false, -1, -1, true, 42L, 9L, true, ItemData.ItemType.RING_3),
            (tanker.isAttendance, tanker.partyNo, tanker.partyIndex, tanker.isUnlock, tanker.level, tanker.upgradeCardCount,
                tanker.isPromotion, tanker.clonedRing1ItemData?.itemType));
        Assert.Equal([ARCHER_4, TANKER_3], typesOf(roster.waitingRaiders));
    }

    [Fact]
    public void tankersAndTheOthersTakeLanesAndFightingPlacesApart()
    {
        using var game = Games.late();
        var party = roster.attendanceRaiders.Select(member => member.get<Raider>()).ToList();

        // Lanes are the layers 8 to 12, handed out separately to tankers and the rest. Five
        // tankers use each lane once, the ten others go round twice.
        Assert.Equal([8, 9, 10, 11, 12], party.Where(raider => raider.isTanker).Select(raider => raider.sceneObject.layer));
        Assert.Equal(
            [8, 9, 10, 11, 12, 8, 9, 10, 11, 12],
            party.Where(raider => !raider.isTanker).Select(raider => raider.sceneObject.layer));
        foreach (var (type, x) in new[] { (TANKER_1, -5), (TANKER_5, -4.6f), (ARCHER_1, -3), (MAGE_1, 0.5f) })
            Assert.Equal(x, roster.getFightPositionX(Games.raider(type).sceneObject), 0.001f);

        roster.AddWaitingRaider(Games.raider(HEALER_1));
        roster.AddWaitingRaider(Games.raider(HEALER_3));
        Assert.False(Games.raider(HEALER_1).sceneObject.isShown);
        // Benching two of fifteen leaves 13, and without these two healers the maximum healer
        // damage falls to 0.
        Assert.Equal((13, 0), (roster.aliveRaiderCount(), roster.getHealerMaxDamage()));
    }

    /// <summary>
    /// The array is the order of successive picks. The sequential priorities pass the turn on and
    /// begin again once the wounded have all had theirs; the least-hp ones name the same raider
    /// again. Both tankers have 50 hp, and that tie goes to TANKER_1.
    /// </summary>
    [Theory]
    [InlineData(HealPriorityType.SEQUENTIALLY_ALLIES, new[] { MAGE_1, TANKER_2, TANKER_1, MAGE_1 })]
    [InlineData(HealPriorityType.SEQUENTIALLY_WARRIORS, new[] { TANKER_2, TANKER_1, TANKER_2, TANKER_1 })]
    [InlineData(HealPriorityType.LEAST_HP_ALLIES, new[] { MAGE_1, MAGE_1 })]
    [InlineData(HealPriorityType.LEAST_HP_WARRIORS, new[] { TANKER_1, TANKER_1 })]
    public void aHealerPicksAmongTheLivingWoundedByItsPriority(HealPriorityType priority, RaiderType[] picks)
    {
        using var game = Games.late();
        var healer = Games.raider(HEALER_1);
        foreach (var member in roster.attendanceRaiders) member.get<Raider>().resetCurrentHp();
        // With all at full hp there is nobody to heal, so the answer is null.
        Assert.Null(pick());
        (Games.raider(TANKER_1).currentHp, Games.raider(TANKER_2).currentHp, Games.raider(MAGE_1).currentHp) = (50, 50, 10);
        // A dead raider has the lowest hp of all, yet must not turn up among the picks.
        Games.raider(ARCHER_1).currentHp = 0;
        Games.raider(ARCHER_1).death();

        foreach (var expected in picks)
        {
            var patient = pick()!;
            Assert.Equal(expected, patient.get<Raider>().raiderType);
            // Stands in for the heal itself: the sequential priorities read this list to see who
            // had a turn.
            healer.recentHealRaiders.Add(patient);
        }

        SceneObject? pick() => roster.getDamagedRaider(healer, SpellData.SpellType.NONE, priority, null);
    }

    /// <summary>
    /// The attacker stands at x = 1, so the monsters are 31, 16, 6, 2 and 2 away. Range 20 rules
    /// out the first, and the tie at 2 goes to the earlier one, index 3. RANGED prefers an archer,
    /// but within 10 there is none and the closest is taken, as also happens when range 0 reaches
    /// nobody.
    /// </summary>
    [Theory]
    [InlineData(AttackPriorityType.FARTHEST, 20, 1)]
    [InlineData(AttackPriorityType.CLOSEST, 20, 3)]
    [InlineData(AttackPriorityType.MOST_HP, 20, 2)]
    [InlineData(AttackPriorityType.LEAST_HP, 20, 4)]
    [InlineData(AttackPriorityType.RANGED, 20, 1)]
    [InlineData(AttackPriorityType.RANGED, 10, 3)]
    [InlineData(AttackPriorityType.FARTHEST, 0, 3)]
    public void anAttackerPicksInRangeByItsPriorityWithoutAllocating(AttackPriorityType priority, float range, int expected)
    {
        using var game = Games.started();
        var monsters = MonsterManager.instance;
        (float x, float hp, bool isArcher)[] field =
            [(-30, 900, true), (-15, 50, true), (-5, 80, false), (3, 50, false), (3, 10, false)];
        foreach (var (x, hp, isArcher) in field)
        {
            // Spawned in the order of field, so that expected is an index into both lists. Hp and
            // isArcher are set after init, where it can no longer replace them.
            var monster = monsters.spawn<CommonRigMeleeMonster>(MonsterData.MonsterType.Monster1, new Vector2(x, 0));
            monster.init(MonsterData.MonsterType.Monster1, 1, 1, 0, 0);
            (monster.currentHp, monster.isArcher) = (hp, isArcher);
        }

        var attacker = Games.raider(ARCHER_2);
        Assert.Same(monsters.createdMonsterListOnStage[expected], roster.findTargetMonsterBy(priority, attacker, range));

        // The call above has already paid for compiling and first-time setup, so this one measures
        // the search alone. A LINQ query or a capturing lambda in it would show up as allocated
        // bytes.
        var before = GC.GetAllocatedBytesForCurrentThread();
        roster.findTargetMonsterBy(priority, attacker, range);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
