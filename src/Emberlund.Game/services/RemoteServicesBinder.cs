/*
 * Checks the services' dependencies, then fetches the remote configuration and copies it into
 * public fields. initAndFetch starts a chain of callbacks: dependency check, defaults, fetch, then
 * FetchComplete, which fills the fields only on success. The same success sets
 * isServicesInitialized, which also opens LogEvent, so events logged earlier are dropped. Crash
 * reporting makes its own dependency check and does not wait for the configuration.
 */
namespace Emberlund.Game;

/// <summary>Fetches the remote configuration into plain fields, logs analytics events and switches crash reporting on.</summary>
public sealed class RemoteServicesBinder
{
    /// <summary>
    /// The keys must match the strings that takeFetchedValues and getMinVersion ask for. Values are
    /// text here, though some are read back as numbers or booleans.
    /// </summary>
    private static readonly Dictionary<string, string> defaults = new()
    {
        ["is_on_check_log"] = "false",
        ["is_on_rank_server"] = "false",
        ["min_version"] = "0",
        ["latest_version"] = "0",
        ["api_key"] = "",
        ["host"] = "0.0.0.0",
    };

    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    /// <summary>A fetch has succeeded and its values are in the fields below.</summary>
    public bool isServicesInitialized;

    public int currentBuildVersion;
    public int minVersion;
    public int latestVersion;
    public bool isOnCheckLog;
    public bool isOnRankServer;
    public string? apiKey;
    public string? apiHost;

    public static RemoteServicesBinder inst => Runtime.current.single<RemoteServicesBinder>();

    private static RemoteConfig config => RemoteConfig.instance;

    /// <summary>
    /// Worked out anew for each event. A later fetch that fails does not close it, since nothing in
    /// this class sets the flag back to false.
    /// </summary>
    private bool logsEvents => isServicesInitialized && !GameServicesBinder.inst.isDeveloper;

    public void initAndFetch()
    {
        Telemetry.checkDependencies(status =>
        {
            dependencyStatus = status;
            // Any other status ends the chain here: no defaults are set, nothing is fetched and
            // the fields keep their initial values.
            if (isAvailable(status)) initializeServices();
        });
        initCrashReporting();
    }

    /// <summary>Starts a fetch. A routine may wait on the result until the answer has been handled.</summary>
    public Wait FetchDataAsync()
    {
        var isHandled = false;
        config.fetch(() =>
        {
            // Must come before isHandled, so that a waiting routine resumes with the fields
            // already filled. A failed fetch ends the wait too, so the routine has to look at
            // isServicesInitialized.
            FetchComplete();
            isHandled = true;
        });
        return Wait.until(() => isHandled);
    }

    public int getMinVersion() => (int)config.getLong("min_version");

    public void LogEvent(string eventName)
    {
        if (logsEvents) Telemetry.instance.logEvent(eventName);
    }

    /// <summary>An event with one parameter. Nothing calls it yet.</summary>
    public void LogEvent(string eventName, string parameterName, string parameterValue)
    {
        if (logsEvents) Telemetry.instance.logEvent(eventName, (parameterName, parameterValue));
    }

    private static bool isAvailable(DependencyStatus status)
    {
        if (status != DependencyStatus.Available) Log.write($"Could not resolve the services' dependencies: {status}");
        return status == DependencyStatus.Available;
    }

    private static void initCrashReporting() => Telemetry.checkDependencies(status =>
    {
        if (isAvailable(status)) Telemetry.instance.reportCrashes();
    });

    /// <summary>
    /// Fetching from the callback ensures that the defaults are set before any answer is handled.
    /// </summary>
    private void initializeServices() => config.setDefaults(defaults, () => FetchDataAsync());

    private void FetchComplete()
    {
        // The outcomes other than Success only log, so values from an earlier fetch stay in use.
        switch (config.lastFetchStatus)
        {
            case FetchStatus.Success: takeFetchedValues(); break;
            case FetchStatus.Throttled: Log.write($"Fetch throttled until {config.throttledUntil:u}"); break;
            case FetchStatus.Error: Log.write("Fetch failed for unknown reason"); break;
            case FetchStatus.Pending: Log.write("Latest Fetch call still pending."); break;
        }
    }

    private void takeFetchedValues()
    {
        config.activate(() => Log.write($"Remote data loaded and ready (last fetch time {config.lastFetchTime:u})."));
        isServicesInitialized = true;
        isOnCheckLog = config.getBool("is_on_check_log");
        isOnRankServer = config.getBool("is_on_rank_server");
        apiKey = config.getText("api_key");
        apiHost = config.getText("host");
        minVersion = getMinVersion();
        latestVersion = (int)config.getLong("latest_version");
    }
}
