// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class EliteMonsterCastle5 : EliteMonsterCastle
{
}
