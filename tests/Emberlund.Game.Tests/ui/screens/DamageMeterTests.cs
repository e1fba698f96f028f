/*
 * Tests the damage meter through its window: one test writes the raiders' totals by hand and reads
 * back the order, text and bar of the visible rows, the other lets a real fight fill them.
 */
namespace Emberlund.Game.Tests;

public class DamageMeterTests : ScreenTest
{
    private List<SceneObject> rows => [.. game.find("GroupDamageMeter/ScrollView/Viewport/Contents").children.Where(row => row.isShown)];

    private IEnumerable<(string, float)> lines => rows.Select(row => (row.get<Label>("Text").text, row.get<Slider>("Bar").value));

    [Fact]
    public void rowsRankThoseWhoActedOnTheLargerOfTheTopValueAndTheFightsScale()
    {
        start();
        var party = RaiderManager.instance.attendanceRaiders.ConvertAll(member => member.get<Raider>());
        MonsterManager.instance.cachedMediumSizeAddHp = 125;
        (party[0].damageForDamageMeter, party[1].damageForDamageMeter, party[2].damageForDamageMeter) = (300, 900, 300);
        party[3].receiveDamageForDamageMeter = 5_000_000.5f;

        game.tap("ButtonDamageMeter");
        // The top bar is 900 / 1000 = 0.9 and not full, because the fight's scale, here 1000, is
        // larger than the top value.
        Assert.Equal([("900", 0.9f), ("300", 0.3f), ("300", 0.3f)], lines);
        // Raiders 0 and 2 tie at 300 and stay in party order behind raider 1.
        Assert.Equal(
            new[] { 1, 0, 2 }.Select(place => party[place].raiderData.getRaiderIcon()), rows.Select(row => row.get<Image>("Icon").sprite));
        game.tap("GroupDamageMeter/VerticalTagHolder/ToggleHeal");
        Assert.Empty(rows);
        game.tap("GroupDamageMeter/VerticalTagHolder/ToggleReceiveDamage");
        game.tap("GroupDamageMeter/ButtonClose");
        game.tap("ButtonDamageMeter");
        // The tab chosen before closing is still the open one. This value is beyond the fight's
        // scale, so its bar is full; the text drops the half.
        Assert.Equal([("5,000,000", 1f)], lines);
    }

    [Fact]
    public void theMeterFollowsAFightAndLeavesTheMenuFreeAfterIt()
    {
        start();
        game.tap("GroupStart/StartBtn");
        game.tap("ButtonDamageMeter");
        Assert.True(game.shown("GroupDamageMeter/TextEmpty"));
        game.until(() => rows.Count > 0, minute);
        game.until("ButtonMap", 2 * minute);
        game.tap("ButtonMap");
        Assert.False(game.shown("GroupDamageMeter"));
    }
}
