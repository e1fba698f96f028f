/*
 * Lays out the fixed controls of the main screen as a flat list of named objects, whose order
 * decides what covers what. The tap layer comes first, so the buttons lie over it while taps that
 * miss them can pass to the world. Some tiles share a place: the 3 x tile starts hidden because it
 * lies exactly on the 1 x tile. Helpers for the counters, menu and banners place their groups by
 * shared tile sizes and margins, so a change to one of those moves several groups.
 */
using static Emberlund.Game.Kit;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The main screen. What a fight needs keeps to the top, so that the ground stays in view.</summary>
public static class MainScreen
{
    private const float topMargin = 24;
    private const float counterHeight = 100;
    /// <summary>
    /// The two plates follow the grid of the menu tiles below them: three tiles wide, one gap, then
    /// two tiles wide. Both rows start at screenMargin, so the ruby plate begins exactly above menu
    /// place 3.
    /// </summary>
    private const float goldWidth = 3 * tileWidth + 2 * tileGap;
    private const float rubyWidth = 2 * tileWidth + tileGap;

    /// <summary>Back to front; every window goes in front of these.</summary>
    public static IEnumerable<SceneObject> build() =>
    [
        group("TouchPanel").filling().blocking().adjusting<UiRect>(rect => rect.passesTapsToWorld = true),
        .. TowerWindow.buildButtons(),
        counters(),
        menu(),
        stageInfo(),
        rankInfo(),
        startButton(),
        nextWaveButton(),
        tile("GroupPlayButton", "speed-normal", "1 x", Skin.buttonBlue, "Image3").inToolRow(ToolPlace.SettingsOrSpeed),
        tile("GroupPauseButton", "pause", say("Pause", "일시 정지"), Skin.buttonBlue).inToolRow(ToolPlace.GiftOrPause),
        tile("Group2xPlayButton", "speed-fastest", "3 x", Skin.buttonGold).inToolRow(ToolPlace.SettingsOrSpeed).hidden(),
        RaidUpgradePanel.build(),
        .. PartyBar.build(),
        .. Dialogs.build(),
    ];

    /// <summary>
    /// The group is as wide as both plates and one gap, so anchoring the plates to its opposite
    /// ends yields that gap without any offset.
    /// </summary>
    private static SceneObject counters() =>
        group("GroupMoney").at(Anchor.topLeft, screenMargin, -topMargin).sized(goldWidth + tileGap + rubyWidth, counterHeight).with(
            counter("Coins", "gold", goldWidth).at(Anchor.left),
            counter("Gems", "ruby", rubyWidth).at(Anchor.right));

    /// <summary>
    /// The icon covers 20 to 92 from the left and the number starts at 104. Right alignment lets a
    /// longer number grow towards the icon.
    /// </summary>
    private static SceneObject counter(string name, string artName, float width) =>
        image(name, Skin.plate).sized(width, counterHeight).with(
            icon("Icon", artName, 72).at(Anchor.left, 20),
            text("Text", "0", 52).filling(104, 14, 30, 14).aligned(Anchor.right));

    /// <summary>
    /// The first three tiles go into the tool row; the six menu tiles form a row of their own, with
    /// places counted from 0.
    /// </summary>
    private static SceneObject menu() =>
        group("GroupEtcButtons").at(Anchor.topLeft).with(
            group("GroupButton").filling().with(
                tile("ButtonQuest", "quest").inToolRow(ToolPlace.Quest),
                tile("ButtonDamageMeter", "meter").inToolRow(ToolPlace.DamageMeter),
                tile("ButtonPowerSaving", "power-saving").inToolRow(ToolPlace.PowerSaving),
                menuTile("ButtonRaiderManage", "raiders", 0),
                menuTile("ButtonBag", "bag", 1),
                menuTile("ButtonShop", "shop", 2),
                menuTile("ButtonMap", "map", 3),
                menuTile("ButtonCharacteristic", "traits", 4),
                menuTile("ButtonRanking", "ranking", 5)));

    /// <summary>
    /// One tile height and one gap below the tool row. Places must be unique, since place alone
    /// decides the horizontal position.
    /// </summary>
    private static SceneObject menuTile(string name, string artName, int place) =>
        tile(name, artName, skin: Skin.buttonBlue)
            .at(Anchor.topLeft, screenMargin + place * (tileWidth + tileGap), -(toolRowTop + tileHeight + tileGap));

    /// <summary>
    /// Wrapping is off, so a new line comes from a break in the text itself. Lines after the first
    /// are scaled to 0.44, about 42 beside the first line's 96.
    /// </summary>
    private static SceneObject stageInfo() =>
        image("GroupStageInfo", art("wave-banner")).at(Anchor.top).sized(500, 216).with(
            heading("TextStage", "", 96).filling(52, 26, 52, 36)
                .adjusting<Label>(label => (label.laterLinesScale, label.wraps) = (0.44f, false)));

    /// <summary>
    /// Shares the top margin and height of the counters, which keeps the rank on their line.
    /// </summary>
    private static SceneObject rankInfo() =>
        group("GroupRankInfo").at(Anchor.topLeft, 1074, -topMargin).sized(270, counterHeight)
            .with(heading("TextRank", "", 56).filling(0, 14, 0, 14));

    /// <summary>
    /// The stage banner is 216 high from the top edge, so 236 leaves 20 between the two.
    /// </summary>
    private static SceneObject startButton() =>
        group("GroupStart").at(Anchor.top, 0, -236).sized(540, 184).with(
            button("StartBtn", Skin.buttonGreen).filling().with(
                icon("Icon", "battle", 140).at(Anchor.left, 36, 6),
                text("Text", "", 84).onFace(left: 170)));

    // Away from the start button, so that a double tap on that one does not call a second wave.
    private static SceneObject nextWaveButton() =>
        group("GroupNextWave").at(Anchor.topLeft, 1880, -topMargin).sized(480, 140).hidden().with(
            button("StartNextWaveBtn", Skin.buttonGold).filling().with(
                icon("Icon", "next-wave", 104).at(Anchor.left, 22, 6),
                text("Text", say("Next wave", "다음 웨이브"), 56).onFace(left: 130),
                text("Text2").alongBottom(52, -54)));
}
