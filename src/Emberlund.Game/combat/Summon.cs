// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class Summon : RigCharacter
{
}
