using static Emberlund.Game.Kit;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The close button of the trait view, the popup of a node, and the bar under a node that is being learned.</summary>
public static class TraitScreen
{
    private const float buttonWidth = 560;
    private const float buttonHeight = 150;

    public static void register() => Catalogue.add(CharacteristicNode.progressBarPath, progressBar);

    public static IEnumerable<SceneObject> build() =>
    [
        // A tap on a node near this button's position is ignored, so its position is its middle.
        closeButton("ButtonCloseForCharacteristic", 140).at(Anchor.topRight, -102, -102).pivoted(Anchor.center).hidden(),
        popup(),
    ];

    private static SceneObject popup() => frame().with(
        slot("SpellIcon", 380, "ImageIcon").at(Anchor.topLeft, 70, -170),
        slot("RaiderIcon", 160, "ImageIcon").at(Anchor.topLeft, 44, -416),
        inset("Well").at(Anchor.topLeft, 480, -170).sized(950, 380),
        text("TextExplanation", "", 50).at(Anchor.topLeft, 524, -190).sized(862, 340).aligned(Anchor.left),
        group("GroupDuration").at(Anchor.bottom, 0, 230).sized(600, 70).row(Theme.gap).with(
            icon("Icon", "hourglass", 70),
            note("Text", "", 44).sized(290, 70)),
        bar("Bar", Skin.fillBlue, 1150, 70).at(Anchor.bottom, 0, 230).timeCaptioned("TextTime", Theme.bodyText),
        learnButton().inFooter(295),
        pictureButton("ButtonAd", Skin.buttonGold, "offer", "", buttonWidth, buttonHeight).inFooter(-295),
        text("TextUnlockComplete", "", 60).tinted(Theme.good).sized(1200, buttonHeight).inFooter(),
        group("GroupLocked").sized(1200, buttonHeight).inFooter().row(Theme.gap).with(
            icon("Icon", "lock", 90),
            note("Text", say("Acquire the trait before this one first", "앞의 특성을 먼저 습득하세요"), 44).sized(820, 80)));

    private static SceneObject frame() =>
        window("GroupCharacteristicPopup", 1500, 900).titled(say("Trait", "특성"), artName: "traits").closable();

    private static SceneObject learnButton() => button("ButtonLevelUp", Skin.buttonGreen).sized(buttonWidth, buttonHeight).with(
        text("Text", "", 44).filling(24, 10, 240, 22),
        shadedStrip("Ruby").at(Anchor.right, -24, 6).sized(210, 90).with(
            icon("Icon", "ruby", 64).at(Anchor.left, 14),
            heading("Text", "", 44).filling(80, 4, 12, 4)));

    /// <summary>The node sizes and places the box; the bar reaches beyond it, to be read from afar and to clear the node's frame.</summary>
    private static SceneObject progressBar()
    {
        var track = bar("Track", Skin.fillYellow, 0, 30).filling(-32, 38, -32, -55);
        return group("TraitProgressBar").with(track).carrying<Slider>(slider => slider.fill = track.get<Slider>().fill);
    }
}
