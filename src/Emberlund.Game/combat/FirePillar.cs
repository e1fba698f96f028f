// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class FirePillar : Spell
{
}
