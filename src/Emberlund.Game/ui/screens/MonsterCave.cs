// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class MonsterCave : Component
{
    public void clear() { }
}
