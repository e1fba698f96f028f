/*
 * Checks the running game against a table of rules, each a description paired with a test that is
 * true when the rule is broken. The tests read the game's managers afresh through the properties
 * below, so they judge the state at the moment of the check. Seats are compared as single numbers
 * made by seat, and hasTwins finds repeats.
 */
namespace Emberlund.Tools;

/// <summary>What must hold after any move whatever.</summary>
internal static class Invariants
{
    private static readonly (string breach, Func<bool> isBroken)[] rules =
    [
        ("negative gold", () => wallet.getCurrentMoney() < 0),
        ("negative rubies", () => wallet.getCurrentRuby() < 0),
        ("negative cards", () => records.Any(record => record.upgradeCardCount < 0)),
        ("negative offers", () => AdManager.instance.dayAdCountDic.Values.Any(offer => offer.count < 0)),
        ("an empty stack", () => Belongings.items.Any(item => item.count < 1)),
        ("an item in two places", () => hasTwins(Belongings.items)),
        ("a worn item in the bag", () => BagManager.instance.itemListInBag.Any(item => item.owner != null)),
        ("an item worn by a stranger", () =>
            Belongings.raiders.Any(raider => Belongings.wornBy(raider).Any(item => item.owner != raider.sceneObject))),
        ("a raider twice over", () => hasTwins(Belongings.raiders.Select(raider => raider.raiderType))),
        ("two raiders in a seat", () => hasTwins(liveSeats) || hasTwins(recordedSeats)),
        ("a seat that is not on record", () => !liveSeats.Order().SequenceEqual(recordedSeats.Order())),
        ("a raider in a locked seat", () => liveSeats.Any(seat => seat < 0 || seat >= wallet.getMaxRaiderCount())),
        ("the party's windows over a fight", () =>
            StageManager.instance.isOnFightStage && UIManager.instance.groupRaidersPopup.isActive),
    ];

    private static CommonDataManager wallet => CommonDataManager.instance;
    private static IEnumerable<RaiderData> records => RaiderManager.instance.raiderDataDic.Values;

    /// <summary>
    /// Seats as the raiders in the field hold them; recordedSeats gives the same from the saved
    /// records. Both are sorted before they are compared, so order does not matter but a missing or
    /// doubled seat does.
    /// </summary>
    private static IEnumerable<int> liveSeats => RaiderManager.instance.attendanceRaiders
        .Select(member => member.get<Raider>()).Select(raider => seat(raider.partyNo, raider.partyIndex));

    private static IEnumerable<int> recordedSeats =>
        records.Where(record => record.isAttendance).Select(record => seat(record.partyNo, record.partyIndex));

    /// <summary>
    /// Lazy: the rules run while the caller enumerates, and again on each new enumeration.
    /// </summary>
    public static IEnumerable<string> violations() => rules.Where(rule => rule.isBroken()).Select(rule => rule.breach);

    /// <summary>
    /// Parties count from 1 and places from 0, so party 1, place 2 is seat 2, and party 2, place 0
    /// is seat seatsPerParty. A party number of 0 gives a negative seat for a place below
    /// seatsPerParty, which the locked seat rule catches.
    /// </summary>
    private static int seat(int partyNo, int partyIndex) => RaiderManager.seatsPerParty * (partyNo - 1) + partyIndex;

    /// <summary>
    /// Add returns false for a value already in the set, so 3, 5, 3 stops at the second 3 and gives
    /// true. An empty sequence has no twins.
    /// </summary>
    private static bool hasTwins<T>(IEnumerable<T> values) => !values.All(new HashSet<T>().Add);
}
