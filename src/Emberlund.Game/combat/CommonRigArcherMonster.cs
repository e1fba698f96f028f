// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class CommonRigArcherMonster : RigCharacter
{
    /// <summary>
    /// Unlike the rig melee monster's init, this takes a fight position.
    /// </summary>
    public void initArcher(MonsterData.MonsterType type, long level, float fightPositionX) { }
}
