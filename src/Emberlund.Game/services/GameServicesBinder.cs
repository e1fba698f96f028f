namespace Emberlund.Game;

/// <summary>The game's one door to the game services. Every operation reports once, a late one as failed.</summary>
public sealed partial class GameServicesBinder
{
    public bool isGuest;

    /// <summary>Empty for a guest, as is <see cref="userName"/>.</summary>
    public string userId = "";

    public string userName = "";

    /// <summary>Another player was signed in at the last start, or none.</summary>
    public bool isChangeUser;

    public static GameServicesBinder inst => Runtime.current.single<GameServicesBinder>();

    public bool isDeveloper => userName != "" && Device.options.developers.Contains(userName);

    private static GameServices services => GameServices.instance;

    public void Login(Action<bool, LocalUser?>? onComplete) => services.signIn(answer =>
    {
        if (!answer.isSuccess) Log.write("Sign-in failed: " + answer.error);
        onComplete?.Invoke(answer.isSuccess, answer.value is { } account ? new LocalUser(account.id, account.name) : null);
    });

    /// <summary>Nothing calls it yet.</summary>
    public void Logout() => services.signOut();

    public void SaveCloud(string slotName, string data, Action<bool>? onComplete) => services.writeSlot(slotName, data, onComplete);

    /// <summary>Writes unless the slot's text is refused, as one that another device's save put there.</summary>
    /// <param name="accepts">Given the slot's text, off the main thread.</param>
    public void SaveCloudOver(string slotName, string data, Func<string, bool> accepts, Action<CloudWrite> onComplete) =>
        services.writeSlotOver(slotName, data, accepts, answer => onComplete(
            !answer.isSuccess ? CloudWrite.Failed : answer.value ? CloudWrite.Saved : CloudWrite.Refused));

    /// <summary>The version of a slot that holds this text; "" for a slot that holds nothing.</summary>
    public static string versionOf(string slotText) => GameServices.versionOf(slotText);

    /// <summary>A slot that was never written succeeds with the empty text.</summary>
    public void LoadCloud(string slotName, Action<bool, string?>? onComplete) => services.readSlot(slotName, forward(onComplete));

    public void DeleteCloud(string slotName, Action<bool>? onComplete) => services.deleteSlot(slotName, onComplete);

    private static Action<Answer<T>> forward<T>(Action<bool, T?>? onComplete) =>
        answer => onComplete?.Invoke(answer.isSuccess, answer.value);

    public sealed record LocalUser(string id, string userName);

    /// <summary>What came of a save that may not write over another device's.</summary>
    public enum CloudWrite
    {
        Saved,
        Refused,

        /// <summary>No answer, or a failed one: the save may or may not have reached the slot.</summary>
        Failed,
    }
}
