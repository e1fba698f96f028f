// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class BurningMagicCircle : Spell
{
}
