/*
 * Steers a bolt at a moving target by aiming it afresh every frame. Both init overloads are
 * needed: one names the shooter and spell, without which contacts are ignored, the other the
 * target, without which nothing steers. The bolt ends at the first monster it may hit, or when its
 * lifetime runs out.
 */
using static Emberlund.Game.SpellData;

namespace Emberlund.Game;

/// <summary>A bolt that homes in on its target. No spell fires one yet.</summary>
public sealed class DefaultMagicProjectile : Component
{
    private const float speed = 12;
    private const float rotSpeed = 8;
    private const float lifetime = 4;

    public float defaultDamage;
    public float currentDamage;

    private Character? attacker;
    private SpellType spellType;
    private SceneObject? target;
    private Body rb = null!;
    private Vector2 dir;

    /// <summary>The heading it turns towards, in degrees.</summary>
    private float quaternion;

    public void init(Character attacker, SpellType spellType) => (this.attacker, this.spellType) = (attacker, spellType);

    public void init(long level, SceneObject target) => (defaultDamage, currentDamage, this.target) = (level, level, target);

    public void destroy() => sceneObject.destroy();

    protected override void onFirstFrame()
    {
        sceneObject.rotation = -180;
        rb = sceneObject.get<Body>();
        callAfter(lifetime, destroy);
    }

    protected override void onTick()
    {
        // Once the target is gone the velocity is no longer set, and onTriggerBegin accepts any
        // monster.
        if (!target.exists()) return;
        dir = Fight.heading(sceneObject.position, new Vector2(target.get<Character>().getPositionX(), target.y + 0.3f));
        quaternion = float.RadiansToDegrees(MathF.Atan2(dir.Y, dir.X));
        // Folds the gap into -180 to 180 so that the picture turns the short way: from -170 to 170
        // is 340, which becomes -20.
        var turn = MathF.IEEERemainder(quaternion - sceneObject.rotation, 360);
        // Capped at 1 so that a long frame cannot overshoot. A frame of 0.05 seconds closes 40
        // percent of the gap, while the velocity below takes the new heading at once.
        sceneObject.rotation += turn * Math.Min(1, GameTime.delta * rotSpeed);
        rb.velocity = speed * dir;
    }

    protected override void onTriggerBegin(BoxCollider other)
    {
        var touched = other.sceneObject;
        if (attacker == null || touched.tag != UnitTag.monster || (target.exists() && touched != target)) return;
        touched.get<Character>().damaged(attacker, spellType);
        destroy();
    }
}
