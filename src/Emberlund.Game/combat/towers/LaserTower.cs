namespace Emberlund.Game;

/// <summary>A tower that burns the monsters around it with one strong beam, or with two beams at two monsters.</summary>
public sealed partial class LaserTower : Component
{
    private const float oneLineFactor = 2.2f;
    private const float buttonDrop = 15;

    private static readonly Vector2 attackBoxSize = new(10, 4);

    /// <summary>The tower is built and takes part in fights.</summary>
    public bool activateTower;

    public long level;
    public bool isOneLineMode;
    public int index;
    public SceneObject towerButton = null!;

    private bool fight;
    private Animator animator = null!;
    private SceneObject firePosition = null!;
    private SceneObject startVfx = null!;

    public void init(bool isOneLine, long level, int index)
    {
        fight = activateTower = false;
        firePosition = sceneObject.child("FirePosition");
        startVfx = sceneObject.child("StartVFX");
        animator = sceneObject.get<Animator>();
        beam1 = new LaserBeam(sceneObject.get<LineRenderer>("Line1"), period: 1);
        beam2 = new LaserBeam(sceneObject.get<LineRenderer>("Line2"), period: 2);
        setIsOneLine(isOneLine);
        (this.index, this.level) = (index, level);
        if (level > 0) activate();
        laser1Off();
        laser2Off();
    }

    public void setIsOneLine(bool isOneLine)
    {
        isOneLineMode = isOneLine;
        beam1.setWidths(isOneLine ? 0.045f : 0.03f, isOneLine ? 0.02f : 0.01f);
        beam2.setWidths(0.03f, 0.01f);
    }

    public void activate()
    {
        activateTower = true;
        animator.setTrigger("activate");
    }

    public void levelUp()
    {
        if (level == 0) activate();
        level++;
    }

    /// <summary>The damage of one hit of one beam.</summary>
    public float getDamage() => level == 0 ? 0 : (250f * level + 200f * (level - 1)) * (isOneLineMode ? oneLineFactor : 1);

    public void moveButton()
    {
        towerButton.isActive = !CameraManager.instance.isOnMap && !StageManager.instance.isMapCaveStage && !Fight.isOn;
        towerButton.position = Camera.main.toScreen(sceneObject.position) - new Vector2(0, buttonDrop);
    }

    // The picture is a bigger mark than the number plate under it, and opens the same window.
    protected override void onTap() => towerButton.get<Button>().tapped?.Invoke();

    protected override void onTick()
    {
        if (!activateTower || Fight.isPaused) return;
        readyToFight();
        if (!Fight.isOn)
        {
            laser1Off();
            laser2Off();
            return;
        }
        findTarget1(UnitTag.monster);
        attack1();
        if (isOneLineMode) return;
        findTarget2(UnitTag.monster);
        attack2();
    }

    private void readyToFight()
    {
        if (fight == Fight.isOn) return;
        fight = Fight.isOn;
        animator.setTrigger(fight ? "fight" : "activate");
    }
}
