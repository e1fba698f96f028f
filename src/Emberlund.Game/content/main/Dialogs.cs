/*
 * Builds the popups that lie over the main screen, and registers the touch blocker as a template
 * in the catalogue. `build` returns them as a list of scene objects; most of the windows go
 * through `dialog`, which stacks a picture, a message and further rows, while the two offers share
 * `offerCard`. The toast and the offers start hidden and are anchored by `standingAt`, which
 * subtracts the position the main screen will set, so a change of `UIManager.bottomPopupPosition`
 * does not displace them.
 */
using static Emberlund.Game.Kit;
using static Emberlund.Game.LanguageManager.LanguageEnum;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The touch blocker, the toast, the offers, the confirmation and the notices.</summary>
public static class Dialogs
{
    /// <summary>
    /// With a padding of 60 on each side, 1200 remains for the rows, so the message width of 1160
    /// fits with 40 to spare. Keep that margin when changing either.
    /// </summary>
    private const float dialogWidth = 1320;
    private const float messageWidth = 1160;

    /// <summary>
    /// Registered as a function that builds the panel, not as a finished object. The plate and the
    /// text start hidden, so at first only the shade shows, blocking touches.
    /// </summary>
    public static void register() => Catalogue.add("Sprite/UI/Template/DoNotTouchPanelTemplate", () =>
        solid("DoNotTouchPanel", Theme.shade).filling().blocking().with(
            image("Plate", Skin.toast).sized(messageWidth, 200).hidden(),
            heading("Text", "", 72).sized(messageWidth, 120).hidden()));

    public static IEnumerable<SceneObject> build() =>
    [
        toast(),
        goldOffer(),
        reviewPrompt(),
        confirmation(),
        exitNotice("GroupAnotherLogin", "warning", say("This account is in use on another device", "다른 기기에서 이 계정을 사용 중입니다")),
        dialog("GroupCloudSaveComplete", "cloud-save", "", captionButton("ButtonOk", Skin.buttonGreen, say("OK", "확인"))),
        backupKeyEntry(),
    ];

    /// <summary>A notice whose only button ends the application.</summary>
    public static SceneObject exitNotice(string name, string artName, string message) =>
        dialog(name, artName, message, captionButton("ButtonExit", Skin.buttonBlue, say("OK", "확인")));

    /// <summary>A picture, a "Text" and the parts below it, in a window as high as those that show.</summary>
    private static SceneObject dialog(string name, string artName, string message, params IEnumerable<SceneObject> parts) =>
        window(name, dialogWidth, 0).column(Theme.gap, padding: 60).fitting()
            .with(icon("Icon", artName, 150), text("Text", message, 54).sized(messageWidth, 170))
            .with(parts);

    /// <summary>
    /// One window serves several questions, so it holds rows for all of them. The window is as high
    /// as the rows that show, and hiding the unused ones closes the gaps. In "GroupText" the two
    /// lines of 70 fill 140 of the 150, one at the top and one at the bottom.
    /// </summary>
    private static SceneObject confirmation() =>
        dialog(
            "GroupYesNoPopup", "warning", "",
            note("TextSuccessRate").sized(messageWidth, 48),
            priceTag("GroupTextGold", "gold", "TextGold", 480),
            priceTag("GroupTextRuby", "ruby", "TextRuby", 480),
            group("GroupText").sized(messageWidth, 150).with(
                text("TextDevice", "", 46).alongTop(70),
                text("TextCloud", "", 46).alongBottom(70)),
            note("TextMinWave").sized(messageWidth, 24),
            group("Buttons").sized(messageWidth, Theme.buttonHeight).row(48).with(
                captionButton("ButtonContinue", Skin.buttonGreen),
                pictureButton("ButtonEnforceContinue", Skin.buttonGold, "offer"),
                captionButton("ButtonEnd", Skin.buttonRed)));

    /// <summary>
    /// Has a fixed size and places its parts itself, unlike the windows made by `dialog`, because
    /// the button sits in the footer and the field near the centre.
    /// </summary>
    private static SceneObject backupKeyEntry() =>
        window("GroupCloudLoad", 1100, 620).titled(say("Backup key", "백업 키"), artName: "cloud-load").closable().with(
            note("TextHint", say("Type the five characters of your key", "백업 키 다섯 글자를 입력하세요"), 38).alongTop(60, 170, Theme.margin),
            inputField("InputField", Skin.input, text("Text", "", 72).filling(24, 12, 24, 12)).sized(640, 140).at(0, -20),
            captionButton("ButtonLoad", Skin.buttonGreen, textOf(불러오기)).inFooter());

    // Low and slim, below the fighters' faces; it takes no taps.
    private static SceneObject toast() =>
        image("GroupBottomAlarmPopup", Skin.toast).sized(1340, 120).standingAt(Screen.width / 2, 68)
            .with(text("Text", "", 44).filling(44, 14, 44, 14));

    /// <summary>
    /// On the card of 752, the message's insets of 232 and 112 leave 408, the width of the button,
    /// so both line up. The button ends at 26 + 108 = 134, just below the message's inset of 140.
    /// </summary>
    private static SceneObject goldOffer() =>
        offerCard("GroupBottomAdPopup", "gold-pile", heading("TextGold", "", 56), pictureButton("ButtonAd", Skin.buttonGold, "offer"));

    /// <summary>
    /// The accept button is named "ButtonAd" here as well, so look it up below its own popup and
    /// not by name alone.
    /// </summary>
    private static SceneObject reviewPrompt() =>
        offerCard(
            "GroupBottomReviewPopup", "star", text("Text", say("Enjoying Emberlund?", "엠버룬드가 재미있나요?")),
            captionButton("ButtonAd", Skin.buttonGreen, textOf(응원하기)));

    /// <summary>A card under the party bar.</summary>
    private static SceneObject offerCard(string name, string artName, SceneObject message, SceneObject accept) =>
        panel(name, Skin.toast).sized(752, 236).standingAt(2800, 716).carrying<ClearOfWindows>().with(
            icon("Rays", "rays", 220).at(Anchor.left, 12).tinted(Theme.gold),
            icon("Icon", artName, 150).at(Anchor.left, 46),
            message.filling(232, 22, 112, 140),
            accept.sized(408, 108).at(Anchor.bottomLeft, 232, 26),
            closeButton(size: 80).at(Anchor.topRight, -22, -22));

    /// <summary>Anchors a hidden popup so that the position which the main screen gives it centres it on that point.</summary>
    private static SceneObject standingAt(this SceneObject popup, float x, float y) => popup.hidden().adjusting<UiRect>(rect =>
        rect.anchorMin = rect.anchorMax = (new Vector2(x, y) - UIManager.bottomPopupPosition) / Screen.size);
}
