using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

/// <summary>The overlay of the world map, and the gold that the cleared caves pay every minute wherever the player is.</summary>
public sealed class MapUIManager : AbstractUIManager
{
    public const string nameButtonPath = "Sprite/Map/mapPanelTemplate";

    private const long noMinute = long.MinValue;

    public SceneObject buttonCloseForMap = null!;
    public Template mapPanelTemplate = null!;

    /// <summary>The gold a minute of all cleared caves. It is not saved, but summed again at every start.</summary>
    public long receiveGold;

    private SceneObject groupGoldBarInMap = null!;
    private SceneObject groupMapNames = null!;
    private SceneObject buttonEliteMonster = null!;
    private Slider minuteBar = null!;

    /// <summary>
    /// The latest clock minute seen, in Unix minutes, so that the same minute of another hour is a new one. It lives in
    /// memory only: a launch pays nothing, so a stored minute would guard against nothing that this one does not.
    /// </summary>
    private long recentReceiveMin = noMinute;

    /// <summary>The banner that plays over the map, if any; the name buttons stay away while it does.</summary>
    private SceneObject? bannerOverMap;

    /// <summary>What the interface shows over the map, where no name button may lie.</summary>
    private SceneObject[] overMap = [];

    public static MapUIManager instance { get; private set; } = null!;

    public void initUI()
    {
        bindClick(buttonCloseForMap, closeMap);
        bindClick(buttonEliteMonster, EliteMonsterUIManager.instance.showGroupEliteMonster);
        buttonCloseForMap.moveToFront();
    }

    public void openMap()
    {
        buttonCloseForMap.isActive = buttonEliteMonster.isActive = true;
        groupMapNames.isActive = !isBannerUp;
        showInFront(groupGoldBarInMap);
        setText(groupGoldBarInMap, "Text", $"{textOf(분당_보상_골드)} : {withCommas(receiveGold)}");
        setSliderValue();
        foreach (var cave in MonsterCaveUIManager.instance.monsterCaves) cave.isActive = true;
    }

    public void closeMap()
    {
        groupGoldBarInMap.isActive = buttonEliteMonster.isActive = groupMapNames.isActive = false;

        var camera = CameraManager.instance;
        (camera.isOnMap, camera.isOnForest) = (false, true);
        camera.moveCameraPosition(false, camera.cameraStartPosition);
        camera.resetMinxMaxCamera();

        foreach (var nameButton in groupMapNames.children) nameButton.isActive = false;
        foreach (var cave in MonsterCaveUIManager.instance.monsterCaves) cave.isActive = false;
        UIManager.instance.moveCameraToForest();
    }

    /// <summary>
    /// Lets a banner that plays over the map be seen whole: the name buttons are interface, and would lie on top of it.
    /// </summary>
    public void clearNamesWhile(SceneObject banner) => startRoutine(hideNamesWhile(banner));

    private bool isBannerUp => bannerOverMap?.exists() == true;

    public void setSliderValue() => minuteBar.value = Device.localNow.Second / 60f;

    /// <summary>
    /// Puts a site's name button that far below the site. A name that would lie under a piece of the interface shown over the
    /// map (the counters, the gold bar and its coin, the buttons, an offer card) waits unseen until the map is moved or the piece
    /// goes, rather than show cut by it; anywhere else, the top band included, it shows.
    /// </summary>
    public static void placeNameButton(SceneObject nameButton, Vector2 site, float drop)
    {
        var point = Camera.main.toScreen(site) - new Vector2(0, drop);
        nameButton.position = point;
        nameButton.isActive = CameraManager.instance.isOnMap && !instance.isCovered(Rect.around(point, nameButton.rect.size));
    }

    /// <summary>A hidden name button for a cave or a castle. All of them lie behind the rest of the interface.</summary>
    public SceneObject createNameButton(string name, string caption, Action tapped)
    {
        var button = mapPanelTemplate.clone(groupMapNames).hidden();
        button.name = name;
        setText(button, "Text", caption);
        bindClick(button, tapped);
        return button;
    }

    protected override void onCreate()
    {
        instance = this;
        findUI();
    }

    protected override void onFirstFrame() => startRoutine(ExecuteEvery1Seconds());

    private bool isCovered(Rect bounds)
    {
        foreach (var piece in overMap)
            if (piece.isShown && piece.rect.screenBounds.overlaps(bounds)) return true;
        return false;
    }

    private IEnumerator<Wait> hideNamesWhile(SceneObject banner)
    {
        // A later banner takes over, so that an earlier one going does not bring the names back over it.
        bannerOverMap = banner;
        groupMapNames.isActive = false;
        yield return Wait.until(() => !banner.exists());
        if (isBannerUp) yield break;
        groupMapNames.isActive = CameraManager.instance.isOnMap;
    }

    private void findUI()
    {
        buttonCloseForMap = Scene.find("ButtonCloseForMap");
        buttonEliteMonster = Scene.find("ButtonEliteMonster");
        groupMapNames = Scene.find("GroupMapNames");
        groupGoldBarInMap = Scene.find("GroupGoldBarInMap").hidden();
        minuteBar = groupGoldBarInMap.get<Slider>();
        mapPanelTemplate = Catalogue.template(nameButtonPath);
        overMap =
        [
            Scene.find("GroupMoney"), groupGoldBarInMap, groupGoldBarInMap.child("Icon"), buttonCloseForMap, buttonEliteMonster,
            Scene.find("GroupBottomAdPopup"), Scene.find("GroupBottomReviewPopup"),
        ];
    }

    private IEnumerator<Wait> ExecuteEvery1Seconds()
    {
        while (true)
        {
            // The ticks drift, and stop in a pause, so a minute is paid when it is first seen and not only at its second 0.
            // Only a minute later than any seen pays: otherwise setting the clock back and forth would pay at will.
            var minute = Device.unixSeconds / TimeSpan.SecondsPerMinute;
            if (minute > recentReceiveMin)
            {
                if (recentReceiveMin != noMinute) payIncome();
                recentReceiveMin = minute;
            }
            if (CameraManager.instance.isOnMap) setSliderValue();
            yield return Wait.seconds(1);
        }
    }

    private void payIncome()
    {
        if (receiveGold <= 0) return;
        // The minutes pay whether anybody plays or not, so an idle device's income is no progress that the cloud has not seen.
        CloudSaveManager.instance.byTheClock(() =>
        {
            CommonDataManager.instance.addMoney(receiveGold);
            CommonDataManager.instance.updateCommonData();
        });
        if (CameraManager.instance.isOnMap) AudioManager.instance.playCoinClickSound();
    }
}
