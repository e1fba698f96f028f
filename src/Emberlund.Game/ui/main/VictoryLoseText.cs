// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class VictoryLoseText : Component
{
    public void destroyByInvoke(float second) { }
}
