namespace Emberlund.Platform;

/// <summary>One playing of a clip. The game writes its switches; the mixer reads them on its own thread.</summary>
public sealed class Voice(SoundClip clip, bool loops)
{
    public volatile float volume;
    public volatile bool isPaused;
    public volatile bool isOver;

    public SoundClip clip { get; } = clip;
    public bool loops { get; } = loops;
}

public interface IAudioOutput
{
    /// <summary>Plays the voice until it is over, and marks it so when it ends by itself.</summary>
    void start(Voice voice);
}
