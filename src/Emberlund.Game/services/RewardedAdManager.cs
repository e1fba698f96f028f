namespace Emberlund.Game;

/// <summary>The one entry of every reward offer: a screen asks, and the reward is granted in a following frame tick.</summary>
public sealed partial class RewardedAdManager : Component
{
    public enum AdType
    {
        RewardedForEliteMonster,
        RewardedForAddMoney,
        RewardedForAddNewUserGift,
        RewardedForReduceLearningSecond,
        RewardedForRaiderCardReset,
        RewardedForAdBuf,
        RewardedForReduceLaserTowerLearningSecond,
    }

    private readonly HashSet<AdType> due = [];
    private MonsterData.MonsterType rewardedForEliteMonster_monsterType;
    private AdManager.AdBufType rewardedForAdBuf_adBufType;
    private bool rewardedForAdBuf_isAddTime;
    private long rewardedForAddMoney_cost;
    private bool rewardedForAddMoney_isRuby;

    public static RewardedAdManager instance { get; private set; } = null!;

    public void showRewardedForEliteMonster(MonsterData.MonsterType monsterType)
    {
        rewardedForEliteMonster_monsterType = monsterType;
        showAd(AdType.RewardedForEliteMonster);
    }

    public void showRewardedForAddMoney(long cost, bool isRuby)
    {
        (rewardedForAddMoney_cost, rewardedForAddMoney_isRuby) = (cost, isRuby);
        showAd(AdType.RewardedForAddMoney);
    }

    public void showRewardedForAdBuf(AdManager.AdBufType adBufType, bool isAddTime)
    {
        (rewardedForAdBuf_adBufType, rewardedForAdBuf_isAddTime) = (adBufType, isAddTime);
        showAd(AdType.RewardedForAdBuf);
    }

    public void showRewardedForAddNewUserGift() => showAd(AdType.RewardedForAddNewUserGift);
    public void showRewardedForReduceLearningSecond() => showAd(AdType.RewardedForReduceLearningSecond);
    public void showRewardedForRaiderCardReset() => showAd(AdType.RewardedForRaiderCardReset);
    public void showRewardedForReduceLaserTowerLearningSecond() => showAd(AdType.RewardedForReduceLaserTowerLearningSecond);

    /// <summary>Offers are free: nothing is shown. <see cref="showAdvertisement"/> is the way that would show one first.</summary>
    public void showAd(AdType adType) => switchAdType(adType);

    /// <summary>Marks the reward as due.</summary>
    public void switchAdType(AdType adType) => due.Add(adType);

    public void rewardForAddMoney(long cost, bool isRuby)
    {
        AudioManager.instance.playCoinClickSound();
        if (isRuby) CommonDataManager.instance.addRuby(cost);
        else CommonDataManager.instance.addMoney(cost);
        ShopUIManager.instance.updateGroupShopTabAd();
        CommonDataManager.instance.updateCommonData();
    }

    protected override void onCreate()
    {
        instance = this;
        chooseUnit();
    }

    protected override void onFirstFrame()
    {
        startService();
        due.Clear();
    }

    protected override void onTick()
    {
        if (due.Count == 0) return;
        if (due.Remove(AdType.RewardedForEliteMonster))
        {
            StageManager.instance.isRepeatFight = true;
            StageManager.instance.startEliteMonsterStage(rewardedForEliteMonster_monsterType);
        }

        // One of these a frame, in this order.
        if (due.Remove(AdType.RewardedForAdBuf)) rewardForAdBuf();
        else if (due.Remove(AdType.RewardedForRaiderCardReset)) ShopUIManager.instance.onClickResetButton();
        else if (due.Remove(AdType.RewardedForAddMoney)) rewardForAddMoney(rewardedForAddMoney_cost, rewardedForAddMoney_isRuby);
        else if (due.Remove(AdType.RewardedForAddNewUserGift)) NewUserGiftUIManager.instance.reduceNewUserGiftReceiveSecond();
        else if (due.Remove(AdType.RewardedForReduceLearningSecond)) CharacteristicUIManager.instance.reduceLearningSecondByAd();
        else if (due.Remove(AdType.RewardedForReduceLaserTowerLearningSecond)) TowerUIManager.instance.reduceLearningSecondByAd();
    }

    private void rewardForAdBuf()
    {
        if (rewardedForAdBuf_isAddTime) AdManager.instance.extendAdBuf(rewardedForAdBuf_adBufType);
        else AdManager.instance.setIsOnAdBuf(rewardedForAdBuf_adBufType, true);
        ShopUIManager.instance.updateGroupShopTabAd();
    }
}
