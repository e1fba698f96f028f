/*
 * Builds the window of gifts and, apart from it, the hidden tool button. build makes four cards
 * through card, which takes a picture from treasure or item and a caption that is either an amount
 * or a name label. The waits are captions only; nothing here measures time.
 */
using static Emberlund.Game.Kit;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The new player's four gifts, side by side in the order that they fall due.</summary>
public static class GiftWindow
{
    private const float cardWidth = 470;
    private const float pictureY = -110;

    public static SceneObject buildButton() => tile("ButtonNewUserGift", "gift").inToolRow(ToolPlace.GiftOrPause).hidden();

    public static SceneObject build() =>
        window("GroupNewUserGift", 4 * cardWidth + 3 * Theme.gap + 2 * Theme.margin, 940).titled(artName: "gift").closable().with(
            heading("TextTitle", "", Theme.titleText).at(Anchor.top, 0, -44).sized(800, 76),
            card(1, say("15 minutes", "15분"), treasure("gold-pile"), amount(NewUserGiftUIManager.giftGold)),
            card(2, say("1 day", "1일"), item(NewUserGiftUIManager.giftShield), text("TextName")),
            card(3, say("2 days", "2일"), item(NewUserGiftUIManager.giftSword), text("TextName")),
            card(4, say("3 days", "3일"), treasure("ruby-pile"), amount(NewUserGiftUIManager.giftRubies)));

    /// <summary>
    /// The number both names the card and sets its place: card 3 starts at margin + 2 * (470 +
    /// gap). The rays and the picture share a middle 265 below the card's top, since 55 + 210
    /// equals 145 + 120, so a new size for either needs a new offset.
    /// </summary>
    private static SceneObject card(int number, string wait, SceneObject picture, SceneObject caption) =>
        image($"Button{number}", Skin.row).sized(cardWidth, 730)
            .at(Anchor.bottomLeft, Theme.margin + (number - 1) * (cardWidth + Theme.gap), Theme.margin).with(
                heading("TextWait", wait).alongTop(70, 26, 20),
                icon("Rays", "rays", 420).at(Anchor.top, 0, pictureY + 55).tinted(Theme.gold),
                picture.at(Anchor.top, 0, pictureY - 35).sized(240, 240),
                caption.alongTop(116, 436, 24),
                button("Button", Skin.buttonGrey).alongBottom(130, 30, 26).with(text("Text").onFace()));

    private static SceneObject treasure(string artName) => image("Icon", art(artName));

    /// <summary>
    /// Groups the digits in the way of the device's culture; a count of zero still shows as 0.
    /// </summary>
    private static SceneObject amount(long count) => text("TextAmount", count.ToString("#,0", Device.culture), 64);

    private static SceneObject item(ItemData.ItemType type) =>
        button("ItemButton", Skin.slot).with(
            image("Icon", new ItemData(type, ItemData.ItemGrade.COMMON, 0).getIcon()).filling(24),
            icon("Info", "info", 60).at(Anchor.bottomRight, 14, -14));
}
