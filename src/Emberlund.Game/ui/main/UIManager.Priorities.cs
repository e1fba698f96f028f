/*
 * Fills the raider window's priority page and stores what the player picks there. One table pairs
 * attack with heal priorities, so the same rows serve both kinds of raider. updatePriorities draws
 * captions and toggles from the table, and a picked toggle runs choosePriority, which writes to
 * the raider and then updates the manager's infos.
 */
using static Emberlund.Game.LanguageManager.LanguageEnum;
using Attack = Emberlund.Game.RaiderData.AttackPriorityType;
using Heal = Emberlund.Game.RaiderData.HealPriorityType;

namespace Emberlund.Game;

// The raider window's page of attack or heal priorities. Its rows bear the names of the attack priorities.
public sealed partial class UIManager
{
    private static readonly PriorityRow[] priorityRows =
    [
        new(Attack.FARTHEST, 가장_먼_적, Heal.SEQUENTIALLY_ALLIES, 순차적으로_공대원_전체),
        new(Attack.CLOSEST, 가장_가까운_적, Heal.SEQUENTIALLY_WARRIORS, 순차적으로_전사),
        new(Attack.MOST_HP, 체력이_가장_많은_적, Heal.LEAST_HP_WARRIORS, 체력이_가장_적은_순_전사),
        new(Attack.LEAST_HP, 체력이_가장_적은_적, Heal.LEAST_HP_ALLIES, 체력이_가장_적은_순),
        new(Attack.RANDOM, 무작위_적, Heal.RANDOM, 무작위_아군),
        new(Attack.RANGED, 원거리_적, null, 원거리_적),
    ];

    private static void choosePriority(Raider raider, PriorityRow choice)
    {
        // A healer's choice without a heal priority leaves the raider as it was.
        if (!raider.isHealer) raider.setAttackPriorityType(choice.attack);
        else if (choice.heal is { } heal) raider.setHealPriorityType(heal);
        RaiderManager.instance.updateRaiderDataInfos();
    }

    private void updatePriorities(Raider raider)
    {
        foreach (var choice in priorityRows)
        {
            // Healers use these names too: LEAST_HP_ALLIES sits in the row called LEAST_HP.
            var row = raiderPage("AI").child(choice.attack.ToString());
            row.isActive = choice.attack != Attack.RANGED || !(raider.isHealer || raider.isTanker);
            setText(row, "Text", raider.isHealer ? choice.healCaption : choice.attackCaption);

            var toggle = row.get<Toggle>("RadioButton");
            // Cleared before isOn is set, so that redrawing cannot run the handler of the raider
            // shown before.
            toggle.changed = null;
            toggle.isOn = raider.isHealer ? raider.healPriorityType == choice.heal : raider.attackPriorityType == choice.attack;
            bindChoice(toggle, () => choosePriority(raider, choice));
        }
    }

    private sealed record PriorityRow(
        Attack attack, LanguageManager.LanguageEnum attackCaption, Heal? heal, LanguageManager.LanguageEnum healCaption);
}
