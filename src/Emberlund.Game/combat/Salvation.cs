// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class Salvation : Spell
{
}
