// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class SunStrike : Spell
{
}
