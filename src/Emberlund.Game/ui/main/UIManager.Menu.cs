/*
 * Binds the buttons of the main menu once and decides again, each time the menu is shown or
 * hidden, which of them appear. That depends on where the camera is, whether a fight is on and
 * whether ranking is available. Menu and buttons are switched separately, so the choice of buttons
 * is right even while the menu is hidden.
 */
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

public sealed partial class UIManager
{
    private static readonly Vector2 menuSizeInFight = new(1300, 460);
    private static readonly Vector2 menuSizeBetweenFights = new(2075, 820);
    private static readonly Vector2 mapHome = new(-9, 2003);

    /// <summary>
    /// Needs a signed-in player, an API key and a ranking server in service; the pattern is also
    /// false when there is no binder at all.
    /// </summary>
    private static bool canRank =>
        !GameServicesBinder.inst.isGuest && RemoteServicesBinder.inst is { apiKey: not null, isOnRankServer: true };

    /// <summary>Shows or hides the menu, and decides which of its buttons suit the place and the fight.</summary>
    public void showGroupMenuButtons(bool isShow)
    {
        var isOnForest = CameraManager.instance.isOnForest;
        groupMenuButtons.isActive = isShow;
        // These three stay during a fight, while the next group needs both the forest and a pause
        // between fights.
        setShown(isOnForest, menuButton("ButtonQuest"), menuButton("ButtonDamageMeter"), menuButton("ButtonPowerSaving"));
        setShown(
            isOnForest && !isInFight,
            menuButton("ButtonShop"), menuButton("ButtonCharacteristic"), menuButton("ButtonMap"), menuButton("ButtonBag"),
            menuButton("ButtonRaiderManage"));
        // Ranking alone ignores the camera's place.
        setShown(!isInFight && canRank, menuButton("ButtonRanking"));
        groupMenuButtons.rect.size = isInFight ? menuSizeInFight : menuSizeBetweenFights;
    }

    private void initGroupEtcButtons()
    {
        bindClick(captioned("ButtonShop", 상_점), () => ShopUIManager.instance.showGroupShop(false));
        bindTap(captioned("ButtonBag", 가_방), tapBag);
        bindClick(captioned("ButtonMap", 지_도), () => CameraManager.instance.moveToMap(mapHome));
        bindClick(captioned("ButtonCharacteristic", 특_성), () => CameraManager.instance.moveToCharacteristic(TraitTree.root));
        // Passing the method itself fixes the manager that exists now, whereas the lambdas look
        // theirs up on each click.
        bindClick(captioned("ButtonQuest", 퀘스트), QuestUIManager.instance.showGroupQuest);
        bindClick(captioned("ButtonRanking", 랭_킹), openRanking);
        bindClick(captioned("ButtonRaiderManage", 공격대_관리), openRaiderList);
        bindClick(captioned("ButtonDamageMeter", 데미지_그래프), DamageMeterUIManager.instance.showGroupDamageMeter);
        bindClick(captioned("ButtonPowerSaving", 절전_모드), () => PowerSavingUIManager.instance.onPowerSaving(true));

        SceneObject captioned(string name, LanguageManager.LanguageEnum caption)
        {
            setText(menuButton(name), "Text", caption);
            return menuButton(name);
        }
    }

    private SceneObject menuButton(string name) => groupMenuButtons.child("GroupButton").child(name);

    private void tapBag()
    {
        // Ignores the tap while an owned item is on show.
        if (popupItem != null) return;
        AudioManager.instance.playDefaultClick();
        BagUIManager.instance.showGroupBag(true, true);
    }

    /// <summary>
    /// Checks again on the click, because the connection or server may have changed since the
    /// button was shown.
    /// </summary>
    private void openRanking()
    {
        if (!Device.isOnline) toast(네트워크_연결을_확인하세요);
        else if (!RemoteServicesBinder.inst.isOnRankServer) toast(랭킹_서버_점검_중_입니다);
        else startRoutine(APIAgent.inst.getRankingData());
    }

    private void openRaiderList()
    {
        initAndShowGroupRaidersPopup(true, true);
        // Selects the first entry once the list is open.
        setSelectedGroupRaiderIndex(0);
    }
}
