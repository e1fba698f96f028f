namespace Emberlund.Game;

public partial class Character
{
    public Vector2 attackBoxPosition;
    public Vector2 meleeAttackBoxSize;
    public Vector2 rangedAttackBoxSize;
    public SceneObject? meleeAttackTarget;
    public SceneObject? rangeAttackTarget;

    /// <summary>Where the next volley or the running cast is aimed.</summary>
    public Vector2 targetPosition;

    /// <summary>A target is held; the swing or shot that lands clears it.</summary>
    public bool isAttackAvailable;

    // Searches run every frame, so each combatant reuses its own lists.
    private readonly List<BoxCollider> overlaps = [];
    private readonly List<Character> candidates = [];

    private Vector2 attackBoxSize => isArcher || isHealer || isMage ? rangedAttackBoxSize : meleeAttackBoxSize;

    public void setAttackBoxPosition() => attackBoxPosition = getPosition();

    /// <summary>Whether that x lies ahead, looking in that direction. Nothing calls it yet.</summary>
    public bool isForwardTarget(int direction, float targetX) =>
        (direction == 1 && getPositionX() < targetX) || (direction == -1 && targetX < getPositionX());

    /// <summary>Looks for a target unless one is held: a raider by its priority, a monster for the foremost raider.</summary>
    public void findEnemyInAttackRange(params ReadOnlySpan<string> tags)
    {
        if (isAttackAvailable) return;
        if (isRaider)
        {
            reselectTarget(tags);
            return;
        }
        if (!meleeAttackTarget.exists() || meleeAttackTarget.get<Character>().isDeath) meleeAttackTarget = null;
        foreach (var enemy in livingAmong(collidersIn(attackBoxSize, tags), tags))
        {
            if (meleeAttackTarget == null || enemy.sceneObject.x < meleeAttackTarget.x) meleeAttackTarget = enemy.sceneObject;
            isAttackAvailable = true;
        }
    }

    public void findEnemyInAttackRangeForArcherMonster(params ReadOnlySpan<string> tags)
    {
        if (!isAttackAvailable && livingAmong(collidersIn(rangedAttackBoxSize, tags), tags) is [.., var last])
        {
            aimAt(last);
            isAttackAvailable = true;
        }
    }

    public void reselectTarget(params ReadOnlySpan<string> tags) => selectTarget(collidersIn(attackBoxSize, tags), tags);

    public void selectOnlyMeleeTarget(params ReadOnlySpan<string> tags) => selectTarget(collidersIn(meleeAttackBoxSize, tags), tags);

    public void selectTarget(List<BoxCollider> colliders, params ReadOnlySpan<string> tags)
    {
        var living = livingAmong(colliders, tags);
        isAttackAvailable = living.Count > 0;
        if (!isAttackAvailable) return;

        var choice = chooseByPriority(living);
        if (isTanker || isHealer) meleeAttackTarget = choice.sceneObject;
        else if (isArcher) aimAt(choice);
    }

    /// <summary>Every monster in melee reach, dead ones included.</summary>
    public List<SceneObject> findMeleeEnemy() =>
        collidersIn(meleeAttackBoxSize, [UnitTag.monster]).ConvertAll(collider => collider.sceneObject);

    private void aimAt(Character enemy) => (rangeAttackTarget, targetPosition) = (enemy.sceneObject, enemy.sceneObject.position);

    private Character chooseByPriority(List<Character> living)
    {
        if (attackPriorityType == RaiderData.AttackPriorityType.RANDOM)
            return living[GeneralHelper.instance.getRandomNumber(0, living.Count)];

        var choice = living[0];
        foreach (var candidate in living)
            if (RaiderManager.instance.compareByAttackPriorityType(attackPriorityType, this, candidate, choice)) choice = candidate;
        return choice;
    }

    // Asking by tag keeps a crowd of monsters from looking at each other.
    private List<BoxCollider> collidersIn(Vector2 size, ReadOnlySpan<string> tags)
    {
        Physics.overlapBox(attackBoxPosition, size, overlaps, tags is [var only] ? only : null);
        return overlaps;
    }

    private List<Character> livingAmong(List<BoxCollider> colliders, ReadOnlySpan<string> tags)
    {
        candidates.Clear();
        foreach (var collider in colliders)
        {
            var other = collider.sceneObject;
            if (other.tag is { } tag && tags.Contains(tag) && other.get<Character>() is { isDeath: false } living) candidates.Add(living);
        }
        return candidates;
    }
}
