using System.Globalization;

namespace Emberlund.Game;

/// <summary>Looks up the game's texts in the device's language: Korean for "ko-KR", English for every other culture.</summary>
public sealed partial class LanguageManager
{
    private const string koreanCulture = "ko-KR";

    public static readonly LanguageManager inst = new();

    public readonly string updatesStringKor = releaseNotesKorean;
    public readonly string updatesStringEng = releaseNotesEnglish;

    private LanguageManager()
    {
    }

    /// <summary>The same as <see cref="inst"/>, which is the name that the game uses.</summary>
    public static LanguageManager instance => inst;

    internal static bool isKorean => Device.cultureName == koreanCulture;

    public string getStrBy(LanguageEnum languageEnum)
    {
        if (texts.TryGetValue(languageEnum, out var row)) return isKorean ? row.korean : row.english;
        return isKorean ? ((int)languageEnum).ToString(CultureInfo.InvariantCulture) : "";
    }

    /// <summary>The text with its placeholders filled.</summary>
    public string format(LanguageEnum languageEnum, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, getStrBy(languageEnum), values);

    /// <summary>The text of a table cell that may be empty.</summary>
    internal static string textOrEmpty(LanguageEnum? id) => id is { } known ? inst.getStrBy(known) : "";

    private static Dictionary<LanguageEnum, Row> byId(Row[] rows) => rows.ToDictionary(row => row.id);

    private sealed record Row(LanguageEnum id, string english, string korean)
    {
        public Row(LanguageEnum id, string english) : this(id, english, id.ToString().Replace('_', ' '))
        {
        }
    }
}
