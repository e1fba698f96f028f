/*
 * Carries a spell from the request to a running cast or an instant buff. castActiveSpell picks one
 * of the active spells and passes it to castSpell, which checks readiness, lets beginSpell find a
 * target and then starts the cooldown. beginSpell leads either to startCast, which fills the cast
 * state that onTick works off while isCasting holds, or to a buff that applies at once. Its false
 * result is what keeps the cooldown from starting.
 */
using static Emberlund.Game.SpellData;

namespace Emberlund.Game;

// How each spell begins: whom it is aimed at, and whether it takes a cast at all.
public sealed partial class Raider
{
    private SpellType activeSpell => raiderData.getSpellAt(1);
    private SpellType secondActiveSpell => raiderData.getSpellAt(2);

    /// <summary>What the party-bar button does. A ready active spell cuts the basic spell short.</summary>
    public void castActiveSpell()
    {
        if (StageManager.instance.isTutorialStage) GeneralManager.instance.isUseFirstSpell = true;
        UIManager.instance.tutorialArrow.isActive = false;

        // A raider promoted twice falls back on its second active spell while the first cools
        // down, and does nothing while both do. Without that promotion, a cooling spell still goes
        // on to castSpell, which answers with the speech bubble.
        var chosen = isPromotion2 && !isReady(activeSpell) ? secondActiveSpell : activeSpell;
        if (isPromotion2 && !isReady(chosen)) return;
        // After the second promotion only a cast of the passive spell may be cut short, so one
        // active spell does not interrupt the other; before it, any cast but that of the chosen
        // spell gives way. endCast has to come before castSpell, because startCast refuses while
        // isCasting is set.
        var mayInterrupt = isPromotion2 ? castSpellType == raiderData.getPassiveSpell() : castSpellType != chosen;
        if (isCasting && mayInterrupt && isReady(chosen)) endCast(true);
        castSpell(chosen);
    }

    public void castSpell(SpellType spellType)
    {
        if (!Fight.isOn || isDeath || spellType == SpellType.NONE) return;
        if (!isReady(spellType))
        {
            showSpeechBubble(textOf(LanguageManager.LanguageEnum.재사용_대기_중_입니다));
            return;
        }
        var spell = Fight.spell(spellType);
        // The catch does not return, so a spell that throws is logged and still goes on cooldown;
        // only a false result from beginSpell skips that step.
        try
        {
            if (!beginSpell(spell)) return;
        }
        catch (Exception exception)
        {
            Log.fault(exception);
        }
        // The cooldown counts from the start of the cast, not from its end, and a spell without
        // one gets no new entry.
        if (spell.getCoolSecond(true) is > 0 and var seconds) SpellManager.instance.spellCoolTimeDic[spellType] = seconds;
    }

    public void startCast(SceneObject? target, Vector2 targetPosition, SpellType spellType)
    {
        // Refusing before anything is written lets a running cast keep its target, spell and
        // progress.
        if (isCasting || isDeath) return;
        (castingTarget, this.targetPosition, castSpellType) = (target, targetPosition, spellType);
        animator.resetTrigger(RigTrigger.run);
        animator.setTrigger(RigTrigger.idle);
        var spell = Fight.spell(spellType);
        isCasting = true;
        castProgressSecond = 0;
        castTotalSecond = calcCastSecond(spell);
        if (castTotalSecond > 0) updateAndShowCastBar(target, spell.icon);
    }

    public float calcCastSecond(SpellData spellData) => hastened(spellData.getCastSecond());

    public void updateAndShowCastBar(SceneObject? target, Sprite spellIcon)
    {
        if (castBar == null) return;
        castBar.get<Image>("IconBorder/IconSpell").sprite = spellIcon;
        var portrait = castBar.get<Image>("IconBorder/IconTarget");
        var patient = target?.tryGet<Raider>();
        portrait.sceneObject.isActive = patient != null;
        if (patient != null) portrait.sprite = patient.raiderData.getRaiderIcon();
        castBar.scale = Vector2.One;
        drawCastBar();
    }

    /// <summary>
    /// isNotCoolSpell is true for a spell that still has to wait, whatever its name suggests, hence
    /// the negation.
    /// </summary>
    private static bool isReady(SpellType spellType) => !SpellManager.instance.isNotCoolSpell(spellType);

    /// <summary>False when the spell finds nobody to aim at, which spares its cooldown.</summary>
    private bool beginSpell(SpellData spell)
    {
        var effects = SpellManager.instance;
        var spellType = spell.spellType;
        switch (spellType)
        {
            case SpellType.SmallFireBall or SpellType.IceBolt or SpellType.LightingBolt:
            case SpellType.BurningMagicCircle or SpellType.StoneEdge or SpellType.FireVortex or SpellType.HammerOfJudgement:
                return castAt(findMonsterInSpellRange(), spellType);
            case SpellType.SpotWeakness or SpellType.HeadShot:
                return castAtIfNear(findMonsterInSpellRange(), spell);
            case SpellType.HolyTouch or SpellType.Warmth or SpellType.SacredPrayer or SpellType.EarnestPrayer:
                return castAt(findPatient(healPriorityType), spellType);
            case SpellType.AdvancedHeal:
                return castAtIfNear(findPatient(healPriorityType), spell);
            case SpellType.Meteor or SpellType.RainOfFireArrow or SpellType.MultiIceBolt or SpellType.RainOfFire or SpellType.StoneShower:
                return beginAimedSpell(spellType);
            // These start from the raider's own position with no target, so an empty field does
            // not hold them back.
            case SpellType.SunStrike or SpellType.FireSword or SpellType.FireHole or SpellType.FirePillar:
            case SpellType.Necromancy or SpellType.BigNecromancy:
                startCast(null, getPosition(), spellType);
                break;
            case SpellType.Mercy or SpellType.Trust: buffSelf(spell, effects.commonPowerUpTemplate); break;
            case SpellType.FastCharge: buffSelf(spell, effects.electricEffectTemplate); break;
            case SpellType.MysteriousShield or SpellType.NumbnessElixir: buffSelf(spell, effects.burnEffectTemplate); break;
            case SpellType.SongOfExciting or SpellType.PoisonArrow or SpellType.Bravery or SpellType.WarmAura or SpellType.FocusAura:
                addBuf(sceneObject, spellType, true);
                break;
            case SpellType.BoomingShout:
                addBuf(sceneObject, spellType, true);
                provocation(spellType, null);
                break;
        }
        return true;
    }

    private bool castAt(SceneObject? target, SpellType spellType)
    {
        if (target != null) startCast(target, target.get<Character>().getPosition(), spellType);
        return target != null;
    }

    /// <summary>
    /// The distance is checked first, so a target out of reach counts like no target and costs no
    /// cooldown.
    /// </summary>
    private bool castAtIfNear(SceneObject? target, SpellData spell) =>
        checkDistance(spell, target, spellRange) && castAt(target, spell.spellType);

    private bool beginAimedSpell(SpellType spellType)
    {
        // With automatic casting off, GeneralManager takes over and the spell counts as begun, so
        // its cooldown starts. With it on, the spell gets the found monster's position but a null
        // target: it is aimed at the spot, not at the monster.
        if (!SettingUIManager.instance.isAutoSpell) GeneralManager.instance.stopEveryThingForCasting(this, spellType);
        else if (findMonsterInSpellRange() is { } monster) startCast(null, monster.position, spellType);
        else return false;
        return true;
    }

    private void buffSelf(SpellData spell, Template effect)
    {
        startRoutine(drawEffect(effect, spell.getDuration()));
        addBuf(sceneObject, spell.spellType, true);
    }
}
