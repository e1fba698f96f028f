/*
 * Plays clips through the system's default playback device. One background thread synthesises
 * clips into a shared dictionary, while the feeder thread pulls blocks from the mixer, which looks
 * up its samples there, and pushes them into the SDL stream. Without a device the stream stays
 * null, no thread is started and voices end as soon as they start.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Emberlund.Desktop;

/// <summary>Feeds the system's audio device from a thread of its own. No device means silence.</summary>
public sealed unsafe class SoundDevice : IAudioOutput, IDisposable
{
    /// <summary>
    /// Counts floats, not stereo frames: 1024 floats are 512 frames.
    /// </summary>
    private const int blockLength = 1024;
    /// <summary>
    /// In bytes, as SDL counts: 5 * 1024 * 4 = 20480, or 2560 stereo frames.
    /// </summary>
    private const int queuedBytes = 5 * blockLength * sizeof(float);

    /// <summary>
    /// Written by the synthesising thread and read by the feeder. A clip that is absent counts as
    /// not ready yet.
    /// </summary>
    private readonly ConcurrentDictionary<SoundClip, short[]> sounds = new();
    private readonly ILog log;
    private readonly Mixer mixer;
    private readonly SDL_AudioStream* stream;
    private readonly Thread? feeder;
    private volatile bool isClosing;

    public SoundDevice(ILog log)
    {
        this.log = log;
        mixer = new Mixer(clip => sounds.GetValueOrDefault(clip));
        // Must come before the audio subsystem starts, since that is when ALSA searches.
        silenceDriverComplaints();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Synthesizer.sampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream == null)
        {
            log.write($"Playing without sound: {SDL_GetError()}");
            return;
        }
        // SDL opens the stream paused, so nothing would be heard without this.
        SDL_ResumeAudioStreamDevice(stream);
        feeder = new Thread(feed) { Name = "Mixer", IsBackground = true };
        feeder.Start();
    }

    /// <summary>
    /// Clamped first, because a sample of 1.5 would otherwise overflow a short; here it becomes
    /// 32767.
    /// </summary>
    public static short[] synthesise(SoundClip clip) =>
        Array.ConvertAll(Synthesizer.render(clip.readRecipe()), sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));

    /// <summary>Synthesises the clips in the background.</summary>
    public void prepare(IEnumerable<SoundClip> clips)
    {
        if (stream == null) return;
        // Copied on the caller's thread, so later changes to the caller's collection cannot
        // disturb the loop.
        var waiting = clips.Distinct().ToList();
        new Thread(() => waiting.ForEach(prepare)) { Name = "Synthesiser", IsBackground = true }.Start();
    }

    public void start(Voice voice)
    {
        // No mixer runs to finish the voice, so it is ended here.
        if (stream == null) voice.isOver = true;
        else mixer.start(voice);
    }

    public void Dispose()
    {
        // The feeder uses the stream until its loop ends, so it must be joined before the stream
        // is destroyed.
        isClosing = true;
        feeder?.Join();
        if (stream != null) SDL_DestroyAudioStream(stream);
    }

    // On a Linux machine without a sound card, ALSA would fill the terminal with its search for one.
    private static void silenceDriverComplaints()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&ignore);

        [UnmanagedCallersOnly]
        static void ignore()
        { }
    }

    private void prepare(SoundClip clip)
    {
        try
        {
            sounds[clip] = synthesise(clip);
        }
        catch (Exception exception) when (exception is FormatException || exception.isFileTrouble())
        {
            // The clip stays absent, so the mixer drops its effects and the remaining clips are
            // still made.
            log.write($"Cannot make the sound {clip.name}: {exception.Message}");
        }
    }

    private void feed()
    {
        var block = stackalloc float[blockLength];
        while (!isClosing)
        {
            // A negative count is SDL's sign of an error, and is waited out like a full queue.
            if (SDL_GetAudioStreamQueued(stream) is >= queuedBytes or < 0)
            {
                Thread.Sleep(10);
                continue;
            }
            mixer.mix(new Span<float>(block, blockLength));
            // SDL copies the data, so the same block can be filled again at once.
            if (!SDL_PutAudioStreamData(stream, (nint)block, blockLength * sizeof(float))) Thread.Sleep(10);
        }
    }
}
