// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class Scarecrow : Character
{
}
