using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Emberlund.Tools;

/// <summary>One damaged save, laid out for a game to start on.</summary>
/// <param name="touched">The records that may rightly differ from the sound save's; none if the file is hit as a whole.</param>
/// <param name="emptied">Those of them that are now well-formed and empty, which is how a new game's look.</param>
internal sealed record Damage(LaunchOptions device, string description, ICollection<string>? touched, ICollection<string> emptied)
{
    public static Damage ofFile(SoundSave save, string folder, Func<byte[], byte[]> mutate)
    {
        var damaged = mutate(save.storeFile);
        File.WriteAllBytes(Path.Combine(folder, FolderStorage.fileName), damaged);
        return new Damage(new LaunchOptions { dataFolder = folder }, describe(save.storeFile, damaged), null, []);
    }

    public static Damage ofRecord(SoundSave save, string folder, string key, Func<byte[], byte[]> mutate)
    {
        var path = Path.Combine(folder, FolderStorage.fileName);
        var sound = Encoding.UTF8.GetBytes(save.records[key]);
        var damaged = mutate(sound);
        // Without its checksum, as after an edit by hand, or the file would be turned down before any record is read.
        var store = JsonNode.Parse(save.storeFile)!.AsObject();
        store.Remove("checksum");
        store[key] = Encoding.UTF8.GetString(damaged);
        File.WriteAllText(path, store.ToJsonString());
        string[] emptied = damaged.Length == 0 || isEmptied(tryParse(damaged)) ? [key] : [];
        return new Damage(new LaunchOptions { dataFolder = folder }, $"{key} {describe(sound, damaged)}", [key], emptied);
    }

    /// <summary>A player signs in on a new phone, and the cloud holds this.</summary>
    public static Damage ofSnapshot(SoundSave save, string folder, Func<byte[], byte[]> mutate)
    {
        var phone = new LaunchOptions { platform = DevicePlatform.Android, player = "owner", cloudFolder = folder };
        var sound = Encoding.UTF8.GetBytes(save.snapshot);
        var damaged = mutate(sound);
        using (var uploader = new HeadlessHost(() => { }, phone))
        {
            uploader.launch();
            GameServices.instance.signIn(_ =>
                GameServices.instance.writeSlot(CloudSaveManager.autosaveSlot, Encoding.UTF8.GetString(damaged), null));
            uploader.step(2);
        }

        var (before, after) = (JsonNode.Parse(sound)!.AsObject(), tryParse(damaged));
        var touched = before.Select(part => part.Key)
            .Where(name => after != null && !JsonNode.DeepEquals(before[name], after[name])).ToList();
        var emptied = touched.FindAll(name => after![name] == null || isEmptied(after[name] as JsonObject));
        return new Damage(phone, describe(sound, damaged), touched.ConvertAll(recordOf), emptied.ConvertAll(recordOf));

        static string recordOf(string part) => char.ToUpperInvariant(part[0]) + part[1..];
    }

    private static bool isEmptied(JsonObject? record) =>
        record != null && !record.ContainsKey(nameof(CommonData.currentStage)) && record["list"] is null or JsonArray { Count: 0 };

    private static JsonObject? tryParse(byte[] content)
    {
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(Encoding.UTF8.GetString(content), documentOptions: strict) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string describe(byte[] sound, byte[] damaged)
    {
        var at = sound.AsSpan().CommonPrefixLength(damaged);
        var around = damaged[Math.Max(0, at - 50)..Math.Min(damaged.Length, at + 30)];
        return $"at byte {at}: {string.Concat(around.Select(code => code is >= 32 and < 127 ? (char)code : '?'))}";
    }
}
