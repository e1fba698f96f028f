namespace Emberlund.Game;

/// <summary>An animated picture described once, piece by piece together with its motion, and built as often as it plays.</summary>
internal sealed class EffectRecipe
{
    public const string pictureName = "Picture";

    /// <summary>The height halfway between the nearest and the farthest lane.</summary>
    public const float roadY = -4.25f;

    // A box starts this far below the picture's ground, which takes in the nearest lane wherever the picture stands.
    private const float boxDepth = 0.3f;

    // Repeating tracks keep their own periods, so an endless clip only has to be long enough that its seam is rarely seen.
    private const float endlessSeconds = 600;

    private readonly Clip clip;
    private readonly EffectPiece picture;
    private Rect? box;

    private EffectRecipe(Clip clip, float groundOffset)
    {
        this.clip = clip;
        picture = new EffectPiece(clip, pictureName, null, new Vector2(0, groundOffset));
    }

    /// <summary>Plays once. The pieces are placed from a ground that lies that far above the object.</summary>
    public static EffectRecipe once(float seconds, float groundOffset = 0, string clipName = "play") =>
        new(new Clip(clipName, seconds), groundOffset);

    /// <summary>Plays once, on the road, for a spell that is cast at that height.</summary>
    public static EffectRecipe onRoad(float seconds, float castY, string clipName = "play") => once(seconds, roadY - castY, clipName);

    public static EffectRecipe endless(float groundOffset = 0) => new(new Clip("play", endlessSeconds, ClipKind.Loop), groundOffset);

    /// <summary>The piece that holds all the others.</summary>
    public EffectPiece whole => picture;

    /// <summary>The object itself, for tracks only.</summary>
    public EffectPiece root => new(clip, "", null, Vector2.Zero);

    public EffectPiece add(string art, float x = 0, float y = 0) => picture.add(art, x, y);

    public EffectPiece group(float x = 0, float y = 0) => picture.group(x, y);

    /// <summary>Gives it a trigger box that stands on the picture's ground.</summary>
    public EffectRecipe reaches(float left, float right, float height) =>
        touches(new Rect(left, -boxDepth, right - left, height + boxDepth));

    /// <summary>Gives it a trigger box, measured like the pieces.</summary>
    public EffectRecipe touches(Rect area)
    {
        box = area;
        return this;
    }

    public EffectRecipe fires(float time, string eventName)
    {
        clip.fires(time, eventName);
        return this;
    }

    /// <summary>Tells its component when the picture is over, so that no box lingers unseen.</summary>
    public EffectRecipe vanishes() => fires(clip.duration, nameof(TimedSpell.destroyByAnimation));

    public SceneObject build(string name)
    {
        var drawn = picture.build();
        var root = Outline.node(name).with(drawn).animated(clip);
        if (box is not { } area) return root;
        var center = drawn.localPosition + area.center;
        return root.carrying<BoxCollider>(trigger => (trigger.offset, trigger.size, trigger.isTrigger) = (center, area.size, true));
    }
}
