/*
 * Binds the debug panel's buttons and counts the taps that open it. initUI calls bindDebugPanel,
 * which passes the developer actions through bindForDevelopers, while the opener and the close
 * button are bound directly. Most actions hand their work to another manager, and some report
 * through log, which writes into the panel itself.
 */
namespace Emberlund.Game;

// The developer's panel. Anyone can open and close it; its other buttons work for a developer account only.
public sealed partial class SettingUIManager
{
    private const int tapsToOpenDebug = 8;

    private int countForButtonOpenDebug;

    private static SceneObject debugPanel => UIManager.instance.debugPanel;

    private static void log(string line) => UIManager.instance.logToDebugPanel(line);

    private static void bindForDevelopers(string button, Action action) => bindTap(debugPanel.child(button), () =>
    {
        // Asked at each tap and not when binding, so a change of account takes effect without
        // binding again.
        if (player.isDeveloper) action();
    });

    private static void deleteAutosave() => player.DeleteCloud(CloudSaveManager.autosaveSlot, isDeleted =>
    {
        // Runs in the callback, once the result is known; a failed deletion writes no line.
        if (isDeleted) log("Success delete");
    });

    private static void autosave()
    {
        CloudSaveManager.instance.saveCloudDefaultAllData();
        log("saveCloudDefaultAllData");
    }

    private static void skipStages()
    {
        // The assignment yields the new value, so from stage 40 all three places receive 50 and
        // stay in step.
        var stage = StageManager.instance.currentStage += 10;
        CommonDataManager.instance.setCurrentStage(stage);
        UIManager.instance.updateStageNumber(stage);
    }

    // Bound from the start, because a damaged backup shows the panel without the opener.
    private void bindDebugPanel()
    {
        bindTap(groupSetting.child("Version/ButtonOpenDebug"), countOpenerTap);
        bindTap(debugPanel.child("ButtonClose"), () => debugPanel.isActive = false);
        bindForDevelopers("ButtonDataReset", deleteAutosave);
        bindForDevelopers("Button2", autosave);
        bindForDevelopers("ButtonAddStage", skipStages);
        bindForDevelopers("ButtonAddMoney", () => CommonDataManager.instance.addMoney(1_000_000));
        bindForDevelopers("ButtonAddRuby", () => CommonDataManager.instance.addRuby(1000));
        bindForDevelopers("ButtonSendData", sendSavedGame);
        bindForDevelopers("ButtonClearPanel", () => setText(debugPanel, "Text", ""));
    }

    private void countOpenerTap()
    {
        debugPanel.isActive = false;
        // Taps 1 to 7 return here; the eighth makes the count 8, resets it and shows the panel. A
        // ninth tap hides the panel again and counts as the first of a new series. No time limit
        // applies between taps.
        if (++countForButtonOpenDebug < tapsToOpenDebug) return;
        countForButtonOpenDebug = 0;
        showInFront(debugPanel);
    }

    private void sendSavedGame()
    {
        var savedGame = CloudSaveManager.instance.getAllDataStringWithoutMapCaveData();
        startRoutine(APIAgent.inst.addCheckLog(new APIAgent.CheckLog(APIAgent.CheckType.USER_DATA, savedGame)));
        // Logged as soon as the routine has been started, so it tells nothing about whether the
        // data arrived.
        log("Send Data");
    }
}
