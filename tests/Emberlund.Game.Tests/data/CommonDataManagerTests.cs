/*
 * Checks when gold, rubies and the other common data reach the saved preferences. The constructor
 * loads the wallet once; goldAfterCrash then restarts the host and loads it again, so it returns
 * only what had been stored. Tests that call it repeatedly carry the stored amount forward from
 * one step to the next.
 */
namespace Emberlund.Game.Tests;

public sealed class CommonDataManagerTests : IDisposable
{
    private readonly DataHost host = new(managers =>
    {
        BareMainScreen.build();
        managers.add<StageManager>();
        managers.add<UIManager>();
        managers.add<PowerSavingUIManager>();
        managers.add<CommonDataManager>();
    });

    public CommonDataManagerTests() => wallet.initCommonData();

    private static CommonDataManager wallet => CommonDataManager.instance;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A crash drops whatever was not yet saved. After a quit the host is no longer running, so the
    /// crash is skipped and only the reload remains.
    /// </summary>
    private long goldAfterCrash()
    {
        if (host.isRunning) host.crash();
        host.launch();
        wallet.initCommonData();
        return wallet.getCurrentMoney();
    }

    [Fact]
    public void aNewGameStartsFromTheDefaultsAndRubiesAreSavedAtOnce()
    {
        Assert.False(host.preferences.has("CommonData"));
        Assert.Equal(1, StageManager.instance.currentStage);

        wallet.addRuby(2);

        Assert.Equal(
            """{"addRaidDamageLevel":1,"addRaidHpeLevel":1,"currentStage":1,"maxRaiderCount":4,"currentMoney":0,""" +
            "\"currentRuby\":2,\"bagItemTotalCount\":60,\"caveLevel\":1}",
            host.preferences.getText("CommonData"));
    }

    [Fact]
    public void earnedGoldAloneIsSavedOnlyOnQuitAndOnGoingToTheBackground()
    {
        wallet.addMoney(1);
        // Runs a whole frame, so the 0 that follows shows that earning gold doesn't cause a save
        // by itself.
        host.step();
        Assert.Equal(0, goldAfterCrash());

        wallet.addMoney(10);
        host.minimise();
        Assert.Equal(10, goldAfterCrash());

        wallet.addMoney(100);
        host.quit();
        // The 10 saved on going to the background plus the 100 saved on quitting.
        Assert.Equal(110, goldAfterCrash());
    }

    [Fact]
    public void aPriceOrAPayoutIsSavedInTheFrameOfItsPurchaseOrClaim()
    {
        // Storing quest data in the same frame, as a claim does, makes the gold earned with it get
        // saved too. The payment of 120 further down needs no such companion.
        LocalDataManager.instance.setCommonInfos(new QuestDataInfos(), "QuestDataInfos");
        wallet.addMoney(300);
        host.step();
        Assert.Equal(300, goldAfterCrash());

        wallet.addMoney(-120);
        host.step();
        Assert.Equal(180, goldAfterCrash());
    }

    [Fact]
    public void quittingBeforeTheSaveIsLoadedLeavesItAlone()
    {
        wallet.setCurrentMoney(500);
        host.quit();

        // This run never calls initCommonData, so its wallet doesn't hold the saved 500. Saving on
        // minimise or quit would overwrite that amount.
        host.launch();
        host.minimise();
        host.quit();

        Assert.Equal(500, goldAfterCrash());
    }

    [Fact]
    public void powerSavingTalliesOnlyWhatIsEarnedWhileItIsOn()
    {
        var overlay = PowerSavingUIManager.instance;
        // Earned before the overlay is switched on, so the tally must be 100 and not 107.
        wallet.addMoney(7);
        overlay.isOnPowerSaving = true;
        wallet.addMoney(100);
        wallet.addRuby(2);

        Assert.Equal((100, 2), (overlay.gold, overlay.ruby));
    }
}
