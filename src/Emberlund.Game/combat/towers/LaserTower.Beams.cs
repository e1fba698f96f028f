/*
 * Finds, holds and burns the targets of the tower's two beams. On each fighting tick a beam first
 * searches if it has no living target, then is switched on or off by reach, and then burns.
 * Switching off also drops the target, so a monster that walks out of reach frees the beam to
 * search on the next tick. The beams are made in init, which must run before anything here is
 * used.
 */
namespace Emberlund.Game;

// The two beams differ in their period, the first has the muzzle flash, and the second spares the first one's monster.
public sealed partial class LaserTower
{
    private readonly List<BoxCollider> overlaps = [];
    private LaserBeam beam1 = null!;
    private LaserBeam beam2 = null!;

    // Each beam's state by its number. Nothing outside the tower reads these yet.
    public LineRenderer lineRenderer1 => beam1.lineRenderer;
    public LineRenderer lineRenderer2 => beam2.lineRenderer;
    public SceneObject endVfx1 => beam1.endVfx;
    public SceneObject endVfx2 => beam2.endVfx;
    public SceneObject? target1 => beam1.target?.sceneObject;
    public SceneObject? target2 => beam2.target?.sceneObject;
    /// <summary>
    /// The end is written only while the beam burns, so it keeps the last point after the target is
    /// gone.
    /// </summary>
    public Vector2 targetPosition1 => lineRenderer1.end;
    public Vector2 targetPosition2 => lineRenderer2.end;
    public bool isAttackAvailable1 => target1.exists();
    public bool isAttackAvailable2 => target2.exists();
    public float attackTimer1 => beam1.attackTimer;
    public float attackTimer2 => beam2.attackTimer;

    private void findTarget1(params ReadOnlySpan<string> tags)
    {
        if (!isAttackAvailable1) beam1.lockOn(firstInBox(tags, spared: null));
    }

    private void findTarget2(params ReadOnlySpan<string> tags)
    {
        // The first beam has already searched in this tick, so target1 is up to date when it is
        // passed as the one to spare.
        if (!isAttackAvailable2) beam2.lockOn(firstInBox(tags, spared: target1));
    }

    private void attack1()
    {
        if (isInReach(target1)) laser1On();
        else laser1Off();
        // After laser1Off there is no target left, and burn returns without touching the line or
        // the timer.
        beam1.burn(firePosition.position, getDamage());
    }

    private void attack2()
    {
        if (isInReach(target2)) laser2On();
        else laser2Off();
        beam2.burn(firePosition.position, getDamage());
    }

    private void laser1On() => startVfx.isActive = beam1.isOn = true;
    private void laser1Off() => startVfx.isActive = beam1.isOn = false;
    private void laser2On() => beam2.isOn = true;
    private void laser2Off() => beam2.isOn = false;

    /// <summary>
    /// The box is 10 wide, so the reach is 5 to either side of the tower; height is not compared
    /// here.
    /// </summary>
    private bool isInReach(SceneObject? target) => target.exists() && MathF.Abs(target.x - sceneObject.x) <= attackBoxSize.X / 2;

    private Character? firstInBox(ReadOnlySpan<string> tags, SceneObject? spared)
    {
        // A single tag goes to the physics query as its filter; with several the query gets null
        // and the loop below does the sorting.
        Physics.overlapBox(sceneObject.position, attackBoxSize, overlaps, tags is [var only] ? only : null);
        foreach (var collider in overlaps)
            if (collider.sceneObject is { tag: { } tag } found && found != spared && tags.Contains(tag)) return found.get<Character>();
        return null;
    }
}
