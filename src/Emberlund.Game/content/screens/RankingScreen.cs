/*
 * Builds the ranking window, whose column headings lie in the window itself and so stay put while
 * the list scrolls. Its rows come from scoreRow, which register gives to the Catalogue.
 */
using static Emberlund.Game.Kit;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The ranking board and its rows.</summary>
public static class RankingScreen
{
    private const float headerHeight = 56;

    public static void register() => Catalogue.add(RankingUIManager.rowPath, scoreRow);

    public static SceneObject build() => window("GroupRanking", 1600, 1320).titled(artName: "ranking").closable().with(
        columnHeading("HeadingPlace", say("Rank", "순위"), Anchor.topLeft, 76, 150),
        columnHeading("HeadingName", say("Player", "이름"), Anchor.topLeft, 364, 400).aligned(Anchor.left),
        columnHeading("HeadingScore", say("Wave", "웨이브"), Anchor.topRight, -108, 300).aligned(Anchor.right),
        scrollList().inWindow(header: headerHeight));

    /// <summary>
    /// The headings are placed in the window but the cells in a row, 64 further in: the name is at
    /// 364 here and 300 there, the score at -108 and -44. Move both together to keep a column
    /// straight.
    /// </summary>
    private static SceneObject columnHeading(string name, string caption, Vector2 anchor, float x, float width) =>
        note(name, caption, 36).at(anchor, x, -Theme.titleHeight).sized(width, headerHeight);

    private static SceneObject scoreRow() => listRow("ContentScoreTemplate", 116).with(
        image("Place", Skin.inset).at(Anchor.left, 22).sized(130, 84).captioned(fontSize: Theme.headingText),
        image("Medal").at(Anchor.left, 178).sized(96, 96),
        text("Text", "", 46).filling(300, 12, 380, 12).aligned(Anchor.left),
        heading("Score").at(Anchor.right, -44).sized(320, 84).aligned(Anchor.right));
}
