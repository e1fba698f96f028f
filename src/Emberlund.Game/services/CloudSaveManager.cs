// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class CloudSaveManager : Component
{
    public static CloudSaveManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public bool isLoading;
    public void startExecuteEvery() { }
    public void saveCloudDefaultAllData() { }
    public void saveCloudAllData(string backupKey) { }
    public void loadCloudAllData(string backupKey) { }
    public void loadCloudDefaultAllDataByChangeUser() { }
    public string getAllDataStringWithoutMapCaveData() => "";
}
