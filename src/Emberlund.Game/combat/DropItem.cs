// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class DropItem : Component
{
}
