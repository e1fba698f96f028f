using System.Collections.Concurrent;

namespace Emberlund.Desktop;

/// <summary>Sums voices into interleaved stereo. However many play, the sum is turned down rather than clipped.</summary>
/// <param name="samplesOf">A clip's interleaved stereo samples, or none while they are still being made.</param>
public sealed class Mixer(Func<SoundClip, short[]?> samplesOf) : IAudioOutput
{
    private const float ceiling = 0.9f;
    private const float recoveryPerSample = 1f / Synthesizer.sampleRate;

    /// <summary>More copies of one sound add nothing but loudness.</summary>
    private const int mostCopies = 6;

    private readonly ConcurrentQueue<Voice> arriving = new();
    private readonly List<Channel> channels = [];
    private float gain = 1;

    public void start(Voice voice) => arriving.Enqueue(voice);

    /// <summary>Fills the next block. Changes of volume glide across it, so that nothing clicks.</summary>
    public void mix(Span<float> block)
    {
        block.Clear();
        while (arriving.TryDequeue(out var voice)) admit(voice);
        for (var i = channels.Count - 1; i >= 0; i--)
            if (!add(channels[i], block)) channels.RemoveAt(i);
        limit(block);
    }

    private void admit(Voice voice)
    {
        var (copies, hasTwin) = (0, false);
        foreach (var channel in channels)
        {
            if (channel.voice.clip != voice.clip || channel.voice.isOver) continue;
            copies++;
            hasTwin |= channel.position == 0;
        }
        // An effect that is not ready would sound late, which is worse than not at all; music waits.
        if (!voice.loops && (hasTwin || copies >= mostCopies || samplesOf(voice.clip) == null)) voice.isOver = true;
        else channels.Add(new Channel(voice) { level = voice.volume });
    }

    private bool add(Channel channel, Span<float> block)
    {
        var voice = channel.voice;
        var (isOver, isPaused) = (voice.isOver, voice.isPaused);
        if (samplesOf(voice.clip) is not { Length: > 0 } samples || (isPaused && channel.level == 0)) return !isOver;

        var target = isOver || isPaused ? 0 : voice.volume;
        var (level, slope) = (channel.level / short.MaxValue, (target - channel.level) / short.MaxValue / block.Length);
        channel.level = target;
        for (var i = 0; i < block.Length; i++)
        {
            block[i] += samples[channel.position++] * (level + slope * i);
            if (channel.position < samples.Length) continue;
            channel.position = 0;
            if (voice.loops) continue;
            voice.isOver = true;
            return false;
        }
        return !isOver;
    }

    private void limit(Span<float> block)
    {
        foreach (ref var sample in block)
        {
            gain = Math.Min(Math.Min(1, gain + recoveryPerSample), ceiling / MathF.Abs(sample));
            sample *= gain;
        }
    }

    private sealed class Channel(Voice voice)
    {
        public Voice voice { get; } = voice;
        public int position { get; set; }
        public float level { get; set; }
    }
}
