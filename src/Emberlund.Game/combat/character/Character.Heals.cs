/*
 * Heals raiders: a cast takes a patient, computes the amount with calcHealAmount on the healer,
 * and applies it with addHp on the patient, which caps it and credits the healer's meter.
 * finishHeal then shows the effect and records the patient in recentHealRaiders. Warmth also works
 * over time, through a buff and the ticks of dotWarmth. Several casts read castingTarget, so it
 * must be chosen before they run.
 */
using static Emberlund.Game.CharacteristicData.CharacteristicNodeType;
using static Emberlund.Game.RaiderData;
using static Emberlund.Game.SpellData;

namespace Emberlund.Game;

public partial class Character
{
    private const float healEffectSeconds = 2;
    private const float warmthPeriod = 1;
    private const float trustRate = 20;

    /// <summary>Whom this healer has healed in the present turn of a sequential priority.</summary>
    public readonly HashSet<SceneObject> recentHealRaiders = [];

    /// <summary>What this healer heals; for Warmth, in one second of it.</summary>
    public float calcHealAmount(SpellType spellType)
    {
        var heal = getDamage(false);
        var isCritical = Fight.roll(getCriticalRate());
        if (spellType != SpellType.NONE)
        {
            var spell = Fight.spell(spellType);
            // Warmth is spread over its duration, and the share per second is truncated before the
            // percent: 1000 over 6 gives 166, which at 150 percent is 249 a tick.
            heal = (spellType == SpellType.Warmth ? (long)(heal / spell.duration) : heal) * spell.getUpPercent() / 100;
        }
        return isCritical ? 2 * heal : heal;
    }

    public void addHp(float healAmount, Character caster)
    {
        if (!isAlive) return;
        // Trust raises the heal before the cap: 200 with 5 learned becomes 200 + 2 * 25 = 250.
        if (raiderType == RaiderData.RaiderType.TANKER_2 && holds(SpellType.Trust))
            healAmount += healAmount / 100 * (trustRate + Fight.learned(WarriorTrustRateUpNode1));
        // Capped before the meter is credited, so only HP really restored counts: 250 offered at
        // 900 of 1000 records 100.
        healAmount = Math.Min(healAmount, getMaxHp(false) - currentHp);
        caster.healAmountForDamageMeter += healAmount;
        currentHp += healAmount;
        drawHpBar();
    }

    public void castHeal(SpellType spellType) => castHeal(spellType, castingTarget);

    public void castHeal(SpellType spellType, SceneObject? target)
    {
        if (!target.exists()) return;
        var patient = target.get<Character>();
        rollProtection(patient);
        patient.addHp(calcHealAmount(spellType), this);
        AudioManager.instance.playDefaultHeal();
        finishHeal(patient);
    }

    /// <summary>Starts the heal over time, or renews it and heals at once.</summary>
    public void castWarmth(SceneObject? raider)
    {
        if (livingPatient(raider) is not { } patient) return;
        var warmth = Fight.spell(SpellType.Warmth);
        if (patient.holds(SpellType.Warmth))
        {
            // A renewal heals at once by a basic amount, which may be critical, times the whole
            // part of effectVariable. It then sets the buff's time back to the full duration
            // instead of adding the buff again.
            patient.addHp(calcHealAmount(SpellType.NONE) * (long)warmth.effectVariable, this);
            patient.bufBoxDic[SpellType.Warmth] = warmth.duration;
        }
        else
        {
            addBuf(patient.sceneObject, SpellType.Warmth, true);
        }
        rollProtection(patient);
        finishHeal(patient);
    }

    /// <summary>The heal over time. A tick that is already waiting when Warmth ends still heals.</summary>
    public IEnumerator<Wait> dotWarmth(float healAmount, Character targetCharacter)
    {
        while (targetCharacter.holds(SpellType.Warmth) && targetCharacter.isAlive)
        {
            yield return Fight.wait(warmthPeriod);
            // The amount stays the same at each tick, but addHp applies Trust and the cap afresh,
            // and does nothing if the patient died during the wait.
            targetCharacter.addHp(healAmount, this);
            showHealOn(targetCharacter);
        }
    }

    public void castEarnestPrayer(SceneObject? raider)
    {
        if (livingPatient(raider) is not { } patient) return;
        addBuf(patient.sceneObject, SpellType.EarnestPrayer, true);
        patient.addHp(calcHealAmount(SpellType.EarnestPrayer), this);
        rollProtection(patient);
        finishHeal(patient);
    }

    /// <summary>
    /// The cast to Raider throws for any other kind of Character, so call this on raiders only.
    /// </summary>
    protected SceneObject? findPatient(HealPriorityType priority, SceneObject? except = null) =>
        RaiderManager.instance.getDamagedRaider((Raider)this, SpellType.NONE, priority, except);

    private static Character? livingPatient(SceneObject? raider) =>
        raider.exists() && raider.get<Character>() is { isDeath: false } patient ? patient : null;

    private void castHolyTouch()
    {
        castHeal(SpellType.HolyTouch);
        if (!Fight.roll(Fight.learned(HealerHolyTouchOneMoreNode1))) return;
        // The repeat chooses its own target, which may be another ally; if none is found, castHeal
        // returns without healing.
        castingTarget = findPatient(HealPriorityType.LEAST_HP_ALLIES);
        castHeal(SpellType.HolyTouch);
    }

    private void castAdvancedHeal()
    {
        castHeal(SpellType.AdvancedHeal);
        if (!Fight.roll(Fight.learned(HealerAdvancedHealAllRaiderNode1))) return;
        // castWarmth itself skips the dead and the missing, and a raider who already has Warmth
        // gets the renewal's instant heal.
        foreach (var raider in RaiderManager.instance.attendanceRaiders) castWarmth(raider);
    }

    private void castSacredPrayer()
    {
        // Chosen before the first heal, so that its HP gain cannot sway the choice.
        var second = findPatient(HealPriorityType.LEAST_HP_WARRIORS, except: castingTarget);
        castHeal(SpellType.SacredPrayer, castingTarget);
        castHeal(SpellType.SacredPrayer, second);
    }

    private void rollProtection(Character patient)
    {
        if (Fight.roll(Fight.learned(HealerAddDamageReduceBufNode1))) addBuf(patient.sceneObject, SpellType.Protection, true);
    }

    private void finishHeal(Character patient)
    {
        showHealOn(patient);
        recentHealRaiders.Add(patient.sceneObject);
    }

    private void showHealOn(Character patient) =>
        startRoutine(patient.drawEffect(SpellManager.instance.commonHealTemplate, healEffectSeconds));
}
