// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class FireWhole : Spell
{
}
