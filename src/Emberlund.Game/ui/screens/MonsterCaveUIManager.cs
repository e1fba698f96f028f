// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class MonsterCaveUIManager : AbstractUIManager
{
    public static MonsterCaveUIManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public MapCaveDataInfos mapCaveDataInfos = new();
    public Dictionary<int, SceneObject> monsterCaveDic = [];
    public void initMapCaves() { }
    public void updateMapCaveDataInfos() { }
}
