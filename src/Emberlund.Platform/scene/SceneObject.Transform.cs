namespace Emberlund.Platform;

public sealed partial class SceneObject
{
    private Vector2 offset;
    private Matrix3x2 cachedMatrix;
    private Vector2 cachedScale;
    private bool isTransformStale = true;

    /// <summary>The box of an interface object.</summary>
    public UiRect rect => uiRect ?? throw new InvalidOperationException($"{path} is no interface object.");

    /// <summary>Relative to the parent's origin; for an interface object, to its anchor (<see cref="UiRect.anchoredPosition"/>).</summary>
    public Vector2 localPosition
    {
        get => offset;
        set
        {
            if (offset == value) return;
            offset = value;
            invalidateTransform();
        }
    }

    /// <summary>In world units; for an interface object, in canvas units from the bottom left of the screen.</summary>
    public Vector2 position
    {
        get => matrix.Translation;
        set
        {
            var local = parent != null && Matrix3x2.Invert(parent.matrix, out var toParent) ? Vector2.Transform(value, toParent) : value;
            localPosition = local - anchorPoint;
        }
    }

    public float x => matrix.M31;
    public float y => matrix.M32;

    /// <summary>Distance into the picture. It decides nothing but the speed of parallax layers.</summary>
    public float depth { get; set; }

    /// <summary>Relative to the parent. Negative mirrors, 0 hides.</summary>
    public Vector2 scale
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            invalidateTransform();
        }
    } = Vector2.One;

    /// <summary>Degrees anticlockwise, relative to the parent.</summary>
    public float rotation
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            invalidateTransform();
        }
    }

    public Vector2 worldScale
    {
        get
        {
            if (isTransformStale) recompute();
            return cachedScale;
        }
    }

    /// <summary>From the object's own space to the world or the canvas.</summary>
    public Matrix3x2 matrix
    {
        get
        {
            if (isTransformStale) recompute();
            return cachedMatrix;
        }
    }

    internal UiRect? uiRect { get; set; }
    internal bool isFlat => scale.X == 0 || scale.Y == 0;

    private Vector2 anchorPoint => uiRect?.anchorPoint ?? Vector2.Zero;

    internal void invalidateTransform()
    {
        // Whatever lies below a stale object is stale already.
        if (isTransformStale) return;
        isTransformStale = true;
        foreach (var child in childList) child.invalidateTransform();
    }

    private void recompute()
    {
        var (sin, cos) = rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(rotation));
        var origin = offset + anchorPoint;
        var local = new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, origin.X, origin.Y);
        cachedMatrix = parent == null ? local : local * parent.matrix;
        cachedScale = parent == null ? scale : scale * parent.cachedScale;
        isTransformStale = false;
    }
}
