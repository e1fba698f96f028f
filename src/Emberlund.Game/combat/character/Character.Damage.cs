/*
 * Works out what a hit costs and carries out what follows from it. The damaged overload with a
 * SpellType takes a raw amount from the attacker's calcDamage, lowers it by this target's
 * defences, may replace it with an execution, and hands it to loseHp. Only when currentHp has run
 * out does it try Salvation, then reward the attacker and call death. The overload with a float
 * goes to loseHp directly, and the prayer's reflection uses it.
 */
using static Emberlund.Game.CharacteristicData.CharacteristicNodeType;
using static Emberlund.Game.SpellData;

namespace Emberlund.Game;

public partial class Character
{
    private const double executeBelowShare = 0.05;
    private const float attackTimerAfterKill = 1;
    private const float salvationY = 7.1f;

    private bool canBeHit => Fight.isOn && !isDeath && isAlive;

    /// <summary>What this attacker deals before the target's defences; it may be negative.</summary>
    public float calcDamage(SpellType spellType, Character target)
    {
        var damage = getDamage(false);
        var isCritical = Fight.roll(getCriticalRate());
        // SpotWeakness takes effectVariable for its own hit, as its upPercent is the extra percent
        // that raiders deal to a target holding it.
        var percent = spellType switch
        {
            SpellType.NONE => 100,
            SpellType.HeadShot or SpellType.SpotWeakness => Fight.spell(spellType).effectVariable,
            _ => Fight.spell(spellType).getUpPercent(),
        };
        var isOpeningHeadShot = spellType == SpellType.HeadShot && target.currentHp > target.getMaxHp(false) / 2;
        var bonus = isOpeningHeadShot ? target.getMaxHp(false) / 10 : 0;

        // Percent points are summed, not multiplied: 200 damage at 100 + 20 - 30 gives 200 / 100 *
        // 90 = 180, or 360 when critical. The bonus stays outside both, so neither changes it.
        foreach (var held in target.bufBoxList) percent += percentForTargetHolding(held, target);
        if (isMonster && holds(SpellType.SpotWeakness)) percent -= Fight.learned(ArcherSpotWeaknessDamageDownNode1);
        if (isMonster && holds(SpellType.PoisonArrow)) percent -= 0.2f * Fight.learned(ArcherPoisonArrowDamageDownNode1);
        if (isTanker) percent += 10 * Fight.learned(WarriorBasicAttackDamageUpNode1);
        return bonus + damage / 100 * percent * (isCritical ? 2 : 1);
    }

    /// <summary>Takes a hit of the attacker's spell, or of its basic attack for NONE.</summary>
    public void damaged(Character attacker, SpellType spellType)
    {
        if (!canBeHit || (isRaider && isAvoidance())) return;
        if (holds(SpellType.MysteriousShield) || holds(SpellType.NumbnessElixir)) return;

        startRoutine(changeColor());
        var damage = attacker.calcDamage(spellType, this) - getDefense();
        if (isRaider)
        {
            if (holds(SpellType.EarnestPrayer)) reflectPrayer(attacker);
            // The reflection can end the fight and reset the party, so nothing below may run after it.
            if (!Fight.isOn) return;
            // The cut is truncated to a whole number: 150 at a rate of 5.5 loses 8, not 8.25, and
            // leaves 142.
            damage -= (long)(damage / 100 * getDamageReductionRate());
        }
        // Set after the reductions, so that an execution takes exactly the HP that is left.
        if (isExecutedBy(attacker, spellType)) damage = currentHp;

        // Defence above the raw damage gives a negative number, which loseHp would otherwise add
        // as healing.
        loseHp(Math.Max(damage, 0), attacker);
        if (currentHp > 0 || reviveBySalvation()) return;

        attacker.enjoyKill(spellType);
        death();
        if (isRaider && RaiderManager.instance.aliveRaiderCount() == 0) StageManager.instance.failStage();
    }

    /// <summary>Takes exactly that much, past every defence.</summary>
    public void damaged(float damage, SceneObject? attacker)
    {
        if (!canBeHit) return;
        startRoutine(changeColor());
        loseHp(damage, attacker?.tryGet<Character>());
        if (currentHp <= 0) death();
    }

    /// <summary>
    /// The buff sits on the target, but isRaider asks about this attacker. guardPercentOf runs on
    /// the target, so the target's own promotion doubles the guard.
    /// </summary>
    private float percentForTargetHolding(SpellType held, Character target) => held switch
    {
        SpellType.Patience => -target.guardPercentOf(held),
        SpellType.BoomingShout when target.raiderType == RaiderData.RaiderType.TANKER_2 => -target.guardPercentOf(held),
        SpellType.SpotWeakness or SpellType.PoisonArrow when isRaider => Fight.spell(held).upPercent,
        _ => 0,
    };

    private float guardPercentOf(SpellType held) => Fight.spell(held).upPercent * (isPromotion ? 2 : 1);

    private static void reflectPrayer(Character attacker)
    {
        try
        {
            var share = Fight.learned(HealerEarnestPrayerRateUpNode1) * 0.01f;
            // The float overload does not reflect, so two holders of the prayer cannot bounce
            // damage back and forth.
            attacker.damaged(attacker.getMaxHp(false) * share, attacker.sceneObject);
        }
        catch (Exception exception)
        {
            // The hit goes on, whatever became of the attacker.
            Log.fault(exception);
        }
    }

    private bool isExecutedBy(Character attacker, SpellType spellType)
    {
        var isWithinWarriorsReach = isMonster && attacker.isTanker && executeBelowShare * getMaxHp(false) > currentHp;
        if (isWithinWarriorsReach && Fight.roll(Fight.learned(WarriorDirectKillRateUpNode1))) return true;
        // The variable is a share here, not a percent: 0.2 of 2000 max HP executes below 400,
        // without a roll.
        return spellType == SpellType.HammerOfJudgement && currentHp < getMaxHp(false) * Fight.spell(spellType).getEffectVariable();
    }

    /// <summary>
    /// currentHp may go below zero, and the meters count the whole hit: 50 damage on 30 HP leaves
    /// -20 and records 50.
    /// </summary>
    private void loseHp(float damage, Character? attacker)
    {
        showHpBar();
        if (isMonster && damage > 0) StageManager.instance.noteMonsterHurt();
        currentHp -= damage;
        if (isRaider) receiveDamageForDamageMeter += damage;
        else if (isMonster && attacker is { isRaider: true }) attacker.damageForDamageMeter += damage;
        drawHpBar();
    }

    private bool reviveBySalvation()
    {
        if (raiderType != RaiderData.RaiderType.TANKER_4 || !holds(SpellType.Salvation)) return false;
        // The rescue uses up the buff, and currentHp is then overwritten, however far below zero
        // it was.
        removeBuf(SpellType.Salvation, false);
        currentHp = getMaxHp(false) / 100 * Fight.spell(SpellType.Salvation).getEffectVariable();
        startRoutine(castSpellWithoutProjectileWithDelay(SpellType.Salvation, new Vector2(getPositionX(), salvationY), 0));
        drawHpBar();
        return true;
    }

    private void enjoyKill(SpellType spellType)
    {
        var cooldowns = SpellManager.instance.spellCoolTimeDic;
        if (spellType == SpellType.FireSword && Fight.roll(Fight.learned(WarriorFireSwordDoubleCastRateUpNode)))
            castFireSword();
        else if (spellType == SpellType.Meteor && cooldowns.ContainsKey(spellType))
            cooldowns[spellType] -= 0.1f * Fight.learned(MageMeteorCoolDownNode);
        attackTimer = attackTimerAfterKill;
    }
}
