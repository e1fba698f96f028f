// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class Spell : Component
{
}
