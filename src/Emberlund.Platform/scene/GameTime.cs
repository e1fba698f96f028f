namespace Emberlund.Platform;

/// <summary>Game time: real time stretched by the time scale.</summary>
public static class GameTime
{
    /// <summary>Game seconds of this frame; inside a physics step or a trigger contact, of that step.</summary>
    public static float delta => Runtime.current.time.delta;

    public static float realDelta => Runtime.current.time.realDelta;

    /// <summary>Game seconds since the start of the run.</summary>
    public static double elapsed => Runtime.current.time.elapsed;

    public static long frame => Runtime.current.time.frame;

    /// <summary>Takes effect from the next frame.</summary>
    public static float scale
    {
        get => Runtime.current.time.scale;
        set => Runtime.current.time.scale = value;
    }
}
