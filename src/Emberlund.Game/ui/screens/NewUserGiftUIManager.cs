/*
 * Runs the new player's gift offer: its button, its window with four rows, the claims and the
 * saved record. initUI binds the rows, and init loads the record, starts the offer if it is due
 * and launches a routine that refreshes the window and the red dot each second. A claim checks the
 * due time, hands the gift over, marks it, and then saves and reschedules the notifications. Most
 * methods read the record through a property that throws until init has run.
 */
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

/// <summary>The four gifts that a new player can claim over the first five days.</summary>
public sealed partial class NewUserGiftUIManager : AbstractUIManager
{
    public const long giftGold = 120_000;
    public const ItemData.ItemType giftShield = ItemData.ItemType.SHIELD_3;
    public const ItemData.ItemType giftSword = ItemData.ItemType.SWORD_2;
    public const long giftRubies = 500;

    private const string storeKey = nameof(LocalDataManager.LocalDataKey.NewUserGiftData);
    /// <summary>
    /// Gifts are numbered from 1 to this count, and the number also picks the scene row, Button1 to
    /// Button4.
    /// </summary>
    private const int giftCount = 4;

    public SceneObject groupNewUserGift = null!;
    public SceneObject buttonNewUserGift = null!;

    /// <summary>Missing until <see cref="init"/> has loaded it.</summary>
    public NewUserGiftData? newUserGiftData;

    private SceneObject? doNotTouchPanelForGroupNewUserGift;
    private SceneObject redDot = null!;

    public static NewUserGiftUIManager instance { get; private set; } = null!;

    /// <summary>
    /// False while the record is missing, since a comparison with null is false, and also for a
    /// record never started, whose end is 0.
    /// </summary>
    private bool isOfferRunning => Device.unixSeconds < newUserGiftData?.newUserGiftEndSecond;

    /// <summary>
    /// For code that cannot work without the record: it fails loudly instead of going on with null.
    /// </summary>
    private NewUserGiftData record => newUserGiftData ?? throw new InvalidOperationException("The gifts are not loaded yet.");

    protected override void onCreate()
    {
        instance = this;
        groupNewUserGift = Scene.find("GroupNewUserGift").at(0, 0);
        buttonNewUserGift = Scene.find("ButtonNewUserGift");
        redDot = buttonNewUserGift.child("RedDot");
    }

    public void initUI()
    {
        groupNewUserGift.isActive = buttonNewUserGift.isActive = false;
        bindClick(groupNewUserGift.child("ButtonClose"), hideNewUserGift);
        setText(buttonNewUserGift, "Text", 신규_유저_선물);
        bindClick(buttonNewUserGift, showNewUserGift);

        setText(groupNewUserGift, "TextTitle", 신규_유저_선물);
        for (var number = 1; number <= giftCount; number++) bindClaim(number);
        bindItemRow(2, 타락한_언데드의_방패, giftShield);
        bindItemRow(3, 타락한_언데드의_검, giftSword);
    }

    /// <summary>Loads the record; the offer starts only for a player who has not yet won a wave.</summary>
    public void init()
    {
        newUserGiftData = LocalDataManager.instance.getCommonInfos<NewUserGiftData>(storeKey);
        // Both conditions matter: a nonzero start keeps a running or past offer from starting
        // over, and a player beyond stage 1 gets none.
        if (record.newUserGiftStartSecond == 0 && StageManager.instance.currentStage == 1) initNewUserGiftData();
        showButtonNewUserGift();
        // Started once per load and not for an offer already over; the routine has no end of its
        // own.
        if (isOfferRunning) startRoutine(ExecuteEvery1Seconds());
    }

    /// <summary>
    /// Hidden during stage 1 although the offer already runs, so this has to be called again once
    /// the stage has moved on.
    /// </summary>
    public void showButtonNewUserGift() => buttonNewUserGift.isActive = isOfferRunning && StageManager.instance.currentStage != 1;

    public void showNewUserGift()
    {
        if (!isOfferRunning) return;
        // The rows are filled before the window opens, so it does not show old states until the
        // next tick.
        updateGroupNewUserGift();
        openOverBlocker(groupNewUserGift, ref doNotTouchPanelForGroupNewUserGift);
    }

    public void hideNewUserGift() => closeWithBlocker(groupNewUserGift, ref doNotTouchPanelForGroupNewUserGift);

    /// <summary>Brings every gift an hour closer; the offer still ends when it would have.</summary>
    public void reduceNewUserGiftReceiveSecond()
    {
        record.bringGiftsForward(TimeSpan.SecondsPerHour);
        // The due times have moved, so the notifications must be scheduled again along with the
        // save.
        saveAndRemind();
    }

    /// <summary>Hands a gift over; false when it is an item and the bag is full.</summary>
    private static bool tryGrant(int number)
    {
        // The sound comes before the bag check, so it is heard even when an item does not fit.
        if (number == 1) AudioManager.instance.playCoinClickSound();
        else AudioManager.instance.playDefaultClick();

        // Gift 2 is the shield and gift 3 the sword. Gift 1 goes on to the gold and gift 4 to the
        // rubies, neither of which needs room in the bag.
        if (number is 2 or 3) return tryPutInBag(number == 2 ? giftShield : giftSword);
        if (number == 1) CommonDataManager.instance.addMoney(giftGold);
        else CommonDataManager.instance.addRuby(giftRubies);
        return true;
    }

    private static bool tryPutInBag(ItemData.ItemType item)
    {
        // On false nothing has been handed over, so the claim stays open for another try.
        if (!BagManager.instance.isAvailableCheckAndMessageBagSize()) return false;
        BagManager.instance.addItemByMonsterDrop(item);
        return true;
    }

    private void initNewUserGiftData()
    {
        newUserGiftData = NewUserGiftData.startingAt(Device.unixSeconds);
        saveAndRemind();
    }

    /// <summary>
    /// Called after each change to the record, so that the stored copy and the scheduled
    /// notifications both match it.
    /// </summary>
    private void saveAndRemind()
    {
        LocalDataManager.instance.setCommonInfos(record, storeKey);
        updateNotification();
    }

    private SceneObject rowOf(int number) => groupNewUserGift.child($"Button{number}");

    /// <summary>
    /// The state is read at the tap and not at binding, so the handler bound once in initUI stays
    /// right as time passes and gifts are claimed.
    /// </summary>
    private void bindClaim(int number) => bindTap(rowOf(number).child("Button"), () =>
    {
        var (dueSecond, isClaimed) = record.getGift(number);
        if (isClaimed || Device.unixSeconds < dueSecond)
        {
            AudioManager.instance.playButtonFail();
            return;
        }
        // Granting comes first and marking second: a full bag leaves the gift unclaimed, where the
        // reverse order would lose it.
        if (!tryGrant(number)) return;
        record.markClaimed(number);
        saveAndRemind();
        updateGroupNewUserGift();
    });

    private void bindItemRow(int number, LanguageManager.LanguageEnum name, ItemData.ItemType item)
    {
        setText(rowOf(number), "TextName", name);
        // Shows the details of the item in the row and claims nothing.
        bindClick(rowOf(number).child("ItemButton"), () =>
            EliteMonsterUIManager.instance.showAndGroupItemInfoForDropItem(ItemManager.instance.itemDataDic[item]));
    }

    private IEnumerator<Wait> ExecuteEvery1Seconds()
    {
        while (true)
        {
            // The rows are redrawn only while the window is open; the red dot is kept up to date
            // even when it is closed.
            if (groupNewUserGift.isActive) updateGroupNewUserGift();
            showButtonNewUserGiftRedDot();
            yield return Wait.seconds(1);
        }
    }

    private void showButtonNewUserGiftRedDot()
    {
        var (now, isAnyReady) = (Device.unixSeconds, false);
        // One reading of the clock serves all four gifts, and a single ready one is enough for the
        // dot.
        for (var number = 1; number <= giftCount; number++) isAnyReady |= record.isReady(number, now);
        redDot.isActive = isAnyReady;
    }

    private void updateGroupNewUserGift()
    {
        var now = Device.unixSeconds;
        for (var number = 1; number <= giftCount; number++)
        {
            var (dueSecond, isClaimed) = record.getGift(number);
            var claim = rowOf(number).child("Button");
            setOfferSkin(claim, record.isReady(number, now));
            // For a gift due at 1,000, the row counts down up to and including 1,000 and offers
            // the claim from 1,001. A claimed gift reads as received from 1,000 on, and would
            // count down again if the clock were set back before that.
            if (isClaimed && dueSecond <= now) setText(claim, "Text", 수령_완료);
            else if (dueSecond < now) setText(claim, "Text", 받기);
            else setText(claim, "Text", GeneralHelper.instance.getRemainingTimeAsString(dueSecond));
        }
    }
}
