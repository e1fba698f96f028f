namespace Emberlund.Game;

/// <summary>One beam of a tower. It keeps its own cadence, whichever monster it is on.</summary>
internal sealed class LaserBeam(LineRenderer line, float period)
{
    private const string headPath = "Root/BodySet/P_Body/HeadSet/P_Head";

    private readonly SceneObject endVfx = GeneralManager.instance.tower1LaserEndVFXTemplate.clone();
    private SceneObject? head;
    private float attackTimer;

    public Character? target { get; private set; }

    public bool isOn
    {
        get => endVfx.isActive;
        private set => line.enabled = line.sceneObject.isActive = endVfx.isActive = value;
    }

    public void setWidths(float start, float end) => (line.startWidth, line.endWidth) = (start, end);

    public void lockOn(Character? monster)
    {
        target = monster;
        head = monster?.sceneObject.tryChild(headPath) ?? monster?.sceneObject;
    }

    public void switchOff()
    {
        lockOn(null);
        isOn = false;
    }

    /// <summary>One frame on the held target.</summary>
    public void burn(Vector2 from, float damage)
    {
        if (target == null || head == null) return;
        isOn = true;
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
