// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class MonsterPortal : Character
{
}
