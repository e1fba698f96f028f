namespace Emberlund.Platform;

/// <summary>What a host supplies to a run.</summary>
public sealed record RuntimeSetup
{
    public required LaunchOptions options { get; init; }
    public required PreferenceStore preferences { get; init; }
    public TimeProvider clock { get; init; } = TimeProvider.System;
    public ILog log { get; init; } = new MemoryLog();

    /// <summary>Fixes every random draw of the run; none gives a fresh seed.</summary>
    public int? seed { get; init; }

    /// <summary>None means silence.</summary>
    public IAudioOutput? audio { get; init; }

    public Action<string>? openUrl { get; init; }
    public Action<Notification>? notify { get; init; }
}
