namespace Emberlund.Game;

// The windows that hold the screen until they are answered.
public sealed partial class UIManager
{
    private SceneObject groupCheckUpdatePopup = null!;
    private SceneObject? doNotTouchPanelForGroupCloudSaveComplete;
    private SceneObject? doNotTouchPanelForGroupCloudLoad;

    /// <summary>A touch blocker in front of everything; the caller destroys it when its window closes.</summary>
    public SceneObject createAndLastSiblingDoNotTouchPanel() => doNotTouchPanelTemplate.clone(canvas);

    public void showGroupCheckUpdate(string text) => showExitNotice(text, () =>
    {
        openStorePage();
        Device.quit();
    });

    public void showGroupCheckForRestart(string text) => showExitNotice(text, Device.quit);

    /// <summary>Tells the player that the account is in use elsewhere. Nothing calls it yet.</summary>
    public void showGroupAnotherLogin() => showForGood(groupAnotherLogin);

    public void showGroupCloudSaveComplete(string backupKey)
    {
        openOverBlocker(groupCloudSaveComplete.at(0, 0), ref doNotTouchPanelForGroupCloudSaveComplete);
        setText(groupCloudSaveComplete, "Text", "저장 되었습니다.\n백업 키 : " + backupKey);
        bindTap(
            groupCloudSaveComplete.child("ButtonOk"),
            () => closeWithBlocker(groupCloudSaveComplete, ref doNotTouchPanelForGroupCloudSaveComplete));
    }

    public void showGroupCloudLoad()
    {
        openOverBlocker(groupCloudLoad.at(0, 0), ref doNotTouchPanelForGroupCloudLoad);
        var backupKey = groupCloudLoad.get<InputField>("InputField");
        backupKey.text = "";
        bindTap(groupCloudLoad.child("ButtonClose"), close);
        bindTap(groupCloudLoad.child("ButtonLoad"), () =>
        {
            CloudSaveManager.instance.loadCloudAllData(backupKey.text);
            close();
        });

        void close() => closeWithBlocker(groupCloudLoad, ref doNotTouchPanelForGroupCloudLoad);
    }

    public static void openStorePage() => Device.openUrl("market://details?id=" + BuildSettings.applicationId);

    private void initGroupCheckUpdate() => groupCheckUpdatePopup = Scene.find("GroupCheckUpdatePopup").at(0, 0).hidden();

    private void showExitNotice(string text, Action exit)
    {
        showForGood(groupCheckUpdatePopup);
        setText(groupCheckUpdatePopup, "Text", text);
        bindTap(groupCheckUpdatePopup.child("ButtonExit"), exit);
    }

    // Its only way out ends the application, so nobody keeps the blocker.
    private void showForGood(SceneObject notice)
    {
        createAndLastSiblingDoNotTouchPanel();
        showInFront(notice);
    }
}
