/*
 * Drives a summoned knight from its rig set-up through its march to its last collision. The
 * summoning code calls init with the hit points and the summoner, which also enters the knight in
 * SummonManager's stage list. Each tick walks it onward or holds it still during a pause, and
 * touching a monster settles the exchange of hit points.
 */
namespace Emberlund.Game;

/// <summary>A knight that marches at the monsters and trades its hit points for theirs.</summary>
public sealed class Summon : RigCharacter
{
    private const float marchSpeed = 2;
    private const int physicsLayer = 7;
    private const int sortingOrder = 11;

    /// <summary>The summoner, who is credited with the damage.</summary>
    private SceneObject? raider;

    public void init(long hp, SceneObject raider)
    {
        characterHp = hp;
        resetCurrentHp();
        walkSpeed = marchSpeed;
        rigid2D.gravityScale = 0;
        boxCollider2D.isTrigger = true;
        // Kept because a pause sets the animator's speed to 0, after which the running speed could
        // not be read back from it.
        originalAnimatorSpeed = animator.speed;
        SummonManager.instance.createdSummonListOnStage.Add(sceneObject);
        this.raider = raider;
    }

    protected override void onCreate()
    {
        initRig();
        sortingGroup.sortingLayer = SortingLayer.Player;
    }

    protected override void onFirstFrame()
    {
        initTag(UnitTag.summon);
        initLayer(physicsLayer);
        initHpBar(getPosition() - new Vector2(0, 0.5f));
        direction = -1;
        isSummon = true;
        setAttackBoxPosition();
        // The height stays 1, while the width is 1 plus a random part drawn between 0 and 1.
        meleeAttackBoxSize = new Vector2(1 + GeneralHelper.instance.getRandomNumberWithDecimal(0, 1), 1);
        resetCurrentHp();
        bindSpriteRenderers();
        sortingGroup.sortingOrder = sortingOrder;
    }

    protected override void onTick()
    {
        moveHpBar();
        animator.speed = Fight.isPaused ? 0 : originalAnimatorSpeed;
        if (Fight.isPaused) rigid2D.velocity = Vector2.Zero;
        else walk(direction);
    }

    protected override void onTriggerBegin(BoxCollider other)
    {
        if (other.sceneObject.tag != UnitTag.monster) return;
        var monster = other.sceneObject.get<Character>();
        // Read before the blow, since damaged may change it. A knight with 100 against a monster
        // with 30 deals 100 and walks on with 70; against one with 150 it is destroyed.
        var monsterHp = monster.currentHp;
        monster.damaged(currentHp, raider);
        // The kill can end the fight, which clears the summons.
        if (!isAlive) return;

        if (monsterHp > currentHp)
        {
            // Taken off the list before it is destroyed, so that clearSummon does not destroy it a
            // second time.
            SummonManager.instance.createdSummonListOnStage.Remove(sceneObject);
            destroy();
            return;
        }
        currentHp -= monsterHp;
        startRoutine(changeColor());
        drawHpBar();
    }
}
