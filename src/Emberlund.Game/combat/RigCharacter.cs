// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class RigCharacter : Character
{
}
