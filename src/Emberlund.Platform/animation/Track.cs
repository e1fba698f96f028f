/*
 * Holds the keys of one channel of one object and works out what they give at a moment. Both
 * readers go through keyBefore, which on a repeating track also rewrites the time they continue
 * with. Keys must be in ascending time, since the search stops at the first later one.
 */
namespace Emberlund.Platform;

internal enum Channel { Position, Rotation, Scale, Opacity, Color, Sprite }

internal sealed class Track(string path, Channel channel, (float time, Vector4 value)[] keys)
{
    public string path { get; } = path;
    public Channel channel { get; } = channel;
    public Sprite[] sprites { get; init; } = [];
    public bool isLinear { get; set; }

    /// <summary>Set on a track that repeats by itself.</summary>
    public float? headStart { get; set; }

    public Sprite spriteAt(float time) => sprites[keyBefore(ref time)];

    public Vector4 valueAt(float time)
    {
        var index = keyBefore(ref time);
        var from = keys[index];
        // The first value holds before its key and the last one after its own.
        if (index == keys.Length - 1 || time <= from.time) return from.value;
        var to = keys[index + 1];
        var share = (time - from.time) / (to.time - from.time);
        // Smoothstep: a quarter of the time gives 0.0625 * 2.5, about 0.16 of the change.
        return Vector4.Lerp(from.value, to.value, isLinear ? share : share * share * (3 - 2 * share));
    }

    private int keyBefore(ref float time)
    {
        // With the last key at 2 and a head start of 0.5, time 1.75 becomes 0.25.
        if (headStart is float lead) time = (time + lead) % keys[^1].time;
        var index = 0;
        while (index + 1 < keys.Length && keys[index + 1].time <= time) index++;
        return index;
    }
}
