namespace Emberlund.Game;

/// <summary>One beam of a tower. It keeps its own cadence, whichever monster it is on.</summary>
internal sealed class LaserBeam(LineRenderer line, float period)
{
    private const string headPath = "Root/BodySet/P_Body/HeadSet/P_Head";

    private SceneObject? head;

    public LineRenderer lineRenderer => line;
    public SceneObject endVfx { get; } = GeneralManager.instance.tower1LaserEndVFXTemplate.clone();
    public float attackTimer { get; private set; }
    public Character? target { get; private set; }

    /// <summary>Switching the beam off lets go of its target.</summary>
    public bool isOn
    {
        get => endVfx.isActive;
        set
        {
            line.enabled = line.sceneObject.isActive = endVfx.isActive = value;
            if (!value) lockOn(null);
        }
    }

    public void setWidths(float start, float end) => (line.startWidth, line.endWidth) = (start, end);

    public void lockOn(Character? monster)
    {
        target = monster;
        head = monster?.sceneObject.tryChild(headPath) ?? monster?.sceneObject;
    }

    /// <summary>One frame on the held target, if any.</summary>
    public void burn(Vector2 from, float damage)
    {
        if (target == null || head == null) return;
        line.start = from;
        line.end = endVfx.position = head.position;
        if (attackTimer >= 0)
        {
            attackTimer -= GameTime.delta;
            return;
        }
        attackTimer = period;
        target.damaged(damage, null);
    }
}
