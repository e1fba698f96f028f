// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class APIAgent
{
    public static APIAgent inst => Runtime.current.single<APIAgent>();
    public static APIAgent instance => inst;
    public enum CheckType
    {
        AD_ERROR = 0,
        AD_EXCEPTION = 1,
        FIRST_WAVE_START = 4,
        USER_DATA = 5,
    }
    public partial class RankResponse
    {
        public int rank;
    }
    public partial class RankingData
    {
        public long currentWave;
        public int rank;
        public string userName = "";
        public string userId = "";
    }
    public partial class RankingDataInfos
    {
        public List<RankingData> list = [];
    }
    public partial class CheckLog
    {
        public string checkType = "";
        public string userId = "";
        public string userName = "";
        public string language = "";
        public string log = "";
        public CheckLog(CheckType checkType, string log) { }
    }
    public bool forceRefresh;
    public IEnumerator<Wait> updateRank(long currentWave) { yield break; }
    public IEnumerator<Wait> getRank(long currentWave) { yield break; }
    public IEnumerator<Wait> getRankingData() { yield break; }
    public IEnumerator<Wait> addCheckLog(CheckLog checkLog) { yield break; }
    public IEnumerator<Wait> deleteUserData() { yield break; }
}
