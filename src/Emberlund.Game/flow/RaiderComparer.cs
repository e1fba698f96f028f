// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class RaiderComparer : IComparer<Raider>
{
    /// <summary>
    /// Sorting needs a consistent order: swapping x and y must flip the sign.
    /// </summary>
    public int Compare(Raider? x, Raider? y) => default;
}
