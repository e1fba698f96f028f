namespace Emberlund.Game;

/// <summary>Orders raiders by their seats: party by party, and within a party from the front.</summary>
public sealed class RaiderComparer : IComparer<Raider>
{
    public int Compare(Raider? x, Raider? y) => (x?.partyNo, x?.partyIndex).CompareTo((y?.partyNo, y?.partyIndex));
}
