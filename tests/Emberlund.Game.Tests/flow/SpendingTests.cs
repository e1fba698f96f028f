/*
 * Checks that gold and rubies can be spent down to zero but not below, and that prices and the
 * advert's gold follow the raid level.
 */
namespace Emberlund.Game.Tests;

public class SpendingTests
{
    [Fact]
    public void theWholeWalletCanBeSpentButNoMore()
    {
        using var game = Games.atStage(1, gold: 100, rubies: 2);
        var general = GeneralManager.instance;

        // The refusals come first, so the full spend afterwards also shows that a refused call
        // took nothing.
        Assert.False(general.useCost(101));
        Assert.Equal("Gold is not enough", game.text("GroupBottomAlarmPopup/Text"));
        Assert.False(general.useRuby(3, false));
        Assert.Equal("Ruby is not enough", game.text("GroupBottomAlarmPopup/Text"));
        Assert.True(general.useCost(100) && general.useRuby(2, false));
        Assert.Equal((0, 0), (game.stored<CommonData>().currentMoney, game.stored<CommonData>().currentRuby));
    }

    [Theory]
    [InlineData(1, 7_000)]
    [InlineData(30, 12_390)]
    public void pricesAndTheGoldOfferFollowTheRaidLevel(long level, long offer)
    {
        using var game = Games.atStage(1, raidLevel: level);
        var general = GeneralManager.instance;

        Assert.Equal(offer, general.getAdRewardGold());
        // For level 30, the sum runs over the single prices of levels 30 to 39.
        Assert.Equal(
            Enumerable.Range(0, 10).Sum(step => general.getUpgradeCost(level + step)), general.getUpgradeCostPlus10(level));
    }
}
