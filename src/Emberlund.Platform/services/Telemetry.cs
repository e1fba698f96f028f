namespace Emberlund.Platform;

public enum DependencyStatus { UnavailableOther, Available }

/// <summary>Analytics events and crash reports, each in a file of the data folder. Nothing leaves the device.</summary>
public sealed class Telemetry
{
    private readonly ILog events = open("analytics.txt");
    private readonly ILog crashes = open("crashes.txt");
    private bool reportsCrashes;

    public static Telemetry instance => Runtime.current.single<Telemetry>();

    /// <summary>Whether the remote configuration and the telemetry can run on this device.</summary>
    public static void checkDependencies(Action<DependencyStatus> answered) =>
        Runtime.current.post(() => answered(Device.isPhone ? DependencyStatus.Available : DependencyStatus.UnavailableOther));

    public void logEvent(string name, params (string name, string value)[] parameters) =>
        events.write(name + string.Concat(parameters.Select(parameter => $" {parameter.name}={parameter.value}")));

    /// <summary>From now on, every exception that ends a callback is reported.</summary>
    public void reportCrashes()
    {
        if (reportsCrashes) return;
        reportsCrashes = true;
        Runtime.current.failed += exception => crashes.write(exception.ToString());
    }

    private static ILog open(string fileName) =>
        Device.options.dataFolder is { } folder ? new LogFile(Path.Combine(folder, fileName), Runtime.current.setup.clock)
            : new MemoryLog();
}
