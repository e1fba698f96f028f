/*
 * Makes the six clips of a figure by setting keys on the joints that Rig names; a key holds a time
 * in seconds and a change from the joint's rest pose. Idle and run loop, death holds its last
 * pose, and the three actions bring the body back to rest by their end. Those three also show a
 * flourish and fire an event named after a method of Character. Only idle depends on the phase,
 * and only the bow clip on the stance.
 */
using static Emberlund.Game.Rig;

namespace Emberlund.Game;

/// <summary>The rig's motion. A positive turn tips the body or the weapon forward, and swings a hanging limb back.</summary>
internal static class RigClips
{
    private const float actionSeconds = 0.45f;
    /// <summary>
    /// The moment at which all three actions fire their event. It must stay above 0.24, the bow's
    /// last fade key before it, and below 0.32, where the sword attack's hold begins, or keys would
    /// fall out of time order.
    /// </summary>
    private const float impact = 0.25f;
    private const float breath = 1.6f;
    private const float stride = 0.48f;

    /// <param name="phase">From 0 to 1: where in its breath the figure starts, so that a line of them never moves as one.</param>
    public static Clip[] all(Stance stance, float phase) => [idle(phase), run(), attack(), attackBow(stance), cast(), death()];

    private static Clip idle(float phase)
    {
        const float half = breath / 2;
        // Three breaths, 4.8 seconds: the breathing tracks of 1.6 seconds fit a whole number of
        // times, so the loop closes without a jump, while the eyes blink once in it.
        const float length = breath * 3;
        // Phase 0.5 gives 0.8 seconds, half a breath. The 1.2 and 1.4 added below keep the other
        // joints out of step with the torso.
        var lead = phase * breath;
        return plain(RigTrigger.idle, length, ClipKind.Loop)
            .move(torso, (0, 0, 0), (half, 0, -0.022f), (breath, 0, 0)).repeating(lead)
            .turn(neck, (0, -1.5f), (half, 2), (breath, -1.5f)).repeating(lead + 1.4f)
            .turn(weaponArm, (0, -3), (half, 4), (breath, -3)).repeating(lead + 1.4f)
            .turn(shieldArm, (0, 4), (half, -3), (breath, 4)).repeating(lead + 1.4f)
            .stretch(back, (0, 1, 1), (half, 1.07f, 0.98f), (breath, 1, 1)).repeating(lead + 1.2f)
            .stretch(eyes, (length - 0.2f, 1, 1), (length - 0.11f, 1, 0.12f), (length, 1, 1)).repeating(phase * (length - 0.2f));
    }

    private static Clip run()
    {
        const float step = stride / 2;
        const float half = step / 2;
        // Tracks that end at `step` (0.24) need `repeating` to fill the stride; the others end at
        // `stride` on their first value, which closes the loop. Each arm swings against the leg of
        // its own side, and the wrists counter the arms: at time 0 the shield's -28 + 22 leaves it
        // just 6 degrees off.
        return plain(RigTrigger.run, stride, ClipKind.Loop)
            .move(root, (0, 0, 0), (half, 0, 0.055f), (step, 0, 0)).repeating()
            .stretch(root, (0, 1.03f, 0.97f), (half, 0.99f, 1.02f), (step, 1.03f, 0.97f)).repeating()
            .scale(shadow, (0, 1), (half, 0.88f), (step, 1)).repeating()
            .turn(frontLeg, (0, -38), (step, 34), (stride, -38))
            .turn(rearLeg, (0, 38), (step, -34), (stride, 38))
            .turn(torso, (0, 4), (step, 8), (stride, 4))
            .turn(neck, (0, 0), (half, -5), (step, 0)).repeating(step - 0.04f)
            .turn(weaponArm, (0, 12), (step, -14), (stride, 12))
            .turn(wrist, (0, -8), (step, 6), (stride, -8))
            .turn(shieldArm, (0, -28), (step, 26), (stride, -28))
            .turn(shieldWrist, (0, 22), (step, -20), (stride, 22))
            .turn(back, (0, 11), (half, 3), (step, 11)).repeating();
    }

    private static Clip attack()
    {
        const float woundUp = 0.16f;
        const float held = 0.32f;
        // The weapon's swing is the sum of the turns along its chain: -12 - 72 + 32 = -52 degrees
        // when wound up, 16 - 8 + 58 = 66 at impact. The shadow repeats the lunge of -0.13 because
        // it does not hang from Root.
        return new Clip(RigTrigger.attack, actionSeconds)
            .move(root, (0, 0, 0), (woundUp, 0.05f, 0.02f), (impact, -0.13f, 0), (held, -0.13f, 0), (actionSeconds, 0, 0))
            .stretch(root, (0, 1, 1), (woundUp, 0.96f, 1.05f), (impact, 1.06f, 0.95f), (actionSeconds, 1, 1))
            .move(shadow, (woundUp, 0, 0), (impact, -0.13f, 0), (held, -0.13f, 0), (actionSeconds, 0, 0))
            .turn(torso, (0, 0), (woundUp, -12), (impact, 16), (held, 14), (actionSeconds, 0))
            .turn(neck, (0, 0), (woundUp, -4), (impact, -5), (held, 2), (actionSeconds, 0))
            .turn(weaponArm, (0, 0), (woundUp, -72), (impact, -8), (held, 0), (actionSeconds, 0))
            .turn(wrist, (0, 0), (woundUp, 32), (impact, 58), (held, 58), (actionSeconds, 0))
            .turn(shieldArm, (0, 0), (woundUp, -20), (impact, 34), (actionSeconds, 0))
            .turn(frontLeg, (0, 0), (woundUp, -22), (impact, -26), (held, -26), (actionSeconds, 0))
            .turn(rearLeg, (woundUp, 0), (impact, 26), (held, 26), (actionSeconds, 0))
            .turn(back, (woundUp, 0), (held, 12), (actionSeconds, 0))
            .flip(flourish, (0, Sprite.named("figures/flourish-slash")))
            .move(flourish, (0, -0.42f, 0.5f))
            .turn(flourish, (woundUp, -35), (held, 14))
            .fade(flourish, (0.18f, 0), (0.23f, 1), (0.37f, 0))
            .fires(impact, nameof(Character.attackByAnimation));
    }

    private static Clip attackBow(Stance stance)
    {
        const float raised = 0.09f;
        const float drawn = 0.23f;
        const float recoil = 0.3f;
        const float levelArm = 95;
        const float cant = 8;
        // Added to the arm's rest turn of -armLift, this brings the arm to -95 degrees in any
        // stance. For the bow stance it is 70 - 95 = -25, and -70 - 25 = -95.
        var lift = stance.armLift - levelArm;
        // Leaves the weapon at `cant` once the arm is up, before the torso's turn. For the bow
        // stance it is 8 + 25 - 27 = 6; with the wrist's rest turn of 97, -95 + 97 + 6 = 8.
        var upright = cant - lift - stance.weaponLean;
        // The shield arm serves as the drawing hand, and its wrist turns by the opposite amount
        // (-95 and 95, then -80 and 80) to keep what it holds level. The arrow is pulled back to
        // -0.3, shoots out to -0.5 and has faded completely when the event fires.
        return new Clip(RigTrigger.attackBow, actionSeconds)
            .turn(torso, (0, 0), (drawn, -11), (recoil, 4), (actionSeconds, 0))
            .turn(neck, (0, 0), (drawn, -3), (recoil, 3), (actionSeconds, 0))
            .turn(weaponArm, (0, 0), (raised, lift), (recoil, lift), (actionSeconds, 0))
            .move(weaponArm, (0, 0, 0), (raised, -0.03f, 0), (recoil, -0.04f, 0), (actionSeconds, 0, 0))
            .turn(wrist, (0, 0), (raised, upright), (recoil, upright), (actionSeconds, 0))
            .stretch(wrist, (raised, 1, 1), (drawn, 1.3f, 0.92f), (0.27f, 0.8f, 1.06f), (0.34f, 1.1f, 0.98f), (actionSeconds, 1, 1))
            .turn(shieldArm, (0, 0), (raised, -95), (drawn, -80), (recoil, 20), (actionSeconds, 0))
            .move(shieldArm, (0, 0, 0), (raised, -0.12f, 0), (drawn, 0, 0))
            .turn(shieldWrist, (0, 0), (raised, 95), (drawn, 80), (recoil, -10), (actionSeconds, 0))
            .move(shieldWrist, (0, 0, 0), (raised, 0.14f, 0.24f), (drawn, 0.14f, 0.2f), (recoil, 0, 0))
            .turn(frontLeg, (0, 0), (raised, -14), (recoil, -14), (actionSeconds, 0))
            .flip(flourish, (0, Sprite.named("figures/flourish-arrow")))
            .move(flourish, (raised, -0.45f, 0.47f), (drawn, -0.3f, 0.5f), (impact, -0.5f, 0.54f))
            .turn(flourish, (raised, -5), (drawn, -8))
            .fade(flourish, (0.05f, 0), (raised, 1), (0.24f, 1), (impact, 0))
            .fires(impact, nameof(Character.attackBowByAnimation));
    }

    private static Clip cast()
    {
        const float gathered = 0.15f;
        const float held = 0.33f;
        // The shadow shrinks to 0.8 while the body hops. The spark reaches its farthest point and
        // its largest scale, 1.2, just as the event fires.
        return new Clip(RigTrigger.cast, actionSeconds)
            .move(root, (0.04f, 0, 0), (gathered, 0, 0.1f), (impact, -0.04f, 0.03f), (held, -0.04f, 0), (actionSeconds, 0, 0))
            .stretch(root, (0, 1, 1), (0.04f, 1.05f, 0.94f), (gathered, 0.96f, 1.06f), (held, 1.03f, 0.97f), (actionSeconds, 1, 1))
            .scale(shadow, (0, 1), (gathered, 0.8f), (held, 1))
            .turn(torso, (0, 0), (gathered, -8), (impact, 9), (held, 8), (actionSeconds, 0))
            .turn(neck, (0, 0), (gathered, -8), (impact, -2), (actionSeconds, 0))
            .turn(weaponArm, (0, 0), (gathered, -62), (impact, -34), (held, -30), (actionSeconds, 0))
            .turn(wrist, (0, 0), (gathered, 58), (impact, 52), (held, 50), (actionSeconds, 0))
            .turn(shieldArm, (0, 0), (gathered, 62), (held, 40), (actionSeconds, 0))
            .turn(shieldWrist, (0, 0), (gathered, -50), (held, -32), (actionSeconds, 0))
            .stretch(back, (0, 1, 1), (impact, 1.2f, 1.04f), (actionSeconds, 1, 1))
            .flip(flourish, (0, Sprite.named("figures/flourish-spark")))
            .move(flourish, (gathered, -0.36f, 1.22f), (impact, -0.76f, 0.86f))
            .scale(flourish, (0.08f, 0.4f), (impact, 1.2f), (0.4f, 0.6f))
            .turn(flourish, (0, 0), (actionSeconds, 120))
            .fade(flourish, (0.1f, 0), (0.18f, 1), (0.28f, 1), (0.4f, 0))
            .fires(impact, nameof(Character.castByAnimation));
    }

    private static Clip death()
    {
        const float aloft = 0.14f;
        const float landed = 0.32f;
        const float bounced = 0.41f;
        const float still = 0.52f;
        // The negative turn of Root drops the figure on its back, so the shadow shifts 0.22 that
        // way and widens to lie beneath it. No body joint ends at rest, since this last pose is
        // the one that stays.
        return plain(RigTrigger.death, still, ClipKind.Hold)
            .move(root, (0, 0, 0), (aloft, -0.05f, 0.24f), (landed, -0.25f, 0.12f), (bounced, -0.25f, 0.17f), (still, -0.25f, 0.12f))
            .turn(root, (0, 0), (aloft, -28), (landed, -84), (bounced, -76), (still, -82))
            .turn(neck, (0, 0), (aloft, 12), (landed, -4), (still, 4))
            .turn(weaponArm, (0, 0), (aloft, -60), (landed, -30), (still, 48))
            .turn(wrist, (0, 0), (aloft, 70), (still, 95))
            .turn(shieldArm, (0, 0), (aloft, 50), (still, -8))
            .turn(frontLeg, (0, 0), (landed, -55), (still, -16))
            .turn(rearLeg, (0, 0), (landed, -30), (still, 4))
            .stretch(back, (aloft, 1, 1), (landed, 0.5f, 1))
            .stretch(eyes, (0, 1.2f, 1.2f), (landed, 1, 0.14f))
            .move(shadow, (0, 0, 0), (landed, 0.22f, 0))
            .stretch(shadow, (0, 1, 1), (landed, 2.2f, 1));
    }

    /// <summary>A clip that shows no slash, arrow or spark.</summary>
    private static Clip plain(string name, float duration, ClipKind kind) => new Clip(name, duration, kind).fade(flourish, (0, 0));
}
