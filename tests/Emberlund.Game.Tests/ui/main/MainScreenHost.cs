/*
 * Writes a save with the given stage, wallet and bag, and only then starts the game, so a test
 * begins on a main screen in a known state. Its members read that screen or build paths to its
 * controls.
 */
namespace Emberlund.Game.Tests;

/// <summary>A started game, with the paths and short cuts that the main screen's tests share.</summary>
public class MainScreenHost : GameHost
{
    public const string confirm = "GroupYesNoPopup/Buttons/ButtonContinue";
    public const string cancel = "GroupYesNoPopup/Buttons/ButtonEnd";

    public MainScreenHost(long stage = 1, long gold = 0, long rubies = 0, params IEnumerable<BagData> bag)
    {
        SampleSaves.putProgress(preferences, stage, gold, rubies);
        SampleSaves.put(preferences, new BagDataInfos { list = [.. bag] });
        start();
    }

    /// <summary>
    /// Null while the popup is hidden, so text left over in a closed toast is not taken for a new
    /// one.
    /// </summary>
    public string? toast => shown("GroupBottomAlarmPopup") ? text("GroupBottomAlarmPopup/Text") : null;
    public (string gold, string rubies) counters => (text("GroupMoney/Coins/Text"), text("GroupMoney/Gems/Text"));
    public int blockers => find("Canvas").children.Count(child => child.name == "DoNotTouchPanel");

    /// <summary>
    /// Rows count from 1 with five seats each: slot(14) is GroupRaiderButtons3 and child #4.
    /// </summary>
    public static string slot(int index) => $"GroupRaiderButtons{index / 5 + 1}/GroupButton/#{index % 5}";

    public static string menu(string buttonName) => "GroupEtcButtons/GroupButton/" + buttonName;

    public void giveUp()
    {
        Fights.giveUp(this);
        this.playFinish();
    }
}
