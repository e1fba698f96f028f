// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class UIManager : AbstractUIManager
{
    public static UIManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public enum YesOrNoPopupType
    {
        PAUSE = 0,
        DECOMPOSITION = 1,
        ADD_RAIDER_BUTTON = 2,
        ITEM_ENFORCE = 3,
        CLOUD_SAVE = 4,
        FINISH_TRAINING = 5,
        RUBY_EXTRACTION = 6,
        CLEAR_BAG = 7,
    }
    public SceneObject canvas = null!;
    public SceneObject groupMenuButtons = null!;
    public SceneObject groupMoney = null!;
    public SceneObject groupStageInfo = null!;
    public SceneObject touchPanel = null!;
    public SceneObject groupRaiderButtons1 = null!;
    public SceneObject groupRaiderButtons2 = null!;
    public SceneObject groupRaiderButtons3 = null!;
    public SceneObject groupRaidersPopup = null!;
    public SceneObject groupRaidersSelectPopup = null!;
    public SceneObject groupRaiderEquipment = null!;
    public SceneObject groupItemInfo = null!;
    public SceneObject castTargetPositionCircle = null!;
    public SceneObject groupIRaiderLevelUpInfo = null!;
    public SceneObject light2d = null!;
    public SceneObject debugPanel = null!;
    public SceneObject groupRankInfo = null!;
    public SceneObject tutorialArrow = null!;
    public Template contentRaidersPopupTemplate = null!;
    public Template contentSpellInfoTabTemplate = null!;
    public Template groupBottomLevelupInfoTemplate = null!;
    public Template contentBufBox = null!;
    public Template castBarTemplate = null!;
    public Template speechBubble = null!;
    public Template hpBarTemplate = null!;
    public Sprite fillPurple = null!;
    public Sprite fillGreen = null!;
    public Sprite goldButton = null!;
    public Sprite greenButton = null!;
    public Sprite inactiveButton = null!;
    public Sprite ruby = null!;
    public Sprite swordDefaultImage = null!;
    public Sprite bowDefaultImage = null!;
    public Sprite wandDefaultImage = null!;
    public bool isPlay2xOnFight;
    public bool isPlay15x;
    public bool isPlay2x;
    public int selectedGroupRaiderButtonsIndex = -1;
    public SceneObject? doNotTouchPanelForGroupRaiderEquipment;
    public SceneObject? doNotTouchPanelForGroupItemInfo;
    public Routine? blinkSelectedGroupRaiderIndexRoutine;
    public void offBeforeGeneralMangerInit() { }
    public void initUI() { }
    public SceneObject getCanvas() => null!;
    public void updateMoney() { }
    public void updateRuby() { }
    public void updateStageNumber(long currentStage) { }
    public void setStartNextWaveText2(string text) { }
    public void startFight(long level) { }
    public void endFight() { }
    public void setPlay15x() { }
    public void setPlay2x() { }
    public void pause() { }
    public void showGroupMenuButtons(bool isShow) { }
    public void moveCameraToForest() { }
    public void moveCameraToMap() { }
    public void moveCameraToCharacteristic() { }
    public void updateUIByCameraMove() { }
    public void moveTowerButton() { }
    public void showCastTargetPositionCircle() { }
    public void hideCastTargetPositionCircle() { }
    public void initGroupRaiderButtonsAfterResetRaider() { }
    public void setSelectedGroupRaiderIndex(int index) { }
    public void onSelectedGroupRaiderIndex(int index) { }
    public SceneObject createAndLastSiblingDoNotTouchPanel() => null!;
    public void showGroupBottomAlarmPopup(string text) { }
    public void showGroupBottomAlarmPopup(string text, float second) { }
    public void showGroupBottomAlarmPopupForAd(long cost) { }
    public void showGroupYesNoPopup(YesOrNoPopupType yesOrNoPopupType) { }
    public void showGroupCheckUpdate(string text) { }
    public void showGroupCheckForRestart(string text) { }
    public void showGroupCloudSaveComplete(string backupKey) { }
    public void showGroupCloudLoad() { }
    public Sprite getAdIcon() => null!;
    public void logToDebugPanel(string log) { }
}
