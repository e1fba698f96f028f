using System.Text.RegularExpressions;

namespace Emberlund.Tools;

/// <summary>What a player would miss of the running game, as statements under the name of the record that keeps each.</summary>
internal static class Progress
{
    public static HashSet<(string record, string fact)> read()
    {
        var wallet = CommonDataManager.instance.commonData;
        return
        [
            (nameof(CommonData), $"wave {wallet.currentStage}"),
            (nameof(CommonData), $"{wallet.currentRuby} rubies"),
            (nameof(CommonData), $"{wallet.maxRaiderCount} seats"),
            (nameof(CommonData), $"raid power {wallet.addRaidDamageLevel}"),
            (nameof(CommonData), $"raid health {wallet.addRaidHpeLevel}"),
            .. under<RaiderDataInfos>(Belongings.raiders.Select(raider => raider.raiderData).Select(raider =>
                $"{raider.raiderType} level {raider.level}, {raider.upgradeCardCount} cards, seat {raider.partyNo}/{raider.partyIndex}")),
            .. under<BagDataInfos>(BagManager.instance.itemListInBag.Select(item => $"{item.count} {item.itemType} in the bag")),
            .. under<LaserTowerDataInfos>(TowerUIManager.instance.laserTowerDataDic.Values.Select(tower =>
                $"tower {tower.index} at level {tower.level}")),
            .. under<MapCaveDataInfos>(MonsterCaveUIManager.instance.mapCaveDataDic.Values.Where(cave => cave.isClear).Select(cave =>
                $"cave {cave.caveNo} cleared")),
            .. under<CharacteristicDataInfos>(CharacteristicNodeManager.instance.characteristicDataDic.Values
                .Where(trait => trait.isUnLock || trait.isLearning).Select(trait => $"{trait.characteristicNodeType} bought")),
            // A level-up counts from its start, because it may end while the game is closed.
            .. under<QuestDataInfos>(QuestUIManager.instance.questDataDic.Values.Select(quest =>
                $"{quest.questType} at level {quest.level + (quest.endLevelUpMilliSecond == 0 ? 0 : 1)}")),
        ];
    }

    /// <summary>
    /// What the facts become under a wallet with only <paramref name="seatsOpen"/> places open: the game benches a raider whose place
    /// is not open, so such a seat is no progress that a sound roster could keep.
    /// </summary>
    public static HashSet<(string record, string fact)> withSeatsOpen(IEnumerable<(string record, string fact)> facts, int seatsOpen) =>
    [
        .. facts.Select(fact => fact.record == nameof(RaiderDataInfos) && seatPattern.Match(fact.fact) is { Success: true } seat &&
            RaiderManager.globalSlot(int.Parse(seat.Groups[1].Value), int.Parse(seat.Groups[2].Value)) >= seatsOpen
                ? (fact.record, fact.fact[..seat.Index] + "seat -1/-1")
                : fact),
    ];

    private static readonly Regex seatPattern = new(@"seat (\d+)/(\d+)$");

    private static IEnumerable<(string, string)> under<T>(IEnumerable<string> facts) => facts.Select(fact => (typeof(T).Name, fact));
}
