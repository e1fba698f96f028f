using static Emberlund.Game.RaiderData;

namespace Emberlund.Game;

// The setters write through to the roster record; saving the roster is up to the caller.
public sealed partial class Raider
{
    public Raider setLevel(long level)
    {
        raiderData.level = this.level = level;
        addedByLevelDamage = getAddedByLevelDamage(level);
        addedByLevelHp = getAddedByLevelHp(level);
        addedByLevelDefense = level;
        addedByLevelDamageReductionRate = addedByLevelCriticalRate = getAddedByLevelRate(level);
        addedByLevelAttackAndCastSpeedReductionRate = getAddedByLevelRate(level);
        resetCurrentHp();
        return this;
    }

    /// <summary>Spends the cards for the next level, without checking that they are there.</summary>
    public void levelUp() => setUpgradeCardCount(upgradeCardCount - getUpgradeCardCountForUpgrade()).setLevel(level + 1);

    public long getUpgradeCardCountForUpgrade() => 2 * level;

    /// <summary>A level's price in gold. Nothing calls it yet: levels cost cards.</summary>
    public long getUpgradeCost(long level) => 200 * level - 100;

    // Both bonuses grow with the square of the level, in exactly these steps and types: the shorter level² / 2000 lands a float
    // step away at some levels from the 800s on. The damage level comes as a float, the health level whole.
    public Raider setAddedByRaidDamageBy(float level)
    {
        addedByRaidDamage = level * 0.5f * ((level - 1) * 200 + 200) / 200_000 + (isTanker ? 2 : 4) * level;
        return this;
    }

    public Raider setAddedByRaidHpBy(long level)
    {
        addedByRaidHp = level * 0.5f * ((level - 1) * 200 + 200) / 200_000 + (isTanker ? 30 : 10) * level;
        return this;
    }

    public Raider setUpgradeCardCount(long value) { raiderData.upgradeCardCount = upgradeCardCount = value; return this; }
    public Raider setHealPriorityType(HealPriorityType value) { raiderData.healPriorityType = healPriorityType = value; return this; }
    public Raider setIsPromotion(bool value) { raiderData.isPromotion = isPromotion = value; return this; }
    public Raider setIsPromotion2(bool value) { raiderData.isPromotion2 = isPromotion2 = value; return this; }
    public Raider setIsUnlock(bool value) { raiderData.isUnlock = isUnlock = value; return this; }
    public Raider setIsAttendance(bool value) { raiderData.isAttendance = isAttendance = value; return this; }

    public Raider setAttackPriorityType(AttackPriorityType value)
    {
        raiderData.attackPriorityType = attackPriorityType = value;
        return this;
    }

    // These are not in the record, and nothing calls them yet.
    public Raider setCharacterHp(float value) { characterHp = value; return this; }
    public Raider setDamageReductionRate(float value) { damageReductionRate = value; return this; }
    public Raider setCriticalRate(float value) { criticalRate = value; return this; }
    public Raider setMeleeAttackDelay(float value) { meleeAttackDelay = value; return this; }
    public Raider setBowAttackDelay(float value) { bowAttackDelay = value; return this; }
    public Raider setCasterAttackDelay(float value) { casterAttackDelay = value; return this; }
    public Raider setAvoidanceRate(float value) { avoidanceRate = value; return this; }
}
