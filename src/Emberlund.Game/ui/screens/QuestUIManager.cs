using static Emberlund.Game.QuestData;

namespace Emberlund.Game;

/// <summary>Owns the quests, whose runs and level-ups follow the device clock and so go on while the game is closed.</summary>
public sealed partial class QuestUIManager : AbstractUIManager
{
    private const string storeKey = nameof(LocalDataManager.LocalDataKey.QuestDataInfos);
    private const long millisecondsPerSecond = 1000;

    public readonly Dictionary<QuestType, QuestData> questDataDic = [];
    public QuestDataInfos questDataInfos = new();

    public static QuestUIManager instance { get; private set; } = null!;

    protected override void onCreate()
    {
        instance = this;
        findUI();
    }

    protected override void onTick()
    {
        if (!GeneralManager.instance.isInitComplete) return;
        var now = Device.unixMilliseconds;
        foreach (var quest in questDataDic.Values)
        {
            if (groupQuest.isActive) drawProgress(quest, now);
            // The subject is passed rather than caught, so that a frame with nothing due allocates nothing.
            if (quest.endMilliSecond != 0 && quest.endMilliSecond < now) CloudSaveManager.instance.byTheClock(finishRun, quest);
            if (quest.endLevelUpMilliSecond != 0 && quest.endLevelUpMilliSecond < now) CloudSaveManager.instance.byTheClock(finishLevelUp, quest);
        }
    }

    /// <summary>Loads the quests and sets the idle ones of the top level running.</summary>
    public void init()
    {
        questDataDic.Clear();
        questDataInfos = LocalDataManager.instance.getCommonInfos<QuestDataInfos>(storeKey);
        foreach (var stored in questDataInfos.list)
            if (Enum.IsDefined(stored.questType)) questDataDic.TryAdd(stored.questType, stored);
        foreach (var type in Enum.GetValues<QuestType>()) questDataDic.TryAdd(type, new QuestData(type, 1, 0, 0, 0, 0));
        foreach (var quest in questDataDic.Values)
            if (quest is { endMilliSecond: 0, level: maxLevel }) executeQuest(quest.questType);
    }

    /// <summary>Starts a run.</summary>
    public void executeQuest(QuestType questType)
    {
        var quest = questDataDic[questType];
        (quest.startMilliSecond, quest.endMilliSecond) = fromNow(quest.getCastSecond(false));
        updateQuestDataInfos();
        onQuestPlayButton(questContentDic[questType]);
    }

    /// <summary>Starts a level-up.</summary>
    public void executeLevelUpQuest(QuestType questType)
    {
        var quest = questDataDic[questType];
        (quest.startLevelUpMilliSecond, quest.endLevelUpMilliSecond) = fromNow(quest.getCastSecond(true));
        updateQuestDataInfos();
        onQuestLevelUpButton(questContentDic[questType]);
    }

    public void updateQuestDataInfos()
    {
        questDataInfos.list = [.. questDataDic.Values];
        LocalDataManager.instance.setCommonInfos(questDataInfos, storeKey);
    }

    private static (long start, long end) fromNow(long seconds)
    {
        var now = Device.unixMilliseconds;
        return (now, now + seconds * millisecondsPerSecond);
    }

    private void finishRun(QuestData quest)
    {
        quest.endMilliSecond = 0;
        markAsNew(quest.questType);
        if (groupQuest.isActive)
        {
            activeQuestPlayButton(questContentDic[quest.questType], quest.questType);
            AudioManager.instance.playCoinClickSound();
        }
        // The wallet saves its gold in any frame that saves a record, so the payout is never stored without it.
        updateQuestDataInfos();
        CommonDataManager.instance.addMoney(quest.getReward());
        if (quest.level == maxLevel) executeQuest(quest.questType);
    }

    private void finishLevelUp(QuestData quest)
    {
        quest.endLevelUpMilliSecond = 0;
        markAsNew(quest.questType);
        quest.level++;
        updateQuestDataInfos();
        if (!groupQuest.isActive) return;
        initContentWithoutPlayButton(questContentDic[quest.questType], quest.questType);
        AudioManager.instance.playUpgradeClickSound();
    }
}
