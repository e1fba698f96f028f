// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class EliteMonsterCastle1 : EliteMonsterCastle
{
}
