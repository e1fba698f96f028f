/*
 * Gathers what the tracks of a clip ask of one object and writes the result to it. The animator
 * calls sample for each track, then apply, which writes the sum and resets it to neutral for the
 * next round. Poses are offsets and factors against the built pose, which is read once, when the
 * joint is created. Sprites and colours bypass both sum and blend and go straight to the graphic.
 */
namespace Emberlund.Platform;

/// <summary>One animated object: the pose it was built in, and how far the clips have moved it from there.</summary>
internal sealed class Joint(SceneObject target)
{
    private readonly Pose built = new(target.localPosition, target.rotation, target.scale, target.opacity);
    private Pose wanted = Pose.neutral;
    private Pose shown = Pose.neutral;
    private Pose leaving = Pose.neutral;

    public SceneObject target { get; } = target;

    /// <summary>
    /// Takes the pose last written, even one halfway through a blend, so a clip that cuts in starts
    /// from what is on screen.
    /// </summary>
    public void beginBlend() => leaving = shown;

    public void sample(Track track, float time)
    {
        if (track.channel == Channel.Sprite)
        {
            target.graphic!.sprite = track.spriteAt(time);
            return;
        }
        var value = track.valueAt(time);
        switch (track.channel)
        {
            // Tracks on the same channel combine: turns of 10 and 5 give 15, scales of 2 and 0.5
            // give 1.
            case Channel.Position: wanted.position += value.AsVector2(); break;
            case Channel.Rotation: wanted.rotation += value.X; break;
            case Channel.Scale: wanted.scale *= value.AsVector2(); break;
            case Channel.Opacity: wanted.opacity *= value.X; break;
            case Channel.Color: target.graphic!.color = new Color(value.X, value.Y, value.Z, value.W); break;
        }
    }

    public void apply(float blend)
    {
        // An object the new clip has no track for keeps a neutral sum, so the blend carries it
        // back to its built pose.
        var pose = blend >= 1 ? wanted : Pose.lerp(leaving, wanted, blend);
        wanted = Pose.neutral;
        // Only what changes is written, so the game may set the rest.
        if (pose.position != shown.position) target.localPosition = built.position + pose.position;
        if (pose.rotation != shown.rotation) target.rotation = built.rotation + pose.rotation;
        if (pose.scale != shown.scale) target.scale = built.scale * pose.scale;
        if (pose.opacity != shown.opacity) target.opacity = built.opacity * pose.opacity;
        shown = pose;
    }

    private record struct Pose(Vector2 position, float rotation, Vector2 scale, float opacity)
    {
        public static Pose neutral => new(Vector2.Zero, 0, Vector2.One, 1);

        public static Pose lerp(Pose from, Pose to, float share) => new(
            Vector2.Lerp(from.position, to.position, share), float.Lerp(from.rotation, to.rotation, share),
            Vector2.Lerp(from.scale, to.scale, share), float.Lerp(from.opacity, to.opacity, share));
    }
}
