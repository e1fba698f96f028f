// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class CommonMeleeMonster : Character
{
}
