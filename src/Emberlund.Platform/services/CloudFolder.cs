using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Emberlund.Platform;

/// <summary>A signed-in player.</summary>
public sealed record Account(string id, string name);

/// <summary>The files behind <see cref="GameServices"/>. Several devices may use one folder at once.</summary>
internal sealed partial class CloudFolder(string root)
{
    private const int lockAttempts = 250;
    private static readonly TimeSpan lockPause = TimeSpan.FromMilliseconds(20);

    public string boards => Path.Combine(root, "boards");

    public string slot(Account owner, string name) => Path.Combine(root, "players", plain(owner.id), "slots", plain(name));

    public string events(Account owner) => Path.Combine(root, "players", plain(owner.id), "events");

    public string eventCount(Account owner, string eventId) => Path.Combine(events(owner), plain(eventId));

    public string board(string boardId) => Path.Combine(boards, plain(boardId));

    public string score(string boardId, Account owner) => Path.Combine(board(boardId), plain(owner.id));

    public Account openAccount(string name, bool mayCreate)
    {
        // A name may hold anything, so its file is named by a hash.
        var path = Path.Combine(root, "accounts", Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name))));
        if (mayCreate && !File.Exists(path))
        {
            try
            {
                // Never from the run's seed: two players with the same seed would share an id.
                var id = RandomNumberGenerator.GetHexString(32, lowercase: true);
                write(path, JsonSerializer.Serialize(new Account(id, name)), overwrite: false);
            }
            catch (IOException) when (File.Exists(path))
            {
                // Another device was first, and its id holds.
            }
        }
        return new Account(plain(readRecord<Account>(path).id), name);
    }

    /// <summary>The empty text for a file that was never written. A missing cloud is a failure, not an empty slot.</summary>
    public string read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException && Directory.Exists(root))
        {
            return "";
        }
    }

    /// <summary>
    /// Writes the text unless the writer refuses what the slot holds now. Another device may write between the look and the write, so
    /// both happen under a lock on the slot, which the system drops when the process dies.
    /// </summary>
    /// <param name="isAccepted">Given the slot's text, "" for one never written.</param>
    public bool writeOver(string path, string text, Func<string, bool> isAccepted)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var held = holdLock(path + ".lock");
        if (!isAccepted(read(path))) return false;
        write(path, text);
        return true;
    }

    public static string versionOf(string text) =>
        text == "" ? "" : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static T readRecord<T>(string path) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(path)) ?? throw new JsonException($"{path} holds no record.");

    /// <summary>The finished files of a folder, without the drafts of writes under way.</summary>
    public static IEnumerable<string> list(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder).Where(path => plainName().IsMatch(Path.GetFileName(path))).Order() : [];

    /// <summary>Readers see the old content or the new, whole. Each writer has a draft of its own.</summary>
    public static void write(string path, string text, bool overwrite = true)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}.{Guid.NewGuid():N}";
        try
        {
            Files.writeDurably(draft, Encoding.UTF8.GetBytes(text));
            File.Move(draft, path, overwrite);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    // Another device holds the lock only for one look and one write, so a short wait is enough.
    private static FileStream holdLock(string path)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (attempt < lockAttempts)
            {
                Thread.Sleep(lockPause);
            }
        }
    }

    /// <summary>Some names are typed by the player, and none may lead out of its folder.</summary>
    private static string plain(string name) =>
        plainName().IsMatch(name) ? name : throw new ArgumentException("The name is not allowed.");

    [GeneratedRegex(@"\A[A-Za-z0-9_-]{1,64}\z")]
    private static partial Regex plainName();
}
