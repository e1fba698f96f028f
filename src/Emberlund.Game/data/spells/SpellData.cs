/*
 * Holds a spell's base values and the chained setters that fill them in. Each setter changes this
 * same object and returns it, so a definition can be written as one expression after the
 * constructor, and no copy is made along the way. Code that wants the values in effect for an
 * owner calls the getters, since the fields leave out promotion and traits.
 */
namespace Emberlund.Game;

/// <summary>The definition of one spell. The fields hold its base values; the getters add its owner's progress.</summary>
public sealed partial class SpellData(SpellData.SpellType spellType, string spellName)
{
    public SpellType spellType = spellType;
    public bool isPassive;
    public bool hasDuration;
    public string spellName = spellName;
    public float coolSecond;
    public float castSecond;
    public float upPercent;
    public float effectVariable;
    public float effectVariable2;
    public float duration;
    public float deBufDuration;
    public Template? effectTemplate;
    public Template? summonTemplate;
    public Template? hitTemplate;
    /// <summary>
    /// Looked up during construction by the enum member's name, so renaming a member of SpellType
    /// also changes the path of its icon.
    /// </summary>
    public Sprite icon = Catalogue.sprite($"Sprite/Player/Spell/Icons/{spellType}");
    public bool isBuf;
    public bool isDeBufToMonster;
    public int piercerCnt;
    public bool isProvocation;
    /// <summary>
    /// Decides whose promotion the formulas read; with NONE they return the base values.
    /// </summary>
    public RaiderData.RaiderType raiderType;
    public string explanation = "";

    public SpellData setUpPercent(float value) { upPercent = value; return this; }
    public SpellData setRaiderType(RaiderData.RaiderType value) { raiderType = value; return this; }
    public SpellData setEffectVariable(float value) { effectVariable = value; return this; }
    public SpellData setEffectVariable2(float value) { effectVariable2 = value; return this; }
    public SpellData setCoolSecond(float value) { coolSecond = value; return this; }
    public SpellData setCastSecond(float value) { castSecond = value; return this; }
    public SpellData setSummonTemplate(Template? value) { summonTemplate = value; return this; }
    public SpellData setHitTemplate(Template? value) { hitTemplate = value; return this; }
    public SpellData setIsPassive(bool value) { isPassive = value; return this; }
    public SpellData setHasDuration(bool value) { hasDuration = value; return this; }
    public SpellData setDeBufDuration(float value) { deBufDuration = value; return this; }
    public SpellData setIsBuf(bool value) { isBuf = value; return this; }
    public SpellData setIsDeBufToMonster(bool value) { isDeBufToMonster = value; return this; }
    public SpellData setPiercerCnt(int value) { piercerCnt = value; return this; }
    public SpellData setIsProvocation(bool value) { isProvocation = value; return this; }
    public SpellData setExplanation(string value) { explanation = value; return this; }

    /// <summary>
    /// Marks the spell as lasting, even for a value of 0. In a chain, an earlier
    /// setHasDuration(false) is therefore overridden by this call.
    /// </summary>
    public SpellData setDuration(float value)
    {
        duration = value;
        return setHasDuration(true);
    }

    /// <summary>
    /// Passing false leaves effectTemplate as it was and does not clear it. The path is built from
    /// the enum member's name, as for the icon.
    /// </summary>
    public SpellData setHasEffectTemplate(bool hasEffectTemplate)
    {
        if (hasEffectTemplate) effectTemplate = Catalogue.template($"Sprite/Player/Spell/Templates/{spellType}");
        return this;
    }
}
