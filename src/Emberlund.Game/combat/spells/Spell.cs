namespace Emberlund.Game;

/// <summary>The effect that a spell leaves on the stage, which hurts monsters in its caster's name.</summary>
public abstract class Spell : Component
{
    public SpellData.SpellType spellType;
    public float defaultDamage;
    public float currentDamage;

    /// <summary>The one monster that a single-target effect hurts.</summary>
    public Character? target;

    /// <summary>The caster, whose stats stay readable when it is gone.</summary>
    public Character attacker = null!;

    public void init(Character attacker, SpellData.SpellType spellType) => (this.attacker, this.spellType) = (attacker, spellType);

    public void destroy() => sceneObject.destroy();

    protected static Character? monsterOf(BoxCollider collider) =>
        collider.sceneObject.tag == UnitTag.monster ? collider.sceneObject.tryGet<Character>() : null;
}
