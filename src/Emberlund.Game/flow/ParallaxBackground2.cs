// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class ParallaxBackground2 : ParallaxBackground
{
}
