// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class RainOfFire : Spell
{
}
