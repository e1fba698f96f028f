// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class TowerUIManager : AbstractUIManager
{
    public static TowerUIManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public List<SceneObject> towerButtons = [];
    public List<LaserTower> laserTowers = [];
    public LaserTowerDataInfos laserTowerDataInfos = new();
    public void initLaserTower() { }
    public void initUI() { }
    public void reduceLearningSecondByAd() { }
}
