/*
 * Builds small UI trees on the scene's canvas, drives them through `host` with taps, drags, wheel
 * turns and frames, and checks where things are laid out and which object takes the input. Buttons
 * made by `counting` and the toggles write to the shared list `tapped`, so one comparison proves
 * who reacted, how often and in what order. Objects in the world report through a `Probe` instead.
 * Children added later lie over earlier ones, which the tests of covering rely on.
 */
using static Emberlund.Platform.Ui;

namespace Emberlund.Platform.Tests;

public class ToolkitTests : EmptyScene
{
    /// <summary>
    /// xUnit makes a new instance for each test and each row of a theory, so this starts empty
    /// every time.
    /// </summary>
    private readonly List<string> tapped = [];

    [Fact]
    public void stacksPlaceTheirActiveChildrenAndFollowChanges()
    {
        var list = group("List").at(Anchor.topLeft).sized(300, 0).column(spacing: 10, padding: 5).fitting()
            .with(group("A").alongTop(50), group("B").sized(100, 20), group("C").sized(40, 30).pivoted(Anchor.bottomRight));
        Scene.canvas.with(list);
        list.child("B").isActive = false;
        host.step();

        // The height is fitted: 5 + 50 + 10 + 30 + 5 = 100, with neither height nor spacing for
        // the inactive B. Y runs upwards, so the top edge is at 1440. C is centred at (300 - 40) /
        // 2 = 130, whatever its pivot.
        Assert.Equal(new Rect(0, 1340, 300, 100), list.rect.screenBounds);
        Assert.Equal(new Rect(0, 1385, 300, 50), list.child("A").rect.screenBounds);
        Assert.Equal(new Rect(130, 1345, 40, 30), list.child("C").rect.screenBounds);
    }

    [Fact]
    public void onlyControlsAndPanelsStopARay()
    {
        Scene.canvas.with(counting("Button"), label("Caption").filling(), solid("Tint", Color.black).filling());
        host.tap("Button");
        Scene.canvas.with(panel("Blocker", null).filling());

        Assert.Contains("covered by Canvas/Blocker", Assert.Throws<InvalidOperationException>(() => host.tap("Button")).Message);
        // Unlike `tap`, `tapAt` does not throw when something covers the button; the panel just
        // swallows it.
        host.tapAt(Screen.size / 2);
        Assert.Equal(["Button"], tapped);
    }

    // A piece that waits faded out, such as an offer card under a window, must not take the taps meant for what shows.
    [Fact]
    public void whatIsFadedOutIsNeitherSeenNorHit()
    {
        Scene.canvas.with(counting("Button").filling(), group("Card").filling().with(panel("Blocker", null).filling()));
        var card = Scene.find("Card");
        // Set on the card alone, so the panel inside must follow its parent's opacity.
        card.opacity = 0;
        Assert.False(host.shown("Blocker"));
        host.tap("Button");

        card.opacity = 1;
        Assert.True(host.shown("Blocker"));
        Assert.Contains("covered by Canvas/Card/Blocker", Assert.Throws<InvalidOperationException>(() => host.tap("Button")).Message);
        Assert.Equal(["Button"], tapped);
    }

    [Fact]
    public void aScrollViewClipsScrollsAndDoesNotTakeADragForATap()
    {
        var rows = group("Contents").column().with(Enumerable.Range(0, 30).Select(index => counting($"Row{index}").alongTop(100)));
        Scene.canvas.with(scrollView("List", rows).sized(400, 400));
        host.step();
        // Rows reach down here, but the 400-high view clips them, so none may react.
        host.tapAt(new Vector2(1600, 400));
        host.drag(new Vector2(1600, 600), new Vector2(1600, 660));
        Assert.Empty(tapped);
        Assert.InRange(rows.rect.anchoredPosition.Y, 60, 70);

        host.runtime.input.turnWheel(100);
        host.step();
        // Turning by 100 exceeds the 60 to 70 scrolled, so the position must stop at the top.
        Assert.Equal(0, rows.rect.anchoredPosition.Y);
        host.tap("List/Viewport/Contents/#29");
        Assert.Equal(["Row29"], tapped);
    }

    [Fact]
    public void aGroupKeepsOneOfItsOwnTogglesOn()
    {
        SceneObject choice(string name, float x) =>
            group(name).at(x, 0).carrying<Toggle>(toggle => toggle.changed = isOn => tapped.Add($"{name} {isOn}"));
        Scene.canvas.with(group("Tabs").carrying<ToggleGroup>().with(
            choice("A", -200), choice("B", 200), group("Inner").carrying<ToggleGroup>().with(choice("C", 0))));
        // C stays on when A is tapped, as it belongs to the inner group. B first turns A off, then
        // itself on; its second tap changes nothing and reports nothing.
        foreach (var name in new[] { "C", "A", "B", "B" }) host.tap(name);

        Assert.Equal(["C True", "A True", "A False", "B True"], tapped);
    }

    [Fact]
    public void theTouchPanelPassesTapsButNotDragsToTheWorld()
    {
        Scene.canvas.with(panel("TouchPanel", null).filling().adjusting<UiRect>(rect => rect.passesTapsToWorld = true));
        var probe = Outline.node("Node").carrying<TapBox>().add<Probe>();
        host.drag(Screen.size / 2, Screen.size / 2 + new Vector2(50, 0));
        host.tap("Node");

        Assert.Equal(["tap"], probe.heard);
    }

    [Fact]
    public void theBarsBesideTheCanvasTakeNoTaps()
    {
        var (above, below) = (new Vector2(1600, Screen.height + 20), new Vector2(1600, -20));
        Scene.canvas.with(counting("Overhanging").at(Anchor.top, 0, 50));
        var probe = Outline.node("Node").carrying<TapBox>().add<Probe>();
        // Puts the node right under the lower point, so that it would hear the tap if the bar let
        // it through.
        probe.sceneObject.position = Camera.main.toWorld(below);
        host.tapAt(above);
        host.tapAt(below);

        Assert.Empty(tapped.Concat(probe.heard));
    }

    // The game puts one button where another was; a press read in the frame after the change or within a fifth of a second of it
    // was aimed at the one that left, and a button made anew under the same path is still the same button.
    [Theory]
    [InlineData(0, "Settings", false)]
    [InlineData(5, "Settings", false)]
    [InlineData(15, "Settings", true)]
    [InlineData(0, "Speed", true)]
    public void aButtonThatTakesAnothersPlaceIgnoresAPressMeantForTheOneBefore(int framesAfter, string newcomer, bool taps)
    {
        Scene.canvas.with(group("Bar").sized(200, 200).with(counting("Speed").filling()));
        host.wait(1);
        Scene.canvas.child("Bar/Speed").isActive = false;
        Scene.canvas.child("Bar").with(counting(newcomer).filling());
        host.step(framesAfter);

        host.tapAt(Screen.size / 2);
        Assert.Equal(taps ? [newcomer] : [], tapped);
    }

    [Fact]
    public void aPressStillReachesAButtonThatATapPutInPlace()
    {
        // `+=` keeps the handler from `counting`, so the name is recorded before the twins swap.
        SceneObject twin(string name, string other) => counting(name).filling()
            .adjusting<Button>(control => control.tapped += () => (Scene.canvas.child($"Switch/{name}").isActive, Scene.canvas.child($"Switch/{other}").isActive) = (false, true));
        Scene.canvas.with(group("Switch").sized(200, 200).with(twin("On", "Off"), twin("Off", "On").hidden()));
        host.wait(1);

        host.tapAt(Screen.size / 2);
        // No wait comes between the taps: the swap came from a tap, so the newcomer must react at
        // once.
        host.tapAt(Screen.size / 2);
        Assert.Equal(["On", "Off"], tapped);
    }

    private SceneObject counting(string name) => button(name, null).adjusting<Button>(control => control.tapped = () => tapped.Add(name));
}
