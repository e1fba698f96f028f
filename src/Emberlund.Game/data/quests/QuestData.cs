namespace Emberlund.Game;

/// <summary>The saved state of one timed quest. Times are Unix milliseconds.</summary>
public sealed partial class QuestData(
    QuestData.QuestType questType, long level, long startLevelUpMilliSecond,
    long endLevelUpMilliSecond, long startMilliSecond, long endMilliSecond)
{
    public const int maxLevel = 100;
    private const int levelUpRunFactor = 3;

    public QuestType questType = questType;
    public long level = level;
    public long startLevelUpMilliSecond = startLevelUpMilliSecond;
    public long endLevelUpMilliSecond = endLevelUpMilliSecond;
    public long startMilliSecond = startMilliSecond;
    public long endMilliSecond = endMilliSecond;

    private Row row => rows.GetValueOrDefault(questType, unknownRow);

    public string getQuestTitle() => LanguageManager.textOrEmpty(row.title);

    /// <summary>The gold that one finished run pays.</summary>
    public long getReward() => row.goldPerLevel * level;

    public long getMinWave() => row.minWave;

    /// <summary>The seconds that a run takes; a level-up run takes longer.</summary>
    public long getCastSecond(bool isUpgrade) => row.runSeconds * (isUpgrade ? levelUpRunFactor : 1);

    /// <summary>Nothing calls it yet: a quest pays gold only.</summary>
    public ItemData.ItemType getRewardItemType() => row.rewardItem;

    public Sprite getIcon() => Catalogue.sprite($"Sprite/Player/Quest/Icons/{questType}");
}
