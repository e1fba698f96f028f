/*
 * Puts an elite's castle on the world map and opens its popup when the castle or its name button
 * is tapped. The first frame stores the castle's position in the elite's data, creates the button
 * and registers the castle with EliteMonsterCastleUIManager. From then on the late tick keeps the
 * button under the castle while the map is open. The popup and the elite list later move the
 * camera by the stored position, so they depend on that first frame having run.
 */
using static Emberlund.Game.LanguageManager.LanguageEnum;
using static Emberlund.Game.MonsterData.MonsterType;
using Castle = Emberlund.Game.EliteMonsterCastleUIManager.EliteMonsterCastleType;

namespace Emberlund.Game;

/// <summary>An elite's castle on the world map, and the name button that follows it on screen.</summary>
public abstract class EliteMonsterCastle(Castle castleType, LanguageManager.LanguageEnum castleName, MonsterData.MonsterType elite)
    : Component
{
    private const float buttonDrop = 80;

    public SceneObject nameButton = null!;

    /// <summary>
    /// Needs the elite's entry in eliteMonsterDataDic to exist already, because the castle's
    /// position is written into it.
    /// </summary>
    public void initNameButton(string name, MonsterData.MonsterType monsterType)
    {
        MonsterManager.instance.eliteMonsterDataDic[monsterType].eliteMonsterButtonPosition = sceneObject.position;
        nameButton = MapUIManager.instance.createNameButton($"Button{castleType}", name, () =>
        {
            // The popup moves the camera onto this castle, and that is where the fight comes back to.
            EliteMonsterCastleUIManager.instance.showGroupEliteMonsterPopup(monsterType);
            CameraManager.instance.lastMapCameraPosition = Camera.main.position;
        });
        nameButton.child("Text").tinted(Theme.gold);
    }

    /// <summary>
    /// placeNameButton also decides whether the button shows: it stays hidden under a covering
    /// piece of the interface.
    /// </summary>
    public void moveButton() => MapUIManager.placeNameButton(nameButton, sceneObject.position, buttonDrop);

    /// <summary>
    /// Starts with a line break, so the level stands on a second line below the castle's name in
    /// one caption.
    /// </summary>
    public string getMonsterLevelString(MonsterData.MonsterType monsterType) =>
        "\nLv : " + GeneralHelper.instance.changeStringWithComma(MonsterManager.instance.getEliteMonsterLevelBy(monsterType));

    protected override void onFirstFrame()
    {
        initNameButton(textOf(castleName) + getMonsterLevelString(elite), elite);
        EliteMonsterCastleUIManager.instance.eliteMonsterCastleDic[castleType] = sceneObject;
    }

    /// <summary>
    /// Off the map nothing needs hiding here, since MapUIManager.closeMap has already switched the
    /// name buttons off.
    /// </summary>
    protected override void onLateTick()
    {
        if (CameraManager.instance.isOnMap) moveButton();
    }

    /// <summary>
    /// Runs the button's own handler, so a tap on the castle and one on its name do the same.
    /// </summary>
    protected override void onTap() => nameButton.get<Button>().tapped?.Invoke();
}

public sealed class EliteMonsterCastle1() : EliteMonsterCastle(Castle.EliteMonsterCastle1, 타락한_언데드의_성, D_Monster1);
public sealed class EliteMonsterCastle2() : EliteMonsterCastle(Castle.EliteMonsterCastle2, 언데드_왕의_성, D_Monster2);
public sealed class EliteMonsterCastle3() : EliteMonsterCastle(Castle.EliteMonsterCastle3, 지배당한_소드_마스터의_성, D_Monster3);
public sealed class EliteMonsterCastle4() : EliteMonsterCastle(Castle.EliteMonsterCastle4, 오크_장군의_성, D_Monster4);
public sealed class EliteMonsterCastle5() : EliteMonsterCastle(Castle.EliteMonsterCastle5, 괴상한_주술사의_성, D_Monster5);
public sealed class EliteMonsterCastle6() : EliteMonsterCastle(Castle.EliteMonsterCastle6, 좀비가된_성기사의_성, D_Monster6);
public sealed class EliteMonsterCastle7() : EliteMonsterCastle(Castle.EliteMonsterCastle7, 악마에게_지배된_오크의_성, D_Monster7);
public sealed class EliteMonsterCastle8() : EliteMonsterCastle(Castle.EliteMonsterCastle8, 어둠에게_지배된_오크의_성, D_Monster8);
public sealed class EliteMonsterCastle9() : EliteMonsterCastle(Castle.EliteMonsterCastle9, 좀비_대마왕의_성, D_Monster9);
