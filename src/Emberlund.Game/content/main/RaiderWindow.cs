/*
 * Lays out a header of three columns, portrait, gear with party buttons, and cards, above the
 * tabbed pages from RaiderPages. The header's parts are placed by absolute offsets from the
 * window's top left corner, so the constants have to agree with one another. The card bar comes
 * from RaiderLists and the enforce label from BagWindow, so a change there shows here too. Levels,
 * prices and the raider's pictures start empty.
 */
using static Emberlund.Game.Kit;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The window of one raider. Its buttons are in the upper half, clear of the toast.</summary>
public static class RaiderWindow
{
    private const float top = Theme.titleHeight + 8;
    /// <summary>
    /// Portrait, gap and level plate add up to it: 356 + 8 + 84. The party buttons and the card
    /// panel end on the same line, so a change to one of these heights needs the others checked.
    /// </summary>
    private const float headerHeight = 448;
    private const float portraitSize = 356;
    private const float gearLeft = 420;
    private const float gearSize = 128;
    /// <summary>
    /// Four slots and three gaps of 12 make 548, so the gear ends at 968 and leaves 20 before the
    /// cards.
    /// </summary>
    private const float gearWidth = 4 * gearSize + 3 * 12;
    private const float cardsLeft = 988;
    private const float cardsWidth = 468;

    // The count's box is the panel less the two icons and their gaps, and must hold a seven-digit count over a
    // seven-digit need at its size; a slimmer bar, with slimmer icons, set close to the panel's edges, leaves it that room.
    private const float cardBarHeight = 50;
    /// <summary>
    /// With it the bar is 468 - 12 - 0.55 * 50 = 428.5 wide, and the count's box inside it 344.
    /// </summary>
    private const float cardBarMargin = 6;

    /// <summary>
    /// The pages start 20 below the header.
    /// </summary>
    public static SceneObject build() =>
        columnWindow("GroupRaiderEquipment", Column.Middle, UIManager.raiderWindowX).titled().closable()
            .with(portrait()).with(gearAndParty()).with(cards())
            .with(RaiderPages.build().inWindow(header: headerHeight + 20));

    private static IEnumerable<SceneObject> portrait() =>
    [
        image("Portrait", Skin.slotParty).inBox(Theme.margin, top, portraitSize, portraitSize)
            .with(icon("Glow", "glow", portraitSize - 24).tinted(Color.white.faded(0.6f))),
        image("ImageRaider").inBox(Theme.margin + 12, top + 14, portraitSize - 24, portraitSize - 24),
        inset("LevelPlate").inBox(Theme.margin, top + portraitSize + 8, portraitSize, 84),
        heading("TextLevel", "", 52).inBox(Theme.margin + 20, top + portraitSize + 16, portraitSize - 40, 68),
    ];

    private static IEnumerable<SceneObject> gearAndParty() =>
    [
        image("ImageClass").inBox(gearLeft + 4, top + 8, 84, 84),
        text("TextRaiderType", "", 56).inBox(gearLeft + 104, top + 8, gearWidth - 104, 84).aligned(Anchor.left),
        gearSlot("ItemWeapon", "empty-sword", 0),
        gearSlot("ItemShield", "empty-shield", 1),
        gearSlot("ItemRing1", "empty-ring", 2),
        gearSlot("ItemRing2", "empty-ring", 3),
        note("TextParty", say("Party seat", "파티 자리")).inBox(gearLeft + 8, top + 274, gearWidth, 48).aligned(Anchor.left),
        partyButton("ButtonExhibit", 0),
        partyButton("ButtonExhibit2", 1),
    ];

    /// <summary>
    /// The picture of the empty slot lies under ItemImage, so an item's picture covers it. The item
    /// measures 104, as in the bag's slots.
    /// </summary>
    private static SceneObject gearSlot(string name, string emptyArt, int position) =>
        button(name, Skin.slot).inBox(gearLeft + position * (gearSize + 12), top + 120, gearSize, gearSize).with(
            image("Image", Skin.slotFrame).filling(),
            image("DefaultItemImage", art(emptyArt)).filling(24),
            image("ItemImage").sized(gearSize - 24, gearSize - 24),
            icon("UnlockImage", "lock-grey", 52).at(Anchor.bottomRight, -6, 8),
            BagWindow.enforceLevel().at(Anchor.topLeft, 14, -8));

    /// <summary>
    /// Two buttons share the gear's width with a gap of 12: each is 268 wide, the second starts at
    /// 420 + 280 = 700 and ends flush with the gear at 968.
    /// </summary>
    private static SceneObject partyButton(string name, int position) =>
        captionButton(name, Skin.buttonGreen).inBox(
            gearLeft + position * (gearWidth + 12) / 2, top + headerHeight - Theme.buttonHeight, (gearWidth - 12) / 2, Theme.buttonHeight);

    /// <summary>
    /// The card bar, hidden at first, and the "Not hired yet" note take the same strip at the top
    /// of the panel, so they are alternatives. The bar is shortened and shifted by its icons'
    /// overhang, which keeps the icons inside the panel.
    /// </summary>
    private static IEnumerable<SceneObject> cards() =>
    [
        inset("Cards").inBox(cardsLeft, top, cardsWidth, headerHeight)
            .with(icon("Icon", "card", 140).at(Anchor.bottom, 0, 36).tinted(Color.white.faded(0.2f))),
        RaiderLists.cardBar(
                cardsWidth - 2 * cardBarMargin - (RaiderLists.cardOverhang + RaiderLists.arrowOverhang) * cardBarHeight, cardBarHeight)
            .at(Anchor.topLeft, cardsLeft + cardBarMargin + RaiderLists.cardOverhang * cardBarHeight, -top - 22),
        note("TextLocked", say("Not hired yet", "아직 고용하지 않았습니다"), 36)
            .inBox(cardsLeft + 24, top + 20, cardsWidth - 48, 56),
        mainButton().at(Anchor.topLeft, cardsLeft + 14, -top - 86),
        .. UIManager.bulkCardCounts.Select(bulkOffer),
    ];

    private static SceneObject mainButton()
    {
        var made = priceButton("ButtonUpgrade", Skin.buttonGreen, "gold", width: cardsWidth - 28, height: 152);
        // The new name tells the coin apart from the RubyIcon added below and from the Icon inside
        // NextLevel.
        made.child("Icon").name = "CoinIcon";
        made.child("PriceStrip").tinted(Theme.ink.faded(0.85f));
        // The ruby and the arrow of NextLevel come to the same place, 26 from the left and 28 from
        // the foot, so they must not show together.
        return made.with(
            icon("RubyIcon", "ruby", 48).at(Anchor.bottomLeft, 26, 28),
            group("NextLevel").alongBottom(58, 23, 26).with(
                icon("Icon", "level-up", 48).at(Anchor.left),
                text("Text", "", 38).filling(56, 0, 4, 0)));
    }

    /// <summary>
    /// Offers fill two columns row by row: position 3 stands 222 to the right and 100 down. Two
    /// rows end at 438 of the panel's 448, so there is room for four. The object name is formatted
    /// invariantly to stay the same in any culture, while the caption groups its digits by the
    /// device's culture.
    /// </summary>
    private static SceneObject bulkOffer(int cards, int position) =>
        button(FormattableString.Invariant($"ButtonUpgradePlus{cards}"), Skin.buttonGold)
            .inBox(cardsLeft + 14 + position % 2 * 222, top + 240 + position / 2 * 100, 218, 98).hidden().with(
                text("Text", string.Create(Device.culture, $"x {cards:#,0}"), 34).alongTop(40, 5, 12),
                shadedStrip("PriceStrip").alongBottom(38, 15, 10).tinted(Theme.ink.faded(0.75f)),
                heading("TextGold", "", Theme.smallText).alongBottom(38, 15, 14));
}
