// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class FireWall : Spell
{
}
