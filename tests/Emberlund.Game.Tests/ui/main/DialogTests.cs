/*
 * Checks the notices that appear over the main screen, from short toasts to windows that end the
 * game. A test starts its own host, raises a notice through UIManager or by playing up to it, and
 * then reads the visible text, the wallet or the opened pages. The host has to come first, because
 * it starts the game whose UIManager the tests call.
 */
namespace Emberlund.Game.Tests;

public sealed class DialogTests
{
    /// <summary>
    /// Looked up on each use rather than kept, so a test always talks to the manager of the game it
    /// has just started.
    /// </summary>
    private static UIManager ui => UIManager.instance;

    [Fact]
    public void aNewToastReplacesTheOldOneAndGetsItsFullTime()
    {
        using var game = new MainScreenHost();
        ui.showGroupBottomAlarmPopup("first");
        game.wait(3);
        // The first toast is 3 s old here. At 6.5 s only a restarted timer can keep the second one
        // up, and 4.5 s after its own start it must be gone.
        ui.showGroupBottomAlarmPopup("second");
        game.wait(3.5);
        Assert.Equal("second", game.toast);
        game.wait(1);
        Assert.Null(game.toast);
    }

    [Fact]
    public void theGoldOfferFollowsAStageUnlessAToastIsShowing()
    {
        using var game = new MainScreenHost(stage: 6);
        game.tap("StartBtn");
        game.giveUp();
        game.tap("GroupBottomAdPopup/ButtonAd");
        game.step(2);
        Assert.Equal(("7,000", false), (game.counters.gold, game.shown("GroupBottomAdPopup")));

        game.tap("StartBtn");
        // Seat 14 is not bought, so tapping it during a fight raises a toast that is still up when
        // the fight is given up.
        game.tap(MainScreenHost.slot(14));
        game.giveUp();
        // Longer than a toast lasts, so the offer proves to be dropped and not just put off until
        // the toast has gone.
        game.wait(5);
        Assert.False(game.shown("GroupBottomAdPopup"));
    }

    [Theory]
    [InlineData("ButtonClose", false)]
    [InlineData("ButtonAd", true)]
    public void theReviewPromptOpensTheStorePageOnlyWhenAccepted(string button, bool isAccepted)
    {
        using var game = new MainScreenHost();
        ui.showGroupBottomReviewPopup();
        game.tap("GroupBottomReviewPopup/" + button);
        Assert.Equal((false, isAccepted), (game.shown("GroupBottomReviewPopup"), game.openedUrls.Count == 1));
    }

    [Theory]
    [InlineData(true, "Check your network connection")]
    [InlineData(false, "Ranking server is under maintenance")]
    public void theRankingButtonSaysWhyThereIsNoBoard(bool isOffline, string reason)
    {
        using var game = new MainScreenHost();
        // The options are swapped before the restart so that the game starts up with them.
        game.options = game.options with { isOffline = isOffline };
        game.restart();
        // The main screen keeps this button hidden, so it is switched on by hand to make it
        // tappable.
        game.find("ButtonRanking").isActive = true;
        game.tap("ButtonRanking");
        Assert.Equal((reason, false), (game.toast, game.shown("GroupRanking")));
    }

    [Fact]
    public void thePlayerIsToldOfADamagedSave()
    {
        // The plain host is used because MainScreenHost would write a valid save and start at
        // once, leaving no moment to plant the torn one.
        using var game = new GameHost();
        game.preferences.setText("CommonData", "{ torn");
        game.start();
        game.until("GroupBottomAlarmPopup", 1);
        Assert.Equal(LanguageManager.inst.getStrBy(StoreNotice.Lost), game.text("GroupBottomAlarmPopup/Text"));
    }

    [Theory]
    [InlineData("update", "GroupCheckUpdatePopup", 1)]
    [InlineData("restart", "GroupCheckUpdatePopup", 0)]
    [InlineData("another login", "GroupAnotherLogin", 0)]
    public void aNoticeHoldsTheScreenUntilItEndsTheGame(string notice, string window, int storePagesOpened)
    {
        using var game = new MainScreenHost();
        if (notice == "update") ui.showGroupCheckUpdate(notice);
        else if (notice == "restart") ui.showGroupCheckForRestart(notice);
        else ui.showGroupAnotherLogin();

        // The host's tap throws when the button cannot be reached, which is how the test sees that
        // the notice covers the screen.
        Assert.Throws<InvalidOperationException>(() => game.tap("ButtonPowerUpgrade"));
        game.tap(window + "/ButtonExit");

        Assert.Equal((false, storePagesOpened), (game.isRunning, game.openedUrls.Count));
    }
}
