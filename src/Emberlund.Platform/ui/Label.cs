namespace Emberlund.Platform;

/// <summary>Text that wraps, and then shrinks, to fit its box. It never changes the layout.</summary>
public sealed class Label : Graphic
{
    public string text { get; set; } = "";
    public float fontSize { get; set; } = 40;

    /// <summary>An <see cref="Anchor"/>.</summary>
    public Vector2 alignment { get; set; } = Anchor.center;

    /// <summary>Off, lines break only where the text has a line break.</summary>
    public bool wraps { get; set; } = true;

    /// <summary>The size of the lines below the first, as a share of its size: a figure over its unit.</summary>
    public float laterLinesScale { get; set; } = 1;

    /// <summary>Clear for no outline.</summary>
    public Color outline { get; set; } = Color.hex("#241a2e");

    /// <summary>Where the renderer keeps this label's line breaks between frames.</summary>
    public object? renderCache { get; set; }

    internal override void draw(IDrawTarget target, in Matrix3x2 toScreen, Color tint)
    {
        if (text.Length > 0) target.drawText(this, sceneObject.rect.box, toScreen, tint);
    }
}
