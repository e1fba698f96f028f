using System.Collections.Concurrent;

namespace Emberlund.Platform;

/// <summary>Integers and texts by key. All the changes of one frame reach the storage together.</summary>
public sealed class PreferenceStore : IDisposable
{
    private readonly IPreferenceStorage storage;
    private readonly Dictionary<string, object> values;
    private readonly IReadOnlyDictionary<string, object>[] earlierStates;
    private readonly ConcurrentQueue<StoreNotice> notices = new();
    private bool hasChanges;

    public PreferenceStore(IPreferenceStorage storage)
    {
        this.storage = storage;
        var (committed, previous) = storage.open(notify);
        earlierStates = [committed, previous];
        values = new Dictionary<string, object>(committed);
    }

    public IEnumerable<string> keys => values.Keys;

    public bool has(string key) => values.ContainsKey(key);

    public int getInt(string key) => values.GetValueOrDefault(key) as int? ?? 0;

    public string getText(string key) => values.GetValueOrDefault(key) as string ?? "";

    public void setInt(string key, int value) => set(key, value);

    public void setText(string key, string value) => set(key, value);

    public void delete(string key) => hasChanges |= values.Remove(key);

    /// <summary>Sets a record that does not parse aside, and puts the last good one in its place. None if there is no sound one.</summary>
    public string? recover(string key, Func<string, bool> isSound)
    {
        storage.setAside(key, getText(key));
        var older = earlierStates.Select(state => state.GetValueOrDefault(key) as string)
            .FirstOrDefault(text => !string.IsNullOrEmpty(text) && isSound(text));
        if (older == null) delete(key);
        else setText(key, older);
        notify(older == null ? StoreNotice.Lost : StoreNotice.Restored);
        return older;
    }

    /// <summary>Queues something to tell the player, unless it is waiting already.</summary>
    public void notify(StoreNotice notice)
    {
        if (!notices.Contains(notice)) notices.Enqueue(notice);
    }

    /// <summary>The next thing to tell the player, if any.</summary>
    public StoreNotice? takeNotice() => notices.TryDequeue(out var notice) ? notice : null;

    /// <summary>The runtime does this at the end of every frame.</summary>
    public void commit()
    {
        if (!hasChanges) return;
        hasChanges = false;
        storage.save(new Dictionary<string, object>(values));
    }

    /// <summary>What the store holds, for a host that plays a kill that the last writes do not outlast.</summary>
    internal Dictionary<string, object> copyValues() => new(values);

    internal void putBack(IReadOnlyDictionary<string, object> earlier)
    {
        values.Clear();
        foreach (var (key, value) in earlier) values[key] = value;
        hasChanges = true;
    }

    /// <summary>Waits until what is committed is stored. What is not committed is dropped.</summary>
    public void Dispose() => storage.Dispose();

    private void set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key))) return;
        values[key] = value;
        hasChanges = true;
    }
}
