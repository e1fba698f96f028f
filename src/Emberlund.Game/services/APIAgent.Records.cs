namespace Emberlund.Game;

// What travels to and from the ranking server.
public sealed partial class APIAgent
{
    /// <summary>The player's place; 0 for none.</summary>
    public sealed class RankResponse
    {
        public int rank;
    }

    /// <summary>One row of the top 100.</summary>
    public sealed class RankingData
    {
        public long currentWave;
        public int rank;
        public string userName = "";
        public string userId = "";
    }

    public sealed class RankingDataInfos
    {
        public List<RankingData> list = [];
    }

    /// <summary>A diagnostic record about the signed-in player.</summary>
    public sealed class CheckLog(CheckType checkType, string log)
    {
        public string checkType = checkType.ToString();
        public string userId = GameServicesBinder.inst.userId;
        public string userName = GameServicesBinder.inst.userName;
        public string language = Device.cultureName;
        public string log = log;
    }
}
