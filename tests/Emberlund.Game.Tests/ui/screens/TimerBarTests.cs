/*
 * Checks that countdown digits on a timer bar stay readable: dark where the bar's fill lies under
 * them, light beyond it. The one test starts a timer on its screen, lets part of it pass, then
 * draws a frame into DrawnText, which records labels instead of painting them. It then asks that
 * record which label lies topmost at a point on either side of the fill's end.
 */
namespace Emberlund.Game.Tests;

public class TimerBarTests : ScreenTest
{
    // Each bar is caught part way, with its fill's end well inside the digits.
    [Theory]
    [InlineData("quest run", "ContentQuest1/ButtonPlayQuest/Bar", "Text")]
    [InlineData("quest level-up", "ContentQuest2/ButtonQuestUpgrade/Bar", "Text")]
    [InlineData("tower level-up", "GroupTowerUpgrade/Bar", "TextTime")]
    public void theTimeLeftIsDarkOverTheFillAndLightBeyondIt(string timer, string bar, string labelName)
    {
        start(rubies: 10);
        switch (timer)
        {
            case "quest run":
                game.tap("ButtonQuest");
                game.tap("ContentQuest1/ButtonPlayQuest");
                pass(2);
                break;
            case "quest level-up":
                game.tap("ButtonQuest");
                game.tap("ContentQuest2/ButtonQuestUpgrade");
                pass(14);
                break;
            default:
                game.tap("ButtonTower1");
                game.tap("GroupTowerUpgrade/ButtonTowerLevelUp");
                pass(30 * minute);
                break;
        }

        var fill = game.find($"{bar}/Fill").rect.screenBounds;
        // Fill's bounds must span the whole bar whatever the slider says: from 100 to 300 with a
        // value of 0.5, the end is at 200 and the two points below fall at 150 and 250.
        var end = fill.min.X + fill.width * game.find(bar).get<Slider>().value;
        var frame = new DrawnText();
        Runtime.current.draw(frame);
        var (overFill, beyondFill) = (new Vector2((fill.min.X + end) / 2, fill.center.Y), new Vector2((end + fill.max.X) / 2, fill.center.Y));
        var digits = game.text($"{bar}/{labelName}");
        // One record carries a single isDark, so this passes only if the same text was drawn twice
        // in different colours, each clipped to its side.
        Assert.Equal([(digits, true), (digits, false)], [frame.topmostAt(overFill), frame.topmostAt(beyondFill)]);
    }

    /// <summary>Keeps every label drawn in a frame, with the area it was clipped to.</summary>
    private sealed class DrawnText : IDrawTarget
    {
        private readonly List<(string text, Rect box, Rect clip, bool isDark)> drawn = [];
        private Rect clipArea = Screen.bounds;

        /// <summary>The text drawn last at that point, and whether it is dark.</summary>
        public (string, bool) topmostAt(Vector2 point)
        {
            // Later labels cover earlier ones, hence FindLast. With no match it returns a null
            // text, which fails the caller's comparison.
            var (text, _, _, isDark) = drawn.FindLast(label => label.box.contains(point) && label.clip.contains(point));
            return (text, isDark);
        }

        public void clear(Color color) { }

        /// <summary>
        /// Holds for the labels that follow, until the next call.
        /// </summary>
        public void clip(Rect area) => clipArea = area;

        public void drawQuad(Sprite? sprite, in Rect source, in Quad quad, float magnification, Color color, bool isAdditive) { }

        public void drawText(Label label, in Rect box, in Matrix3x2 toScreen, Color color)
        {
            // Weighs the channels by how bright they look; a grey of 0.2 gives 0.2 and counts as
            // dark. Alpha plays no part.
            var lightness = 0.3f * color.r + 0.59f * color.g + 0.11f * color.b;
            drawn.Add((label.text, box.transformed(toScreen), clipArea, lightness < 0.3f));
        }
    }
}
