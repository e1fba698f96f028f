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

    private static IEnumerable<(string, string)> under<T>(IEnumerable<string> facts) => facts.Select(fact => (typeof(T).Name, fact));
}
