using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

// The messages and offers that leave the rest of the screen usable.
public sealed partial class UIManager
{
    private const float toastSeconds = 4;
    private const float storeNoticeSeconds = 10;

    /// <summary>Where the toast and the two offers stand, each from its own anchor.</summary>
    public static readonly Vector2 bottomPopupPosition = new(-150, 80);

    private Routine? groupBottomAlarmPopupRoutine;

    public void showGroupBottomAlarmPopup(string text) => showGroupBottomAlarmPopup(text, toastSeconds);

    /// <summary>Shows a toast for that much game time, in place of any that is showing.</summary>
    public void showGroupBottomAlarmPopup(string text, float second)
    {
        groupBottomAlarmPopupRoutine?.stop();
        showBottomPopup(groupBottomAlarmPopup);
        setText(groupBottomAlarmPopup, "Text", text);
        groupBottomAlarmPopupRoutine = startRoutine(GeneralHelper.instance.hideUI(groupBottomAlarmPopup, second));
    }

    /// <summary>Offers that much gold after a stage. It is dropped, not kept for later, under a toast or in power saving.</summary>
    public void showGroupBottomAlarmPopupForAd(long cost)
    {
        if (groupBottomAlarmPopup.isActive || PowerSavingUIManager.instance.isOnPowerSaving) return;
        AudioManager.instance.playDefaultClick();
        showBottomPopup(groupBottomAdPopup);
        setText(groupBottomAdPopup, "ButtonAd/Text", 받기);
        setText(groupBottomAdPopup, "TextGold", withCommas(cost));
        groupBottomAdPopup.get<Image>("ButtonAd/Image").sprite = getAdIcon();
        bindClick(groupBottomAdPopup.child("ButtonClose"), () => hide(groupBottomAdPopup));
        bindTap(groupBottomAdPopup.child("ButtonAd"), () =>
        {
            hide(groupBottomAdPopup);
            RewardedAdManager.instance.showRewardedForAddMoney(cost, false);
        });
    }

    /// <summary>Asks the player for a review in the store. Nothing calls it yet.</summary>
    public void showGroupBottomReviewPopup()
    {
        showBottomPopup(groupBottomReviewPopup);
        bindClick(groupBottomReviewPopup.child("ButtonClose"), () => hide(groupBottomReviewPopup));
        bindClick(groupBottomReviewPopup.child("ButtonAd"), () =>
        {
            openStorePage();
            hide(groupBottomReviewPopup);
            LocalDataManager.instance.setIsNotWriteReview(false);
        });
    }

    /// <summary>The icon that every offer button carries.</summary>
    public Sprite getAdIcon() => adSkipIcon;

    public void logToDebugPanel(string log)
    {
        debugPanel.get<Label>("Text").text += log + "\n";
        debugPanel.moveToFront();
    }

    private static void showBottomPopup(SceneObject popup)
    {
        popup.rect.anchoredPosition = bottomPopupPosition;
        showInFront(popup);
    }

    /// <summary>Tells the player of trouble with the saved game, one notice at a time.</summary>
    private IEnumerator<Wait> announceStoreNotices()
    {
        while (true)
        {
            yield return Wait.nextFrame;
            if (!groupBottomAlarmPopup.isActive && Device.preferences.takeNotice() is { } notice)
                showGroupBottomAlarmPopup(LanguageManager.inst.getStrBy(notice), storeNoticeSeconds);
        }
    }
}
