namespace Emberlund.Platform;

/// <summary>What a routine waits for before it goes on. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(float? duration, Func<bool>? condition)
    {
        this.duration = duration;
        this.condition = condition;
    }

    public static Wait nextFrame => default;

    internal float? duration { get; }
    internal Func<bool>? condition { get; }

    /// <summary>Until more than that much game time has passed.</summary>
    public static Wait seconds(float seconds) => new(seconds, null);

    public static Wait until(Func<bool> condition) => new(null, condition);
}
