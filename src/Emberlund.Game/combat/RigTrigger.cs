/*
 * Gives the combat code one shared spelling for each trigger it passes to an animator's setTrigger
 * or resetTrigger.
 */
namespace Emberlund.Game;

/// <summary>The animation triggers of a figure.</summary>
public static class RigTrigger
{
    public const string idle = "idle";
    public const string run = "run";
    public const string attack = "attack";
    public const string attackBow = "attackBow";
    public const string cast = "cast";
    public const string death = "death";
}
