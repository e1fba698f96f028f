using static Emberlund.Game.Kit;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The three rows of seats at the top right, and the arrow that points a new player at the first.</summary>
public static class PartyBar
{
    private const int seats = RaiderManager.seatsPerParty;
    private const float slotSize = 144;
    private const float slotGap = 8;
    private const float barHeight = 24;

    // The second bar tucks under the first's border.
    private const float barStep = barHeight - 4;

    // A row of parties stands further from the next than a seat from the next seat, so that a second cooldown bar
    // reads as its own seat's and not as a lid on the portrait below it.
    private const float rowGap = 2 * slotGap;
    private const float rowWidth = seats * (slotSize + slotGap) - slotGap;
    private const float rowHeight = slotSize + barStep + barHeight + rowGap;
    private const float margin = 24;

    private static readonly Clip nudge = new Clip("nudge", 0.7f, ClipKind.Loop).move("Arrow", (0, 0, 0), (0.35f, 0, -36), (0.7f, 0, 0));

    public static IEnumerable<SceneObject> build() => [.. Enumerable.Range(1, RaiderManager.partyCount).Select(party), tutorialArrow()];

    private static SceneObject party(int partyNo) =>
        group($"GroupRaiderButtons{partyNo}").at(Anchor.topRight, -margin, -margin - (partyNo - 1) * rowHeight)
            .sized(rowWidth, rowHeight).with(group("GroupButton").filling().with(Enumerable.Range(0, seats).Select(seat)));

    private static SceneObject seat(int position) =>
        button($"Slot{position + 1}", Skin.slotParty).sized(slotSize, slotSize)
            .at(Anchor.topLeft, position * (slotSize + slotGap)).with(
                image("ImageSelected", Skin.buttonGold).filling(-4).hidden(),
                icon("ImageEmpty", "empty-seat", 72),
                image("ImageIcon").filling(10),
                cooldownBar("CastBar1", 0),
                cooldownBar("CastBar2", 1)).carrying<PartySlot>();

    private static SceneObject cooldownBar(string name, int line) =>
        bar(name, Skin.fillYellow, slotSize, barHeight, "Fill Area/Fill")
            .at(Anchor.top, 0, -slotSize - line * barStep).hidden();

    private static SceneObject tutorialArrow() =>
        group("TutorialArrow").at(Anchor.topRight, -margin - rowWidth + slotSize, -margin - slotSize).sized(slotSize, 180)
            .with(image("Arrow", art("tutorial-arrow")).filling()).animated(nudge).hidden();
}
