// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class EliteMonsterCastle4 : EliteMonsterCastle
{
}
