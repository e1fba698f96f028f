/*
 * Keeps a dictionary for each asset type and looks assets up by path. Everything goes through
 * shelf, which asks the current runtime for its dictionary, so the contents hang on the runtime
 * and not on this static class. A missing path throws in the plain lookups and gives null in the
 * try ones.
 */
namespace Emberlund.Platform;

/// <summary>The run's sprites, templates and sounds by path. A path is only a key; asking for a missing one is an error.</summary>
public static class Catalogue
{
    public static IEnumerable<(string path, Sprite sprite)> sprites => listed<Sprite>();
    public static IEnumerable<(string path, Template template)> templates => listed<Template>();
    public static IEnumerable<(string path, SoundClip sound)> sounds => listed<SoundClip>();

    /// <summary>
    /// A path already taken by the same type throws; a sprite and a sound may share one.
    /// </summary>
    public static void add(string path, Sprite sprite) => shelf<Sprite>().Add(path, sprite);
    public static void add(string path, Func<SceneObject> build) => shelf<Template>().Add(path, new Template(build));
    public static void add(string path, SoundClip sound) => shelf<SoundClip>().Add(path, sound);

    public static Sprite sprite(string path) => required<Sprite>(path);
    public static Template template(string path) => required<Template>(path);
    public static SoundClip sound(string path) => required<SoundClip>(path);

    public static Sprite? trySprite(string path) => shelf<Sprite>().GetValueOrDefault(path);
    public static Template? tryTemplate(string path) => shelf<Template>().GetValueOrDefault(path);

    private static T required<T>(string path) =>
        shelf<T>().GetValueOrDefault(path) ?? throw new KeyNotFoundException($"The catalogue has no {typeof(T).Name} at {path}.");

    /// <summary>
    /// Sorted when enumerated, by ordinal path, so the order depends neither on culture nor on the
    /// order of adding.
    /// </summary>
    private static IEnumerable<(string, T)> listed<T>() =>
        shelf<T>().OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => (entry.Key, entry.Value));

    private static Shelf<T> shelf<T>() => Runtime.current.single<Shelf<T>>();

    private sealed class Shelf<T> : Dictionary<string, T>;
}
