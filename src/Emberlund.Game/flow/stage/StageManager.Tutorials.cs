using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

public sealed partial class StageManager
{
    private const long lastSpellTutorialStage = 2;
    private const long equipmentTutorialStage = 3;
    private const long upgradeTutorialStage = 4;
    private const long chainTutorialStage = 5;
    private const float spellHintDelay = 3;
    private const float spellHintSeconds = 3;
    private const float adviceSeconds = 6;
    private const float equipmentHintSeconds = 10;

    /// <summary>One of the first stages, on which spells are explained.</summary>
    public bool isTutorialStage => currentStage <= lastSpellTutorialStage;

    private void scheduleTutorialPopup()
    {
        if (isTutorialStage && !GeneralManager.instance.isUseFirstSpell && RaiderManager.instance.guide is { isAttendance: true })
            callAfter(spellHintDelay, showTutorialPopup);
    }

    private void showTutorialPopup()
    {
        if (!isOnFightStage) return;
        // The greeting may still be up, and a bubble that shows refuses the next.
        RaiderManager.instance.guide?.hideSpeechBubble();
        RaiderManager.instance.guide?.showSpeechBubbleWithTime(textOf(우측_상단의_스킬_버튼을_눌러보세요), spellHintSeconds);
        ui.tutorialArrow.isActive = true;
        ui.tutorialArrow.moveToFront();
    }

    private void showTutorialSpeech()
    {
        if (RaiderManager.instance.guide is not { } guide) return;
        guide.hideSpeechBubble();
        if (currentStage == upgradeTutorialStage)
            guide.showSpeechBubbleWithTime(textOf(공격대_추가_체력_및_공격력_업그레이드_시_공격대_전체가_강력해집니다), adviceSeconds);
        else if (currentStage == chainTutorialStage)
            guide.showSpeechBubbleWithTime(textOf(자동전투_가능_문구), adviceSeconds);
    }

    private static void showEquipmentTutorial()
    {
        // The party bar comes to the front with these windows, and would stay over the quest window's close button.
        if (QuestUIManager.instance.groupQuest.isActive) QuestUIManager.instance.hideGroupQuest();
        ui.doNotTouchPanelForGroupRaiderEquipment?.destroy();
        ui.doNotTouchPanelForGroupRaiderEquipment = ui.createAndLastSiblingDoNotTouchPanel();
        ui.setSelectedGroupRaiderIndex(0);
        ui.showAndUpdateGroupRaiderEquipment(RaiderManager.instance.raiderDataDic[RaiderData.RaiderType.TANKER_1], true);
        ui.initAndShowGroupRaidersPopup(true, true);
        ui.showGroupBottomAlarmPopup(textOf(공격대원팝업설명문구), equipmentHintSeconds);
        // The lesson waits under the panel; over it, its blocker would swallow the swipe that wakes the game.
        PowerSavingUIManager.instance.coverScreen();
    }
}
