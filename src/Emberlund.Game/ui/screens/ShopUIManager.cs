/*
 * Runs the shop window: finds its objects, switches its tabs, and keeps the red dot on the menu
 * button. onCreate looks the objects up, initUI writes the fixed texts, and init prepares the card
 * offers. showGroupShop then opens the window and redraws both tabs, and also serves as the
 * refresh after a purchase or a new hour. The tick watches the hour even while the window is
 * closed.
 */
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

/// <summary>The shop: a tab of discounted raider cards that change every hour, and a tab of daily offers.</summary>
public sealed partial class ShopUIManager : AbstractUIManager
{
    public SceneObject groupShop = null!;
    public SceneObject? doNotTouchPanelForGroupShop;
    public SceneObject TabHourlyRaiderCard = null!;
    public SceneObject TabAdList = null!;

    public static ShopUIManager instance { get; private set; } = null!;

    public bool menuButtonShopRedDot { get; private set; }

    protected override void onCreate()
    {
        instance = this;
        findUI();
    }

    protected override void onTick()
    {
        // A change of hour during a fight is noticed on the first tick after it, since the stored
        // hour still differs.
        if (!StageManager.instance.isOnFightStage && hasRaiders) checkTimeForHourlyRaiderCard();
        if (!TabAdList.isShown) return;
        updateGroupShopTabAdSlider();
        updateContentShopAdIcon();
    }

    public void initUI()
    {
        groupShop.at(0, 0).hidden();
        setText(groupShop, "Title/Text", 상_점);
        setText(TabHourlyRaiderCard, "Title", 할인_공격대원_카드);
        setText(TabAdList, "Title", 광고_관련);
        bindClick(groupShop.child("ButtonClose"), hideGroupShop);
    }

    /// <summary>Takes up this hour's card offers, or draws them; the raiders must exist by now.</summary>
    public void init()
    {
        // Cleared before the offers are loaded, because a draw may switch the dot on.
        setShopButtonRedDot(false);
        loadOrDrawCardOffers();
    }

    /// <summary>Opens the window, or redraws it, on the offer tab or the card tab.</summary>
    public void showGroupShop(bool isOnToggleAd)
    {
        AdManager.instance.initAdCountDic();
        openOverBlocker(groupShop, ref doNotTouchPanelForGroupShop);
        showTab(isOnToggleAd);
        bindTabs(isOnToggleAd);
        var offerList = TabAdList.child("ScrollView/Viewport/Contents").rect;
        // Only the sideways offset is reset: (-40, 120) becomes (0, 120), so a redraw keeps the
        // vertical scroll position.
        offerList.anchoredPosition = offerList.anchoredPosition with { X = 0 };
        initTabHourlyRaiderCard();
        // Has to follow the opening, as it does nothing while the window is inactive.
        updateGroupShopTabAd();
    }

    public void hideGroupShop()
    {
        closeWithBlocker(groupShop, ref doNotTouchPanelForGroupShop);
        // Also clears a dot that a redraw switched on while the window was open.
        setShopButtonRedDot(false);
    }

    public void setShopButtonRedDot(bool isOn)
    {
        menuButtonShopRedDot = isOn;
        setMenuRedDot("ButtonShop", isOn);
    }

    private void findUI()
    {
        groupShop = Scene.find("GroupShop");
        TabHourlyRaiderCard = groupShop.child("TabHourlyRaiderCard");
        TabAdList = groupShop.child("TabAdList");
        // Both lookups start from the tab objects found above, which are null until then.
        findCardTab();
        findOfferRows();
    }

    private void bindTabs(bool isOnToggleAd)
    {
        var cards = groupShop.get<Toggle>("VerticalTagHolder/ToggleRaiderCard");
        var offers = groupShop.get<Toggle>("VerticalTagHolder/ToggleAd");
        // The handlers of the last opening are dropped before the toggles are set, so they cannot
        // answer this change.
        cards.changed = offers.changed = null;
        (cards.isOn, offers.isOn) = (!isOnToggleAd, isOnToggleAd);
        bindTab(cards, () => showTab(false));
        bindTab(offers, () => showTab(true));
    }

    private void showTab(bool isOfferTab) => (TabHourlyRaiderCard.isActive, TabAdList.isActive) = (!isOfferTab, isOfferTab);
}
