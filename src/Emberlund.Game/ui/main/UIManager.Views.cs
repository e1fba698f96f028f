/*
 * Switches what the main screen shows as the camera moves between the forest, the map and the
 * trait view. Going to the map or the traits first runs leaveForest, then opens that screen, and
 * last calls updateUIByCameraMove, which derives the layout from the camera flags and from whether
 * a fight is on. moveCameraToForest is the way back and shows the forest layout without reading
 * those flags.
 */
namespace Emberlund.Game;

// The layouts of the places that the camera can show. The camera sets its flags first and then calls these.
public sealed partial class UIManager
{
    private const float aimCircleY = -4.5f;

    public void moveCameraToForest()
    {
        show(groupStart, groupStageInfo, groupRankInfo, groupUpgrade, groupMoney);
        showPartyRows(true);
        hide(MapUIManager.instance.buttonCloseForMap, CharacteristicUIManager.instance.buttonCloseForCharacteristic);
        showGiftAndSettingsButtons();
        showForestAndTowers();
        showGroupMenuButtons(true);
        moveTowerButton();
    }

    /// <summary>Brings back what a cave fight hides.</summary>
    public void showForestAndTowers()
    {
        PropUIManager.instance.onOffProp(true);
        foreach (var tower in TowerUIManager.instance.laserTowers)
        {
            show(tower.sceneObject);
            // Showing a tower is not enough: one whose activateTower is set is also activated
            // again.
            if (tower.activateTower) tower.activate();
        }
    }

    public void moveCameraToMap()
    {
        leaveForest();
        MapUIManager.instance.openMap();
        updateUIByCameraMove();
    }

    public void moveCameraToCharacteristic()
    {
        leaveForest();
        // leaveForest has only moved the money to the front, and the map keeps it in view, so the
        // trait view hides it itself.
        hide(groupMoney);
        CharacteristicUIManager.instance.openCharacteristic();
        updateUIByCameraMove();
    }

    public void updateUIByCameraMove()
    {
        var camera = CameraManager.instance;
        showGroupMenuButtons(!camera.isOnCharacteristic && !camera.isOnMap);
        setShown(camera.isOnForest, groupRankInfo, groupStageInfo);
        showPartyRows(camera.isOnForest);
        // Needs the forest and no fight, while the party rows above stay through a fight.
        setShown(camera.isOnForest && !isInFight, groupUpgrade);
        moveTowerButton();
    }

    /// <summary>Keeps the tower buttons under their towers, outside fights.</summary>
    public void moveTowerButton()
    {
        if (isInFight) return;
        foreach (var tower in TowerUIManager.instance.laserTowers) tower.moveButton();
    }

    public void showCastTargetPositionCircle()
    {
        show(castTargetPositionCircle);
        // Only X follows the camera; the height stays at aimCircleY.
        castTargetPositionCircle.position = new Vector2(Camera.main.position.X, aimCircleY);
    }

    public void hideCastTargetPositionCircle() => hide(castTargetPositionCircle);

    private void leaveForest()
    {
        closeRaiderWindows();
        showGroupMenuButtons(false);
        groupMoney.moveToFront();
        hide(groupStart, groupStageInfo, groupRankInfo, groupUpgrade, tutorialArrow);
        hide(NewUserGiftUIManager.instance.buttonNewUserGift, SettingUIManager.instance.buttonSetting);
        DamageMeterUIManager.instance.hideGroupDamageMeter();
    }
}
