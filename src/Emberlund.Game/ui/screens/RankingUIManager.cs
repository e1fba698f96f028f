/*
 * Fills the ranking window from a list that the caller supplies, cloning one row from a template
 * for each entry. onCreate finds the window and the template and must come before initUI, which
 * hides the window and binds its close button. Each showing discards the old rows and builds new
 * ones, so nothing is carried over from an earlier list.
 */
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

/// <summary>The board of the best players. It shows the rows that it is given, in their order.</summary>
public sealed class RankingUIManager : AbstractUIManager
{
    public const string rowPath = "Sprite/UI/Template/ContentScoreTemplate";

    private static readonly Sprite[] medals = [Kit.art("medal-gold"), Kit.art("medal-silver"), Kit.art("medal-bronze")];

    private SceneObject groupRanking = null!;
    private SceneObject? doNotTouchPanelForGroupRanking;
    private Template contentRankTemplate = null!;

    public static RankingUIManager instance { get; private set; } = null!;

    public void initUI()
    {
        groupRanking.at(0, 0).hidden();
        bindClick(groupRanking.child("ButtonClose"), hideGroupRanking);
    }

    public void showGroupRanking(List<APIAgent.RankingData> rankingDataList)
    {
        openOverBlocker(groupRanking, ref doNotTouchPanelForGroupRanking);
        setText(groupRanking, "Title/Text", Top_랭킹);
        var contents = groupRanking.child("ScrollView/Viewport/Contents");
        // Scrolls back to the top; otherwise the window would open where the player last left the
        // list.
        contents.localPosition = contents.localPosition with { Y = 0 };
        contents.destroyChildren();
        foreach (var entry in rankingDataList) fill(contentRankTemplate.clone(contents), entry);
    }

    public void hideGroupRanking() => closeWithBlocker(groupRanking, ref doNotTouchPanelForGroupRanking);

    protected override void onCreate()
    {
        instance = this;
        findUI();
    }

    private static void fill(SceneObject row, APIAgent.RankingData entry)
    {
        setText(row, "Place/Text", plain(entry.rank));
        setText(row, "Text", entry.userName);
        setText(row, "Score", withCommas(entry.currentWave));
        // Ranks count from 1, so rank 1 takes index 0, the gold medal. Rank 4 asks for index 3,
        // past the end, and gets null, which leaves the row without a medal sprite. The rank
        // decides, not the row's position, so equal ranks get equal medals.
        row.get<Image>("Medal").sprite = medals.ElementAtOrDefault(entry.rank - 1);
    }

    private void findUI()
    {
        groupRanking = Scene.find("GroupRanking");
        contentRankTemplate = Catalogue.template(rowPath);
    }
}
