namespace Emberlund.Platform;

/// <summary>Shows a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer : WorldGraphic
{
    /// <summary>Brightens with the <see cref="SceneLight"/>.</summary>
    public bool isLit { get; set; }

    public override Rect? bounds => sprite?.worldBounds.transformed(sceneObject.matrix);

    internal override void draw(IDrawTarget target, in Matrix3x2 toScreen, Color tint)
    {
        var picture = sprite!;
        var quad = Quad.of(picture.worldBounds, toScreen);
        var magnification = magnificationOf(toScreen) / Sprite.unitsPerWorldUnit;
        target.drawQuad(picture, picture.viewBox, quad, magnification, tint, isAdditive);
        if (isLit && Runtime.current.painter.light is { glow: > 0 } light)
            target.drawQuad(picture, picture.viewBox, quad, magnification, tint.faded(light.glow), isAdditive: true);
    }
}
