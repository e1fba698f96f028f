/*
 * Runs the settings window and the window of update notes, and passes each switch on to whatever
 * keeps its value. onCreate finds the scene objects, which everything else relies on; init reads
 * the stored consent; initUI writes the captions, binds the buttons, including those of the debug
 * panel, and closes both windows. showGroupSetting draws the switches from the current values each
 * time it opens. AudioManager holds the music and effect settings, while consent and auto spell
 * are held here and saved through LocalDataManager.
 */
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

/// <summary>The settings window and the update notes.</summary>
public sealed partial class SettingUIManager : AbstractUIManager
{
    /// <summary>
    /// Both windows lay out their rows under this same path, so a change to it has to suit both.
    /// </summary>
    private const string rowsPath = "ScrollView/Viewport/Contents";
    private const string versionPrefix = "1.0.";

    /// <summary>
    /// Captions and values together, because drawVersions shows or hides them as one.
    /// </summary>
    private static readonly string[] versionLabels =
        ["TextCurrentVersion", "TextLatestVersion", "TextCurrentVersionValue", "TextLatestVersionValue"];

    public SceneObject buttonSetting = null!;
    public SceneObject groupToggleAutoSpell = null!;

    /// <summary>The player's consent to the ranking and the check logs.</summary>
    public bool isAvailableSaveDataToServer;

    /// <summary>Raiders cast on their own. Its switch is never shown, so it stays off.</summary>
    public bool isAutoSpell;

    private SceneObject groupSetting = null!;
    private SceneObject groupUpdates = null!;
    private SceneObject? doNotTouchPanelForGroupSetting;
    private SceneObject? doNotTouchPanelForGroupUpdates;

    public static SettingUIManager instance { get; private set; } = null!;

    /// <summary>
    /// Looked up at each use, so the guest and developer checks see the player as they are at that
    /// moment.
    /// </summary>
    private static GameServicesBinder player => GameServicesBinder.inst;

    private SceneObject musicRow => row("ToggleBackGroundSound");
    private SceneObject effectRow => row("ToggleEffectSound");
    private SceneObject consentRow => row("ToggleAvailableDataSave");
    private SceneObject backupRow => row("SaveCloud");

    public void init() => isAvailableSaveDataToServer = LocalDataManager.instance.getIsAvailableSaveDataToServer();

    public void initUI()
    {
        // Hides the button for a player still on stage 1. The stage is read only when initUI runs,
        // so this line does not bring the button back when stage 2 is reached.
        buttonSetting.isActive = StageManager.instance.currentStage != 1;
        groupToggleAutoSpell.isActive = false;
        writeCaptions();
        bindButtons();
        bindDebugPanel();
        // On the first call no window has been opened and both blocker fields are still null,
        // which closeWithBlocker has to accept.
        hideGroupSetting();
        hideGroupUpdates();
    }

    public void showGroupSetting()
    {
        openOverBlocker(groupSetting.at(0, 0), ref doNotTouchPanelForGroupSetting);
        drawSwitch(musicRow, AudioManager.instance.playBGM);
        drawSwitch(effectRow, AudioManager.instance.playEffectSound);
        drawSwitch(consentRow, isAvailableSaveDataToServer);
        // A guest is not offered the consent switch, and the backup row needs a developer account
        // as well as a signed-in player.
        consentRow.isActive = !player.isGuest;
        backupRow.isActive = !player.isGuest && player.isDeveloper;
        // Must follow the lines that show or hide rows, so that the window is fitted to the rows
        // this player sees.
        SettingsScreen.fitToRows(groupSetting, groupSetting.child(rowsPath));
        setText(groupSetting, "TextUserId", player.isGuest ? "Guest" : "UserName : " + player.userName);
        drawVersions();
    }

    public void hideGroupSetting() => closeWithBlocker(groupSetting, ref doNotTouchPanelForGroupSetting);

    public void showGroupUpdates()
    {
        openOverBlocker(groupUpdates.at(0, 0), ref doNotTouchPanelForGroupUpdates);
        setText(groupUpdates, rowsPath + "/ContentUpdate/TextContent", 업데이트내용문구);
    }

    public void hideGroupUpdates() => closeWithBlocker(groupUpdates, ref doNotTouchPanelForGroupUpdates);

    protected override void onCreate()
    {
        instance = this;
        groupSetting = Scene.find("GroupSettings");
        groupUpdates = Scene.find("GroupUpdates");
        buttonSetting = Scene.find("ButtonSetting");
        groupToggleAutoSpell = Scene.find("GroupToggleAutoSpell");
    }

    private SceneObject row(string name) => groupSetting.child(rowsPath).child(name);

    private void writeCaptions()
    {
        setText(buttonSetting, "Text", 설_정);
        setText(groupSetting, "Title/Text", 설_정);
        setText(effectRow, "Text", 효과음);
        setText(consentRow, "Text", 랭킹_및_기타_데이터_수집_허용);
        setText(consentRow, "TextExplanation", 랭킹_및_기타_데이터_수집_허용_설명);
        setText(backupRow, "Text", 클라우드_저장);
        setText(backupRow, "ButtonLoad/Text", 불러오기);
        setText(backupRow, "ButtonSave/Text", 저장);
        setText(groupToggleAutoSpell, "Text", 자동시전);
    }

    private void bindButtons()
    {
        bindClick(buttonSetting, showGroupSetting);
        bindClick(groupSetting.child("ButtonClose"), hideGroupSetting);
        bindClick(groupSetting.child("ButtonUpdates"), showGroupUpdates);
        bindClick(groupUpdates.child("ButtonClose"), hideGroupUpdates);
        // Only opens the question; the save is left to the popup. The lambda looks UIManager up at
        // the click.
        bindClick(backupRow.child("ButtonSave"), () => UIManager.instance.showGroupYesNoPopup(UIManager.YesOrNoPopupType.CLOUD_SAVE));
        // A method group, unlike the lambda above, takes its target object now. UIManager.instance
        // here and AudioManager.instance below must therefore be set before initUI runs.
        bindClick(backupRow.child("ButtonLoad"), UIManager.instance.showGroupCloudLoad);
        bindSwitch(musicRow, AudioManager.instance.setPlayBgm);
        bindSwitch(effectRow, AudioManager.instance.setPlayEffectSound);
        bindSwitch(consentRow, setConsent);
        bindSwitch(groupToggleAutoSpell, setAutoSpell);
    }

    /// <summary>
    /// The choice is stored before anything is sent, so it holds however the server call turns out.
    /// Giving consent drops a deletion that is still pending; withdrawing it starts one.
    /// </summary>
    private void setConsent(bool isGiven)
    {
        isAvailableSaveDataToServer = isGiven;
        LocalDataManager.instance.setIsAvailableSaveDataToServer(isGiven);
        if (isGiven)
        {
            APIAgent.inst.dropPendingDeletion();
            return;
        }
        startRoutine(APIAgent.inst.deleteUserData());
        // Blanks the rank at once, without waiting for the deletion routine to finish.
        setText(UIManager.instance.groupRankInfo, "TextRank", "");
    }

    private void setAutoSpell(bool isOn)
    {
        isAutoSpell = isOn;
        LocalDataManager.instance.setIsAutoSpell(isOn);
    }

    private void drawVersions()
    {
        var remote = RemoteServicesBinder.inst;
        // A latest version of 0 hides all four labels, though their texts are still written below.
        // With any other number, such as 57, the value reads 1.0.57.
        foreach (var label in versionLabels) groupSetting.child(label).isActive = remote.latestVersion != 0;
        setText(groupSetting, "TextCurrentVersionValue", versionPrefix + remote.currentBuildVersion);
        setText(groupSetting, "TextLatestVersionValue", versionPrefix + remote.latestVersion);
    }
}
