// DECLARATIONS ONLY
namespace Emberlund.Game;

public static partial class GameServicesIds
{
}
