// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class DefaultTargetProjectile : Component
{
}
