/*
 * Shows one elite in a popup, starts its fights and steps to its neighbours. A castle's name
 * button calls showGroupEliteMonsterPopup, which moves the camera, fills the card and binds the
 * buttons to that elite. The arrows call the same method again with the neighbour, while the fight
 * buttons close popup and map before they hand over to the stage or the rewarded ad.
 */
using static System.FormattableString;
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

/// <summary>The popup of a castle: its elite, the ways to fight it, and arrows to the next weaker and stronger one.</summary>
public sealed class EliteMonsterCastleUIManager : AbstractEliteUIManager
{
    public enum EliteMonsterCastleType
    {
        EliteMonsterCastle1,
        EliteMonsterCastle2,
        EliteMonsterCastle3,
        EliteMonsterCastle4,
        EliteMonsterCastle5,
        EliteMonsterCastle6,
        EliteMonsterCastle7,
        EliteMonsterCastle8,
        EliteMonsterCastle9,
    }

    public readonly Dictionary<EliteMonsterCastleType, SceneObject> eliteMonsterCastleDic = [];

    /// <summary>
    /// Passed by reference to the open and close helpers, so both work on the same blocker across
    /// calls.
    /// </summary>
    private SceneObject? doNotTouchPanel;
    private SceneObject groupEliteMonsterPopup = null!;

    public static EliteMonsterCastleUIManager instance { get; private set; } = null!;

    /// <summary>
    /// An arrow calls this while the popup is still open, so it must be able to run again without a
    /// close in between. The handlers capture monsterType, which is why they are bound anew for
    /// each elite.
    /// </summary>
    public void showGroupEliteMonsterPopup(MonsterData.MonsterType monsterType)
    {
        var popup = groupEliteMonsterPopup;
        var elite = MonsterManager.instance.eliteMonsterDataDic[monsterType];
        CameraManager.instance.moveCameraPosition(false, elite.eliteMonsterButtonPosition);

        openOverBlocker(popup.at(0, 0), ref doNotTouchPanel);
        setText(popup, "WindowTitle/Text", 정예_몬스터);
        fillEliteCard(popup, elite);
        setText(popup, "Button10/Text", Invariant($"{textOf(반복_전투)} : {StageManager.eliteRepeatCount}"));
        showOfferIcon(popup.child("Button10"));

        // Closes the popup alone and leaves the map open, unlike hideGroupEliteMonster.
        bindClick(popup.child("ButtonClose"), () => closeWithBlocker(popup, ref doNotTouchPanel));
        bindFight("Button", StageManager.instance.startEliteMonsterStage);
        bindFight("Button10", RewardedAdManager.instance.showRewardedForEliteMonster);
        bindArrow("ButtonLeft", elite.getPrevMonsterType());
        bindArrow("ButtonRight", elite.getNextMonsterType());

        void bindFight(string name, Action<MonsterData.MonsterType> fight) => bindClick(popup.child(name), () =>
        {
            // The map is closed first, as closeMap sends the camera back to the forest and clears
            // isOnMap before the fight begins.
            hideGroupEliteMonster();
            fight(monsterType);
        });

        void bindArrow(string name, MonsterData.MonsterType neighbour)
        {
            // A neighbour equal to the elite itself marks the end of the row: if the previous of
            // D_Monster1 is D_Monster1, the left arrow is hidden.
            popup.child(name).isActive = neighbour != monsterType;
            bindClick(popup.child(name), () => showGroupEliteMonsterPopup(neighbour));
        }
    }

    /// <summary>Closes the popup and the map with it.</summary>
    public void hideGroupEliteMonster()
    {
        closeWithBlocker(groupEliteMonsterPopup, ref doNotTouchPanel);
        MapUIManager.instance.closeMap();
    }

    protected override void onCreate()
    {
        instance = this;
        findUI();
    }

    protected override void findUI()
    {
        base.findUI();
        groupEliteMonsterPopup = Scene.find("GroupEliteMonsterPopup");
    }
}
