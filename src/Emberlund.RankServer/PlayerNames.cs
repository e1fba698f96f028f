using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Emberlund.RankServer;

/// <summary>
/// Names as everyone's board can show them. Any client can send any name, and the top 100 shows it to every player.
/// </summary>
internal static class PlayerNames
{
    /// <summary>What one row of the board shows at a size that can still be read, counted in characters as a reader sees them.</summary>
    public const int longest = 24;

    // A character as a reader counts it may carry any number of accents, or join any number of emoji, and is then drawn as a
    // pile or a row far wider than one letter: four UTF-16 units each is room for an emoji with its skin tone.
    private const int longestUnits = longest * 4;

    // Characters that a board line cannot show, or that would turn the rest of the line round.
    private const string oddCharacters = "\u0001-\u001f\u007f-\u009f\u061c\u200e\u200f\u2028\u2029\u202a-\u202e\u2066-\u2069";

    // The spaces that trimming takes off either end: the ASCII space and the others of Unicode, an ideographic one among them.
    private static readonly string spaces = new([.. Enumerable.Range(0, char.MaxValue + 1).Select(code => (char)code).Where(char.IsWhiteSpace)]);

    // Finds the stored names that may need bounding without calling back into .NET for each of a million players. Only a
    // name whose first or last byte is no visible ASCII character may begin or end with a space, and trimming those to see is
    // cheaper than matching a pattern at the end of every name.
    private const string boundStoredSql = """
        UPDATE players SET user_name = bounded_name(user_name)
        WHERE length(user_name) > $longest OR user_name GLOB $odd OR instr(CAST(user_name AS BLOB), x'00') > 0
            OR ((substr(CAST(user_name AS BLOB), 1, 1) NOT BETWEEN x'21' AND x'7e' OR substr(CAST(user_name AS BLOB), -1) NOT BETWEEN x'21' AND x'7e')
                AND trim(user_name, $spaces) <> user_name)
        """;

    /// <summary>
    /// The name without control characters and direction marks, line breaks and tabs as spaces, cut to
    /// <see cref="longest"/> characters and <see cref="longestUnits"/> UTF-16 units without splitting a character.
    /// </summary>
    public static string bounded(string name)
    {
        var kept = new StringBuilder(name.Length);
        foreach (char letter in name)
        {
            if (isSpacing(letter)) kept.Append(' ');
            else if (!isOdd(letter)) kept.Append(letter);
        }

        string clean = kept.ToString().Trim();
        for (int count = 0, end = 0; end < clean.Length; count++)
        {
            int next = end + StringInfo.GetNextTextElementLength(clean.AsSpan(end));
            if (count == longest || next > longestUnits) return clean[..end].TrimEnd();
            end = next;
        }

        return clean;
    }

    /// <summary>Brings the names of a database written before these bounds within them.</summary>
    public static void boundStored(SqliteConnection connection)
    {
        connection.CreateFunction("bounded_name", (string name) => bounded(name), isDeterministic: true);
        using var command = new SqliteCommand(boundStoredSql, connection);
        command.Parameters.AddWithValue("$longest", longest);
        command.Parameters.AddWithValue("$odd", $"*[{oddCharacters}]*");
        command.Parameters.AddWithValue("$spaces", spaces);
        command.ExecuteNonQuery();
    }

    private static bool isSpacing(char letter) => letter is '\t' or '\n' or '\v' or '\f' or '\r' or '\u0085' or '\u2028' or '\u2029';

    private static bool isOdd(char letter) =>
        letter == '\0' || char.IsControl(letter) || letter is '\u061c' or '\u200e' or '\u200f' or (>= '\u202a' and <= '\u202e') or (>= '\u2066' and <= '\u2069');
}
