namespace Emberlund.Platform;

/// <summary>
/// Moves its object by velocity and gravity. Mass is 1; it never rotates and collides only with the floor of its object's layer.
/// </summary>
public sealed class Body : Component
{
    private const float standingFriction = 0.3f;

    private Vector2 speed;
    private Vector2 previous;
    private Vector2 simulated;
    private Vector2? shown;
    private long drivenFrame = -1;

    public float gravityScale { get; set; } = 1;
    public bool isGrounded { get; private set; }

    /// <summary>Set in every frame, it holds against the floor's friction.</summary>
    public Vector2 velocity
    {
        get => speed;
        set
        {
            speed = value;
            drivenFrame = GameTime.frame;
        }
    }

    internal BoxCollider? collider { get; set; }

    public void addImpulse(Vector2 impulse) => speed += impulse;

    /// <summary>A push that lasts for one physics step.</summary>
    public void addForce(Vector2 force) => speed += force * Physics.stepSeconds;

    protected internal override void onCreate()
    {
        foreach (var box in sceneObject.getAllBelow<BoxCollider>()) box.attachTo(this);
    }

    internal override void onRunningChanged() => Runtime.current.physics.track(this);

    /// <summary>Undoes <see cref="blend"/>, unless the game has moved the object since.</summary>
    internal void restore()
    {
        if (sceneObject.position == shown) sceneObject.position = simulated;
        else previous = simulated = sceneObject.position;
        shown = null;
    }

    internal void step(float? floor, long frame)
    {
        previous = sceneObject.position;
        speed.Y -= Physics.gravity * gravityScale * Physics.stepSeconds;
        if (isGrounded && drivenFrame < frame - 1) speed.X = MathF.Abs(speed.X) < 0.01f ? 0 : speed.X * standingFriction;
        simulated = previous + speed * Physics.stepSeconds;

        isGrounded = false;
        if (floor is float top && collider is not { isTrigger: true })
        {
            var restingY = top + (collider == null ? 0 : previous.Y - collider.bounds.min.Y);
            // The tolerance keeps rounding from lifting a standing body off its floor.
            if (simulated.Y <= restingY + 1e-4f && speed.Y <= 0)
            {
                simulated.Y = restingY;
                speed.Y = 0;
                isGrounded = true;
            }
        }
        sceneObject.position = simulated;
    }

    /// <summary>Steps are rarer than frames, so between them the object stands part of the way from the last but one to the last.</summary>
    internal void blend(float share)
    {
        // Made or moved by a contact of this very frame.
        if (sceneObject.position != simulated) previous = simulated = sceneObject.position;
        sceneObject.position = previous + (simulated - previous) * share;
        shown = sceneObject.position;
    }
}
