namespace Emberlund.Platform;

/// <summary>Where committed preferences live. Values are integers and strings.</summary>
public interface IPreferenceStorage : IDisposable
{
    /// <summary>
    /// What was committed last, and before that. The storage may call <paramref name="notify"/> at any time, on any thread.
    /// </summary>
    (IReadOnlyDictionary<string, object> values, IReadOnlyDictionary<string, object> previous) open(Action<StoreNotice> notify);

    /// <summary>Takes over a whole state, and returns without waiting for the disk.</summary>
    void save(IReadOnlyDictionary<string, object> values);

    /// <summary>Keeps the text of a damaged record where someone can still mend it.</summary>
    void setAside(string key, string text);
}
