// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class EliteMonsterCastle6 : EliteMonsterCastle
{
}
