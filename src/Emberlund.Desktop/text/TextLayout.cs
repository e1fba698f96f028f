/*
 * Breaks a label's text into lines and finds the font size for its box. An update with unchanged
 * inputs returns at once; otherwise each character is measured once, and lines are broken again at
 * smaller and smaller sizes. Widths are in ems, so only the room in the box changes from one size
 * to the next.
 */
using System.Text;

namespace Emberlund.Desktop;

/// <summary>A label's characters broken into lines, at the largest size at which they fit its box. Lengths are in ems.</summary>
internal sealed class TextLayout
{
    public const float lineHeight = 1.25f;

    private const float shrinkStep = 0.96f;
    private const float smallestSize = 10;

    /// <summary>Below this share of its size, a text would rather break a word than shrink on.</summary>
    private const float wholeWordsShare = 0.4f;

    /// <summary>Room for the outline at both ends of a line.</summary>
    private const float outlineRoom = 0.15f;

    private (string text, Vector2 box, float fontSize, bool wraps, float laterLinesScale) source = ("", default, 0, false, 1);

    public List<(int character, float advance)> characters { get; } = [];
    public List<(int start, int end, float width)> lines { get; } = [];
    public float fontSize { get; private set; }
    /// <summary>
    /// The first line takes 1 em and each later one 1.25 times its scale: three lines at scale 1
    /// are 3.5 ems high.
    /// </summary>
    public float height => 1 + (lines.Count - 1) * lineHeight * source.laterLinesScale;

    public float fontSizeOf(int line) => line == 0 ? fontSize : fontSize * source.laterLinesScale;

    public void update(Label label, Vector2 box)
    {
        var wanted = (label.text, box, label.fontSize, label.wraps, label.laterLinesScale);
        if (wanted == source) return;
        source = wanted;
        characters.Clear();
        foreach (var rune in label.text.EnumerateRunes())
            if (rune.Value == '\n' || !Rune.IsControl(rune))
                characters.Add((rune.Value, rune.Value == '\n' ? 0 : Fonts.metricsOf(rune.Value).advance));

        // Shrinks by 4% a step, as from 20 to 19.2. At 10 or below the layout is kept even if it
        // does not fit.
        for (fontSize = label.fontSize; ; fontSize *= shrinkStep)
        {
            // A box 200 wide at size 20 has room for 10 - 0.15 = 9.85 ems.
            var room = box.X / fontSize - outlineRoom;
            var widest = breakLines(label.wraps ? room : float.MaxValue, fontSize < label.fontSize * wholeWordsShare);
            if ((widest <= room && height * fontSize <= box.Y) || fontSize <= smallestSize) return;
        }
    }

    private float breakLines(float room, bool mayBreakWords)
    {
        lines.Clear();
        var widest = 0f;
        // The end itself counts as a start, so an empty text, or one that ends in a line break,
        // still gets an empty last line.
        for (var start = 0; start <= characters.Count;)
        {
            var (end, width) = (start, 0f);
            (int index, float width)? lastSpace = null;
            var skipsSeparator = true;
            for (; end < characters.Count && characters[end].character != '\n'; end++)
            {
                var (character, advance) = characters[end];
                if (character == ' ' && end > start) lastSpace = (end, width);
                // A line takes at least one character, or the loop would not advance. A word that
                // may not be broken runs past the room, and the width returned then makes the
                // caller shrink the text.
                if (width + advance > room && end > start && (lastSpace != null || mayBreakWords))
                {
                    // With a room of 4 and characters 1 em wide, "ab cd" overflows at d, goes back
                    // to the space with a width of 2, and resumes at c.
                    if (lastSpace is { } space) (end, width) = space;
                    else skipsSeparator = false;
                    break;
                }
                width += advance;
            }
            lines.Add((start, end, width));
            widest = Math.Max(widest, width);
            start = skipsSeparator ? end + 1 : end;
        }
        return widest;
    }
}
