namespace Emberlund.Game;

public partial class Character
{
    private const float pulledSpeed = 5;

    /// <summary>1 faces right, -1 left.</summary>
    public int direction;

    public float walkSpeed;
    public float addedWalkSpeed;

    public float getWalkSpeed() => walkSpeed + addedWalkSpeed;

    /// <summary>One frame of walking, after which the next swing is due at once.</summary>
    public void walk(int direction)
    {
        if (stride(direction)) attackTimer = 0;
    }

    /// <summary>Pulls the combatant leftwards to a point. Nothing calls it yet.</summary>
    public void moveByProjectile(Vector2 target) => startRoutine(pullTo(target));

    /// <summary>One frame of walking that leaves the attack timer alone; false if the combatant cannot walk now.</summary>
    protected bool stride(int direction)
    {
        if (isCasting || isDeath) return false;
        animator.resetTrigger(RigTrigger.attack);
        animator.resetTrigger(RigTrigger.idle);
        animator.setTrigger(RigTrigger.run);
        setAttackBoxPosition();
        rigid2D.velocity = rigid2D.velocity with { X = getWalkSpeed() * direction };
        return true;
    }

    private IEnumerator<Wait> pullTo(Vector2 target)
    {
        var velocityBefore = rigid2D.velocity;
        while (getPositionX() > target.X)
        {
            rigid2D.velocity = new Vector2(-pulledSpeed, Fight.heading(getPosition(), target).Y);
            yield return Wait.nextFrame;
        }
        setAttackBoxPosition();
        rigid2D.velocity = velocityBefore;
    }
}
