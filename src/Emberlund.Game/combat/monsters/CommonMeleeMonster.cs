/*
 * Walks a one-sprite monster forward until a target is held, then swings whenever attackTimer has
 * dropped below zero. onCreate gathers the parts, and onFirstFrame sets tag and layer and enters
 * the monster in the stage list. From then on onTick does the work, updating the widgets before
 * the pause check so that they keep up even while the fight stands still.
 */
namespace Emberlund.Game;

/// <summary>A melee monster drawn as one sprite. No template carries it yet.</summary>
public sealed class CommonMeleeMonster : Character
{
    public Vector2 hpBarPosition;

    private bool isAttackTriggerChange;

    // The first elite has two swings, and its own place for the hp bar.
    private bool isFirstElite => monsterType == MonsterData.MonsterType.D_Monster1;

    /// <summary>
    /// Hides the base method, so only calls through this type use hpBarPosition. For kinds other
    /// than the first elite the field is used just as it stands.
    /// </summary>
    public new void moveHpBar()
    {
        if (isFirstElite) hpBarPosition = getPosition() - new Vector2(1, 3);
        moveHpBar(hpBarPosition);
    }

    protected override void onCreate()
    {
        isMonster = true;
        initParts();
    }

    protected override void onFirstFrame()
    {
        initTag(UnitTag.monster);
        initLayer(RigMonster.firstLayer + GeneralHelper.instance.getRandomNumber(0, RigMonster.laneCount));
        MonsterManager.instance.createdMonsterListOnStage.Add(sceneObject);
    }

    protected override void onTick()
    {
        moveHpBar();
        drawBufBox();
        if (Fight.isPaused || !Fight.isOn) return;

        findEnemyInAttackRange(UnitTag.player);
        if (!isAttackAvailable)
        {
            walk(1);
            return;
        }
        // findEnemyInAttackRange returns at once while a target is held, so this second search is
        // what drops isAttackAvailable when the box holds no living target.
        reselectTarget(UnitTag.player);
        if (attackTimer < 0) swing();
        else waitForAttack();
    }

    private void initParts()
    {
        parentTransform = sceneObject.parent!;
        animator = sceneObject.get<Animator>();
        rigid2D = sceneObject.add<Body>();
        sceneObject.grouped(SortingLayer.Player);
        audioSource = sceneObject.add<SoundSource>(static source => source.volume = 0.2f);
        boxCollider2D = sceneObject.add<BoxCollider>();
        bowAttackDelay = casterAttackDelay = 2;
    }

    private void swing()
    {
        // Starts false and flips before use, so the first elite opens with attack2 and then
        // alternates. Other kinds stay on the plain attack.
        isAttackTriggerChange = isFirstElite && !isAttackTriggerChange;
        animator.resetTrigger(RigTrigger.idle);
        setForAttack(isAttackTriggerChange ? "attack2" : RigTrigger.attack);
    }
}
