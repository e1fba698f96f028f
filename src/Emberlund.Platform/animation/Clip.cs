namespace Emberlund.Platform;

public enum ClipKind
{
    /// <summary>Repeats, and gives way to any trigger.</summary>
    Loop,

    /// <summary>
    /// Plays through whatever is set meanwhile; then the first clip takes over, or it rests on its end if it is the first.
    /// </summary>
    Once,

    /// <summary>Cuts into anything, and rests on its end until the first clip is triggered.</summary>
    Hold,
}

/// <summary>
/// Keyframes for descendants of an animated object, named by path. A clip is only data: build it once and share it.
/// Keys are (seconds, value), eased in and out unless <see cref="linear"/> follows. Moves and turns add to the pose that the
/// object was built in, scales multiply it. Animate children, and leave the root's own transform to the game.
/// </summary>
public sealed class Clip(string name, float duration, ClipKind kind = ClipKind.Once)
{
    public string name { get; } = name;
    public float duration { get; } = duration;
    public ClipKind kind { get; } = kind;

    internal List<Track> tracks { get; } = [];
    internal List<(float time, string name)> events { get; } = [];

    public Clip move(string path, params (float time, float x, float y)[] keys) =>
        add(path, Channel.Position, keys.Select(key => (key.time, new Vector4(key.x, key.y, 0, 0))));

    public Clip turn(string path, params (float time, float degrees)[] keys) => add(path, Channel.Rotation, uniform(keys));

    public Clip scale(string path, params (float time, float factor)[] keys) => add(path, Channel.Scale, uniform(keys));

    public Clip stretch(string path, params (float time, float x, float y)[] keys) =>
        add(path, Channel.Scale, keys.Select(key => (key.time, new Vector4(key.x, key.y, 0, 0))));

    /// <summary>Fades the object and everything below it.</summary>
    public Clip fade(string path, params (float time, float opacity)[] keys) => add(path, Channel.Opacity, uniform(keys));

    public Clip tint(string path, params (float time, Color color)[] keys) =>
        add(path, Channel.Color, keys.Select(key => (key.time, new Vector4(key.color.r, key.color.g, key.color.b, key.color.a))));

    /// <summary>Shows each sprite from its time on.</summary>
    public Clip flip(string path, params (float time, Sprite sprite)[] keys)
    {
        var times = Array.ConvertAll(keys, key => (key.time, Vector4.Zero));
        tracks.Add(new Track(path, Channel.Sprite, times) { sprites = Array.ConvertAll(keys, key => key.sprite) });
        return this;
    }

    /// <summary>The track just added keeps an even pace between its keys.</summary>
    public Clip linear()
    {
        tracks[^1].isLinear = true;
        return this;
    }

    /// <summary>The track just added starts over at its last key, already that many seconds in.</summary>
    public Clip repeating(float headStart = 0)
    {
        tracks[^1].headStart = headStart;
        return this;
    }

    /// <summary>Calls <see cref="Component.onAnimationEvent"/> on the animated object, once each time the clip passes that time.</summary>
    public Clip fires(float time, string eventName)
    {
        events.Add((Math.Min(time, duration), eventName));
        events.Sort((a, b) => a.time.CompareTo(b.time));
        return this;
    }

    private static IEnumerable<(float, Vector4)> uniform((float time, float value)[] keys) =>
        keys.Select(key => (key.time, new Vector4(key.value)));

    private Clip add(string path, Channel channel, IEnumerable<(float, Vector4)> keys)
    {
        tracks.Add(new Track(path, channel, [.. keys]));
        return this;
    }
}
