/*
 * Turns the rows of the spell table into one SpellData per spell type and holds the running
 * cooldowns and the shared effect templates. When the component is created it publishes itself as
 * the instance, builds the spells and then takes the shared templates. Both steps ask the
 * Catalogue by path, so the effects have to be registered before this component is created.
 */
using static Emberlund.Game.SpellData;

namespace Emberlund.Game;

/// <summary>Keeps the spell table, the running cooldowns and the effects that several spells share.</summary>
public sealed partial class SpellManager : Component
{
    private const string effectFolder = "Sprite/Player/Spell/Effect/";
    private const string templateFolder = "Sprite/Player/Spell/Templates/";

    /// <summary>The seconds left; a spell has an entry only while it cools down. The party bar counts them down.</summary>
    public readonly Dictionary<SpellType, float> spellCoolTimeDic = [];

    /// <summary>
    /// Filled once on creation through the indexer, so of two rows with the same type the later one
    /// would win.
    /// </summary>
    public readonly Dictionary<SpellType, SpellData> spellDataDic = [];

    public Template commonPowerUpTemplate = null!;
    public Template burnEffectTemplate = null!;
    public Template electricEffectTemplate = null!;
    public Template commonHealTemplate = null!;
    public Template promotion2EffectTemplate = null!;
    public Template distanceCircle = null!;

    public static SpellManager instance { get; private set; } = null!;

    /// <summary>True while the spell cools down.</summary>
    public bool isNotCoolSpell(SpellType spellType) => spellCoolTimeDic.ContainsKey(spellType);

    /// <summary>Whether some cooldown stands at exactly 0. Nothing calls it yet.</summary>
    public bool isSpellReady() => spellCoolTimeDic.ContainsValue(0);

    /// <summary>
    /// With the entries gone, isNotCoolSpell answers false for every spell at once; setting them to
    /// 0 instead would still count as cooling down.
    /// </summary>
    public void spellCoolTimeDicReset() => spellCoolTimeDic.Clear();

    protected override void onCreate()
    {
        instance = this;
        initSpellData();
        commonPowerUpTemplate = Catalogue.template(effectFolder + "commonPowerUp");
        burnEffectTemplate = Catalogue.template(effectFolder + "burnEffect");
        electricEffectTemplate = Catalogue.template(effectFolder + "electricEffect");
        commonHealTemplate = Catalogue.template(templateFolder + "commonHealEffect");
        promotion2EffectTemplate = Catalogue.template(templateFolder + "effect_state_paralysis Variant");
        distanceCircle = Catalogue.template(templateFolder + "DistanceCircle");
    }

    private void initSpellData()
    {
        foreach (var row in rows) spellDataDic[row.type] = build(row);
    }

    private static SpellData build(Row row)
    {
        var spell = new SpellData(row.type, textOf(row.name))
            .setRaiderType(row.owner).setExplanation(LanguageManager.textOrEmpty(row.explanation))
            .setUpPercent(row.up).setEffectVariable(row.value).setEffectVariable2(row.value2).setPiercerCnt(row.pierce)
            .setCoolSecond(row.cool).setCastSecond(row.cast).setDeBufDuration(row.debuff)
            .setIsPassive(row.has(Has.Passive)).setIsBuf(row.has(Has.Buff))
            .setIsDeBufToMonster(row.has(Has.Debuff)).setIsProvocation(row.has(Has.Taunt))
            .setHasEffectTemplate(row.has(Has.Effect));
        // Duration is set only if the row has one; otherwise SpellData keeps what it started with.
        if (row.duration is { } seconds) spell.setDuration(seconds);
        // The row holds just the last part of the path: a hit of IceBoltHit is looked up as
        // Sprite/Player/Spell/Templates/IceBoltHit.
        if (row.hit != null) spell.setHitTemplate(Catalogue.template(templateFolder + row.hit));
        // The enum member's name is written into the path, giving
        // Sprite/Player/Raider/Summon/SUMMON_1, so renaming the member changes which asset is
        // asked for.
        if (row.has(Has.Summon))
            spell.setSummonTemplate(Catalogue.template($"Sprite/Player/Raider/Summon/{SummonManager.SummonType.SUMMON_1}"));
        return spell;
    }
}
