/*
 * Looks settings up by key in values read from a JSON source, with defaults behind them. A fetch
 * reads the source off the main thread and only stores the result; the getters see it once
 * activate is called. Callers therefore wait for the fetch's callback before activating. Values
 * are kept as text, and each typed getter parses that text on demand.
 */
using System.Globalization;
using System.Net;
using System.Text.Json;

namespace Emberlund.Platform;

public enum FetchStatus { Pending, Success, Throttled, Error }

/// <summary>Settings that the publisher can change without a new build: a JSON object in a file or at a URL.</summary>
public sealed class RemoteConfig
{
    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    /// <summary>
    /// A successful fetch puts a new dictionary here instead of altering the old one, so active can
    /// share it and stay unchanged until the next activate.
    /// </summary>
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public static RemoteConfig instance => Runtime.current.single<RemoteConfig>();

    public FetchStatus lastFetchStatus { get; private set; }
    public DateTimeOffset lastFetchTime { get; private set; }
    public DateTimeOffset throttledUntil { get; private set; }

    public void setDefaults(IReadOnlyDictionary<string, string> values, Action done)
    {
        defaults = values;
        Runtime.current.post(done);
    }

    /// <summary>Reads the source anew. A device without one has an empty configuration.</summary>
    public void fetch(Action done)
    {
        // Both are read here, on the caller's thread, so the job works with the device's state at
        // the time of the call.
        var (source, isOnline) = (Device.options.remoteConfig, Device.isOnline);
        lastFetchStatus = FetchStatus.Pending;
        Runtime.current.work.start(
            token => isOnline ? download(source, token) : throw new HttpRequestException("The device is offline."),
            answer =>
            {
                // Status and values are stored first, so the callback can read them and activate.
                take(answer);
                done();
            });
    }

    /// <summary>Makes the fetched values the current ones.</summary>
    public void activate(Action done)
    {
        active = fetched;
        Runtime.current.post(done);
    }

    /// <summary>
    /// A fetched value wins over the default, even an empty one; a key in neither gives "".
    /// </summary>
    public string getText(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    /// <summary>
    /// A JSON true is stored as "True", hence the lower case.
    /// </summary>
    public bool getBool(string key) => getText(key).ToLowerInvariant() is "true" or "1";

    /// <summary>
    /// Text that is no whole number, such as "2.5", gives 0, as does a missing key.
    /// </summary>
    public long getLong(string key) => long.TryParse(getText(key), CultureInfo.InvariantCulture, out var number) ? number : 0;

    private static async Task<Download> download(string? source, CancellationToken token)
    {
        // Empty values, not null ones, so this counts as a success and replaces what was fetched
        // before.
        if (source == null) return new Download([]);
        if (!Uri.TryCreate(source, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return parse(await File.ReadAllTextAsync(source, token));

        using var response = await WebRequest.clientFor(address).GetAsync(address, token);
        // Checked before EnsureSuccessStatusCode, which would throw and turn the throttling into
        // an error.
        if (response.StatusCode == HttpStatusCode.TooManyRequests)
            return new Download(null, response.Headers.RetryAfter?.Delta ?? default);
        return parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(token));
    }

    private static Download parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var values = new Dictionary<string, string>();
            // A null member is left out, so its default applies. Numbers and nested objects keep
            // their JSON text.
            foreach (var member in document.RootElement.EnumerateObject())
                if (member.Value.ValueKind != JsonValueKind.Null) values[member.Name] = member.Value.ToString();
            return new Download(values);
        }
        catch (JsonException fault)
        {
            // The parser's own message can quote the rest of the text, access keys included.
            throw new FormatException($"Faulty JSON in line {fault.LineNumber + 1}, at byte {fault.BytePositionInLine + 1}.");
        }
    }

    private void take(Answer<Download> answer)
    {
        if (answer.value is not { } download)
        {
            // An error or a throttled answer leaves fetched and lastFetchTime as the last success
            // set them.
            lastFetchStatus = FetchStatus.Error;
            Log.write("The remote configuration could not be read: " + answer.error);
        }
        else if (download.values == null) (lastFetchStatus, throttledUntil) = (FetchStatus.Throttled, Device.now + download.retryAfter);
        else (lastFetchStatus, lastFetchTime, fetched) = (FetchStatus.Success, Device.now, download.values);
    }

    /// <summary>No values means that the server asks for a pause.</summary>
    private sealed record Download(Dictionary<string, string>? values, TimeSpan retryAfter = default);
}
