// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class SummonManager : Component
{
    /// <summary>
    /// Null until onCreate has run, despite its non-nullable type.
    /// </summary>
    public static SummonManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public enum SummonType
    {
        /// <summary>
        /// Being 0, it is also the enum's default.
        /// </summary>
        SUMMON_1 = 0,
    }
    public void clearSummon() { }
}
