using static System.FormattableString;
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

/// <summary>Loads and saves the caves of the world map, and shows the popup that starts a cave fight.</summary>
public sealed class MonsterCaveUIManager : AbstractUIManager
{
    public const int caveCount = 1142;
    public const string caveClearPath = "Sprite/Map/caveClear";

    private const string storeKey = nameof(LocalDataManager.LocalDataKey.MapCaveDataInfos);

    public Sprite caveClear = null!;
    public MapCaveDataInfos mapCaveDataInfos = new();
    public readonly Dictionary<int, MapCaveData> mapCaveDataDic = [];
    public readonly Dictionary<int, SceneObject> monsterCaveDic = [];
    public readonly List<SceneObject> monsterCaves = [];

    private SceneObject groupMonsterCave = null!;
    private SceneObject groupCaveMonsterPopup = null!;
    private SceneObject? doNotTouchPanel;

    public static MonsterCaveUIManager instance { get; private set; } = null!;

    /// <summary>Reads the saved caves by number, the first of each counting, and takes the missing ones as not cleared.</summary>
    public void initMapCaves()
    {
        mapCaveDataDic.Clear();
        mapCaveDataInfos = LocalDataManager.instance.getCommonInfos<MapCaveDataInfos>(storeKey);
        var saved = mapCaveDataInfos.list.DistinctBy(cave => cave.caveNo).ToDictionary(cave => cave.caveNo);
        for (var caveNo = 1; caveNo <= caveCount; caveNo++)
        {
            var cave = mapCaveDataDic[caveNo] = saved.GetValueOrDefault(caveNo) ?? new MapCaveData(caveNo, false);
            generateMonsterCave(caveNo, cave.isClear);
        }
        updateMapCaveDataInfos();
    }

    /// <summary>Binds one cave, which stays hidden until the map is opened.</summary>
    public void generateMonsterCave(int caveNo, bool isClear)
    {
        // The scene holds the caves in order, which spares 1,142 searches by name.
        var site = groupMonsterCave.children[caveNo - 1].hidden();
        var cave = site.add<MonsterCave>();
        cave.init(caveNo);
        monsterCaves.Add(site);
        if (isClear) cave.clear();
    }

    public void updateMapCaveDataInfos()
    {
        mapCaveDataInfos.list = [.. mapCaveDataDic.Values];
        LocalDataManager.instance.setCommonInfos(mapCaveDataInfos, storeKey);
    }

    public void showGroupCaveMonsterPopup(int caveNo, long level)
    {
        var popup = groupCaveMonsterPopup;
        var isClear = mapCaveDataDic[caveNo].isClear;
        var gold = getReceiveGoldBy(caveNo);
        var site = monsterCaveDic[caveNo];
        CameraManager.instance.lastMapCameraPosition = site.position;

        openOverBlocker(popup.at(0, 0), ref doNotTouchPanel);
        popup.get<Image>("CaveIcon/Icon").sprite = site.get<SpriteRenderer>().sprite;
        setText(popup, "WindowTitle/Text", 동굴_몬스터);
        setText(popup, "TextLevel", Invariant($"Level : {level + MonsterCave.shownLevelBonus}"));
        setText(popup, "Button/Text", 전투);
        setText(popup, "TextExplanation", isClear
            ? Invariant($"{textOf(완료)}\n{textOf(분당_보상_골드)} : {gold}")
            : LanguageManager.inst.format(동굴몬스터팝업설명, gold));

        bindClick(popup.child("ButtonClose"), () => closeWithBlocker(popup, ref doNotTouchPanel));
        popup.child("ImageCleared").isActive = isClear;
        popup.child("Button").isActive = !isClear;
        bindClick(popup.child("Button"), () =>
        {
            hideGroupCaveMonsterPopup();
            StageManager.instance.startCaveMonsterStage(caveNo, level);
        });
    }

    /// <summary>Closes the popup and the map with it.</summary>
    public void hideGroupCaveMonsterPopup()
    {
        closeWithBlocker(groupCaveMonsterPopup, ref doNotTouchPanel);
        MapUIManager.instance.closeMap();
    }

    /// <summary>The gold that a cleared cave pays each minute.</summary>
    public long getReceiveGoldBy(int caveNo) => 19L * caveNo + 481;

    protected override void onCreate()
    {
        instance = this;
        groupMonsterCave = Scene.find("GroupMonsterCave");
        groupCaveMonsterPopup = Scene.find("GroupCaveMonsterPopup");
        caveClear = Catalogue.sprite(caveClearPath);
    }
}
