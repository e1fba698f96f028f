// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class RewardedAdManager : Component
{
    public static RewardedAdManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public enum AdType
    {
        RewardedForEliteMonster = 0,
        RewardedForAddMoney = 1,
        RewardedForAddNewUserGift = 2,
        RewardedForReduceLearningSecond = 3,
        RewardedForRaiderCardReset = 4,
        RewardedForAdBuf = 5,
        RewardedForReduceLaserTowerLearningSecond = 6,
    }
    public void showRewardedForEliteMonster(MonsterData.MonsterType monsterType) { }
    public void showRewardedForAddMoney(long cost, bool isRuby) { }
    public void showRewardedForAddNewUserGift() { }
    public void showRewardedForReduceLearningSecond() { }
    public void showRewardedForRaiderCardReset() { }
    public void showRewardedForAdBuf(AdManager.AdBufType adBufType, bool isAddTime) { }
    public void showRewardedForReduceLaserTowerLearningSecond() { }
}
