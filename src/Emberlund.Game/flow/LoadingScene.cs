// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class LoadingScene : Component
{
    /// <summary>
    /// Holds null until onCreate runs, although declared non-nullable.
    /// </summary>
    public static LoadingScene instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
}
