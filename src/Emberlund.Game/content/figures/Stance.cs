namespace Emberlund.Game;

/// <summary>How a weapon is held at rest: the degrees that the arm is lifted from hanging, and that the weapon leans forward.</summary>
internal sealed record Stance(float armLift, float weaponLean)
{
    public static readonly Stance blade = new(58, 28);
    public static readonly Stance staff = new(66, 16);
    public static readonly Stance bow = new(74, 16);
}
