/*
 * Checks the power and health upgrades for the whole party, bought one level or ten at a time.
 * Prices are followed through the wallet and the button texts, and the effect through a raider's
 * damage and health. The offer of ten appears after a purchase and has its own conditions, a time
 * limit and enough gold.
 */
namespace Emberlund.Game.Tests;

public sealed class RaidUpgradeTests
{
    [Theory]
    [InlineData("ButtonPowerUpgrade", true)]
    [InlineData("ButtonHealthUpgrade", false)]
    public void levelsReachEveryRaiderAndTheOfferOfTenNeedsMoreThanItsPrice(string button, bool isPower)
    {
        // One level at 100, ten at 12,000, and then exactly the price of the next ten.
        using var game = new MainScreenHost(gold: 100 + 12_000 + 32_000);
        var raider = RaiderManager.instance.attendanceRaiders[0].get<Raider>();
        var (damage, hp) = (raider.getDamage(true), raider.getMaxHp(true));

        game.tap(button);
        Assert.Equal("12,000", game.text(button + "Plus10/TextGold"));
        game.tap(button + "Plus10");

        // 32,000 gold is left, exactly the price of ten more, and that does not bring the offer
        // back.
        Assert.False(game.shown(button + "Plus10"));
        Assert.Equal((isPower, !isPower), (raider.getDamage(true) > damage, raider.getMaxHp(true) > hp));
        // Current health has to follow a raised maximum, or the party would stand wounded after
        // buying health.
        Assert.Equal(raider.getMaxHp(false), raider.currentHp);
        game.crash();
        game.start();
        // Level 1 plus one plus ten gives 12. The crash shows that levels and gold were saved.
        Assert.Equal(("12", "2,300"), (game.text(button + "/Icon/TextLevel"), game.text(button + "/TextGold")));
        Assert.Equal("32,000", game.counters.gold);
    }

    [Fact]
    public void theOfferOfTenLastsFiveSecondsFromTheLatestPurchase()
    {
        using var game = new MainScreenHost(gold: 1_000_000);
        game.tap("ButtonPowerUpgrade");
        game.wait(3);
        game.tap("ButtonPowerUpgrade");
        // 7.5 s after the first purchase but 4.5 s after the second, so the offer is up only if
        // the second restarted its time. One second later it has run out.
        game.wait(4.5);
        Assert.Equal((true, false), (game.shown("ButtonPowerUpgradePlus10"), game.shown("ButtonHealthUpgradePlus10")));
        game.wait(1);
        Assert.False(game.shown("ButtonPowerUpgradePlus10"));
    }

    [Fact]
    public void aLevelBoughtAfterALookAtARaiderCountsInTheVeryNextFight()
    {
        using var game = new RaiderWindowsHost(gold: 100);
        var mage = Games.raider(RaiderData.RaiderType.MAGE_1);
        game.openRaider(mage.raiderType);
        // Reads the damage before the purchase. If that value were kept and reused, the fight
        // would still show the old one.
        var damageBefore = mage.getDamage(false);
        game.tapInWindow("ButtonClose");
        game.tap(RaiderWindowsHost.list + "/ButtonClose");

        game.tap("ButtonPowerUpgrade");
        game.tap("StartBtn");

        Assert.True(mage.getDamage(false) > damageBefore);
    }

    [Fact]
    public void tooLittleGoldBuysNothing()
    {
        // One short of the first level's price of 100.
        using var game = new MainScreenHost(gold: 99);
        game.tap("ButtonPowerUpgrade");
        Assert.Equal(("Gold is not enough", "99"), (game.toast, game.counters.gold));
        Assert.Equal("1", game.text("ButtonPowerUpgrade/Icon/TextLevel"));
    }
}
