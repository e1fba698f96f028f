// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class RankingUIManager : AbstractUIManager
{
    public static RankingUIManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public void initUI() { }
    public void showGroupRanking(List<APIAgent.RankingData> rankingDataList) { }
}
