namespace Emberlund.Game.Tests;

/// <summary>Short cuts through a running fight.</summary>
public static class Fights
{
    /// <summary>Kills whatever comes out of the portals until the fight ends. Its finish has not run yet.</summary>
    public static void winFight(this GameHost game) => game.until(() =>
    {
        var monsters = MonsterManager.instance.createdMonsterListOnStage;
        while (monsters.Count > 0) monsters[0].get<Character>().death();
        return !StageManager.instance.isOnFightStage;
    }, 120, "The end of the fight");

    /// <summary>Ends the fight as a player does who gives up.</summary>
    public static void giveUp(this GameHost game)
    {
        game.tap("GroupPauseButton");
        game.tap("GroupYesNoPopup/Buttons/ButtonEnd");
    }

    /// <summary>Plays until the slow motion at the end of a fight is over.</summary>
    public static void playFinish(this GameHost game) => game.until(() => GameTime.scale >= 1, 10, "The end of the finish");
}
