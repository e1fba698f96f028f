/*
 * Stacks four pages in one area below a row of tabs, with the spell page shown and the other three
 * hidden at first. Because the pages cover the same area, showing one calls for hiding the one
 * before. The ability and priority pages are generated from the two name arrays, whose strings
 * also become object names. The spell page's column starts empty, and register adds a tab template
 * of matching width to the Catalogue. RaiderWindow places the finished group under its header.
 */
using static Emberlund.Game.Kit;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The four tabs of the raider window and their pages.</summary>
public static class RaiderPages
{
    private const float tabHeight = 100;
    private const float padding = 24;
    /// <summary>
    /// Width of one of two columns on the ability and priority pages. With the padding they need 2
    /// * 674 + 2 * 24 = 1396 plus Theme.gap.
    /// </summary>
    private const float halfWidth = 674;

    /// <summary>
    /// Order matters here: the first four fill the left column and get the wide figures, the rest
    /// go to the right column with narrow ones. A name also ends up in the object names, so
    /// "Damage" gives RowDamage, TextAbilityDamage and TextAbilityDamageValue.
    /// </summary>
    private static readonly (string name, string artName)[] abilityRows =
    [
        ("Damage", "attack"),
        ("AddedRaidHp", "health"),
        ("AddedRaidDefense", "defense"),
        ("AvoidanceRate", "evasion"),
        ("DamageReduction", "damage-reduction"),
        ("CriticalRate", "critical"),
        ("AttackAndCastSpeedReduction", "haste"),
    ];

    /// <summary>
    /// Six names in two columns make three rows. They serve as object names, not captions; the
    /// labels start empty.
    /// </summary>
    private static readonly string[] priorityNames = ["FARTHEST", "CLOSEST", "MOST_HP", "LEAST_HP", "RANDOM", "RANGED"];

    /// <summary>
    /// The size of 156 matches the width of the Contents column on the spell page.
    /// </summary>
    public static void register() => Catalogue.add("Sprite/UI/Template/ContentSpellInfoTabTemplate", () =>
        toggle("SpellTab", Skin.rowDark, Skin.buttonGold).sized(156, 156).with(image("Icon").filling(16, 12, 16, 20)));

    public static SceneObject build() =>
        group("InnerStroke").with(
            tabRow(
                "HorizontalTagHolder",
                tab("ToggleSpell", 300, artName: "spell", labelName: "Label"),
                tab("ToggleAbility", 300, artName: "attack", labelName: "Label"),
                tab("ToggleAI", 400, artName: "target", labelName: "Label"),
                tab("TogglePromotion", 330, artName: "promotion", labelName: "Label")).alongTop(tabHeight),
            spells(), abilities().hidden(), priorities().hidden(), promotions().hidden());

    /// <summary>
    /// Starts 4 above the lower edge of the tab row, at 96, so that no gap shows between the tabs
    /// and the page.
    /// </summary>
    private static SceneObject page(string name) => inset(name).filling(0, tabHeight - 4, 0, 0);

    /// <summary>
    /// The column is 492 high, which holds exactly three spell tabs: 3 * 156 + 2 * 12. The texts
    /// start at 216, which is 36 past its right edge.
    /// </summary>
    private static SceneObject spells() =>
        page("SpellInfo").with(
            group("Contents").inBox(padding, padding, 156, 492).column(12).carrying<ToggleGroup>(),
            heading("TextSpellName", "", 54).inBox(216, padding, 680, 72).aligned(Anchor.left),
            text("TextIsPassive", "", 34).inBox(216, 96, 400, 44).aligned(Anchor.left).tinted(Theme.good),
            note("TextCastCoolSecond", "", 36).at(Anchor.topRight, -36, -padding - 6).sized(480, 108).aligned(Anchor.right),
            divider(1160).at(Anchor.topLeft, 216, -144),
            text("TextExplanation", "", 46).filling(216, 184, 36, padding).aligned(Anchor.topLeft));

    private static SceneObject abilities() => page("AbilityInfo").with(abilityRows.SelectMany(ability));

    /// <summary>
    /// Yields three siblings for one row, which abilities flattens into the page. Plate, name and
    /// value are placed in page coordinates, so moving a row means moving all three.
    /// </summary>
    private static IEnumerable<SceneObject> ability((string name, string artName) row, int position)
    {
        const float height = 112;
        // The integer division picks the column and the remainder the row. Position 5 gives column
        // 1, row 1: left 24 + 674 + Theme.gap, top 24 + 124 = 148. Multiplying before dividing
        // would lose the whole-number step.
        var (left, top) = (padding + position / 4 * (halfWidth + Theme.gap), padding + position % 4 * (height + 12));

        // Rates are short and their names long; with the whole numbers it is the other way round.
        var figureWidth = position < 4 ? 290 : 170;
        // The plate comes first so that the texts are drawn over it. The name box ends 4 before
        // the value box whatever figureWidth is; for the first four rows the name gets 674 - 136 -
        // 290 = 248.
        return
        [
            image("Row" + row.name, Skin.rowDark).inBox(left, top, halfWidth, height)
                .with(icon("Icon", row.artName, 72).at(Anchor.left, 20)),
            text("TextAbility" + row.name, "", 36)
                .inBox(left + 104, top + 12, halfWidth - 136 - figureWidth, height - 24).aligned(Anchor.left),
            heading($"TextAbility{row.name}Value", "", 44)
                .inBox(left + halfWidth - 28 - figureWidth, top + 26, figureWidth, height - 52).aligned(Anchor.right),
        ];
    }

    private static SceneObject priorities() =>
        page("AIInfo").grid(2, halfWidth, 152, Theme.gap, padding).carrying<ToggleGroup>().with(priorityNames.Select(priority));

    private static SceneObject priority(string name)
    {
        // Kept in a variable because the same object must be both the child of the box and the
        // mark that the toggle holds.
        var mark = icon("Mark", "check", 76).at(4, 6).hidden();
        return group(name).with(
            toggle("RadioButton", Skin.rowDark, Skin.rowSelected).filling()
                .with(image("Box", Skin.slot).sized(80, 80).at(Anchor.left, 28).with(mark))
                .adjusting<Toggle>(radio => radio.mark = mark),
            text("Text", "", 42).filling(136, 16, 24, 16).aligned(Anchor.left));
    }

    /// <summary>
    /// The price button and the two states share one spot above the portrait and would cover one
    /// another if shown together. The spot is 152 high from 24, so it ends at 176, 10 above the
    /// portrait.
    /// </summary>
    private static SceneObject promotions() =>
        page("PromotionInfo").with(
            image("Portrait", Skin.slot).inBox(padding + 36, padding + 162, 328, 328).with(icon("Rays", "rays", 300).tinted(Theme.gold)),
            image("ImageIcon").inBox(padding + 48, padding + 176, 304, 304),
            abovePortrait(priceButton("ButtonPromotion", Skin.buttonGreen, "ruby", "TextRuby", height: 152)),
            promotionState("Owned", "check", say("Promoted", "승급 완료")),
            promotionState("OutOfReach", "lock", say("Needs Promotion 1", "승급 1차 필요")),
            heading("Heading", say("Effects", "승급 효과")).inBox(456, padding, 360, 96).aligned(Anchor.left),
            group("PromotionInfoContents").at(Anchor.topRight, -padding, -padding).sized(552, 96).row(8).carrying<ToggleGroup>().with(
                promotionStep("promotionTab1"),
                promotionStep("promotionTab2")),
            divider(920).at(Anchor.topLeft, 456, -128),
            text("TextExplanation").filling(456, 168, 36, padding).aligned(Anchor.topLeft));

    /// <summary>
    /// Two steps of 272 and a gap of 8 fill their group's 552 exactly; a third would need a group
    /// 280 wider.
    /// </summary>
    private static SceneObject promotionStep(string name) =>
        toggle(name, Skin.rowDark, Skin.rowSelected).sized(272, 96).with(text("Text", "", 36).filling(16));

    /// <summary>
    /// At 400 wide it reaches 36 past either side of the 328 wide portrait, which therefore stands
    /// centred below it.
    /// </summary>
    private static SceneObject promotionState(string name, string artName, string caption) =>
        abovePortrait(image(name, Skin.rowDark).sized(400, 152)).with(
            icon("Icon", artName, 76).at(Anchor.left, 28),
            text("Text", caption).filling(112, 20, 24, 20));

    // The foot of the page lies under the toast, which must not hide the price that it calls too high.
    private static SceneObject abovePortrait(SceneObject target) => target.at(Anchor.topLeft, padding, -padding);
}
