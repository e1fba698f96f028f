/*
 * Builds a grid of two rows and two columns: a wide upgrade button on the left and a narrow
 * ten-level offer on the right. The offers start hidden, and the levels, names and prices start
 * empty.
 */
using static Emberlund.Game.Kit;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The two raid-wide upgrades, on the ground that is empty between fights.</summary>
public static class RaidUpgradePanel
{
    private const float width = 620;
    private const float offerWidth = 250;
    private const float height = 190;

    /// <summary>
    /// The group measures exactly two buttons and one tileGap each way, so pinning the four buttons
    /// to its corners leaves equal gaps. A button of another size would break them.
    /// </summary>
    public static SceneObject build() =>
        group("GroupUpgrade").at(Anchor.bottomLeft, screenMargin, 24).sized(width + tileGap + offerWidth, 2 * height + tileGap).with(
            upgrade("ButtonPowerUpgrade", "attack").at(Anchor.topLeft),
            tenLevelOffer("ButtonPowerUpgradePlus10").at(Anchor.topRight),
            upgrade("ButtonHealthUpgrade", "health").at(Anchor.bottomLeft),
            tenLevelOffer("ButtonHealthUpgradePlus10").at(Anchor.bottomRight));

    /// <summary>
    /// The text ends 84 above the foot, at 106 of 190, just over the price strip that starts at
    /// 108. The coin ends at 256 and the price starts at 264.
    /// </summary>
    private static SceneObject upgrade(string name, string artName) =>
        button(name, Skin.buttonNavy).sized(width, height).with(
            image("Icon", Skin.slot).sized(176, 150).at(Anchor.topLeft, 14, -14).with(
                icon("Picture", artName, 92).at(Anchor.top, 0, -10),
                text("TextLevel", "", 44).alongBottom(54, 6, 10)),
            text("Text", "", 34).filling(200, 14, 18, 84),
            shadedStrip("PriceStrip").filling(200, 108, 18, 26),
            icon("Coin", "gold", 48).at(Anchor.bottomLeft, 208, 30),
            heading("TextGold", "", 42).filling(264, 108, 34, 26).aligned(Anchor.right));

    /// <summary>
    /// Its price strip has the same top and bottom insets as the wide button's, so the prices of a
    /// row line up.
    /// </summary>
    private static SceneObject tenLevelOffer(string name) =>
        button(name, Skin.buttonGold).sized(offerWidth, height).hidden().with(
            text("Text", "+10", 68).filling(16, 18, 16, 84),
            shadedStrip("PriceStrip").filling(14, 108, 14, 26),
            text("TextGold", "", 40).filling(22, 108, 22, 26));
}
