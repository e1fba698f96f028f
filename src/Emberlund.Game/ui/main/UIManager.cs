namespace Emberlund.Game;

/// <summary>The main screen, and the dialogs that every other screen uses. It owns no game data.</summary>
public sealed partial class UIManager : AbstractUIManager
{
    public SceneObject? doNotTouchPanelForGroupRaiderEquipment;
    public SceneObject? doNotTouchPanelForGroupItemInfo;

    public static UIManager instance { get; private set; } = null!;

    private static bool isInFight => StageManager.instance.isOnFightStage;

    public SceneObject getCanvas() => canvas;

    /// <summary>Shows nothing of the main screen, for as long as the saved game is not loaded.</summary>
    public void offBeforeGeneralMangerInit()
    {
        hide(groupStart);
        showPartyRows(false);
        showGroupMenuButtons(false);
        hide(groupMoney, groupStageInfo, groupRankInfo, groupPlayButton, groupPauseButton, group2xPlayButton);
        hide(SettingUIManager.instance.groupToggleAutoSpell, groupUpgrade);
        hide(NewUserGiftUIManager.instance.groupNewUserGift, NewUserGiftUIManager.instance.buttonNewUserGift);
        hide(SettingUIManager.instance.buttonSetting, MapUIManager.instance.buttonCloseForMap);
        hide(CharacteristicUIManager.instance.buttonCloseForCharacteristic, QuestUIManager.instance.groupQuest);
        DamageMeterUIManager.instance.hideGroupDamageMeter();
    }

    /// <summary>Sets up the main screen as it is between fights, and then the other screens.</summary>
    public void initUI()
    {
        // First, so that the player hears of trouble with the saved game even when setting up the rest of the screen fails.
        startRoutine(announceStoreNotices());
        groupYesNoPopup.at(0, 0);
        initGroupStartFight();
        initGroupNextWaveStart();
        initPlayPauseButton();
        initAndShowGroupRaidersPopup(false, false);
        initGroupRaiderEquipment();
        initGroupItemInfo();
        initAndShowGroupRaidersSelectPopup(false);
        initGroupEtcButtons();
        initGroupUpgrade();

        showGroupMenuButtons(true);
        show(groupUpgrade, groupMoney, groupRankInfo, groupStageInfo, groupStart);
        hide(groupBottomAlarmPopup, castTargetPositionCircle, groupIRaiderLevelUpInfo, groupAnotherLogin, groupNextWave);
        showPartyRows(true);
        groupIRaiderLevelUpInfo.at(0, 0);
        groupAnotherLogin.at(0, 0);
        bindTap(groupAnotherLogin.child("ButtonExit"), Device.quit);

        initOtherScreens();
    }

    protected override void onCreate()
    {
        instance = this;
        findUI();
    }

    protected override void onTick() => drawCoolTimeBarInGroupRaiderButtons();

    private static void initOtherScreens()
    {
        ShopUIManager.instance.initUI();
        EliteMonsterUIManager.instance.initUI();
        PropUIManager.instance.initProp();
        RankingUIManager.instance.initUI();
        BagUIManager.instance.initUI();
        TowerUIManager.instance.initUI();
        SettingUIManager.instance.initUI();
        PowerSavingUIManager.instance.initUI();
        NewUserGiftUIManager.instance.initUI();
        DamageMeterUIManager.instance.initUI();
    }

    private static void show(params ReadOnlySpan<SceneObject> objects) => setShown(true, objects);

    private static void hide(params ReadOnlySpan<SceneObject> objects) => setShown(false, objects);

    private static void setShown(bool isShown, params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var target in objects) target.isActive = isShown;
    }
}
