// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class RemoteServicesBinder
{
    public static RemoteServicesBinder inst => Runtime.current.single<RemoteServicesBinder>();
    public static RemoteServicesBinder instance => inst;
    public bool isServicesInitialized;
    public int currentBuildVersion;
    public int minVersion;
    public int latestVersion;
    public bool isOnRankServer;
    public string? apiKey;
    public void initAndFetch() { }
}
