/*
 * Times attacks and lands them. While a target is held, attackWhenDue either counts attackTimer
 * down through waitForAttack or calls setForAttack, which fires the trigger and refills the timer.
 * Nothing is hit at that moment: the clip's event later leads to attackByAnimation or
 * attackBowByAnimation, which check again for death because the fight has moved on since. A swing
 * then hands over to damaged, and a volley to its projectiles.
 */
using static Emberlund.Game.CharacteristicData.CharacteristicNodeType;
using static Emberlund.Game.SpellData;

namespace Emberlund.Game;

public partial class Character
{
    private const int raiderArrows = 5;
    private const int monsterArrows = 3;
    private const float trainingAudibleFromCameraX = 7;

    public float meleeAttackDelay;
    public float bowAttackDelay;
    public float addedByBufBowAttackDelay;
    public float casterAttackDelay;

    /// <summary>Runs down while a target is held; below 0 the next swing may start.</summary>
    public float attackTimer;

    private Vector2 muzzle => getPosition() + new Vector2(0, 0.1f);

    /// <summary>
    /// The first matching role decides, so the last line is reached only without a role, where a
    /// monster uses its melee delay and others get 0.
    /// </summary>
    public float getAttackDelay()
    {
        if (isTanker) return hastened(meleeAttackDelay);
        // The node bonus comes off after hastening, so it is not scaled: 5 learned nodes take off
        // 0.05.
        if (isArcher) return hastened(bowAttackDelay) - 0.01f * Fight.learned(ArcherAttackDelayReduceNode1);
        if (isMage || isHealer) return hastened(casterAttackDelay);
        return isMonster ? meleeAttackDelay : 0;
    }

    /// <summary>Lands a melee swing.</summary>
    public void attackByAnimation()
    {
        if (isTraining)
        {
            hitScarecrow();
            return;
        }
        // Cleared before the checks, so a swing that finds no victim uses up the attack too.
        isAttackAvailable = false;
        if (isDeath || !meleeAttackTarget.exists() || meleeAttackTarget.tryGet<Character>() is not { } victim) return;

        playAttackSound();
        // Either taunt redirects the swing to the taunter. If its object is gone, the swing hits
        // nobody; if it is merely dead, the first victim is hit.
        if (isMonster && (holds(SpellType.BoomingShout) || holds(SpellType.AttackWeakSpot)))
        {
            if (!provocationTarget.exists())
            {
                Log.write($"{sceneObject.path} swung at a taunter that is gone.");
                return;
            }
            if (provocationTarget.get<Character>() is { isDeath: false } taunter) victim = taunter;
        }
        // Must precede the damage, so that a taunt that succeeds is already held when damaged
        // runs.
        addDeBufByMeleeAttack(victim.sceneObject);
        victim.damaged(this, SpellType.NONE);
        meleeAttackTarget = null;
    }

    /// <summary>Looses a volley; each later arrow flies higher and harder.</summary>
    public void attackBowByAnimation()
    {
        if (isDeath) return;
        // Positive when a raider's target lies at a smaller x, or a monster's at a larger one.
        var distance = isRaider ? getPositionX() - targetPosition.X : targetPosition.X - getPositionX();
        // At distance 10 a raider gets 10 * 0.5 * 130 + 400 = 1050; its third arrow adds 100.
        var power = distance * 0.5f * (140 - distance) + (isRaider ? 400 : 500);
        var kind = holds(SpellType.PoisonArrow) ? SpellType.PoisonArrow : SpellType.NONE;
        var count = isRaider ? rollRaiderArrows() : monsterArrows;
        for (var i = 0; i < count; i++)
        {
            shootNonTargetProjectile(
                kind, RaiderManager.instance.defaultArrow, AudioManager.instance.defaultArrow, volume: 0,
                isCurvedShooting: true, curveY: 15 + 1.4f * i, piercerCnt: 1, shootPower: power + 50 * i, isArrow: true);
        }
    }

    public void shootNonTargetProjectile(
        SpellType spellType, Template template, SoundClip audioClip, float volume,
        bool isCurvedShooting, float curveY, int piercerCnt, float shootPower, bool isArrow)
    {
        template.clone(muzzle).add<DefaultNonTargetProjectile>()
            .init(this, spellType, piercerCnt, audioClip, volume, isCurvedShooting, curveY, shootPower, isArrow, isSkyShoot: false);
        releaseRangeTarget();
    }

    public void playAttackSound()
    {
        // A monster sounds only as a boss or at size 3 or 4; others need an audioSource.
        if (!isMonster && audioSource != null) AudioManager.instance.playDefaultMeleeHit();
        else if (isMonster && (isBoss || characterSize is 3 or 4)) AudioManager.instance.playHammerMeleeHit();
    }

    /// <summary>Starts a swing or a shot, which lands on the clip's event.</summary>
    public void setForAttack(string triggerName)
    {
        animator.resetTrigger(RigTrigger.run);
        animator.setTrigger(triggerName);
        attackTimer = getAttackDelay();
    }

    /// <summary>One frame of facing a held target: attacks when that is due, and waits otherwise.</summary>
    protected void attackWhenDue(string triggerName)
    {
        // The timer falls only while waiting, and at exactly 0 it waits one more frame.
        if (attackTimer < 0) setForAttack(triggerName);
        else waitForAttack();
    }

    protected void waitForAttack()
    {
        animator.resetTrigger(RigTrigger.run);
        animator.setTrigger(RigTrigger.idle);
        attackTimer -= GameTime.delta;
    }

    private void releaseRangeTarget() => (rangeAttackTarget, isAttackAvailable) = (null, false);

    /// <summary>
    /// Each learned node adds one percent to the chance of a single extra arrow; Vitality's share
    /// is cut to whole arrows, so 2.7 adds 2.
    /// </summary>
    private int rollRaiderArrows() =>
        raiderArrows
        + (Fight.roll(Fight.learned(ArcherAddArrowNode1)) ? 1 : 0)
        + (holds(SpellType.Vitality) ? (int)Fight.spell(SpellType.Vitality).getEffectVariable() : 0);

    private void hitScarecrow()
    {
        var isInView = CameraManager.instance is { isOnMap: false, isOnCharacteristic: false };
        if (isInView && Camera.main.position.X > trainingAudibleFromCameraX) AudioManager.instance.playDefaultMeleeHit();
        (this as Raider)?.selectedScarecrow?.hurt();
    }
}
