using static Emberlund.Game.Kit;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The damage meter, at the left under the menu, where it hides neither a button nor the ground.</summary>
public static class DamageMeterPanel
{
    private const int largestParty = RaiderManager.partyCount * RaiderManager.seatsPerParty;
    private const float tabWidth = 216;
    private const float rowHeight = 62;
    private const float frameHeight = 170;
    private const float fewestRows = 2;

    // The part of a row at the foot shows that the list goes on.
    private const float mostRows = 5.4f;

    // The panel is placed 100 below its anchor.
    private static readonly Vector2 anchor = new Vector2(screenMargin, Screen.height - 416) / Screen.size;

    public static SceneObject build() =>
        panel("GroupDamageMeter", Skin.plate).sized(sizeFor(0).X, sizeFor(0).Y).at(anchor).pivoted(Anchor.topLeft).hidden().with(
            tabRow("VerticalTagHolder", meterTab("ToggleDamage"), meterTab("ToggleHeal"), meterTab("ToggleReceiveDamage"))
                .at(Anchor.topLeft, 40, -18).sized(3 * tabWidth + 16, 100),
            closeButton(size: 80).at(Anchor.topRight, -20, -22),
            rows().filling(18, 112, 18, 18),
            note("TextEmpty", say("Nothing recorded yet", "아직 기록이 없습니다"), 38).filling(40, 112, 40, 18));

    /// <summary>No higher than its rows need, since it lies over the fight.</summary>
    public static Vector2 sizeFor(int rowCount) => new(820, frameHeight + Math.Clamp(rowCount, fewestRows, mostRows) * rowHeight);

    private static SceneObject meterTab(string name) => tab(name, tabWidth, labelName: "Label");

    private static SceneObject rows()
    {
        var list = scrollList("ScrollView", Enumerable.Range(1, largestParty).Select(row));
        list.get<Layout>("Viewport/Contents").spacing = 0;
        return list;
    }

    private static SceneObject row(int number) =>
        group($"Row{number}").alongTop(rowHeight, sideMargin: 20).hidden().with(
            image("Icon").sized(rowHeight, rowHeight).at(Anchor.left),
            bar("Bar", Skin.fillRed, 0).filling(rowHeight + 12, 5, 8, 5),
            text("Text", "", 36).filling(rowHeight + 32, 5, 28, 5).aligned(Anchor.right));
}
