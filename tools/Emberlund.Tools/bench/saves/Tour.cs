/*
 * Opens each door that can be tapped, paints the screen, lets a Monkey tap in it and goes home
 * before the next. It ends with a fight of random length. The caller's Random steers both the taps
 * and the fight, so a seed repeats the tour.
 */
namespace Emberlund.Tools;

/// <summary>A quick round of the screens that show saved data, a few random taps in each, and some of a fight.</summary>
internal static class Tour
{
    private const string menu = "GroupEtcButtons/GroupButton/";
    private const int tapsPerScreen = 3;
    private const double shortFightSeconds = 8;
    private const double longFightSeconds = 90;

    private static readonly string[] doors =
    [
        menu + "ButtonRaiderManage", menu + "ButtonBag", menu + "ButtonShop", menu + "ButtonQuest", menu + "ButtonMap",
        menu + "ButtonCharacteristic", "ButtonTower1", "ButtonNewUserGift", "GroupUpgrade/ButtonPowerUpgrade",
    ];

    /// <returns>How many doors were opened, and whether there was a party to fight with.</returns>
    public static (int screens, bool hasFought) take(GameHost game, Random random)
    {
        var (monkey, screens) = (new Monkey(game, random), 0);
        foreach (var door in doors.Select(Sight.part))
        {
            goHome(game);
            // A door that is missing or blocked in this save is no fault; it is only left out of
            // the count.
            if (!Sight.canTap(door)) continue;
            game.tap(door);
            screens++;
            BlindScreen.paint();
            for (var i = 0; i < tapsPerScreen; i++) monkey.tapSomething();
        }
        goHome(game);
        // One tour in ten has the long fight. The draw is made before it is known whether a fight
        // can start.
        return (screens, fight(game, random.Next(10) == 0 ? longFightSeconds : shortFightSeconds));
    }

    private static bool fight(GameHost game, double seconds)
    {
        game.tap(Sight.part("GroupStart/StartBtn"));
        if (Sight.part("GroupWaveSkip").isActive) game.tap(Sight.part("GroupWaveSkip/ButtonClose"));
        if (!StageManager.instance.isOnFightStage) return false;
        // A low frame rate covers the same fight time in fewer frames.
        game.framesPerSecond = 10;
        game.wait(seconds);
        BlindScreen.paint();
        return true;
    }

    private static void goHome(GameHost game)
    {
        // SavesBench takes the tour inside crashes.survives, so a screen without a way out ends
        // the case there.
        if (!WayOut.take(game, givesUpFight: true)) throw new InvalidOperationException("Stuck at " + WayOut.describeScreen());
    }
}
