using static System.FormattableString;
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

/// <summary>One cave of the world map, and the name button that follows it on screen.</summary>
public sealed class MonsterCave : Component
{
    /// <summary>A cave is shown as this much stronger than its waves, for the boss that comes with them.</summary>
    public const int shownLevelBonus = 20;

    private const float buttonDrop = 55;
    private const float buttonHeight = 80;

    private static readonly Color clearedColor = Color.bytes(156, 255, 177);

    /// <summary>Made when the cave is first seen: most players never look at most of the 1,142.</summary>
    public SceneObject? nameButton;
    public bool isClear;
    public int caveNo;

    private SpriteRenderer? renderer;

    public long level => caveNo switch
    {
        <= 809 => 17 * caveNo - 7,
        <= 939 => 157 * caveNo - 113_407,
        <= 1051 => 257 * caveNo - 207_564,
        _ => 487 * caveNo - 449_781,
    };

    public void init(int no)
    {
        (isClear, caveNo) = (false, no);
        renderer = sceneObject.tryGet<SpriteRenderer>();
        MonsterCaveUIManager.instance.monsterCaveDic.TryAdd(no, sceneObject);
    }

    /// <summary>Marks the cave cleared and adds its gold to the income. The caller saves.</summary>
    public void clear()
    {
        var caves = MonsterCaveUIManager.instance;
        isClear = caves.mapCaveDataDic[caveNo].isClear = true;
        renderer?.sprite = caves.caveClear;
        MapUIManager.instance.receiveGold += caves.getReceiveGoldBy(caveNo);
        if (nameButton != null) captionAsCleared(nameButton);
    }

    public bool shouldUpdateButtonPosition() => renderer?.bounds?.overlaps(Camera.main.view) ?? false;

    public void moveButton()
    {
        nameButton ??= createNameButton();
        MapUIManager.placeNameButton(nameButton, sceneObject.position, buttonDrop);
    }

    protected override void onLateTick()
    {
        if (CameraManager.instance.isOnMap && shouldUpdateButtonPosition()) moveButton();
        else nameButton?.isActive = false;
    }

    protected override void onTap() => nameButton?.get<Button>().tapped?.Invoke();

    private static void captionAsCleared(SceneObject button)
    {
        var label = button.get<Label>("Text");
        (label.text, label.color) = (textOf(완료), clearedColor);
    }

    private SceneObject createNameButton()
    {
        var button = MapUIManager.instance.createNameButton(
            Invariant($"ButtonCave{caveNo}"), Invariant($"Lv {level + shownLevelBonus}"),
            () => MonsterCaveUIManager.instance.showGroupCaveMonsterPopup(caveNo, level));
        button.rect.size = new Vector2(180 + 10 * Invariant($"{level}").Length, buttonHeight);
        if (isClear) captionAsCleared(button);
        return button;
    }
}
