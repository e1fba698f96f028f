/*
 * Drives a raider frame by frame. onTick passes a fixed order of gates: training, attendance,
 * death, the displays around the figure, pause, the running cast, and only then the fight, which
 * is attackOrWalk for tankers and archers and fightForMageAndHealer for casters. Both walk left to
 * fightPositionX before doing anything else, so startFight has to set that post first. Monsters
 * are met towards smaller x, which is why the rightmost one is the front.
 */
namespace Emberlund.Game;

public sealed partial class Raider
{
    /// <summary>Automatic spells wait for the front monster to pass this line, so as not to be spent on empty ground.</summary>
    private const float autoCastLineX = -9;

    private const int trainingLayer = 10;

    public void startFight()
    {
        fightPositionX = RaiderManager.instance.getFightPositionX(sceneObject);
        damageForDamageMeter = healAmountForDamageMeter = receiveDamageForDamageMeter = 0;
    }

    /// <summary>
    /// This hides the base method instead of overriding it, so a call through a base-class
    /// reference does not come here.
    /// </summary>
    public new void walk(int direction) => stride(direction);

    public void updateDirection(int d)
    {
        if (d == direction) return;
        direction = d;
        sceneObject.scale = sceneObject.scale with { X = -d };
    }

    /// <summary>One frame of a tanker's or an archer's fight.</summary>
    public void attackOrWalk()
    {
        if (walksToPost()) return;
        castAutomatically();
        findEnemyInAttackRange(UnitTag.monster);
        if (!isAttackAvailable) animator.setTrigger(RigTrigger.idle);
        else if (attackTimer < 0) startAttack();
        else waitForAttack();
    }

    public void fightForMageAndHealer()
    {
        if (walksToPost()) return;
        castAutomatically();
        if (isHealer ? isAvailableCastHealForMage(findPatient(healPriorityType)) : isAvailableCastSpellForMage(findMonsterInSpellRange()))
        {
            castSpell(raiderData.getPassiveSpell());
            return;
        }
        // A healer with nobody to heal fights in melee; a mage has no melee, and with nothing in reach both stand idle.
        if (isHealer) selectOnlyMeleeTarget(UnitTag.monster);
        if (isHealer && isAttackAvailable) attackWhenDue(RigTrigger.attack);
        else animator.setTrigger(RigTrigger.idle);
    }

    /// <summary>Whatever stands level with the raider or behind it is always in range.</summary>
    public bool isRangeToTarget(SceneObject? target, float range) =>
        target.exists() && getPositionX() - target.get<Character>().getPositionX() < range;

    public bool checkDistance(SpellData spellData, SceneObject? target, float range) => spellData.isBuf || isRangeToTarget(target, range);

    /// <summary>
    /// The healer itself is turned down as a patient, even when findPatient names it, and so goes
    /// on to melee.
    /// </summary>
    public bool isAvailableCastHealForMage(SceneObject? damagedRaider) =>
        isHealer && isRangeToTarget(damagedRaider, spellRange) && damagedRaider != sceneObject;

    public bool isAvailableCastSpellForMage(SceneObject? target) => isMage && isRangeToTarget(target, spellRange);

    /// <summary>Whether a caster holds a target and has nobody else to heal. Nothing calls it yet.</summary>
    public bool isAvailableDefaultAttackForHealerAndMage(SceneObject? damagedRaider) =>
        isAttackAvailable && (isMage || (isHealer && (damagedRaider == null || damagedRaider == sceneObject)));

    protected override void onTick()
    {
        // Training comes before the attendance check, so a raider who is not attending can train
        // too.
        if (isTraining && selectedScarecrow.exists()) train(selectedScarecrow);
        if (!isAttendance) return;
        if (isDeath)
        {
            rigid2D.velocity = Vector2.Zero;
            return;
        }

        moveHpBar();
        drawBufBox();
        moveSpeechBubble();
        if (Fight.isPaused) rigid2D.velocity = Vector2.Zero;
        if (Fight.isPaused || !Fight.isOn) return;

        // The cast moves on before isCasting is read, so whether the raider fights in this frame
        // depends on the state this step leaves.
        drawCastBarAndCast();
        if (isCasting) return;
        if (isHealer || isMage) fightForMageAndHealer();
        else attackOrWalk();
    }

    private bool walksToPost()
    {
        if (getPositionX() <= fightPositionX) return false;
        walk(-1);
        return true;
    }

    private void castAutomatically()
    {
        // Readiness is checked here although castActiveSpell checks it too: without this, a
        // cooling spell would raise the speech bubble frame after frame.
        if (!SettingUIManager.instance.isAutoSpell || !(isReady(activeSpell) || (isPromotion2 && isReady(secondActiveSpell)))) return;
        if (MonsterManager.instance.getRightmostMonster() is { x: > autoCastLineX }) castActiveSpell();
    }

    private void startAttack()
    {
        reselectTarget(UnitTag.monster);
        var shoots = isArcher;
        var front = isArcher ? MonsterManager.instance.getRightmostMonster() : null;
        // The box is 4 wide, so the limit is 2: an archer at x 3 shoots a front monster at 0 but
        // strikes one at 1.5 by hand. The target is set after reselectTarget, so that the front
        // monster has the last word.
        if (front != null && getPositionX() - front.x <= meleeAttackBoxSize.X * 0.5f)
        {
            meleeAttackTarget = front;
            shoots = false;
        }
        setForAttack(shoots ? RigTrigger.attackBow : RigTrigger.attack);
    }

    private void train(Scarecrow dummy)
    {
        // With the dummy at x 5, a tanker walks up to 3.6 and the others to 4.1.
        if (getPositionX() < dummy.getPositionX() - (isTanker ? 1.4f : 0.9f))
        {
            walk(1);
            updateDirection(1);
            initLayer(trainingLayer);
            return;
        }
        animator.resetTrigger(RigTrigger.run);
        // The timer restarts at 1 and has to fall below zero, so the strikes come slightly more
        // than a second apart.
        if (attackTimer < 0)
        {
            attackTimer = 1;
            animator.setTrigger(RigTrigger.attack);
        }
        else
        {
            attackTimer -= GameTime.delta;
        }
    }
}
