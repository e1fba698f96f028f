// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class Meteor : Spell
{
}
