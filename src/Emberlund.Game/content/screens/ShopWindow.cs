/*
 * Builds the shop window with two tabs and a page for each, laid over the same place. The page of
 * raider cards is shown at first and the page of offers is hidden, so whatever switches tabs must
 * show one and hide the other. The offers are built with the window, but the row for the cards
 * starts empty, and register gives the Catalogue the maker of a card.
 */
using static Emberlund.Game.Kit;
using static Emberlund.Game.LanguageManager.LanguageEnum;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The shop: five raider cards side by side, or the daily offers.</summary>
public static class ShopWindow
{
    private const float tabHeight = 100;
    private const float pageHeader = 110;
    private const float cardWidth = 380;
    private const float cardHeight = 570;
    private const float offerHeight = 356;

    public static void register() => Catalogue.add(ShopUIManager.cardPath, card);

    /// <summary>
    /// The viewport is as high as one card, so the two must change together. The list of offers
    /// loses the picture of its own well, since the page around it is already an inset.
    /// </summary>
    public static SceneObject build() =>
        window("GroupShop", 2130, 1170).titled(artName: "shop").closable().with(
            tabRow(
                "VerticalTagHolder",
                tab("ToggleRaiderCard", 440, say("Raider cards", "대원 카드"), "card"),
                tab("ToggleAd", 440, say("Daily offers", "오늘의 혜택"), "offer")).alongTop(tabHeight, Theme.titleHeight),
            page("TabHourlyRaiderCard").with(
                note("SubTitle", "", 38).at(Anchor.topRight, -104, -30).sized(1000, 60).aligned(Anchor.right),
                icon("Clock", "clock", 56).at(Anchor.topRight, -36, -32),
                group("Viewport").alongTop(cardHeight, pageHeader).with(group("Contents").filling().row(Theme.gap)),
                pictureButton("ButtonReset", Skin.buttonGold, "offer", width: 480).at(Anchor.bottom, 0, 38)),
            page("TabAdList").hidden().with(
                scrollList("ScrollView", offer("ContentShopRuby", "ruby-pile"), offer("ContentShopAd2x", "speed-fast"))
                    .filling(20, pageHeader - 20, 20, 10).adjusting<Image>(well => well.sprite = null)));

    /// <summary>
    /// The page starts 6 above the foot of the tabs, so that the two overlap and no gap shows
    /// between them.
    /// </summary>
    private static SceneObject page(string name) =>
        inset(name).inWindow(header: tabHeight - 6).with(heading("Title").at(Anchor.topLeft, 44, -26).sized(800, 68).aligned(Anchor.left));

    /// <summary>
    /// The parts are stacked by fixed offsets from the top: the badge ends at 354, and the name
    /// runs from 356 to 416. The button is measured from the bottom, so it may be at most 570 - 26
    /// - 416 = 128 high before it meets the name.
    /// </summary>
    private static SceneObject card() =>
        image("ContentShopRaiderCard", Skin.row).sized(cardWidth, cardHeight).with(
            image("Frame", Skin.slotParty).at(Anchor.top, 0, -30).sized(310, 310),
            image("ImageIcon").at(Anchor.top, 0, -48).sized(280, 280),
            icon("ImageLockIcon", "lock", 120).at(Anchor.top, 0, -130),
            group("Badge").at(Anchor.topRight, -14, -274).sized(190, 80).with(
                image("Image", Skin.toast).filling().with(
                    icon("Icon", "card", 56).at(Anchor.left, 14),
                    heading("Text", "", 44).filling(72, 10, 16, 10))),
            text("TextName", "", 44).alongTop(60, 356, 20),
            button("Button", Skin.buttonGold).alongBottom(Theme.buttonHeight, 26, 26).with(
                icon("Image", "gold", 64).at(Anchor.left, 30, 6),
                text("Text", "", 44).filling(20, 16, 20, 24)));

    /// <summary>
    /// The rays and the icon share a middle 190 from the left: 40 + 150 and 95 + 95.
    /// </summary>
    private static SceneObject offer(string name, string artName) =>
        listRow(name, offerHeight).with(
            icon("Rays", "rays", 300).at(Anchor.left, 40).tinted(Theme.gold),
            icon("Icon", artName, 190).at(Anchor.left, 95),
            heading("TextName", "", 84).at(Anchor.left, 380).sized(700, 110).aligned(Anchor.left),
            bar("Bar", Skin.fillBlue, 640, 52).captioned().at(Anchor.bottomLeft, 380, 44).hidden(),
            text("TextCount", "", 44).at(Anchor.right, -530).sized(300, 130),
            pictureButton("Button", Skin.buttonGold, "offer", textOf(받기), 440, 140).at(Anchor.right, -60));
}
