// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class CommonRigMeleeMonster : RigCharacter
{
    /// <summary>
    /// The caller supplies the size and the added damage and hp.
    /// </summary>
    public void init(MonsterData.MonsterType type, long level, float characterSize, float addDamage, float addHp) { }
}
