/*
 * Declares the device options on a command and turns its parse result into LaunchOptions. The
 * constructor registers the options, so read needs a result parsed from that same command. Folders
 * that were not given stay null for the caller to fill in, and unusable values raise
 * StartupException, which CommandLine.run reports as one line.
 */
using System.CommandLine;
using System.Globalization;

namespace Emberlund.Desktop;

/// <summary>The options that describe the device, shared by the game and the tools that run it.</summary>
public sealed class LaunchArguments
{
    private readonly Option<string> dataFolder = text("--data-dir", "DIR", "Where the preference store and logs live.");
    private readonly Option<string> culture = text("--culture", "NAME", "The device culture, such as ko-KR. Default: the system's.");
    private readonly Option<string> platform =
        text("--platform", "desktop|android|iphone", "The platform the device reports. Default: desktop.");
    private readonly Option<string> player = text("--player", "NAME", "The account that signs in on a phone platform.");
    /// <summary>
    /// May be repeated: "--developer ann --developer bob" gives both names.
    /// </summary>
    private readonly Option<string[]> developers = new("--developer") { HelpName = "NAME", Description = "Adds a developer account name." };
    private readonly Option<string> cloudFolder = text("--cloud-dir", "DIR", "Where accounts and saved-game slots live.");
    private readonly Option<string> remoteConfig = text("--remote-config", "FILE|URL", "A JSON object of the remote configuration's keys.");
    private readonly Option<bool> offline = new("--offline") { Description = "The device reports no network." };

    public LaunchArguments(Command command)
    {
        // Other values become parse errors, so the Enum.Parse in read meets only these names. It
        // ignores case because they are lower case here.
        platform.AcceptOnlyFromAmong("desktop", "android", "iphone");
        // An option missing from this list would be rejected as unknown on the command line, so a
        // new field belongs here as well as in read.
        Option[] all = [dataFolder, culture, platform, player, developers, cloudFolder, remoteConfig, offline];
        foreach (var option in all) command.Options.Add(option);
    }

    /// <summary>
    /// Runs inside the command's action, after parsing has succeeded. A given culture takes its
    /// listed spelling, so "KO-kr" becomes "ko-KR"; without one, the current culture's name is
    /// used.
    /// </summary>
    public LaunchOptions read(ParseResult parsed) => new()
    {
        dataFolder = fullPath(parsed, dataFolder),
        cultureName = parsed.GetValue(culture) is { } name ? knownCulture(name) : CultureInfo.CurrentCulture.Name,
        platform = Enum.Parse<DevicePlatform>(parsed.GetValue(platform) ?? "desktop", ignoreCase: true),
        player = parsed.GetValue(player),
        developers = parsed.GetValue(developers) ?? [],
        cloudFolder = fullPath(parsed, cloudFolder),
        remoteConfig = parsed.GetValue(remoteConfig),
        isOffline = parsed.GetValue(offline),
    };

    private static Option<string> text(string name, string valueName, string description) =>
        new(name) { HelpName = valueName, Description = description };

    /// <summary>
    /// A relative path is resolved against the current directory: "saves" in /home/ann becomes
    /// /home/ann/saves. The folder need not exist yet, but a blank path or one that names an
    /// existing file is refused.
    /// </summary>
    private static string? fullPath(ParseResult parsed, Option<string> option) => parsed.GetValue(option) switch
    {
        null => null,
        var path when string.IsNullOrWhiteSpace(path) || File.Exists(path) =>
            throw new StartupException($"{option.Name} needs a folder, not '{path}'."),
        var path => Path.GetFullPath(path),
    };

    // Asking for a culture by name would accept any well-formed one, such as "ko-XX".
    private static string knownCulture(string name) =>
        CultureInfo.GetCultures(CultureTypes.AllCultures)
            .FirstOrDefault(known => known.Name.Equals(name, StringComparison.OrdinalIgnoreCase))?.Name
        ?? throw new StartupException($"Unknown culture '{name}'; try en-US or ko-KR.");
}
