// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class DefaultNonTargetProjectile : Component
{
}
