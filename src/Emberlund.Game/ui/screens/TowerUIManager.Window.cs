/*
 * Draws the window of one tower and connects its controls to the tower records. A tap on a button
 * bound by bindTowerButton leads to showGroupTowerUpgrade, which selects the record and calls
 * drawWindow. The switch and the level-up button change the record through setOneBeam and
 * buyLevelUp, which save it and draw the window again. The selected record is shared with the tick
 * and the time cut, which do nothing while it is null.
 */
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

// The window of one tower, and the buttons under the towers that open it.
public sealed partial class TowerUIManager
{
    private const float unbuiltOpacity = 0.4f;

    private SceneObject groupTowerUpgrade = null!;
    private SceneObject? doNotTouchPanelForGroupTowerUpgrade;
    private TimerBar levelUpBar = null!;

    public void initUI()
    {
        groupTowerUpgrade.at(0, 0).hidden();
        bindClick(groupTowerUpgrade.child("ButtonClose"), hideGroupTowerUpgrade);
    }

    /// <summary>Opens the tower's window, unless a fight runs.</summary>
    public void showGroupTowerUpgrade(LaserTower laserTower)
    {
        if (StageManager.instance.isOnFightStage) return;
        openOverBlocker(groupTowerUpgrade, ref doNotTouchPanelForGroupTowerUpgrade);
        // The records must be loaded by initLaserTower before this, or the lookup throws.
        selectedLaserTowerData = laserTowerDataDic[laserTower.index];
        drawWindow(selectedLaserTowerData);
    }

    public void hideGroupTowerUpgrade()
    {
        closeWithBlocker(groupTowerUpgrade, ref doNotTouchPanelForGroupTowerUpgrade);
        // Stops the tick from following this tower; the end time stays in the record, so the
        // level-up itself goes on.
        selectedLaserTowerData = null;
    }

    private void findUI()
    {
        groupTowerUpgrade = Scene.find("GroupTowerUpgrade");
        levelUpBar = new TimerBar(groupTowerUpgrade.child("Bar"), "TextTime");
    }

    private void bindTowerButton(LaserTower tower, SceneObject button)
    {
        tower.towerButton = button;
        tower.moveButton();
        towerButtons.Add(button);
        bindTap(button, () =>
        {
            // Checked before the click sound, so that a tap during a fight stays silent.
            if (StageManager.instance.isOnFightStage) return;
            AudioManager.instance.playDefaultClick();
            showGroupTowerUpgrade(tower);
        });
    }

    private void drawWindow(LaserTowerData record)
    {
        var window = groupTowerUpgrade;
        setText(window, "WindowTitle/Text", $"{textOf(레이저_타워)} {withCommas(record.index)}");
        setText(window, "TextLevelValue", withCommas(record.level));
        setText(window, "TextDamage", 공격력);
        // The damage comes from the tower in the scene, not from the record, and loses its
        // fraction: 12.9 is shown as 12.
        setText(window, "TextDamageValue", withCommas((long)towerOf(record).getDamage()));
        setText(window, "TextOneLine", 단일_공격_모드);
        setText(window, "TextExplanation", 타워설명);

        var portraits = window.child("Stand/Portraits");
        portraits.opacity = record.level == 0 ? unbuiltOpacity : 1;
        // Places count from 0 and towers from 1, so tower 3 shows the portrait at place 2.
        foreach (var (place, portrait) in portraits.children.Index()) portrait.isActive = place + 1 == record.index;

        drawSwitch(window, record.isOneLineMode);
        bindSwitch(window, isOneBeam => setOneBeam(record, isOneBeam));
        drawLevelUp(record);
    }

    private void drawLevelUp(LaserTowerData record)
    {
        var (levelUp, timeCut) = (groupTowerUpgrade.child("ButtonTowerLevelUp"), groupTowerUpgrade.child("ButtonAd"));
        // An end second of 0 means that no level-up runs; completeLevelUp sets it back to that.
        var isRunning = record.levelUpEndSecond != 0;
        levelUp.isActive = !isRunning;
        timeCut.isActive = groupTowerUpgrade.child("Bar").isActive = isRunning;
        // Fills the bar at once instead of leaving old values until the next tick: 900 seconds
        // into an hour it stands at a quarter, with 2700 seconds left.
        if (isRunning) levelUpBar.showRunning(record.levelUpStartSecond, record.levelUpEndSecond, Device.unixSeconds);

        setText(levelUp, "Text", record.level == 0 ? 활성화 : 레벨_업);
        setText(levelUp, "Ruby/Text", withCommas(record.getLevelUpRuby()));
        bindTap(levelUp, () => buyLevelUp(record));

        // One time cut for each level-up: taking it raises the count to 1, and completeLevelUp
        // returns it to 0.
        var isOnOffer = record.adCount < 1;
        showOfferIcon(timeCut);
        // The 50 minutes are written out here and must agree with secondsCutByOffer, which is 3000
        // seconds.
        setText(timeCut, "Text", "50분 " + textOf(시간_단축));
        setOfferSkin(timeCut, isOnOffer);
        bindClick(timeCut, isOnOffer ? RewardedAdManager.instance.showRewardedForReduceLaserTowerLearningSecond : null);
    }
}
