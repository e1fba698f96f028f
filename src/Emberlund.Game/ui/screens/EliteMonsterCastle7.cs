// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class EliteMonsterCastle7 : EliteMonsterCastle
{
}
