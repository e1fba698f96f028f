namespace Emberlund.Platform;

/// <summary>Storage for runs without a data folder. It outlives a run, so that a game can be restarted on it.</summary>
public sealed class MemoryStorage : IPreferenceStorage
{
    private IReadOnlyDictionary<string, object> latest = new Dictionary<string, object>();
    private IReadOnlyDictionary<string, object> previous = new Dictionary<string, object>();

    public List<(string key, string text)> damagedRecords { get; } = [];

    public (IReadOnlyDictionary<string, object>, IReadOnlyDictionary<string, object>) open(Action<StoreNotice> notify) =>
        (latest, previous);

    public void save(IReadOnlyDictionary<string, object> values) => (latest, previous) = (values, latest);

    public void setAside(string key, string text) => damagedRecords.Add((key, text));

    public void Dispose() { }
}
