namespace Emberlund.Platform;

/// <summary>Sign-in and saved-game slots, kept in the cloud folder. A slot has one version: the last whole write.</summary>
public sealed partial class GameServices
{
    private readonly CloudFolder? folder = cloudPath is { } path ? new CloudFolder(path) : null;
    private Account? account;

    public static GameServices instance => Runtime.current.single<GameServices>();

    private static string? cloudPath =>
        Device.options.cloudFolder ?? (Device.options.dataFolder is { } data ? Path.Combine(data, "cloud") : null);

    /// <summary>Signs the device's player in. An account is made on first use, which needs the network.</summary>
    public void signIn(Action<Answer<Account>> answered)
    {
        var (name, isOnline) = (Device.isPhone ? Device.options.player : null, Device.isOnline);
        Runtime.current.work.start(
            _ => string.IsNullOrWhiteSpace(name) || folder == null
                ? throw new InvalidOperationException("The device has no account.")
                : Task.FromResult(folder.openAccount(name, mayCreate: isOnline)),
            answer =>
            {
                account = answer.value;
                answered(answer);
            });
    }

    public void signOut() => account = null;

    /// <summary>A slot that was never written reads as the empty text.</summary>
    public void readSlot(string name, Action<Answer<string>> answered) =>
        query("slot " + name, (cloud, player) => cloud.read(cloud.slot(player, name)), answered);

    public void writeSlot(string name, string text, Action<bool>? answered) =>
        change("slot " + name, (cloud, player) => cloud.writeOver(cloud.slot(player, name), text, _ => true), answered);

    /// <summary>
    /// Writes only over a slot whose text the writer accepts, so that no device saves over a save it has not seen. The answer tells
    /// whether it wrote.
    /// </summary>
    /// <param name="accepts">Given the slot's text, "" for one never written; it runs off the main thread.</param>
    public void writeSlotOver(string name, string text, Func<string, bool> accepts, Action<Answer<bool>> answered) =>
        query("slot " + name, (cloud, player) => cloud.writeOver(cloud.slot(player, name), text, accepts), answered, outlastsQuit: true);

    /// <summary>The same text has the same version; a slot that was never written has the version "".</summary>
    public static string versionOf(string text) => CloudFolder.versionOf(text);

    public void deleteSlot(string name, Action<bool>? answered) => change("slot " + name, (cloud, player) =>
    {
        var path = cloud.slot(player, name);
        if (File.Exists(path)) File.Delete(path);
    }, answered);

    private void change(string subject, Action<CloudFolder, Account> operation, Action<bool>? answered)
    {
        query(subject, perform, answer => answered?.Invoke(answer.isSuccess), outlastsQuit: true);

        bool perform(CloudFolder cloud, Account player)
        {
            operation(cloud, player);
            return true;
        }
    }

    private void query<T>(string subject, Func<CloudFolder, Account, T> operation, Action<Answer<T>> answered, bool outlastsQuit = false)
    {
        var player = Device.isOnline ? account : null;
        Runtime.current.work.start(
            _ => player == null || folder == null
                ? throw new InvalidOperationException("The player is offline or not signed in.")
                : Task.FromResult(operation(folder, player)),
            answered, subject, outlastsQuit);
    }
}
