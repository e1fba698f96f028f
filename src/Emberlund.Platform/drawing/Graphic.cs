namespace Emberlund.Platform;

/// <summary>What an object looks like. An object has at most one.</summary>
public abstract class Graphic : Component
{
    public Sprite? sprite { get; set; }

    /// <summary>Multiplies the picture's colours.</summary>
    public Color color { get; set; } = Color.white;

    public bool isAdditive { get; set; }

    protected internal override void onCreate()
    {
        if (sceneObject.graphic.exists()) throw new InvalidOperationException($"{sceneObject.path} has a graphic already.");
        sceneObject.graphic = this;
    }

    /// <param name="toScreen">From the object's own space to the canvas.</param>
    internal abstract void draw(IDrawTarget target, in Matrix3x2 toScreen, Color tint);

    /// <summary>By the longer axis, so that a squash does not ask for a new picture.</summary>
    private protected static float magnificationOf(in Matrix3x2 matrix) =>
        MathF.Sqrt(Math.Max(matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12, matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22));
}
