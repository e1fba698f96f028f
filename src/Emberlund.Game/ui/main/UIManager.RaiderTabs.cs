/*
 * Switches between the four pages of the raider window and fills those for spells and abilities.
 * updateRaiderTabs runs on each redraw of the window: it decides which tabs the raider has, keeps
 * the open page if it can, rebinds the tabs to the record and fills the pages. Later taps go
 * through chooseRaiderTab, which shows a page and redraws it where needed. Abilities and
 * priorities need a live raider, while spells and promotions are drawn from the record alone.
 */
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

// The raider window's tabs, and the pages of spells and abilities.
public sealed partial class UIManager
{
    /// <summary>
    /// Each name is part of two scene paths, as in ToggleSpell and SpellInfo, so it must match the
    /// scene. The order decides which tab wins in a search.
    /// </summary>
    private static readonly string[] raiderTabNames = ["Spell", "Ability", "AI", "Promotion"];

    public void updateGroupRaiderEquipmentAbilityInfo(RaiderData raiderData)
    {
        // Without a live raider there are no figures to read, and updateRaiderTabs hides the tab.
        if (raiderOf(raiderData) is not { } raider) return;
        // The casts to long drop the fraction, so 12.9 is shown as 12.
        write("Damage", 공격력, withCommas((long)raider.getDamage(false)));
        write("AddedRaidHp", 체력, withCommas((long)raider.getMaxHp(false)));
        write("AddedRaidDefense", 방어력, withCommas((long)raider.getDefense()));
        write("DamageReduction", 피해_감소율, percent(raider.getDamageReductionRate()));
        write("CriticalRate", 극대화율, percent(raider.getCriticalRate()));
        write("AttackAndCastSpeedReduction", 공격_및_시전_속도_감소율, percent(raider.getAttackAndCastSpeedReductionRate()));
        write("AvoidanceRate", 회피율, percent(raider.getAvoidanceRate()));

        // The rate is already in percent and is not multiplied: 12.5 gives "12.5%", with at most
        // seven significant digits.
        static string percent(float rate) => string.Create(Device.culture, $"{rate:G7}%");

        void write(string ability, LanguageManager.LanguageEnum caption, string figure)
        {
            setText(raiderPage("Ability"), $"TextAbility{ability}", caption);
            setText(raiderPage("Ability"), $"TextAbility{ability}Value", figure);
        }
    }

    private static void updateSpellInfoInGroupRaiderEquipment(SceneObject spellInfo, SpellData spellData)
    {
        var (cast, cooldown) = (spellData.getCastSecond(), spellData.getCoolSecond(true));
        var times = string.Create(Device.culture, $"{textOf(시전_시간)} : {cast:G7}s\n{textOf(재사용_대기시간)} : {cooldown:G7}s");
        setText(spellInfo, "TextSpellName", spellData.spellName);
        setText(spellInfo, "TextIsPassive", spellData.isPassive ? "PASSIVE" : "ACTIVE");
        // A passive spell that has a cast time still shows both times.
        setText(spellInfo, "TextCastCoolSecond", spellData.isPassive && cast == 0 ? "" : times);
        setText(spellInfo, "TextExplanation", spellData.getExplanation());
    }

    private SceneObject raiderTab(string name) => groupRaiderEquipment.child("InnerStroke/HorizontalTagHolder/Toggle" + name);

    private SceneObject raiderPage(string name) => groupRaiderEquipment.child($"InnerStroke/{name}Info");

    private void updateRaiderTabs(RaiderData record, Raider? raider)
    {
        setText(raiderTab("Spell"), "Label", 스킬);
        setText(raiderTab("Ability"), "Label", 능력치);
        setText(raiderTab("AI"), "Label", raider is { isHealer: true } ? 치유_우선순위 : 공격_우선순위);
        setText(raiderTab("Promotion"), "Label", 승급);
        // Tabs are shown or hidden before the open page is chosen, since that choice skips pages
        // whose tab is hidden.
        setShown(raider != null, raiderTab("Ability"));
        setShown(raider != null && record.raiderType != RaiderData.RaiderType.MAGE_4, raiderTab("AI"));

        // The open page stays open from raider to raider, for as long as they have it.
        var openTab = raiderTabNames.FirstOrDefault(name => raiderPage(name).isActive && raiderTab(name).isActive, "Spell");
        // Clicks when the page is about to change. Going from an open AI page to MAGE_4, for
        // example, falls back to Spell, because that raider has no AI tab.
        if (raider != null && !raiderPage(openTab).isActive) AudioManager.instance.playDefaultClick();
        // The old handlers belong to the previous record, so they are removed from every tab
        // before a toggle is set, and new ones are bound after the page is in place.
        foreach (var name in raiderTabNames) raiderTab(name).get<Toggle>().changed = null;
        raiderTab(openTab).get<Toggle>().isOn = true;
        showRaiderPage(openTab);
        foreach (var name in raiderTabNames) bindTab(raiderTab(name).get<Toggle>(), () => chooseRaiderTab(name, record));

        updateGroupRaiderEquipmentSpellInfo(record);
        updateGroupRaiderEquipmentAbilityInfo(record);
        updateGroupRaiderEquipmentPromotionInfo(record);
        if (raider != null) updatePriorities(raider);
    }

    private void chooseRaiderTab(string name, RaiderData record)
    {
        showRaiderPage(name);
        // Figures may have changed since the window was drawn, so this page is read afresh;
        // Promotion likewise returns to its first step. The other two keep what updateRaiderTabs
        // drew.
        if (name == "Ability") updateGroupRaiderEquipmentAbilityInfo(record);
        if (name == "Promotion") updateGroupRaiderEquipmentPromotionInfo(record);
    }

    private void showRaiderPage(string chosen)
    {
        foreach (var name in raiderTabNames) raiderPage(name).isActive = name == chosen;
    }

    private void updateGroupRaiderEquipmentSpellInfo(RaiderData raiderData)
    {
        var page = raiderPage("Spell");
        var contents = page.child("Contents");
        contents.destroyChildren();
        foreach (var spellType in raiderData.getSpellList())
        {
            var spell = SpellManager.instance.spellDataDic[spellType];
            var tab = contentSpellInfoTabTemplate.clone(contents);
            tab.get<Image>("Icon").sprite = spell.icon;
            bindChoice(tab.get<Toggle>(), () => updateSpellInfoInGroupRaiderEquipment(page, spell));
        }
        // Done after binding, so that turning the first tab on can draw its spell. An empty spell
        // list selects nothing.
        if (contents.children is [var first, ..]) first.get<Toggle>().isOn = true;
    }
}
