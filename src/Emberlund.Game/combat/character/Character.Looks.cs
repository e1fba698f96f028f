using static Emberlund.Game.SpellData;

namespace Emberlund.Game;

public partial class Character
{
    private const float flashSeconds = 0.15f;

    private static readonly Color iceTint = Color.blue;

    // How the two tints are drawn: multiplied by a pure colour, a figure would turn into a dark blot.
    private static readonly Color iceShade = Color.bytes(90, 165, 255);
    private static readonly Color hurtShade = Color.bytes(255, 95, 85);

    /// <summary>Attached effects, which the party reset removes if their time has not.</summary>
    public readonly List<SceneObject> mustDestroyObjectInEndFight = [];

    /// <summary>The tint last applied.</summary>
    public Color color;

    private List<SpriteRenderer> spriteRenderers = [];
    private List<Color> untintedColors = [];

    /// <summary>Tints the figure; a frozen one stays blue.</summary>
    public void changeColor(Color tint)
    {
        if (tint != iceTint && holds(SpellType.IceBolt)) return;
        color = tint;
        var shade = tint == iceTint ? iceShade : tint == Color.red ? hurtShade : tint;
        if (!isRigCharacter) sceneObject.tryGet<SpriteRenderer>()?.color = shade;
        for (var i = 0; i < spriteRenderers.Count; i++) spriteRenderers[i].color = untintedColors[i] * shade;
    }

    /// <summary>The red flash of a hit.</summary>
    public IEnumerator<Wait> changeColor()
    {
        if (color == iceTint) yield break;
        changeColor(Color.red);
        yield return Wait.seconds(flashSeconds);
        changeColor(holds(SpellType.IceBolt) ? iceTint : Color.white);
    }

    /// <summary>Wears an effect for a time.</summary>
    public IEnumerator<Wait> drawEffect(Template template, float duration)
    {
        var effect = attachEffect(template, 1);
        yield return Fight.wait(duration);
        mustDestroyObjectInEndFight.Remove(effect);
        effect.destroy();
    }

    /// <summary>Wears the mark of the second promotion until the party reset. Nothing calls it yet.</summary>
    public void drawPromotionEffect() => attachEffect(SpellManager.instance.promotion2EffectTemplate, 0.5f);

    /// <summary>Takes the sprites that the figure has now as the ones to tint.</summary>
    protected void bindSpriteRenderers()
    {
        spriteRenderers = sceneObject.getAllBelow<SpriteRenderer>();
        untintedColors = spriteRenderers.ConvertAll(static renderer => renderer.color);
    }

    private SceneObject attachEffect(Template template, float height)
    {
        // The effect grows with a grown figure, so its place must too.
        var effect = template.clone(getPosition() + new Vector2(0, height * getUnitObject().scale.Y), sceneObject);
        effect.scale = Vector2.One;
        mustDestroyObjectInEndFight.Add(effect);
        return effect;
    }
}
