/*
 * Holds colours as four floats that nothing clamps, so products and blends can leave the range 0
 * to 1.
 */
using System.Globalization;

namespace Emberlund.Platform;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1)
{
    public static Color white => new(1, 1, 1);
    public static Color black => new(0, 0, 0);
    public static Color red => new(1, 0, 0);
    public static Color green => new(0, 1, 0);
    public static Color blue => new(0, 0, 1);
    public static Color clear => new(0, 0, 0, 0);

    /// <summary>
    /// Works channel by channel, so white leaves the other colour unchanged and black keeps only
    /// the product of the opacities.
    /// </summary>
    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    public static Color bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From "#rrggbb".</summary>
    public static Color hex(string text, float alpha = 1)
    {
        // Skips the first character unread and throws unless the rest is hexadecimal. Red is not
        // masked, so exactly six digits are needed: "#161a2e" gives 22, 26 and 46.
        var rgb = int.Parse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return bytes(rgb >> 16, (rgb >> 8) & 255, rgb & 255) with { a = alpha };
    }

    /// <summary>
    /// A share outside 0 to 1 extrapolates.
    /// </summary>
    public static Color lerp(Color from, Color to, float share) => new(
        float.Lerp(from.r, to.r, share), float.Lerp(from.g, to.g, share),
        float.Lerp(from.b, to.b, share), float.Lerp(from.a, to.a, share));

    public Color faded(float opacity) => this with { a = a * opacity };
}
