// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class LaserTower : Component
{
    public bool activateTower;
    public long level;
    public bool isOneLineMode;
    public int index;
    /// <summary>
    /// Declared as never null but starts out null, so it has to be assigned before moveButton or
    /// other code can use it.
    /// </summary>
    public SceneObject towerButton = null!;
    public void init(bool isOneLine, long level, int index) { }
    public void setIsOneLine(bool isOneLine) { }
    public void activate() { }
    public void moveButton() { }
    public float getDamage() => default;
    public void levelUp() { }
}
