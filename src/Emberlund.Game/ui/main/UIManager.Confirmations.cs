/*
 * Runs the one popup that asks the player to confirm something, and carries out what was
 * confirmed. Every question starts by clearing the popup of what the last one left, then fills in
 * text, picture and buttons, and opens it over a blocker. The actions for items work on popupItem
 * and end in showItemsGone, which brings the other windows up to date. The choice between two
 * saved games uses the same popup, but with a callback for each button.
 */
using System.Globalization;
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

public sealed partial class UIManager
{
    /// <summary>
    /// What some questions show and others don't. A part that a question shows must be listed here,
    /// or it stays visible in the next one. ButtonEnd is left out because both ways of opening the
    /// popup show it.
    /// </summary>
    private static readonly string[] optionalConfirmationParts =
    [
        "TextSuccessRate", "GroupTextGold", "GroupTextRuby", "GroupText", "TextMinWave",
        "Buttons/ButtonContinue", "Buttons/ButtonEnforceContinue", "Buttons/ButtonEnforceContinue/Image",
    ];

    /// <summary>
    /// Handed by reference to the helpers that open and close the popup, so both work on the same
    /// blocker.
    /// </summary>
    private SceneObject? doNotTouchPanelForGroupYesNoPopup;

    public enum YesOrNoPopupType
    {
        PAUSE = 0,
        DECOMPOSITION = 1,
        ADD_RAIDER_BUTTON = 2,
        ITEM_ENFORCE = 3,
        CLOUD_SAVE = 4,
        FINISH_TRAINING = 5,
        RUBY_EXTRACTION = 6,
        CLEAR_BAG = 7,
    }

    /// <summary>Asks the question of that kind. A kind that nothing requests has no question, and can only be cancelled.</summary>
    public void showGroupYesNoPopup(YesOrNoPopupType yesOrNoPopupType)
    {
        clearGroupYesNoPopup();
        // Cancelling is the default for this button; PAUSE sets its caption, skin and action anew
        // to give up the fight.
        bindClick(answer("ButtonEnd", 취소, Skin.buttonBlue), hideGroupYesNoPopup);

        switch (yesOrNoPopupType)
        {
            case YesOrNoPopupType.PAUSE:
                bindClick(ask("PAUSE", "pause", 계속, Skin.buttonGreen), resumeFight);
                bindClick(answer("ButtonEnd", 종료, Skin.buttonRed), giveUpFight);
                break;
            case YesOrNoPopupType.DECOMPOSITION:
                bindClick(ask(textOf(아이템삭제질문), "trash", 삭제, Skin.buttonRed), deletePopupItem);
                break;
            case YesOrNoPopupType.ADD_RAIDER_BUTTON:
                showPartySlotPrices();
                bindTap(ask(textOf(공격대인원증가질문), "raiders", 네, Skin.buttonGreen), buyPartySlot);
                break;
            case YesOrNoPopupType.CLOUD_SAVE:
                bindTap(ask(textOf(클라우드저장질문), "cloud-save", 저장, Skin.buttonGreen), backUpToCloud);
                break;
            case YesOrNoPopupType.RUBY_EXTRACTION:
                bindClick(ask(textOf(루비추출질문), "ruby", 추출, Skin.buttonRed), extractPopupItem);
                break;
            case YesOrNoPopupType.CLEAR_BAG:
                bindClick(ask(textOf(가방정리질문), "bag", 네, Skin.buttonRed), clearWholeBag);
                break;
        }
        openOverBlocker(groupYesNoPopup, ref doNotTouchPanelForGroupYesNoPopup);
    }

    /// <summary>
    /// Asks whether to go on with this device's progress or with the cloud's, each told by its wave and the time it was saved. It has no
    /// way to put the question off: the game loads once it is answered.
    /// </summary>
    public void showGroupCloudChoice(
        CloudSaveManager.SavedProgress device, CloudSaveManager.SavedProgress cloud, Action keepDevice, Action keepCloud)
    {
        clearGroupYesNoPopup();
        var sides = groupYesNoPopup.at(0, 0).child("GroupText");
        show(sides);
        setText(sides, "TextDevice", describe(이_기기, device));
        setText(sides, "TextCloud", describe(클라우드, cloud));
        bindClick(ask(textOf(진행선택질문), "cloud-load", 이_기기, Skin.buttonGreen), () => choose(keepDevice));
        bindClick(answer("ButtonEnd", 클라우드, Skin.buttonBlue), () => choose(keepCloud));
        openOverBlocker(groupYesNoPopup, ref doNotTouchPanelForGroupYesNoPopup);

        // The popup closes before the chosen action is handed over, for loading goes on from
        // there.
        void choose(Action keep)
        {
            hideGroupYesNoPopup();
            GeneralManager.instance.loadingGoesOnAfter(keep);
        }

        static string describe(LanguageManager.LanguageEnum side, CloudSaveManager.SavedProgress progress)
        {
            var line = LanguageManager.inst.format(진행요약문구, textOf(side), withCommas(progress.wave));
            // Without a saved time the line tells only the wave.
            if (progress.savedSecond <= 0) return line;
            // The zone's offset at that moment, not the gap between two readings of a running clock, which is never whole minutes.
            var local = Device.toLocal(DateTimeOffset.FromUnixTimeSeconds(progress.savedSecond));
            // The invariant culture keeps the calendar and digits of the date the same whatever
            // the device's language.
            return line + LanguageManager.inst.format(저장시각문구, local.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture));
        }
    }

    private void clearGroupYesNoPopup()
    {
        foreach (var path in optionalConfirmationParts) hide(groupYesNoPopup.child(path));
        setText(groupYesNoPopup, "Text", "");
    }

    /// <summary>
    /// Fills in the question and its picture, and returns the confirming button so that the caller
    /// can bind its action.
    /// </summary>
    private SceneObject ask(string question, string artName, LanguageManager.LanguageEnum confirmation, Sprite skin)
    {
        setText(groupYesNoPopup, "Text", question);
        groupYesNoPopup.get<Image>("Icon").sprite = Kit.art(artName);
        return answer("ButtonContinue", confirmation, skin);
    }

    /// <summary>
    /// Sets up one button and shows it, which undoes the hiding by clearGroupYesNoPopup. It binds
    /// nothing; each caller binds the button it gets back.
    /// </summary>
    private SceneObject answer(string buttonName, LanguageManager.LanguageEnum caption, Sprite skin)
    {
        var button = groupYesNoPopup.child("Buttons").child(buttonName);
        setText(button, "Text", caption);
        button.get<Image>().sprite = skin;
        show(button);
        return button;
    }

    private void hideGroupYesNoPopup() => closeWithBlocker(groupYesNoPopup, ref doNotTouchPanelForGroupYesNoPopup);

    private void showPartySlotPrices()
    {
        var raiders = RaiderManager.instance;
        // The ruby price is shown only where the next slot also demands a stage; the gold price
        // always is.
        setShown(raiders.minStageForMaxRaiderCountUp() > 0, groupYesNoPopup.child("GroupTextRuby"));
        show(groupYesNoPopup.child("GroupTextGold"), groupYesNoPopup.child("TextMinWave"));
        setText(groupYesNoPopup, "GroupTextRuby/TextRuby", withCommas(raiders.getRubyForAddMaxRaiderCount()));
        setText(groupYesNoPopup, "GroupTextGold/TextGold", withCommas(raiders.getGoldForAddMaxRaiderCount()));
        setText(groupYesNoPopup, "TextMinWave", "");
    }

    /// <summary>
    /// Reads prices and stage anew on the tap, not from what the popup shows.
    /// </summary>
    private void buyPartySlot()
    {
        var (raiders, wallet) = (RaiderManager.instance, CommonDataManager.instance);
        var (goldPrice, rubyPrice) = (raiders.getGoldForAddMaxRaiderCount(), raiders.getRubyForAddMaxRaiderCount());
        var requiredStage = raiders.minStageForMaxRaiderCountUp();

        // Both prices are checked before either is paid.
        var refusal = StageManager.instance.currentStage < requiredStage ? LanguageManager.inst.format(웨이브제한문구, requiredStage)
            : wallet.getCurrentRuby() < rubyPrice ? textOf(루비가_부족합니다)
            : wallet.getCurrentMoney() < goldPrice ? textOf(골드가_부족합니다)
            : null;
        if (refusal != null)
        {
            // The question stays open after a refusal, so the player can still cancel or try
            // again.
            showGroupBottomAlarmPopup(refusal);
            return;
        }
        GeneralManager.instance.useCost(goldPrice);
        GeneralManager.instance.useRuby(rubyPrice, false);
        wallet.setMaxRaiderCount(wallet.getMaxRaiderCount() + 1);
        // Comes after the count is raised, so that the party buttons are rebuilt with the new slot
        // counted.
        initGroupRaiderButtonsAfterResetRaider();
        hideGroupYesNoPopup();
    }

    private void backUpToCloud()
    {
        CloudSaveManager.instance.saveCloudAllData(GeneralHelper.instance.createBackupKey());
        hideGroupYesNoPopup();
    }

    private void deletePopupItem()
    {
        // With no owned item on show nothing is deleted, but the windows are still redrawn and
        // closed.
        if (popupItem != null) ItemManager.instance.decomposition(popupItem);
        showItemsGone(rubies: 0);
    }

    private void extractPopupItem()
    {
        // The item is turned into rubies before showItemsGone runs, because that clears popupItem.
        var rubies = popupItem == null ? 0 : ItemManager.instance.rubyExtraction(popupItem);
        BagManager.instance.updateBagDataInfos();
        showItemsGone(rubies);
    }

    private void clearWholeBag() => showItemsGone(BagManager.instance.clearBag());

    /// <summary>Redraws or closes every window that showed the items, and tells of the rubies that they gave.</summary>
    private void showItemsGone(int rubies)
    {
        redrawOpenRaiderWindows();
        // Sets popupItem to null, so whatever needs the item must be done before this method is
        // called.
        hideGroupItemInfo();
        if (BagUIManager.instance.groupBag.isActive) BagUIManager.instance.showGroupBag(true, true);
        hideGroupYesNoPopup();
        // Stays silent at zero, which is how a plain deletion passes through here without a
        // message.
        if (rubies > 0) showGroupBottomAlarmPopup(FormattableString.Invariant($"루비를 {rubies}개 득했습니다."));
    }
}
