/*
 * Builds the hidden full-screen cover with the time, a line on the fight, the gold and ruby
 * tallies and a note between two arrows. Positions count from the middle of the screen, and tally
 * lays an icon and a label over the plate for each currency.
 */
using static Emberlund.Game.Kit;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The dark cover of power saving. Nothing behind it is drawn.</summary>
public static class PowerSavingScreen
{
    private const float tallyWidth = 900;

    public static SceneObject build() =>
        solid("GroupPowerSavingPanel", Color.hex("#07060f")).filling().blocking().carrying<ScreenCover>().hidden()
            .with(
                icon("Moon", "power-saving", 170).at(0, 380),
                text("TextTime", "", 170).sized(1400, 210).at(0, 180),
                note("TextFight", "", 56).sized(1000, 80).at(0, 40),
                image("Tallies", Skin.plate).sized(tallyWidth, 370).at(0, -235),
                heading("TextListTitle").sized(tallyWidth - 80, 70).at(0, -110))
            .with(tally("TextGold", "gold", -220))
            .with(tally("TextRuby", "ruby", -330))
            .with(
                icon("ArrowLeft", "arrow-left", 64).at(-620, -560).tinted(Theme.muted),
                note("Text", "", 48).sized(1120, 80).at(0, -560),
                icon("ArrowRight", "arrow-right", 64).at(620, -560).tinted(Theme.muted));

    /// <summary>
    /// The plate's sides lie at -450 and 450, and both parts keep 60 from them: the icon starts at
    /// -350 - 40 = -390, and the label, 670 wide around 55, ends at 390.
    /// </summary>
    private static IEnumerable<SceneObject> tally(string labelName, string artName, float y) =>
    [
        icon("Icon", artName, 80).at(100 - tallyWidth / 2, y),
        text(labelName, "", 60).sized(tallyWidth - 230, 90).at(55, y).aligned(Anchor.right),
    ];
}
