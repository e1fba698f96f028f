using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

public static partial class Kit
{
    private const float captionMargin = 12;

    /// <summary>
    /// Writes the time left across a progress bar twice: light over the empty track, and dark over the fill, so that a
    /// bright fill never swallows the digits. <see cref="TimerBar"/> keeps the dark copy as long as the fill.
    /// </summary>
    public static SceneObject timeCaptioned(this SceneObject bar, string labelName = "Text", float fontSize = Theme.smallText)
    {
        var size = bar.rect.size;
        var inset = fillInset(size.Y);
        var overFill = text(labelName, "", fontSize).tinted(Theme.ink).adjusting<Label>(label => label.outline = Theme.cream)
            .at(Anchor.left, captionMargin - inset).sized(size.X - 2 * captionMargin, size.Y);
        var (span, filled) = (TimerBar.filledPath.Split('/')[0], TimerBar.filledPath.Split('/')[1]);
        return bar.captioned(labelName, fontSize).with(group(span).filling(inset, 0, inset, 0).with(
            group(filled).clipping().with(overFill).adjusting<UiRect>(rect =>
                (rect.anchorMin, rect.anchorMax, rect.extraSize) = (Anchor.bottomLeft, Anchor.topLeft, Vector2.Zero))));
    }

    private static float fillInset(float barHeight) => Math.Min(6, barHeight * 0.18f);
}
