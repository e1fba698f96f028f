/*
 * Builds a window, hidden at first, with two ruby-priced choices side by side and a captioned bar
 * below. The build method lays both wells through choice, then adds one rubyButton over the left
 * well and three over the right. Titles, explanations, button captions and prices start empty,
 * under the child names given here.
 */
using static Emberlund.Game.Kit;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The offer before a fight: fighting on at the left, repeating at the right, and the countdown below.</summary>
public static class WaveSkipWindow
{
    /// <summary>
    /// Measured from the window's middle. At 696 wide this well spans -886 to -190, and the right
    /// one spans -166 to 886, leaving 24 between them and 44 at either edge of the 1860 wide
    /// window.
    /// </summary>
    private const float continueX = -538;
    private const float replayX = 360;
    private const float replayPitch = 320;

    public static SceneObject build() =>
        window("GroupWaveSkip", 1860, 1000).titled(say("Before the battle", "전투 준비"), artName: "battle").closable()
            .with(choice("TextTitleContinueFight", "ButtonFightContinueExplanation", "next-wave", continueX, 696))
            .with(choice("TextTitleReplay", "ButtonReplayExplanation", "repeat", replayX, 1052))
            .with(
                rubyButton("ButtonFightContinue", Skin.buttonGreen, continueX, 440),
                rubyButton("ButtonReplay1", Skin.buttonBlue, replayX - replayPitch, 300),
                rubyButton("ButtonReplay2", Skin.buttonBlue, replayX, 300),
                rubyButton("ButtonReplay3", Skin.buttonBlue, replayX + replayPitch, 300),
                bar("Bar", Skin.fillBlue, 1640, 72).at(Anchor.bottom, 40, 54).with(
                    text("Text", say("Wait or close for a single battle, free of charge", "기다리거나 닫으면 무료로 한 번 전투합니다")).filling(12)),
                icon("Hourglass", "hourglass", 84).at(Anchor.bottom, -836, 48));

    /// <summary>
    /// Yields siblings, not a nested group, so both choices add a Well and an Icon to the window
    /// itself; only the title and explanation names differ.
    /// </summary>
    private static IEnumerable<SceneObject> choice(string titleName, string explanationName, string artName, float x, float width) =>
    [
        inset("Well").at(Anchor.top, x, -160).sized(width, 690),
        icon("Icon", artName, 140).at(Anchor.top, x, -190),
        heading(titleName, "", Theme.titleText).at(Anchor.top, x, -340).sized(width - 60, 76),
        text(explanationName, "", 38).at(Anchor.top, x, -424).sized(width - 60, 120),
    ];

    /// <summary>
    /// Starting 564 down and 250 high, it ends at 814, above the well's foot at 160 + 690 = 850.
    /// </summary>
    private static SceneObject rubyButton(string name, Sprite skin, float x, float width) =>
        button(name, skin).at(Anchor.top, x, -564).sized(width, 250).with(
            text("Text", "", 52).alongTop(132, 18, 20),
            shadedStrip("PriceStrip").alongBottom(68, 26, 18),
            icon("Icon", "ruby", 54).at(Anchor.bottom, -34, 33),
            heading("TextRuby").at(Anchor.bottom, 34, 28).sized(70, 64));
}
