using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

/// <summary>Creates every other manager, loads the saved game in order, and answers the application's life cycle.</summary>
public sealed partial class GeneralManager : Component
{
    public const int frameRate = 60;

    private const int floorCount = 7;
    private const float greetingSeconds = 6;
    private const float victoryTextSeconds = 2.8f;

    public Template moneyIconTemplate = null!;
    public Template dropItemTemplate = null!;
    public Template tower1LaserEndVFXTemplate = null!;

    /// <summary>The lanes, from the back to the front.</summary>
    public readonly List<SceneObject> floors = [];

    /// <summary>The player has fired a spell in this run, and needs no hint about it.</summary>
    public bool isUseFirstSpell;

    public long appStartSecond;

    /// <summary>True from the first frame on, even while <see cref="init"/> still waits for a cloud restore.</summary>
    public bool isInitComplete;

    private Template textVictoryTemplate = null!;
    private bool isInitStarted;

    public static GeneralManager instance { get; private set; } = null!;

    /// <summary>Every record has been loaded; until then the managers hold empty ones.</summary>
    public bool isGameLoaded { get; private set; }

    /// <summary>
    /// Loads the saved game and shows it. It runs once, at once or when the cloud restore has ended, and whatever fails in it the
    /// loading goes on to the end, so that the player is never left before a screen with no way on.
    /// </summary>
    public void init()
    {
        if (isInitStarted) return;
        isInitStarted = true;
        var isWhole = allSucceed(
            ItemManager.instance.initItemData,
            CommonDataManager.instance.initAllData,
            AdManager.instance.init,
            UIManager.instance.initUI,
            NewUserGiftUIManager.instance.init,
            AudioManager.instance.init,
            SettingUIManager.instance.init,
            AudioManager.instance.playDefaultBackGround,
            RaiderManager.instance.initRaiders,
            RaiderManager.instance.resetRaider,
            UIManager.instance.initGroupRaiderButtonsAfterResetRaider,
            ShopUIManager.instance.init,
            () => CameraManager.instance.moveCameraPosition(false, CameraManager.instance.cameraStartPosition),
            CameraManager.instance.resetMinxMaxCamera,
            MapUIManager.instance.initUI,
            CharacteristicUIManager.instance.initUI,
            QuestUIManager.instance.initUI,
            CharacteristicNodeManager.instance.init,
            QuestUIManager.instance.init);
        // A run that holds only part of the saved game must not save that part over the whole, in the store or in the cloud.
        if (isWhole)
        {
            CloudSaveManager.instance.noteGameLoaded();
            isGameLoaded = true;
        }
        else
        {
            CloudSaveManager.instance.isLoading = true;
            // Or the player would play on, unaware that none of it is kept.
            Device.preferences.notify(StoreNotice.SavingStopped);
        }
        Device.keepsScreenAwake = true;

        allSucceed(() =>
        {
            foreach (var deletion in APIAgent.inst.resendPendingDeletions()) startRoutine(deletion);
            var stage = StageManager.instance.currentStage;
            if (!GameServicesBinder.inst.isGuest && RemoteServicesBinder.inst.isOnRankServer)
                startRoutine(APIAgent.inst.getRank(stage));
            if (stage == 1) RaiderManager.instance.guide?.showSpeechBubbleWithTime(textOf(전투개시해주세요), greetingSeconds);
        });
        startRoutine(hideLoadingText());
    }

    /// <summary>
    /// Runs a step of the start-up that ends in <see cref="init"/>. Should it fail, the fault is logged and the game loads on the
    /// device's own records, which nothing has been written over yet. Under tests and scripts the logged fault still fails the run.
    /// </summary>
    public void loadingGoesOnAfter(Action step)
    {
        if (!allSucceed(step)) init();
    }

    public SceneObject showVictoryText()
    {
        var banner = textVictoryTemplate.clone(new Vector2(Camera.main.position.X + 1, 0));
        banner.get<VictoryLoseText>().destroyByInvoke(victoryTextSeconds);
        return banner;
    }

    protected override void onCreate()
    {
        instance = this;
        appStartSecond = Device.unixSeconds;
        textVictoryTemplate = Catalogue.template("Sprite/Text/TextVictoryTemplate");
        moneyIconTemplate = Catalogue.template("Sprite/Icon/MoneyIconTemplate");
        dropItemTemplate = Catalogue.template("Sprite/Etc/DropItemTemplate/DropItemTemplate");
        tower1LaserEndVFXTemplate = Catalogue.template("Sprite/Player/Tower/Shader/Tower1LaserEndVFXTemplate");
        for (var number = 1; number <= floorCount; number++) floors.Add(Scene.find($"Floor{number}"));
        addManagers();
        addCastles();
    }

    protected override void onFirstFrame()
    {
        if (!Device.isPhone) GameServicesBinder.inst.isGuest = true;
        loadingGoesOnAfter(() =>
        {
            UIManager.instance.offBeforeGeneralMangerInit();
            if (Device.isPhone && !GameServicesBinder.inst.isGuest) initWithCloudSave();
            else init();
        });
        isInitComplete = true;
        Device.frameRate = frameRate;
    }

    protected override void onBackground() => UIManager.instance.pause();

    // A new player's id is stored by the restore, and only when it succeeds: until then this device's records are someone
    // else's, and must not reach that player's cloud save. The player who played here last may have played on another device
    // since, so the slot is looked at in either case before anything is loaded: on an iPhone too, whose saves would otherwise go
    // over a version it never saw, and be refused for good.
    private void initWithCloudSave()
    {
        var (account, cloud) = (GameServicesBinder.inst, CloudSaveManager.instance);
        if (Device.platform == DevicePlatform.Android) cloud.startExecuteEvery();
        account.isChangeUser = account.userId != LocalDataManager.instance.getUserId();
        if (!Device.isOnline) init();
        else if (account.isChangeUser) cloud.loadCloudDefaultAllDataByChangeUser();
        else cloud.loadCloudDefaultAllDataFromOtherDevice();
    }

    private static bool allSucceed(params Action[] steps)
    {
        var isWhole = true;
        foreach (var step in steps)
        {
            try
            {
                step();
            }
            catch (Exception exception)
            {
                Log.fault(exception, "The start-up went on after a fault: ");
                isWhole = false;
            }
        }
        return isWhole;
    }

    private static IEnumerator<Wait> hideLoadingText()
    {
        yield return Wait.nextFrame;
        Scene.find("LoadingPanel").isActive = false;
    }
}
