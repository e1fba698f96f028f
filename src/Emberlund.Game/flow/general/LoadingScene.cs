/*
 * Takes the player from launch to the game proper. The first frame prepares the notices and starts
 * the fetch of the remote configuration; the ticks then wait for it on a phone, while other
 * devices go straight to loadMainScene. A phone goes on to either the update notice or the
 * sign-in, and the sign-in ends in loadMainScene whether it succeeds or not. Two flags stop the
 * ticks once a way has been chosen.
 */
namespace Emberlund.Game;

/// <summary>
/// The first thing that runs: it checks the network and the build, signs the player in and then starts the game proper.
/// </summary>
public sealed class LoadingScene : Component
{
    private const int buildNumber = 113;
    private const float configurationWaitSeconds = 3;

    private SceneObject groupCheckNetworkPopup = null!;
    private SceneObject groupCheckUpdatePopup = null!;
    /// <summary>
    /// Set when the wait is over, also when the update notice is shown instead of a sign-in; either
    /// way onTick must not decide again.
    /// </summary>
    private bool isStartLogin;
    private bool isStartLoadMainScene;

    /// <summary>How long the remote configuration has been waited for.</summary>
    private float isWaitSecond;

    public static LoadingScene instance { get; private set; } = null!;

    protected override void onFirstFrame()
    {
        instance = this;
        // Both notices are looked up and hidden before the network check, because showNotice needs
        // the fields filled.
        initGroupLogin();
        initGroupCheckUpdate();
        if (!Device.isOnline)
        {
            showAndUpdateGroupLogin();
            return;
        }

        RemoteServicesBinder.inst.currentBuildVersion = buildNumber;
        var panel = Scene.find("LoadingPanel");
        panel.get<Label>("TextVersion").text = FormattableString.Invariant($"Version : 1.0.{buildNumber}");
        if (Device.isPhone) RemoteServicesBinder.inst.initAndFetch();
        panel.get<Label>("TextAppTitle").text = Kit.say("Emberlund", "엠버룬드");
    }

    protected override void onTick()
    {
        if (isStartLoadMainScene || isStartLogin) return;
        if (Device.isPhone) waitForConfiguration();
        else loadMainScene();
    }

    private void waitForConfiguration()
    {
        var remote = RemoteServicesBinder.inst;
        isWaitSecond += GameTime.delta;
        // The time limit wins over a late answer: with 3.1 seconds waited, the sign-in starts
        // without a version check, even if the services have just become ready. In time, a minimum
        // of 114 stops build 113, while a minimum of 113 lets it pass.
        var isInTime = isWaitSecond <= configurationWaitSeconds;
        if (isInTime && !remote.isServicesInitialized) return;

        isStartLogin = true;
        if (isInTime && remote.currentBuildVersion < remote.minVersion) showGroupCheckUpdate();
        else startRoutine(login());
    }

    private void initGroupLogin() => groupCheckNetworkPopup = Scene.find("GroupCheckNetworkPopup").hidden();

    private void initGroupCheckUpdate() => groupCheckUpdatePopup = Scene.find("GroupCheckUpdatePopup").hidden();

    private void showAndUpdateGroupLogin() => showNotice(groupCheckNetworkPopup, Device.quit);

    /// <summary>
    /// Nothing leads from here to the sign-in; the button opens the store page and quits.
    /// </summary>
    private void showGroupCheckUpdate() => showNotice(groupCheckUpdatePopup, () =>
    {
        UIManager.openStorePage();
        Device.quit();
    });

    private static void showNotice(SceneObject notice, Action exit)
    {
        notice.isActive = true;
        notice.get<Button>("ButtonExit").tapped = exit;
    }

    private IEnumerator<Wait> login()
    {
        var account = GameServicesBinder.inst;
        try
        {
            // The routine does not wait for the answer; the callback itself carries the start-up
            // on, so each outcome in it must reach loadMainScene.
            account.Login((isSignedIn, user) =>
            {
                account.isGuest = !isSignedIn;
                account.isChangeUser = false;
                if (isSignedIn && user != null) (account.userId, account.userName) = (user.id, user.userName);
                loadMainScene();
            });
        }
        catch (Exception exception)
        {
            // A sign-in that fails, however it fails, leaves a guest, who still gets to play.
            Log.fault(exception, "The sign-in failed: ");
            // The fault may come from loadMainScene itself, run inside the callback. The game has
            // then begun with the account as set there, which must not be turned into a guest's.
            if (isStartLoadMainScene) yield break;
            account.isGuest = true;
            loadMainScene();
        }
        yield break;
    }

    private void loadMainScene()
    {
        if (isStartLoadMainScene) return;
        // Set before the component is added, so that a second call, even one made during the
        // adding, cannot create another GeneralManager.
        isStartLoadMainScene = true;
        sceneObject.add<GeneralManager>();
    }
}
