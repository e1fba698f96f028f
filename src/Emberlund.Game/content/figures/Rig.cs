/*
 * Builds a figure as a tree of named nodes, where a turned joint carries the parts that hang from
 * it. The constants are paths into that tree, by which clips find a joint, so a node renamed in
 * `build` needs its path changed as well. `build` takes the rest angles and scales from the stance
 * and the pictures from the sprites, then hands the clips to the UnitRoot node, where the paths
 * start.
 */
using static Emberlund.Platform.Outline;

namespace Emberlund.Game;

/// <summary>The jointed doll that every raider, monster and summon is: feet at the origin, facing left.</summary>
internal static class Rig
{
    // The joints that clips move, as paths below "UnitRoot".
    public const string shadow = "Shadow";
    public const string flourish = "Flourish";
    public const string root = "Root";
    public const string frontLeg = "Root/P_RFoot";
    public const string rearLeg = "Root/P_LFoot";
    public const string torso = "Root/BodySet";
    public const string back = torso + "/P_Body/P_Back";
    public const string neck = torso + "/P_Body/HeadSet";
    public const string eyes = neck + "/P_Head/P_Eye";
    public const string weaponArm = torso + "/P_Body/ArmSet/ArmR";
    public const string wrist = weaponArm + "/P_RArm/P_Weapon";
    public const string shieldArm = torso + "/P_Body/ArmSet/ArmL";
    public const string shieldWrist = shieldArm + "/P_LArm/P_Shield";

    private const float hipHeight = 0.22f;
    private const float armLength = 0.17f;
    private const float shieldArmSpread = 12;

    /// <summary>Back to front.</summary>
    private enum Depth { Shadow, Back, Legs, Body, Head, Eyes, Weapon, Arms, Shield, Flourish }

    public static SceneObject build(string name, FigureSprites sprites, Stance stance, SortingLayer layer, Clip[] clips)
    {
        // The wrist undoes the lift of its arm before it adds the lean, so the weapon rests at the
        // lean alone: for the blade stance, -58 + (58 + 28) = 28 degrees. The shield wrist cancels
        // its arm's 12 degrees, which leaves the shield upright.
        var body = part("P_Body", sprites.body, Depth.Body).with(
            part("P_Back", sprites.back, Depth.Back).at(0, 0.25f),
            node("HeadSet").at(0, 0.3f).with(
                part("P_Head", sprites.head, Depth.Head).at(0, 0.25f).with(
                    part("P_Eye", sprites.eyes, Depth.Eyes).at(-0.09f, -0.05f))),
            node("ArmSet").at(0, 0.21f).with(
                node("ArmR").at(stance.shoulderX, 0).rotated(-stance.armLift).with(
                    part("P_RArm", sprites.arm, Depth.Arms).with(
                        node("P_Weapon").at(0, -armLength).rotated(stance.armLift + stance.weaponLean).scaled(stance.grip).with(
                            part("R_Weapon", sprites.weapon, Depth.Weapon)))),
                node("ArmL").at(0.15f, 0).rotated(shieldArmSpread).with(
                    part("P_LArm", sprites.arm, Depth.Arms).with(
                        node("P_Shield").at(0, -armLength).rotated(-shieldArmSpread).scaled(0.85f).with(
                            part("L_Shield", sprites.shield, Depth.Shield))))));

        // Shadow and flourish are siblings of Root, so they stay put when a clip moves, turns or
        // stretches the body; a clip has to move them itself.
        var unit = node("UnitRoot").with(
            part(shadow, Sprite.named("figures/shadow"), Depth.Shadow),
            node(root).scaled(stance.stature).with(
                part("P_RFoot", sprites.leg, Depth.Legs).at(-0.07f, hipHeight),
                part("P_LFoot", sprites.leg, Depth.Legs).at(0.08f, hipHeight),
                node("BodySet").at(0, hipHeight).with(body)),
            part(flourish, null, Depth.Flourish));
        return node(name).with(unit.grouped(layer).animated(clips));
    }

    private static SceneObject part(string name, Sprite? sprite, Depth depth) => picture(name, sprite, (int)depth);
}
