/*
 * Prepares a layered-figure monster and runs its frames. onCreate builds the rig, the subclass's
 * set-up calls enterStage to fill the stats from the kind's record and size the figure, and
 * onFirstFrame picks a lane. Each onTick then moves the widgets, freezes or thaws the body with
 * the pause, and passes control to the subclass's fight.
 */
namespace Emberlund.Game;

/// <summary>What the melee and the ranged monster share: set-up from the kind's record, size, lane and walk.</summary>
public abstract class RigMonster : RigCharacter
{
    internal const int firstLayer = 16;
    internal const int laneCount = 6;

    private static readonly Dictionary<float, SizeClass> sizeClasses = new()
    {
        [1] = new(barScale: 0.4f, iconScale: 0.5f, new(50, 100), bodyScale: 1, reach: new(1.5f, 2), reachVaries: true, pace: 0.8f),
        [2] = new(barScale: 0.7f, iconScale: 0.7f, new(0, 320), bodyScale: 2.3f, reach: new(2, 3), reachVaries: true, pace: 0.6f),
        [3] = new(barScale: 1, iconScale: 1, new(-50, 600), bodyScale: 5, reach: new(5, 4), reachVaries: false, pace: 0.5f),
        [4] = new(barScale: 1, iconScale: 1, new(-50, 600), bodyScale: 7, reach: new(5, 4), reachVaries: false, pace: 0.5f),
    };

    private FrozenMotion motion;

    /// <summary>
    /// Hides the walk of Character, so the fight methods of the subclasses move by stride. A call
    /// through a Character reference still reaches the base one.
    /// </summary>
    public new void walk(int direction) => stride(direction);

    protected override void onCreate()
    {
        isMonster = true;
        initRig();
        sortingGroup.sortingLayer = SortingLayer.Monster;
    }

    protected override void onFirstFrame()
    {
        var lane = GeneralHelper.instance.getRandomNumber(0, laneCount);
        initLayer(firstLayer + lane);
        // One draw settles both layer and drawing order, so they stay in step: lane 2 means layer
        // 18 and order 3.
        sortingGroup.sortingOrder = lane + 1;
        bindSpriteRenderers();
    }

    protected override void onTick()
    {
        moveHpBar();
        drawBufBox();
        if (Fight.isPaused)
        {
            // Reached on every paused frame, as thaw is on every other one, so both must bear
            // being repeated.
            motion.freeze(rigid2D);
            return;
        }
        motion.thaw(rigid2D);
        // A slain boss still lies there when the next fight of a chain begins.
        if (!isDeath && (Fight.isOn || isCaveMonster)) fight();
    }

    /// <summary>One frame of fighting.</summary>
    protected abstract void fight();

    protected void enterStage(MonsterData.MonsterType type, long level, float size, float addDamage, float addHp)
    {
        initTag(UnitTag.monster);
        MonsterManager.instance.createdMonsterListOnStage.Add(sceneObject);

        var record = MonsterManager.instance.getMonsterData(type)!.setLevel(level, size);
        (this.level, monsterType, monsterName, isEliteMonster) = (level, record.monsterType, record.monsterName, record.isEliteMonster);
        (meleeAttackDelay, walkSpeed, characterSize) = (record.meleeAttackDelay, record.walkSpeed, size);
        characterDamage = record.characterDamage + addDamage;
        currentHp = characterHp = record.characterHp + addHp;

        // The order counts: initHpBar creates hpSlider and bufBox, which the lines below change,
        // and it reads isMonster, set in onCreate, to choose the bar's colour.
        initHpBar(getPosition());
        hpSlider.sceneObject.child("FloorText").isActive = false;
        // The size must equal a key exactly. Any other value leaves scale, reach and animation
        // pace untouched.
        if (sizeClasses.TryGetValue(size, out var sizeClass)) grow(sizeClass);
    }

    private void grow(SizeClass size)
    {
        hpSlider.sceneObject.scale = new Vector2(size.barScale);
        bufBox.scale = new Vector2(size.iconScale);
        bufBox.rect.anchoredPosition = size.iconPlace;
        // Figures are drawn facing left.
        parentTransform.scale = new Vector2(-size.bodyScale, size.bodyScale);
        // Vector2 is copied on assignment, so the widening below changes this monster alone and
        // not the shared table. With a draw of 0.4, a size 1 monster reaches 1.9 instead of 1.5.
        meleeAttackBoxSize = size.reach;
        // So that a crowd spreads out along the front line.
        if (size.reachVaries) meleeAttackBoxSize.X += GeneralHelper.instance.getRandomNumberWithDecimal(0, 1);
        originalAnimatorSpeed = animator.speed = size.pace;
    }

    private sealed record SizeClass(
        float barScale, float iconScale, Vector2 iconPlace, float bodyScale, Vector2 reach, bool reachVaries, float pace);
}
