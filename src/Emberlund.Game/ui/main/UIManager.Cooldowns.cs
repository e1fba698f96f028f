/*
 * Counts down the spells of the raiders in the party by the game time of each call, and shows the
 * progress on their party slots. An entry that runs out is removed from the shared dictionary of
 * cooldowns. Outside a fight or while everything is stopped, nothing runs down.
 */
namespace Emberlund.Game;

public sealed partial class UIManager
{
    /// <summary>Draws the cooldown bars, and is the only place where cooldowns run down.</summary>
    private void drawCoolTimeBarInGroupRaiderButtons()
    {
        if (!isInFight || GeneralManager.instance.stopEveryThing || SpellManager.instance.spellCoolTimeDic.Count == 0) return;
        foreach (var member in RaiderManager.instance.attendanceRaiders)
        {
            var raider = member.get<Raider>();
            var record = RaiderManager.instance.raiderDataDic[raider.raiderType];
            var slot = raider.groupRaiderButton?.get<PartySlot>();
            countDown(record.getSpellAt(1), slot?.firstBar);
            if (record.isPromotion2) countDown(record.getSpellAt(2), slot?.secondBar);
        }
    }

    /// <summary>
    /// Counts down even without a bar. With 3 of 12 seconds remaining the bar stands at 0.75, drawn
    /// before this call's time is taken off.
    /// </summary>
    private void countDown(SpellData.SpellType spellType, Slider? bar)
    {
        var cooldowns = SpellManager.instance.spellCoolTimeDic;
        if (!cooldowns.TryGetValue(spellType, out var remaining)) return;
        var spell = SpellManager.instance.spellDataDic[spellType];
        if (spell.isPassive) return;

        bar?.value = 1 - remaining / spell.getCoolSecond(true);
        remaining -= GameTime.delta;
        bar?.fill.sprite = remaining > 0 ? fillRed : fillYellow;
        if (remaining > 0) cooldowns[spellType] = remaining;
        else cooldowns.Remove(spellType);
    }
}
