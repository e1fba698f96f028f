/*
 * Shares an owner's aura with the attending raiders in its reach and takes it back again.
 * applyBufEffect checks owns, gets the reach from auraReachOf and calls spreadAura or
 * withdrawAura. Those go back through addBuf and removeBuf, which call applyBufEffect for each
 * ally, so the calls nest when an ally owns the same spell. The holds checks end that nesting,
 * because both methods update the held spells before they apply the effect.
 */
using static Emberlund.Game.SpellData;

namespace Emberlund.Game;

// An aura spreads only from the raider that owns the spell, so a receiver never passes it on.
public partial class Character
{
    private enum AuraReach { None, Party, Archers, Warriors }

    // By name, for spreading or withdrawing an aura by hand. Nothing calls these yet: a spell's reach is in auraReachOf.
    public void propagationBuf(SpellType spellType) => spreadAura(spellType, AuraReach.Party);
    public void propagationBufToArcher(SpellType spellType) => spreadAura(spellType, AuraReach.Archers);
    public void propagationBufToTanker(SpellType spellType) => spreadAura(spellType, AuraReach.Warriors);
    public void unPropagationBuf(SpellType spellType) => withdrawAura(spellType, AuraReach.Party);
    public void unPropagationBufToArcher(SpellType spellType) => withdrawAura(spellType, AuraReach.Archers);
    public void unPropagationBufToTanker(SpellType spellType) => withdrawAura(spellType, AuraReach.Warriors);

    private bool owns(SpellType spellType)
    {
        // The lookup is by raiderType, so anyone who is not a raider has to leave before it.
        if (!isRaider) return false;
        var record = RaiderManager.instance.raiderDataDic[raiderType];
        return record.getSpellAt(0) == spellType || record.getSpellAt(1) == spellType || record.getSpellAt(2) == spellType;
    }

    /// <summary>
    /// The isTanker guard covers both Bravery and NumbnessElixir; without it they fall through to
    /// None.
    /// </summary>
    private AuraReach auraReachOf(SpellType spellType) => spellType switch
    {
        SpellType.Encourage or SpellType.Swiftness or SpellType.SongOfHope or SpellType.SongOfExciting => AuraReach.Party,
        SpellType.Vendetta or SpellType.WarmAura or SpellType.FocusAura => AuraReach.Party,
        SpellType.Vitality => AuraReach.Archers,
        SpellType.Bravery or SpellType.NumbnessElixir when isTanker => AuraReach.Warriors,
        _ => AuraReach.None,
    };

    private void spreadAura(SpellType spellType, AuraReach reach)
    {
        if (reach == AuraReach.None) return;
        foreach (var raider in RaiderManager.instance.attendanceRaiders)
        {
            var ally = raider.get<Character>();
            // Allies that hold the spell already are skipped, so their remaining time is not
            // renewed.
            if (reaches(ally, reach) && !ally.holds(spellType)) addBuf(raider, spellType, Fight.spell(spellType).isBuf);
        }
    }

    private void withdrawAura(SpellType spellType, AuraReach reach)
    {
        if (reach == AuraReach.None) return;
        foreach (var raider in RaiderManager.instance.attendanceRaiders)
        {
            var ally = raider.get<Character>();
            if (reaches(ally, reach) && ally.holds(spellType)) ally.removeBuf(spellType, false);
        }
    }

    /// <summary>
    /// Only Party compares party numbers; Archers and Warriors cross parties. None would count as
    /// Warriors here, so callers return on it first.
    /// </summary>
    private bool reaches(Character ally, AuraReach reach) => ally != this && !ally.isDeath && reach switch
    {
        AuraReach.Party => ally.partyNo == partyNo,
        AuraReach.Archers => ally.isArcher,
        _ => ally.isTanker,
    };
}
