namespace Emberlund.Tools;

/// <summary>An undamaged saved game with something in every record, as the game itself wrote it to disk and to the cloud.</summary>
/// <param name="progress">What it has that a new game has not.</param>
internal sealed record SoundSave(
    byte[] storeFile, Dictionary<string, string> records, string snapshot, HashSet<(string record, string fact)> progress)
{
    public static SoundSave make(Action<PreferenceStore> put)
    {
        using var folder = new TemporaryFolder();
        using var game = new GameHost(new LaunchOptions { dataFolder = folder.path });
        // A first start as a new player, which is the only way to a gift record.
        game.start();
        var ofNewGame = Progress.read();
        game.quit();
        put(game.preferences);
        game.start();
        useEveryRecord();
        var (progress, snapshot) = (Progress.read(), CloudSaveManager.instance.getAllDataString());
        game.quit();

        var store = game.preferences;
        var records = store.keys.Where(key => store.getText(key).StartsWith('{')).ToDictionary(key => key, store.getText);
        progress.ExceptWith(ofNewGame);
        return new SoundSave(File.ReadAllBytes(Path.Combine(folder.path, FolderStorage.fileName)), records, snapshot, progress);
    }

    private static void useEveryRecord()
    {
        foreach (var cave in MonsterCaveUIManager.instance.monsterCaves.Take(12)) cave.get<MonsterCave>().clear();
        MonsterCaveUIManager.instance.updateMapCaveDataInfos();
        foreach (var branch in CharacteristicNodeManager.instance.topNode.child)
        {
            branch.unlock();
            branch.child[0].learningStart();
        }
        foreach (var quest in QuestUIManager.instance.questDataDic.Keys.Take(4))
        {
            QuestUIManager.instance.executeQuest(quest);
            QuestUIManager.instance.executeLevelUpQuest(quest);
        }
        AdManager.instance.setIsOnAdBuf(AdManager.AdBufType.PLAY2x, true);
        AdManager.instance.subtractDayAdCount(AdManager.AdBufType.RUBY);
    }
}
