// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class EliteMonsterCastle8 : EliteMonsterCastle
{
}
