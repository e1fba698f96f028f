// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class EliteMonsterCastleUIManager : AbstractUIManager
{
    public static EliteMonsterCastleUIManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public enum EliteMonsterCastleType
    {
        EliteMonsterCastle1 = 0,
        EliteMonsterCastle2 = 1,
        EliteMonsterCastle3 = 2,
        EliteMonsterCastle4 = 3,
        EliteMonsterCastle5 = 4,
        EliteMonsterCastle6 = 5,
        EliteMonsterCastle7 = 6,
        EliteMonsterCastle8 = 7,
        EliteMonsterCastle9 = 8,
    }
}
