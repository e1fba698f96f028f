// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class GameServicesBinder
{
    public static GameServicesBinder inst => Runtime.current.single<GameServicesBinder>();
    public static GameServicesBinder instance => inst;
    public sealed record LocalUser(string id, string userName);
    public bool isGuest;
    public string userId = "";
    public string userName = "";
    public bool isChangeUser;
    public bool isDeveloper => default;
    public void Login(Action<bool, LocalUser?>? onComplete) { }
    public void DeleteCloud(string slotName, Action<bool>? onComplete) { }
}
