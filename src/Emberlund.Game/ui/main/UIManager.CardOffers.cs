/*
 * Sells upgrade cards in bulk through timed buttons in the raider window. A purchase goes through
 * buyCards, which hands the order to the shop, redraws the windows and then starts one routine for
 * each count to offer next. Such a routine shows its button if there is money enough, and hides it
 * again when the time is up. The running routines are kept by count, so that endCardOffer can cut
 * one short.
 */
namespace Emberlund.Game;

// The offers of many cards at once, which follow a card purchase for a few seconds.
public sealed partial class UIManager
{
    private const float cardOfferSeconds = 5;

    public static readonly IReadOnlyList<int> bulkCardCounts = [10, 100, 1000, 10000];

    private Routine? showButtonRaiderUpgradePlus10Routine;
    private Routine? showButtonRaiderUpgradePlus100Routine;
    private Routine? showButtonRaiderUpgradePlus1000Routine;
    private Routine? showButtonRaiderUpgradePlus10000Routine;

    public IEnumerator<Wait> showButtonRaiderUpgradePlus10(RaiderData.RaiderType raiderType, float sec) =>
        offerCards(raiderType, 10, sec);

    public IEnumerator<Wait> showButtonRaiderUpgradePlus100(RaiderData.RaiderType raiderType, float sec) =>
        offerCards(raiderType, 100, sec);

    public IEnumerator<Wait> showButtonRaiderUpgradePlus1000(RaiderData.RaiderType raiderType, float sec) =>
        offerCards(raiderType, 1000, sec);

    public IEnumerator<Wait> showButtonRaiderUpgradePlus10000(RaiderData.RaiderType raiderType, float sec) =>
        offerCards(raiderType, 10000, sec);

    /// <summary>
    /// Returns the field itself, so callers can both read and assign it. Any count but 10, 100 and
    /// 1000 lands on the last field, just as startCardOffer falls back to 10000.
    /// </summary>
    private ref Routine? cardOfferRoutine(int cards)
    {
        if (cards == 10) return ref showButtonRaiderUpgradePlus10Routine;
        if (cards == 100) return ref showButtonRaiderUpgradePlus100Routine;
        if (cards == 1000) return ref showButtonRaiderUpgradePlus1000Routine;
        return ref showButtonRaiderUpgradePlus10000Routine;
    }

    private SceneObject cardOfferButton(int cards) => groupRaiderEquipment.child("ButtonUpgradePlus" + plain(cards));

    private void buyCards(RaiderData record, int cards, IReadOnlyList<int> thenOffer)
    {
        ShopUIManager.instance.addUpgradeCard(record.raiderType, raiderUpgradeCost, cards, false);

        // Redrawing the list ends every running offer.
        showRaiderWindows(record);
        foreach (var offered in thenOffer) startCardOffer(record.raiderType, offered);
    }

    private void startCardOffer(RaiderData.RaiderType raiderType, int cards) => cardOfferRoutine(cards) = startRoutine(cards switch
    {
        10 => showButtonRaiderUpgradePlus10(raiderType, cardOfferSeconds),
        100 => showButtonRaiderUpgradePlus100(raiderType, cardOfferSeconds),
        1000 => showButtonRaiderUpgradePlus1000(raiderType, cardOfferSeconds),
        _ => showButtonRaiderUpgradePlus10000(raiderType, cardOfferSeconds),
    });

    private IEnumerator<Wait> offerCards(RaiderData.RaiderType raiderType, int cards, float seconds)
    {
        // Widened before multiplying: a cost of 300,000 times 10,000 cards is 3,000,000,000, more
        // than an int holds.
        var price = (long)raiderUpgradeCost * cards;
        if (CommonDataManager.instance.getCurrentMoney() <= price) yield break;

        var button = cardOfferButton(cards);
        show(button);
        setText(button, "TextGold", withCommas(price));
        // Offers the same count again after each purchase, with the full time and a new check of
        // the money.
        bindTap(button, () => buyCards(RaiderManager.instance.raiderDataDic[raiderType], cards, thenOffer: [cards]));
        yield return Wait.seconds(seconds);
        hide(button);
    }

    /// <summary>
    /// A stopped routine never reaches its own hide, so the button has to be hidden here.
    /// </summary>
    private void endCardOffer(int cards)
    {
        cardOfferRoutine(cards)?.stop();
        cardOfferRoutine(cards) = null;
        hide(cardOfferButton(cards));
    }
}
