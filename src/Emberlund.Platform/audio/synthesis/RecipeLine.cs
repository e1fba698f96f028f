/*
 * Splits recipe text into lines and hands out their options as checked numbers. allOf skips blank
 * lines and comments, and the constructor sorts the remaining tokens into words and options.
 * Reading an option removes it, so a second read gets the fallback, and rejectUnreadOptions must
 * come after the last reader. Errors name the line they arose on.
 */
using System.Globalization;

namespace Emberlund.Platform;

/// <summary>One line of a recipe: a command, then plain words and <c>name=value</c> options.</summary>
internal sealed class RecipeLine
{
    private readonly int lineNumber;
    private readonly Dictionary<string, string> unreadOptions = [];

    private RecipeLine(int lineNumber, string[] tokens)
    {
        this.lineNumber = lineNumber;
        command = tokens[0];
        foreach (string token in tokens.Skip(1))
        {
            // Only a token with exactly one equals sign is an option; one with none or several
            // stays a word.
            if (token.Split('=') is not [var name, var value]) words.Add(token);
            else if (!unreadOptions.TryAdd(name, value)) throw error($"'{name}' is given twice");
        }
    }

    public string command { get; }
    public List<string> words { get; } = [];

    /// <summary>
    /// Lines are numbered before the blank ones drop out, so errors match the text, counting from
    /// 1. Parsing is lazy, so a bad line throws only when the enumeration reaches it.
    /// </summary>
    public static IEnumerable<RecipeLine> allOf(string recipe) =>
        from line in recipe.Split('\n').Index()
        let tokens = line.Item.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries)
        where tokens.Length > 0 && !tokens[0].StartsWith('#')
        select new RecipeLine(line.Index + 1, tokens);

    public double number(string name, double fallback) => unreadOptions.Remove(name, out string? text) ? parse(text) : fallback;

    /// <summary>
    /// The fallback passes the same check, so it too must be above 0.
    /// </summary>
    public double positive(string name, double fallback) =>
        number(name, fallback) is > 0 and var value ? value : throw error($"'{name}' must be above 0");

    public double[] numbers(string name, params double[] fallback) =>
        unreadOptions.Remove(name, out string? text) ? Array.ConvertAll(text.Split(','), parse) : fallback;

    /// <summary>Reads a steady value such as <c>800</c> or a moving one such as <c>800>200</c>.</summary>
    public Sweep? sweep(string name)
    {
        if (!unreadOptions.Remove(name, out string? text)) return null;
        double[] ends = Array.ConvertAll(text.Split('>'), parse);
        // A single value serves as both ends: 800 runs from 800 to 800. Three values, or an end at
        // or below 0, are refused.
        return ends.Length <= 2 && ends.Min() > 0 ? new Sweep(ends[0], ends[^1]) : throw error($"'{text}' is not a sweep");
    }

    /// <summary>Fails on an option that nobody asked for, since a misspelt one would silently change the sound.</summary>
    public void rejectUnreadOptions()
    {
        if (unreadOptions.Count > 0) throw error($"'{command}' has no option '{unreadOptions.Keys.First()}'");
    }

    public FormatException error(string reason) => new($"Sound recipe, line {lineNumber}: {reason}.");

    /// <summary>
    /// Infinity and NaN would parse as doubles, so they are refused here; the decimal sign is a
    /// point in any culture.
    /// </summary>
    private double parse(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) && double.IsFinite(value)
            ? value
            : throw error($"'{text}' is not a number");
}
