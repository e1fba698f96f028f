namespace Emberlund.Game;

/// <summary>Holds a body still through the casting pause, and lets it go on as it was.</summary>
internal struct FrozenMotion
{
    private Vector2 originalForce;
    private float gravityScale;

    public bool isFrozen { get; private set; }

    public void freeze(Body body)
    {
        if (isFrozen) return;
        (isFrozen, originalForce, gravityScale) = (true, body.velocity, body.gravityScale);
        (body.velocity, body.gravityScale) = (Vector2.Zero, 0);
    }

    public void thaw(Body body)
    {
        if (isFrozen) (isFrozen, body.velocity, body.gravityScale) = (false, originalForce, gravityScale);
    }
}
