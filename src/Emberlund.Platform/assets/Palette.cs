using System.Text.RegularExpressions;

namespace Emberlund.Platform;

/// <summary>Swaps "#rrggbb" colours of an SVG file for others.</summary>
public sealed partial class Palette(params (string from, string to)[] swaps)
{
    internal string key { get; } = string.Concat(swaps.Select(swap => swap.from + swap.to));

    // One pass, so that a colour swapped in is never swapped again.
    internal string applyTo(string svg) => hexColor().Replace(svg, match =>
        Array.Find(swaps, swap => swap.from.Equals(match.Value, StringComparison.OrdinalIgnoreCase)).to ?? match.Value);

    [GeneratedRegex("#[0-9a-fA-F]{6}")]
    private static partial Regex hexColor();
}
