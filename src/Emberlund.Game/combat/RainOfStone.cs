// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class RainOfStone : Spell
{
}
