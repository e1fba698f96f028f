// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class FireSword : Spell
{
}
