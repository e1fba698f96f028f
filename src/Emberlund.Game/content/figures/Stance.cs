namespace Emberlund.Game;

/// <summary>How a weapon is held at rest: the arm in degrees from hanging, the weapon in degrees from upright.</summary>
internal sealed record Stance(float armLift, float weaponLean, float shoulderX)
{
    public static readonly Stance blade = new(58, 28, -0.16f);
    public static readonly Stance staff = new(66, 18, -0.16f);

    /// <summary>Held well out, or its string would cross the face.</summary>
    public static readonly Stance bow = new(70, 27, -0.2f);

    /// <summary>The scale of the weapon.</summary>
    public float grip { get; init; } = 1;

    /// <summary>The scale of the whole body.</summary>
    public float stature { get; init; } = 1;
}
