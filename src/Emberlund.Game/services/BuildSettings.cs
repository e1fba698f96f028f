// DECLARATIONS ONLY
namespace Emberlund.Game;

public static partial class BuildSettings
{
    /// <summary>
    /// Has no setter, so callers can only read it.
    /// </summary>
    public static string applicationId => "";
}
