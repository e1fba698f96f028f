// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class AdManager : Component
{
    public static AdManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public enum AdBufType
    {
        PLAY2x = 0,
        RUBY = 1,
    }
    public Dictionary<AdBufType, DayAdCountInfos.DayAdCountInfo> dayAdCountDic = [];
    public Dictionary<AdBufType, AdBufStartInfos.AdBufStartInfo> adBufStartDic = [];
    public AdBufStartInfos adBufStartInfos = new();
    public DayAdCountInfos dayAdCountInfos = new();
    public void init() { }
    public void initAdCountDic() { }
    public void subtractDayAdCount(AdBufType adBufType) { }
    public float getSliderValue(AdBufType adBufType) => default;
    public string getRemainString(AdBufType adBufType) => "";
    public string getAdBufName(AdBufType adBufType) => "";
}
