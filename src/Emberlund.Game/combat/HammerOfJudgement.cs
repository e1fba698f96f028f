// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class HammerOfJudgement : Spell
{
}
