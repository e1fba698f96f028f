using Emberlund.Game;

namespace Emberlund.Desktop.Tests;

/// <summary>Laid out in the fonts of a real window, the numbers of a long game keep their size and their line.</summary>
public class LateGameTextTests
{
    private const string list = "GroupRaidersPopup/ScrollView/Viewport/Contents";

    // Cards needed grow with the level, and the count's size falls at levels 10,000 and 1,000,000, so the longest counts
    // come just below each step. The most gold a wallet holds buys cards for about level 48 million.
    public static TheoryData<string, long, long> lateGames => new()
    {
        { "en-US", 99, 200 },
        { "ko-KR", 99, 200 },
        { "en-US", 9_999, 19_998 },
        { "ko-KR", 999_999, 1_999_998 },
        { "en-US", 1_234_567, 3_000_000 },
        { "ko-KR", 1_234_567, 3_000_000 },
        { "en-US", 48_000_000, 96_000_000 },
        { "ko-KR", 48_000_000, 96_000_000 },
    };

    [Theory]
    [MemberData(nameof(lateGames))]
    public void levelUpLinesAndCardBarsStayOnOneLineAtTheirOwnSize(string culture, long level, long cards)
    {
        using var game = new GameHost(new LaunchOptions { cultureName = culture });
        SampleSaves.putLate(game.preferences);
        game.start();
        foreach (var raider in RaiderManager.instance.raiderDataDic.Keys.Select(RaiderManager.instance.getAttendanceOrWaitingRaiderBy))
            raider!.setLevel(level).setUpgradeCardCount(cards);

        game.tap("ButtonRaiderManage");
        game.tap($"{list}/TANKER_1");
        game.tap("GroupRaiderEquipment/ButtonUpgrade");
        game.wait(1.2);

        var lines = Scene.canvas.children.Where(child => child.name == "LevelUpLine").ToList();
        Assert.Equal(level < 100 ? 6 : 3, lines.Count);
        var gains = lines.Select(line => line.get<Label>("TextUpAmount")).ToList();
        var rows = game.find(list).children;
        Assert.All(
            [
                .. lines.Select(line => line.get<Label>("Text")), .. gains,
                .. rows.Select(row => row.get<Label>("Bar/Text")), .. rows.Select(row => row.get<Label>("TextLevel")),
                game.find("GroupRaiderEquipment").get<Label>("Bar/Text"),
            ],
            keepsItsLineAndSize);
        Assert.Single(gains.Select(gain => gain.fontSize).Distinct());
    }

    // The raider window's bar is narrower than a list row's, and its longest count comes before the level-up, when the
    // cards held match the need just below a step of the count's size.
    [Theory]
    [InlineData("en-US", 9_999, 19_998)]
    [InlineData("ko-KR", 999_999, 1_999_998)]
    [InlineData("en-US", 999_999, 1_999_998)]
    [InlineData("en-US", 1_234_567, 3_000_000)]
    [InlineData("ko-KR", 48_000_000, 96_000_000)]
    public void theRaiderWindowsCardCountKeepsItsSizeBeforeTheLevelUp(string culture, long level, long cards)
    {
        using var game = new GameHost(new LaunchOptions { cultureName = culture });
        SampleSaves.putLate(game.preferences);
        game.start();
        RaiderManager.instance.getAttendanceOrWaitingRaiderBy(RaiderData.RaiderType.TANKER_1)!.setLevel(level).setUpgradeCardCount(cards);

        game.tap("ButtonRaiderManage");
        game.tap($"{list}/TANKER_1");

        var count = game.find("GroupRaiderEquipment").get<Label>("Bar/Text");
        Assert.Equal($"{cards} / {2 * level}", count.text);
        keepsItsLineAndSize(count);
    }

    private static void keepsItsLineAndSize(Label label)
    {
        var layout = new TextLayout();
        layout.update(label, label.sceneObject.rect.box.size);
        Assert.True(
            (layout.lines.Count, layout.fontSize) == (1, label.fontSize),
            $"\"{label.text}\" in {label.sceneObject.path}: {layout.lines.Count} lines at {layout.fontSize:F1} of {label.fontSize}.");
    }
}
