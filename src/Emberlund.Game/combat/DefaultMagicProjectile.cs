// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class DefaultMagicProjectile : Component
{
}
