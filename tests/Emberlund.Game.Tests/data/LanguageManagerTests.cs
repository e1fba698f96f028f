/*
 * Checks which language LanguageManager picks for a culture and whether the English and Korean
 * texts agree. A lookup goes through LanguageManager.inst, so a DataHost with the wanted culture
 * must be running first. The comparison tests get whole languages from allTexts, which ends its
 * host before returning, and then compare plain dictionaries by id.
 */
using System.Text.RegularExpressions;
using Text = Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game.Tests;

public sealed class LanguageManagerTests
{
    /// <summary>
    /// Korean needs the exact culture ko-KR: plain "ko" reads English, as "de-DE" does. An id
    /// without a text, 600, gives its number in Korean but an empty text in English.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", Text.퀘스트보상지급문구, "아이템이 지급되었습니다")]
    [InlineData("ko-KR", Text.전투_중에는_할_수_없습니다, "전투 중에는 할 수 없습니다")]
    [InlineData("ko-KR", Text.Unused54, "")]
    [InlineData("ko-KR", (Text)600, "600")]
    [InlineData("ko", Text.퀘스트보상지급문구, "Item has been delivered")]
    [InlineData("de-DE", Text.받은_피해량, "Received\nDamage")]
    [InlineData("en-US", (Text)600, "")]
    public void onlyKoreaReadsKorean(string culture, Text id, string expected)
    {
        using var host = new DataHost(culture: culture);
        Assert.Equal(expected, LanguageManager.inst.getStrBy(id));
    }

    [Fact]
    public void everyTextThatPlayersReadIsTranslatedWithTheSamePlaceholders()
    {
        var (english, korean) = (allTexts("en-US"), allTexts("ko-KR"));

        Assert.Equal([Text.ADD_RAIDER_HP_2, Text.위, Text.층_몬스터], english.Keys.Where(id => english[id] == "" && korean[id] != ""));
        // These two English texts leave out the count.
        Assert.Equal(
            [Text.Meteor설명, Text.RainOfFireArrow설명],
            english.Keys.Where(id => placeholders(english[id]) != placeholders(korean[id])));
        Assert.DoesNotContain(english.Values, text => text.Contains('\\'));

        // Sorted, because a translation may change the order: "{1} of {0}" and "{0}/{1}" both give
        // "{0}{1}".
        static string placeholders(string text) => string.Concat(Regex.Matches(text, @"\{.*?\}").Select(match => match.Value).Order());
    }

    [Fact]
    public void promotionTextsGiveTheSameFiguresInBothLanguages()
    {
        var (english, korean) = (allTexts("en-US"), allTexts("ko-KR"));

        Assert.All(english.Keys.Where(id => id.ToString().EndsWith("승급효과")),
            id => Assert.Equal(figures(korean[id]), figures(english[id])));

        // Not sorted, so the figures must also come in the same order in both languages.
        static IEnumerable<string> figures(string text) => Regex.Matches(text, @"\d+").Select(match => match.Value);
    }

    private static Dictionary<Text, string> allTexts(string culture)
    {
        using var host = new DataHost(culture: culture);
        Assert.All(Enum.GetValues<StoreNotice>(), notice => Assert.NotEmpty(LanguageManager.inst.getStrBy(notice)));
        return Enum.GetValues<Text>().ToDictionary(id => id, LanguageManager.inst.getStrBy);
    }
}
