// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class FireVortex : Spell
{
}
