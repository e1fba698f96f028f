/*
 * Keeps the spells that a character holds and the stat changes they bring. addBuf and removeBuf
 * first update bufBoxList and bufBoxDic, then call applyBufEffect, which changes the holder's
 * added stats through changeStatsBy, handles its auras and starts Warmth's healing. The list gives
 * the order and the dictionary answers holds, so both must change together. Taunts need two
 * things, a debuff on the monster and its provocationTarget, which attackByAnimation reads
 * together.
 */
using static Emberlund.Game.CharacteristicData.CharacteristicNodeType;
using static Emberlund.Game.SpellData;

namespace Emberlund.Game;

public partial class Character
{
    private const int warriorsForDoubleShadow = 3;

    /// <summary>The buffs and debuffs held, in order of arrival.</summary>
    public readonly List<SpellType> bufBoxList = [];

    /// <summary>The seconds left of each held spell; an untimed one keeps its starting value.</summary>
    public readonly Dictionary<SpellType, float> bufBoxDic = [];

    /// <summary>The heal over time that this caster started last.</summary>
    public readonly Dictionary<SpellType, Routine> bufBoxRoutineDic = [];

    /// <summary>The raider that a taunted monster must hit.</summary>
    public SceneObject? provocationTarget;

    public bool holds(SpellType spellType) => bufBoxDic.ContainsKey(spellType);

    /// <summary>Puts the spell on the target, anew if it is there already.</summary>
    public void addBuf(SceneObject target, SpellType spellType, bool isBuf)
    {
        var spell = Fight.spell(spellType);
        var seconds = isBuf ? spell.getDuration() : spell.deBufDuration;
        var holder = target.get<Character>();
        // Taking the old one off first undoes its stat change, so a repeated cast renews the time
        // instead of stacking.
        if (holder.holds(spellType)) holder.removeBuf(spellType, false);
        showHpBar();
        holder.bufBoxList.Add(spellType);
        // Must be set before the effect is applied: applyBufEffect treats a spell that is not held
        // as taken off and would subtract its stats.
        holder.bufBoxDic[spellType] = seconds;
        applyBufEffect(target, spellType, true, false);
    }

    /// <param name="isClear">Everyone is being cleared, so no aura needs withdrawing.</param>
    public void removeBuf(SpellType spellType, bool isClear)
    {
        // Goes first so that withdrawing ends. If two allies both own the aura, each removal
        // withdraws it from the other, and holds has to be false by then.
        bufBoxDic.Remove(spellType);
        bufBoxList.Remove(spellType);
        if (bufBoxRoutineDic.Remove(spellType, out var routine)) routine.stop();
        applyBufEffect(sceneObject, spellType, false, isClear);
    }

    /// <summary>
    /// A death passes isClear as false, so auras the dead raider owned leave its allies too; a
    /// general clear skips that.
    /// </summary>
    public void clearBuf(bool isDeath)
    {
        while (bufBoxList.Count > 0) removeBuf(bufBoxList[0], !isDeath);
        bufBoxDic.Clear();
        bufBoxRoutineDic.Clear();
        drawBufBox();
    }

    /// <summary>
    /// Values taken back are computed anew and may differ from those given, so undoing can leave a
    /// remainder; this sets the totals to 0 outright.
    /// </summary>
    public void clearBufValue()
    {
        addedByBufAttackAndCastSpeedReductionRate = addedByBufAvoidanceRate = addedByBufBowAttackDelay = addedByBufCriticalRate = 0;
        addedByBufDamage = addedByBufDamageReductionRate = addedByBufDefense = addedByBufHp = 0;
    }

    /// <summary>Gives or takes back the spell's stat change, and spreads or withdraws its aura if the target owns it.</summary>
    public void applyBufEffect(SceneObject target, SpellType spellType, bool isAdd, bool isClear)
    {
        var holder = target.get<Character>();
        // Asking to add is not enough; the holder must have the spell recorded, or the sign below
        // becomes -1.
        var isPutOn = isAdd && holder.holds(spellType);
        var reach = holder.owns(spellType) ? auraReachOf(spellType) : AuraReach.None;
        var withdraws = !isPutOn && !isClear;

        // Encourage is the exception in order: the holder's own hp change is undone first, and
        // only then is the aura withdrawn from the allies.
        if (withdraws && spellType != SpellType.Encourage) withdrawAura(spellType, reach);
        holder.changeStatsBy(Fight.spell(spellType), isPutOn ? 1 : -1);
        if (withdraws && spellType == SpellType.Encourage) withdrawAura(spellType, reach);
        if (isPutOn) spreadAura(spellType, reach);
        if (isPutOn && spellType == SpellType.Warmth)
            bufBoxRoutineDic[spellType] = startRoutine(dotWarmth(calcHealAmount(spellType), holder));
        cachedTotalDamage = cachedTotalHp = 0;
    }

    /// <summary>Puts a debuff on this monster; any other spell is ignored.</summary>
    public void addDeBuf(SpellType spellType)
    {
        if (spellType is SpellType.SpotWeakness or SpellType.BoomingShout or SpellType.IceBolt or SpellType.AttackWeakSpot
            or SpellType.PoisonArrow) addBuf(sceneObject, spellType, false);
    }

    public void addDeBufByMeleeAttack(SceneObject target)
    {
        const SpellType taunt = SpellType.AttackWeakSpot;
        // The up percent is the chance per swing, so 30 taunts on about 30 of 100 swings.
        if (isMonster || !holds(taunt) || !Fight.roll(Fight.spell(taunt).getUpPercent())) return;
        // This sets only whom to hit; without the debuff on the next line the monster would not
        // look at it.
        provocation(taunt, target);
        target.get<Character>().addDeBuf(taunt);
    }

    /// <summary>Taunts the target or, with the shout, every monster in melee reach.</summary>
    public void provocation(SpellType spellType, SceneObject? target)
    {
        // For this spell the caller adds the debuff, while the shout below does both for each
        // monster in reach.
        if (spellType == SpellType.AttackWeakSpot) target?.get<Character>().provocationTarget = sceneObject;
        if (spellType != SpellType.BoomingShout) return;
        foreach (var enemy in findMeleeEnemy())
        {
            var monster = enemy.get<Character>();
            monster.addDeBuf(spellType);
            monster.provocationTarget = sceneObject;
        }
    }

    // What is taken back is computed anew, from the values of that moment.
    private void changeStatsBy(SpellData spell, int sign)
    {
        // Spells without a case change no stats here; Warmth, for one, works through its routine.
        switch (spell.spellType)
        {
            case SpellType.Mercy or SpellType.FastCharge:
                addedByBufAttackAndCastSpeedReductionRate += sign * spell.getUpPercent();
                break;
            case SpellType.Concentration or SpellType.FocusAura:
                addedByBufCriticalRate += sign * spell.getUpPercent();
                break;
            case SpellType.Vendetta:
                // Each learned node adds 0.2, so 10 percent with 5 nodes becomes 11.
                addedByBufCriticalRate += sign * (spell.getUpPercent() + 0.2f * Fight.learned(ArcherVendettaAddCriticalRateUpNode1));
                break;
            case SpellType.Encourage:
                // A share of max hp, cut to a whole number: 2000 hp at 15 percent give 300.
                addedByBufHp += sign * (long)(getMaxHp(true) / 100 * spell.getUpPercent());
                // Put on during a fight, it raises max hp without resetting current hp, so it is
                // no heal.
                if (sign > 0 && !Fight.isOn) resetCurrentHp();
                break;
            case SpellType.Swiftness:
                addedByBufAvoidanceRate += sign * spell.getUpPercent();
                break;
            case SpellType.ShadowGladiator:
                // From 3 attending warriors on, 5 percent counts as 10.
                var isDoubled = RaiderManager.instance.getWarriorAttendanceCount() >= warriorsForDoubleShadow;
                addedByBufAvoidanceRate += sign * spell.getUpPercent() * (isDoubled ? 2 : 1);
                break;
            case SpellType.SongOfHope or SpellType.SongOfExciting or SpellType.Bravery:
                // A share of damage: 200 at 20 percent add 40. Vitality below adds its number as
                // it stands.
                addedByBufDamage += sign * getDamage(true) / 100 * spell.getUpPercent();
                break;
            case SpellType.Vitality:
                addedByBufDamage += sign * spell.getUpPercent();
                break;
            case SpellType.Protection or SpellType.WarmAura:
                addedByBufDamageReductionRate += sign * spell.getUpPercent();
                break;
            case SpellType.EarnestPrayer:
                addedByBufDamageReductionRate += sign * spell.getEffectVariable();
                break;
            case SpellType.IceBolt:
                // The signs are turned round because this one hinders: walk speed 200 with a
                // variable of 20 loses 40 when put on and regains it when taken off.
                addedWalkSpeed -= sign * walkSpeed / 100 * spell.effectVariable2;
                addedByBufAttackAndCastSpeedReductionRate -= sign * spell.effectVariable2;
                changeColor(sign > 0 ? iceTint : Color.white);
                break;
        }
    }
}
