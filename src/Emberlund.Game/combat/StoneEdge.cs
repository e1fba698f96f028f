// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class StoneEdge : Spell
{
}
