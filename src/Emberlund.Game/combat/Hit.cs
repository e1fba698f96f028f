// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class Hit : Component
{
}
