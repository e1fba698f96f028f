namespace Emberlund.Platform;

public enum DevicePlatform { Desktop, Android, IPhone }

/// <summary>What the command line says about the device.</summary>
public sealed record LaunchOptions
{
    /// <summary>Where the preference store and logs live; none keeps everything in memory.</summary>
    public string? dataFolder { get; init; }

    public string cultureName { get; init; } = "en-US";
    public DevicePlatform platform { get; init; }

    /// <summary>The account that signs in on a phone platform.</summary>
    public string? player { get; init; }

    public IReadOnlyList<string> developers { get; init; } = [];
    public string? cloudFolder { get; init; }

    /// <summary>A file or URL.</summary>
    public string? remoteConfig { get; init; }

    public bool isOffline { get; init; }
}
