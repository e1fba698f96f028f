/*
 * Saves all data to a named cloud slot and loads it back on the player's request. Both ways first
 * check that backups can be reached, then cover the screen, and leave the rest to the service's
 * callback, which removes the cover before it shows the outcome.
 */
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

// Backups: slots named by a key that the player is shown and later types.
public sealed partial class CloudSaveManager
{
    public void saveCloudAllData(string backupKey)
    {
        if (!canReachBackups()) return;
        var blocker = blockScreen("저장 중 입니다...");
        services.SaveCloud(backupKey, getAllDataString(), isSaved =>
        {
            blocker.destroy();
            if (isSaved) UIManager.instance.showGroupCloudSaveComplete(backupKey);
            else UIManager.instance.showGroupBottomAlarmPopup("저장에 실패했습니다");
        });
    }

    /// <summary>The game goes on with its live records; the backup takes effect at the next start.</summary>
    public void loadCloudAllData(string backupKey)
    {
        if (!canReachBackups()) return;
        var blocker = blockScreen("불러오는 중 입니다...");
        services.LoadCloud(backupKey, (_, text) =>
        {
            blocker.destroy();
            var screen = UIManager.instance;
            // An empty answer is reported as a wrong key. Text that restoreBackup() turns down
            // opens the debug panel instead of asking for a restart.
            if (string.IsNullOrEmpty(text)) screen.showGroupBottomAlarmPopup("잘못된 백업키입니다.");
            else if (restoreBackup(text)) screen.showGroupCheckForRestart(textOf(앱을_재시작_해야합니다));
            else screen.debugPanel.isActive = true;
        });
    }

    /// <summary>
    /// A guest is refused without a message, while a player who is offline is told to check the
    /// network.
    /// </summary>
    private static bool canReachBackups()
    {
        if (services.isGuest) return false;
        if (!Device.isOnline) UIManager.instance.showGroupBottomAlarmPopup(textOf(네트워크_연결을_확인하세요));
        return Device.isOnline;
    }

    /// <summary>
    /// The caller must destroy the returned panel on success and failure alike, or it stays on the
    /// screen.
    /// </summary>
    private static SceneObject blockScreen(string message)
    {
        var blocker = UIManager.instance.createAndLastSiblingDoNotTouchPanel();
        var label = blocker.child("Text");
        label.isActive = blocker.child("Plate").isActive = true;
        label.get<Label>().text = message;
        return blocker;
    }
}
