/*
 * Adds up a combatant's stats from parts held in public fields, equipped items and traits.
 * getDamage and getMaxHp raise a raider's sum by addedRate and, during a fight, reuse the last
 * total until the buff part changes or the cached field is 0. The other stat getters sum their
 * parts at each call. The getAddedByLevel methods only compute what a level is worth and store
 * nothing.
 */
using System.Globalization;

namespace Emberlund.Game;

// Every stat is a base value plus the parts that raid upgrades, levels, buffs and items add. Rates are in percent.
public partial class Character
{
    private const float promotionRate = 10;
    private const float promotion2Rate = 5;
    private const long lastLevelOfRisingRate = 100;
    private const float ratePerLevel = 0.05f;
    private const float topLevelRate = 5;

    public float characterDamage;
    public float addedByRaidDamage;
    public float addedByBufDamage;
    public float addedByLevelDamage;

    public float characterHp;
    public float addedByRaidHp;
    public float addedByBufHp;
    public float addedByLevelHp;

    public float characterDefense;
    public float addedByBufDefense;
    public float addedByLevelDefense;

    public float damageReductionRate;
    public float addedByBufDamageReductionRate;
    public float addedByLevelDamageReductionRate;

    public float criticalRate;
    public float addedByBufCriticalRate;
    public float addedByLevelCriticalRate;

    public float attackAndCastSpeedReductionRate;
    public float addedByBufAttackAndCastSpeedReductionRate;
    public float addedByLevelAttackAndCastSpeedReductionRate;

    public float avoidanceRate;
    public float addedByBufAvoidanceRate;

    // The fight cache: 0 is empty. It holds whichever total was computed last, with or without the buff part.
    public float cachedTotalDamage;
    public float cachedTotalHp;
    /// <summary>
    /// The buff part at the time the total was cached; once addedByBufDamage differs from it, the
    /// total is computed again.
    /// </summary>
    private float latestAddedByBufDamageForCachedTotalDamage;
    private float latestAddedByBufHpForCachedTotalHp;

    /// <summary>
    /// One array serves each read of equipment, which avoids an allocation per stat. The next read
    /// refills it, so do not keep the returned array.
    /// </summary>
    private readonly Item?[] equipmentBuffer = new Item?[4];

    private Item?[] equipment
    {
        get
        {
            // Slots are copied at each read, so a changed item counts at once in the rates; an
            // empty slot stays null and is passed on as such.
            var slots = equipmentBuffer;
            (slots[0], slots[1], slots[2], slots[3]) = (weaponItem, shieldItem, ring1Item, ring2Item);
            return slots;
        }
    }

    /// <summary>
    /// The percent that items, traits and promotions add, summed one by one in this order: grouping the promotions first
    /// would round differently at some item rates.
    /// </summary>
    private float addedRate(float itemRate, float traitRate) =>
        itemRate + traitRate + (isPromotion ? promotionRate : 0) + (isPromotion2 ? promotion2Rate : 0);

    public float getDamage(bool withoutBuf)
    {
        // Only the buff part is compared. During a fight, a change to the raid, level, item or
        // trait parts shows up only after a recalculation, which setting cachedTotalDamage to 0
        // forces.
        if (cachedTotalDamage != 0 && latestAddedByBufDamageForCachedTotalDamage == addedByBufDamage && Fight.isOn)
            return cachedTotalDamage;

        var total = characterDamage;
        // For anyone but a raider the total is characterDamage alone, and the added parts are
        // ignored.
        if (isRaider)
        {
            total += addedByRaidDamage + addedByLevelDamage + (withoutBuf ? 0 : addedByBufDamage);
            var traitRate = CharacteristicNodeManager.instance.getAddedDamageRateByCharacteristic(this);
            // With 12 from items, 3 from traits and 10 from the first promotion, 500 becomes 500 +
            // 5 * 25 = 625.
            total += total / 100 * addedRate(getAddedByItemDamageRate(), traitRate);
        }
        latestAddedByBufDamageForCachedTotalDamage = addedByBufDamage;
        return cachedTotalDamage = total;
    }

    public float getMaxHp(bool withoutBuf)
    {
        // Returned before the cache is looked at, so a change to a monster's characterHp counts at
        // once, even in a fight.
        if (isMonster) return characterHp;
        if (cachedTotalHp != 0 && latestAddedByBufHpForCachedTotalHp == addedByBufHp && Fight.isOn) return cachedTotalHp;

        var total = characterHp;
        if (isRaider)
        {
            total = total + addedByRaidHp + (withoutBuf ? 0 : addedByBufHp) + addedByLevelHp;
            var traitRate = CharacteristicNodeManager.instance.getAddedHpRateByCharacteristic(this);
            // Unlike damage, the added part is truncated: 333 at a rate of 10 gains 33, not 33.3,
            // and gives 366.
            total += (long)(total / 100 * addedRate(getAddedByItemHpRate(), traitRate));
        }
        latestAddedByBufHpForCachedTotalHp = addedByBufHp;
        return cachedTotalHp = total;
    }

    public float getDefense()
    {
        if (isMonster) return 0;
        var defense = characterDefense + addedByBufDefense + addedByLevelDefense;
        // Adds one percent, cut to a whole number: 250 becomes 252, and a defence between 0 and
        // 100 gains nothing until it reaches 100.
        return defense + (long)(defense / 100);
    }

    public float getDamageReductionRate() =>
        damageReductionRate + addedByBufDamageReductionRate + addedByLevelDamageReductionRate + getAddedByItemDamageReductionRate();

    public float getCriticalRate() =>
        criticalRate + addedByBufCriticalRate + addedByLevelCriticalRate + getAddedByItemCriticalRate();

    public float getAvoidanceRate() => avoidanceRate + addedByBufAvoidanceRate + getAddedByItemAvoidanceRate();

    /// <summary>Rolls one dodge.</summary>
    public bool isAvoidance() => Fight.roll(getAvoidanceRate());

    public float getAttackAndCastSpeedReductionRate() =>
        attackAndCastSpeedReductionRate + addedByBufAttackAndCastSpeedReductionRate + addedByLevelAttackAndCastSpeedReductionRate
        + getAddedByItemAttackAndCastSpeedReductionRate();

    public float getAddedByItemDamageRate() => Item.CalculateTotalDamageRate(equipment);
    public float getAddedByItemHpRate() => Item.CalculateTotalHpRate(equipment);
    public float getAddedByItemDamageReductionRate() => Item.CalculateTotalDamageReductionRate(equipment);
    public float getAddedByItemCriticalRate() => Item.CalculateTotalCriticalRate(equipment);
    public float getAddedByItemAttackAndCastSpeedReductionRate() => Item.CalculateTotalAttackAndCastSpeedReductionRate(equipment);
    public float getAddedByItemAvoidanceRate() => Item.CalculateTotalAvoidanceRate(equipment);

    /// <summary>
    /// Grows with the square of the level: 10 gives 110. The guard matters below zero, where the
    /// product turns positive again: -5 would give 20.
    /// </summary>
    public long getAddedByLevelDamage(long lv) => lv <= 0 ? 0 : lv * (lv + 1);

    /// <summary>
    /// lv * (lv + 1) is even, so halving loses nothing: level 10 gives 110 * 8 / 2 = 440 for a
    /// tanker and 330 for the others.
    /// </summary>
    public long getAddedByLevelHp(long lv) => lv <= 0 ? 0 : lv * (lv + 1) * (isTanker ? 8 : 6) / 2;

    /// <summary>
    /// Climbs from 0 at level 1 to 99 * 0.05 = 4.95 at level 100; from level 101 on it stays at 5.
    /// </summary>
    public float getAddedByLevelRate(long lv) => lv > lastLevelOfRisingRate ? topLevelRate : (lv - 1) * ratePerLevel;

    public void resetCurrentHp()
    {
        // Fills up to the maximum with buffs, the same one that addHp uses as its cap.
        currentHp = getMaxHp(false);
        drawHpBar();
    }

    /// <summary>The parts of the stats, for debugging.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"""
        Total Damage: {characterDamage + addedByRaidDamage + addedByBufDamage + getAddedByItemDamageRate() + addedByLevelDamage}
        Character Damage: {characterDamage}
        Added by Raid Damage: {addedByRaidDamage}
        Added by Buff Damage: {addedByBufDamage}
        Added by Item Damage: {getAddedByItemDamageRate()}
        Added by Level Damage: {addedByLevelDamage}

        currentHp: {currentHp}
        Character HP: {characterHp}
        Added by Raid HP: {addedByRaidHp}
        Added by Buff HP: {addedByBufHp}
        Added by Item HP: {getAddedByItemHpRate()}
        Added by Level HP: {addedByLevelHp}
        Avoidance Rate: {avoidanceRate}
        Added by Buff Avoidance Rate: {addedByBufAvoidanceRate}
        Added by Item Avoidance Rate: {getAddedByItemAvoidanceRate()}

        """);

    /// <summary>An attack delay or a cast time, shortened by the speed rate.</summary>
    protected float hastened(float seconds) => seconds * (1 - getAttackAndCastSpeedReductionRate() / 100);
}
