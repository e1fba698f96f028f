// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class QuestUIManager : AbstractUIManager
{
    public static QuestUIManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public SceneObject groupQuest = null!;
    public QuestDataInfos questDataInfos = new();
    public void initUI() { }
    public void init() { }
    public void showGroupQuest() { }
}
