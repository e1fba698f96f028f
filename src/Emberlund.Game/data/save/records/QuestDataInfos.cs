namespace Emberlund.Game;

/// <summary>The saved quests; the two reset fields only keep their place in the save format.</summary>
public sealed class QuestDataInfos
{
    public int lastQuestResetDay;
    public int lastQuestResetHour;
    public List<QuestData> list = [];
}
