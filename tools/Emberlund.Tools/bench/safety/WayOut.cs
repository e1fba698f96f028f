namespace Emberlund.Tools;

/// <summary>Backs out of wherever the game is through ordinary input, as a player would who has lost the thread.</summary>
internal static class WayOut
{
    private const int mostMoves = 40;

    private static readonly string[] exitNames =
        ["ButtonClose", "ButtonCloseForMap", "ButtonCloseForCharacteristic", "ButtonEnd", "ButtonOk", "ButtonExit"];

    private static readonly Vector2 openGround = new(1600, 330);

    private static bool isFighting => StageManager.instance.isOnFightStage;

    /// <summary>Nothing is open, time runs, and the button that starts a fight, or the one that pauses it, can be tapped.</summary>
    private static bool isClear =>
        !Scene.canvas.children.Any(part => part.isActive && Sight.isWindow(part))
        && CameraManager.instance.isOnForest && GameTime.scale >= 1 && !GeneralManager.instance.stopEveryThing
        && Sight.canTap(Sight.part(isFighting ? "GroupPauseButton" : "GroupStart/StartBtn"));

    /// <summary>True once the main screen is clear, or the game has quit at its own request.</summary>
    public static bool take(GameHost game, bool givesUpFight)
    {
        for (var move = 0; move < mostMoves && game.isRunning; move++)
        {
            if (!isClear) backOut(game, move);
            else if (isFighting && givesUpFight) game.tap(Sight.part("GroupPauseButton"));
            else return true;
        }
        return !game.isRunning;
    }

    public static string describeScreen() =>
        string.Join(", ", Scene.canvas.children.Where(part => part.isActive && Sight.isWindow(part)).Select(part => part.name));

    private static void backOut(GameHost game, int move)
    {
        var exits = Sight.shownControls().FindAll(control => exitNames.Contains(control.name) && Sight.canTap(control));
        // In turn, because a window may refuse to close until another has.
        if (exits.Count > 0) game.tapAt(Sight.middleOf(exits[move % exits.Count]));
        else if (PowerSavingUIManager.instance.isOnPowerSaving) game.drag(openGround, openGround + new Vector2(1000, 0));
        else if (GeneralManager.instance.stopEveryThing) game.tapAt(openGround);
        else game.wait(1);
    }
}
