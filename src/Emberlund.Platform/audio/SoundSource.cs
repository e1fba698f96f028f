namespace Emberlund.Platform;

/// <summary>Plays sounds for its object, and falls silent with it.</summary>
public sealed class SoundSource : Component
{
    private List<Voice>? voices;
    private bool isPaused;

    public SoundClip? clip { get; set; }
    public bool loops { get; set; }

    /// <summary>Between <see cref="play"/> and <see cref="stop"/>.</summary>
    public bool isPlaying { get; private set; }

    public float volume
    {
        get;
        set
        {
            field = value;
            updateVoices();
        }
    } = 1;

    /// <summary>Plays <see cref="clip"/> from its beginning, in place of whatever was playing.</summary>
    public void play()
    {
        stop();
        isPlaying = clip != null;
        start(clip, loops);
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void playOnce(SoundClip? sound) => start(sound, false);

    public void stop()
    {
        isPlaying = false;
        voices?.ForEach(static voice => voice.isOver = true);
        voices?.Clear();
    }

    public void pause() => setPaused(true);

    public void resume() => setPaused(false);

    protected internal override void onDestroy() => stop();

    private void start(SoundClip? sound, bool looping)
    {
        if (sound == null || !isAlive || Runtime.current.setup.audio is not { } output) return;
        var voice = new Voice(sound, looping) { volume = volume, isPaused = isPaused };
        (voices ??= []).RemoveAll(static old => old.isOver);
        voices.Add(voice);
        output.start(voice);
    }

    private void setPaused(bool paused)
    {
        if (isPaused == paused) return;
        isPaused = paused;
        updateVoices();
    }

    private void updateVoices()
    {
        if (voices == null) return;
        foreach (var voice in voices) (voice.volume, voice.isPaused) = (volume, isPaused);
    }
}
