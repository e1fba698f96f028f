using System.Collections.Concurrent;
using SkiaSharp;

namespace Emberlund.Desktop;

/// <summary>A character's glyph in the first font that has it, and its width in ems.</summary>
internal sealed record GlyphMetrics(SKTypeface typeface, ushort glyph, float advance);

/// <summary>The system's fonts: a round one that has Latin and Hangul if there is one, then whatever has the character.</summary>
internal static class Fonts
{
    private const float measuringSize = 256;

    private static readonly string[] families =
        ["NanumSquareRound", "Apple SD Gothic Neo", "Malgun Gothic", "Noto Sans CJK KR", "DejaVu Sans"];
    private static readonly SKTypeface preferred = firstInstalled(families) ?? SKTypeface.Default;

    // Korean fonts draw a backslash as the won sign, which would misspell a player's name.
    private static readonly SKTypeface backslashFace = firstInstalled("DejaVu Sans", "Arial") ?? SKTypeface.Default;

    private static readonly ConcurrentDictionary<int, GlyphMetrics> known = new();

    public static GlyphMetrics metricsOf(int character) => known.GetOrAdd(character, static wanted =>
    {
        var first = measure(wanted == '\\' ? backslashFace : preferred, wanted);
        if (first.glyph != 0) return first;
        return SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, wanted) is { } fallback
            ? measure(fallback, wanted)
            : first;
    });

    private static SKTypeface? firstInstalled(params string[] names) =>
        names.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).FirstOrDefault(face => face != null);

    private static GlyphMetrics measure(SKTypeface typeface, int character)
    {
        using var font = new SKFont(typeface, measuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var glyph = font.GetGlyph(character);
        return new GlyphMetrics(typeface, glyph, font.MeasureText([glyph]) / measuringSize);
    }
}
