namespace Emberlund.Game;

/// <summary>Owns the records of the four laser towers and their timed level-ups.</summary>
public sealed partial class TowerUIManager : AbstractUIManager
{
    public const int towerCount = 4;

    private const string storeKey = nameof(LocalDataManager.LocalDataKey.LaserTowerDataInfos);
    private const long levelUpSeconds = 3600;
    private const long secondsCutByOffer = 3000;

    public readonly List<SceneObject> towerButtons = [];
    public readonly Dictionary<int, LaserTowerData> laserTowerDataDic = [];
    public readonly List<LaserTower> laserTowers = [];
    public LaserTowerDataInfos laserTowerDataInfos = new();

    /// <summary>The record of the tower whose window is open.</summary>
    private LaserTowerData? selectedLaserTowerData;

    public static TowerUIManager instance { get; private set; } = null!;

    protected override void onCreate()
    {
        instance = this;
        findUI();
    }

    // A level-up is collected by opening its window: until then the tower fights at its old level.
    protected override void onTick()
    {
        if (selectedLaserTowerData is not { levelUpEndSecond: not 0 } record) return;
        var now = Device.unixSeconds;
        levelUpBar.showRunning(record.levelUpStartSecond, record.levelUpEndSecond, now);
        if (record.levelUpEndSecond >= now) return;
        CloudSaveManager.instance.byTheClock(finishLevelUp, record);
    }

    private void finishLevelUp(LaserTowerData record)
    {
        completeLevelUp(record);
        saveAndRedraw(record);
    }

    /// <summary>Loads the records and sets up the towers and their buttons. A new game has only the first tower built.</summary>
    public void initLaserTower()
    {
        laserTowerDataDic.Clear();
        laserTowerDataInfos = LocalDataManager.instance.getCommonInfos<LaserTowerDataInfos>(storeKey);
        for (var number = 1; number <= towerCount; number++)
        {
            var record = laserTowerDataInfos.list.Find(stored => stored.index == number)
                ?? new LaserTowerData(number, number == 1 ? 1 : 0, false, 0, 0, 0);
            laserTowerDataDic[number] = record;

            var tower = Scene.find($"LaserTower{number}").get<LaserTower>();
            laserTowers.Add(tower);
            tower.init(record.isOneLineMode, record.level, number);
            bindTowerButton(tower, Scene.find($"ButtonTower{number}"));
        }
    }

    /// <summary>Grants the offer's time cut to the open tower, if that is still levelling up.</summary>
    public void reduceLearningSecondByAd()
    {
        if (selectedLaserTowerData is not { levelUpEndSecond: not 0 } record) return;
        record.adCount++;
        if (record.levelUpEndSecond - Device.unixSeconds < secondsCutByOffer) completeLevelUp(record);
        else record.levelUpEndSecond -= secondsCutByOffer;
        saveAndRedraw(record);
    }

    public void updateLaserTowerDataInfos()
    {
        laserTowerDataInfos.list = [.. laserTowerDataDic.Values];
        LocalDataManager.instance.setCommonInfos(laserTowerDataInfos, storeKey);
    }

    public LaserTower? getLaserTowerBy(int index) => laserTowers.FindLast(tower => tower.index == index);

    private LaserTower towerOf(LaserTowerData record) => getLaserTowerBy(record.index)!;

    private void setOneBeam(LaserTowerData record, bool isOneBeam)
    {
        record.isOneLineMode = isOneBeam;
        towerOf(record).setIsOneLine(isOneBeam);
        saveAndRedraw(record);
    }

    /// <summary>Builds a tower at once; any later level takes its time.</summary>
    private void buyLevelUp(LaserTowerData record)
    {
        if (!GeneralManager.instance.useRuby(record.getLevelUpRuby(), true)) return;
        var now = Device.unixSeconds;
        if (record.level == 0) completeLevelUp(record);
        else (record.levelUpStartSecond, record.levelUpEndSecond) = (now, now + levelUpSeconds);
        saveAndRedraw(record);
    }

    private void completeLevelUp(LaserTowerData record)
    {
        record.level++;
        towerOf(record).levelUp();
        (record.levelUpStartSecond, record.levelUpEndSecond, record.adCount) = (0, 0, 0);
    }

    private void saveAndRedraw(LaserTowerData record)
    {
        updateLaserTowerDataInfos();
        drawWindow(record);
    }
}
