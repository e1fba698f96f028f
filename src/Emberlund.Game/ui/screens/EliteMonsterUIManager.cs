// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class EliteMonsterUIManager : AbstractUIManager
{
    public static EliteMonsterUIManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public SceneObject groupEliteMonsterHpBar = null!;
    public void initUI() { }
    public void showGroupEliteMonster() { }
    public void showAndGroupItemInfoForDropItem(ItemData itemData) { }
}
