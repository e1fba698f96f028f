/*
 * Separates asking for a reward from granting it. A showRewardedFor method stores any arguments,
 * then showAd and switchAdType raise that reward's flag; onTick lowers the flag and calls the
 * manager that grants it. The video service's listener enters at switchAdType as well, so the
 * grant itself happens in the tick whichever way the request came. A flag holds one request, not a
 * count: repeated requests before the grant merge into one, with the latest arguments.
 */
namespace Emberlund.Game;

/// <summary>The one entry of every reward offer: a screen asks, and the reward is granted in a following frame tick.</summary>
public sealed partial class RewardedAdManager : Component
{
    /// <summary>
    /// Each member has its own flag, a case in switchAdType, a reset in onFirstFrame and a branch
    /// in onTick. A new member needs all four, or its request has no effect.
    /// </summary>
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

    // Which rewards are due, each with the arguments that it was last asked for with.
    private bool rewardedForEliteMonster;
    /// <summary>
    /// Read only when the flag is taken, and not cleared afterwards, so it is meaningful only while
    /// the flag is up.
    /// </summary>
    private MonsterData.MonsterType rewardedForEliteMonster_monsterType;
    private bool rewardedForAdBuf;
    private AdManager.AdBufType rewardedForAdBuf_adBufType;
    private bool rewardedForAdBuf_isAddTime;
    private bool rewardedForAddMoney;
    private long rewardedForAddMoney_cost;
    private bool rewardedForAddMoney_isRuby;
    private bool rewardedForAddNewUserGift;
    private bool rewardedForReduceLearningSecond;
    private bool rewardedForRaiderCardReset;
    private bool rewardedForReduceLaserTowerLearningSecond;

    /// <summary>
    /// Null until onCreate has run.
    /// </summary>
    public static RewardedAdManager instance { get; private set; } = null!;

    public void showRewardedForEliteMonster(MonsterData.MonsterType monsterType)
    {
        // Stored before the flag goes up, because switchAdType carries only the kind of reward and
        // onTick reads the rest from the fields.
        rewardedForEliteMonster_monsterType = monsterType;
        showAd(AdType.RewardedForEliteMonster);
    }

    /// <summary>
    /// Asking for 100 money and then for 5 rubies before the grant gives 5 rubies only: the second
    /// call overwrites both arguments, and the flag was already up.
    /// </summary>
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

    /// <summary>No button offers it yet.</summary>
    public void showRewardedForAddNewUserGift() => showAd(AdType.RewardedForAddNewUserGift);

    public void showRewardedForReduceLearningSecond() => showAd(AdType.RewardedForReduceLearningSecond);
    public void showRewardedForRaiderCardReset() => showAd(AdType.RewardedForRaiderCardReset);
    public void showRewardedForReduceLaserTowerLearningSecond() => showAd(AdType.RewardedForReduceLaserTowerLearningSecond);

    /// <summary>Offers are free: nothing is shown. <see cref="showAdvertisement"/> is the way that would show one first.</summary>
    public void showAd(AdType adType) => switchAdType(adType);

    /// <summary>Marks the reward as due.</summary>
    public void switchAdType(AdType adType)
    {
        // Raising a flag that is already up changes nothing, and a value without a case is
        // ignored.
        switch (adType)
        {
            case AdType.RewardedForEliteMonster: rewardedForEliteMonster = true; break;
            case AdType.RewardedForAddMoney: rewardedForAddMoney = true; break;
            case AdType.RewardedForAddNewUserGift: rewardedForAddNewUserGift = true; break;
            case AdType.RewardedForReduceLearningSecond: rewardedForReduceLearningSecond = true; break;
            case AdType.RewardedForRaiderCardReset: rewardedForRaiderCardReset = true; break;
            case AdType.RewardedForAdBuf: rewardedForAdBuf = true; break;
            case AdType.RewardedForReduceLaserTowerLearningSecond: rewardedForReduceLaserTowerLearningSecond = true; break;
        }
    }

    /// <summary>
    /// Grants at once, without going through a flag. The two refreshes come last, after the balance
    /// has changed.
    /// </summary>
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
        // The unit must be chosen before startService, because each load passes rewardID.
        chooseUnit();
    }

    protected override void onFirstFrame()
    {
        startService();
        // Requests made before this point are discarded; the first tick starts with nothing due.
        rewardedForEliteMonster = rewardedForAdBuf = rewardedForAddMoney = rewardedForAddNewUserGift = false;
        rewardedForReduceLearningSecond = rewardedForRaiderCardReset = rewardedForReduceLaserTowerLearningSecond = false;
    }

    /// <summary>
    /// The elite stage is tested on its own, so it can start in the same frame as one other reward.
    /// The rest form a chain: with the buff and money both due, this tick takes the buff and never
    /// reaches the money flag, which stays up for the next tick.
    /// </summary>
    protected override void onTick()
    {
        if (take(ref rewardedForEliteMonster))
        {
            // Set first, so that the stage starts with repeat fighting already on.
            StageManager.instance.isRepeatFight = true;
            StageManager.instance.startEliteMonsterStage(rewardedForEliteMonster_monsterType);
        }

        // One of these a frame, in this order.
        if (take(ref rewardedForAdBuf)) rewardForAdBuf();
        else if (take(ref rewardedForRaiderCardReset)) ShopUIManager.instance.onClickResetButton();
        else if (take(ref rewardedForAddMoney)) rewardForAddMoney(rewardedForAddMoney_cost, rewardedForAddMoney_isRuby);
        else if (take(ref rewardedForAddNewUserGift)) NewUserGiftUIManager.instance.reduceNewUserGiftReceiveSecond();
        else if (take(ref rewardedForReduceLearningSecond)) CharacteristicUIManager.instance.reduceLearningSecondByAd();
        else if (take(ref rewardedForReduceLaserTowerLearningSecond)) TowerUIManager.instance.reduceLearningSecondByAd();
    }

    /// <summary>
    /// Lowers the flag before the caller acts on it, so a reward is granted once per request, and a
    /// request raised during the grant is kept for a later check.
    /// </summary>
    private static bool take(ref bool isDue)
    {
        var wasDue = isDue;
        isDue = false;
        return wasDue;
    }

    /// <summary>
    /// With isAddTime the buff is extended; without it, the buff is switched on. The shop tab is
    /// redrawn after either.
    /// </summary>
    private void rewardForAdBuf()
    {
        if (rewardedForAdBuf_isAddTime) AdManager.instance.extendAdBuf(rewardedForAdBuf_adBufType);
        else AdManager.instance.setIsOnAdBuf(rewardedForAdBuf_adBufType, true);
        ShopUIManager.instance.updateGroupShopTabAd();
    }
}
