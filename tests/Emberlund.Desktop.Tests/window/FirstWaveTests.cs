/*
 * Plays the built game as a separate process on a virtual X display and judges it by what a player
 * would see and what it leaves on disk. Each test first writes a save into a temporary folder,
 * then starts the game on that folder, clicks at fixed points and waits for the colours there to
 * change. After TERM has ended the process, the save file is read back and compared. The folder
 * and the display belong to one test, as xUnit makes a new instance for each.
 */
using System.Text.Json;
using Emberlund.Game;

namespace Emberlund.Desktop.Tests;

/// <summary>The game itself, in its window. Every step waits for what it needs, so a slow machine only takes longer.</summary>
public sealed class FirstWaveTests : IDisposable
{
    private const int patienceSeconds = 300;
    private const long firstWaveReward = 40;

    // Fights are not seeded here, so the party is made too strong to lose.
    private const long raidLevel = 5000;

    /// <summary>
    /// These points are pixels of the 1600 x 720 display below, so another display size or a moved
    /// button needs new ones.
    /// </summary>
    private static readonly (int x, int y) sky = (1000, 4), grass = (1000, 700), coin = (36, 36);
    private static readonly (int x, int y) battleButton = (920, 160), speedButton = (350, 100), fastArrow = (360, 102);
    private static readonly (int x, int y) damageUpgrade = (170, 540), healthUpgrade = (170, 635);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("emberlund-");
    private readonly VirtualDisplay display = new(1600, 720);

    public void Dispose()
    {
        display.Dispose();
        data.Delete(recursive: true);
    }

    [WindowFact]
    public void aWaveIsWonWithThePointerAndKeptWhenTheSystemEndsTheGame()
    {
        // The block closes this store before the game starts on the same folder.
        using (var store = new PreferenceStore(new FolderStorage(data.FullName, new MemoryLog())))
        {
            SampleSaves.putProgress(store, stage: 1, raidLevel: raidLevel);
            store.commit();
        }
        using var game = ChildProcess.ofAssembly("Emberlund.Desktop", ["--data-dir", data.FullName, "--culture", "en-US"], display.name);

        // Each channel is held to a range, so a slightly different shade still matches: a sky of
        // (100, 180, 230) passes, a black screen does not.
        waitFor("The forest and its counters", () =>
            colorAt(sky) is ( < 120, _, > 200) && colorAt(grass) is ( < 160, > 120, < 120) && colorAt(coin) is ( > 200, > 130, < 140));
        waitFor("The green Battle button", () => colorAt(battleButton) is ( < 140, > 150, < 120));
        click(battleButton);
        // The arrow has to be seen blue first; only then does its turning white below tell that
        // the click on the speed button worked.
        waitFor("The blue speed button in place of Battle", () =>
            colorAt(battleButton) is (_, _, > 200) && colorAt(fastArrow) is ( < 120, < 170, > 200));
        click(speedButton);
        // Between fights the settings gear, which is white too, stands in that place.
        waitFor("The white arrows of the faster speed", () =>
            colorAt(fastArrow) is ( > 220, > 220, > 200) && colorAt(battleButton) is (_, _, > 200));
        // The wait above saw this pixel blue, with the fight still on, so green here can only mean
        // that the button came back.
        waitFor("Battle, after the wave", () => colorAt(battleButton) is ( < 140, > 150, < 120));

        game.signal("TERM");
        var (status, _, errors) = game.finish();
        Assert.True(status == 0, $"Status {status}. {errors}");
        var progress = storedProgress();
        Assert.Equal((2, 1), (progress.currentStage, progress.currentRuby));
        Assert.True(progress.currentMoney > firstWaveReward, $"{progress.currentMoney} gold leaves out what the monsters paid.");
        var log = Path.Combine(data.FullName, "log.txt");
        // A log that was never written counts as empty and passes.
        Assert.DoesNotContain("Exception", File.Exists(log) ? File.ReadAllText(log) : "");
    }

    [WindowFact]
    public void underAWindowManagerOneClickBuysOneLevel()
    {
        const long gold = 1_000_000, firstLevelPrice = 100;
        using (var store = new PreferenceStore(new FolderStorage(data.FullName, new MemoryLog())))
        {
            SampleSaves.putProgress(store, stage: 1, gold: gold);
            store.commit();
        }
        // The window manager is up before the game, so it is there to take the game's window on
        // when it appears.
        display.startWindowManager();
        using var game = ChildProcess.ofAssembly("Emberlund.Desktop", ["--data-dir", data.FullName, "--culture", "en-US"], display.name);
        waitFor("The green Battle button", () => colorAt(battleButton) is ( < 140, > 150, < 120));
        display.xdotool($"mousemove {sky.x} {sky.y}");
        display.focusGameWindow();

        click(damageUpgrade);
        // This polls the save file while the game runs, so it passes only once the purchase has
        // reached the disk.
        waitFor("The damage level bought", () => storedProgress().addRaidDamageLevel > 1);
        // A second press that the window manager passed on would come within a fraction of a second, before the next click,
        // and before the end for the last one.
        Thread.Sleep(1000);
        click(healthUpgrade);
        waitFor("The health level bought", () => storedProgress().addRaidHpeLevel > 1);
        Thread.Sleep(1000);

        game.signal("TERM");
        Assert.Equal(0, game.finish().status);
        var progress = storedProgress();
        // One level each takes both from 1 to 2 and leaves 1,000,000 - 2 * 100 = 999,800 gold; a
        // click counted twice would show as a level of 3.
        Assert.Equal(
            (2, 2, gold - 2 * firstLevelPrice),
            (progress.addRaidDamageLevel, progress.addRaidHpeLevel, progress.currentMoney));
    }

    private void waitFor(string what, Func<bool> condition) => display.waitFor(what, condition, patienceSeconds);

    private void click((int x, int y) point) => display.xdotool($"mousemove {point.x} {point.y} click 1");

    private (int red, int green, int blue) colorAt((int x, int y) point)
    {
        // The value is 0xRRGGBB with nothing above the red byte, so red needs no mask: 0x4080ff
        // gives (64, 128, 255).
        var color = display.colorAt(point.x, point.y);
        return (color >> 16, color >> 8 & 0xff, color & 0xff);
    }

    private CommonData storedProgress()
    {
        // The save is a JSON object in which the record is stored as a string that holds JSON
        // itself, hence the two rounds of parsing.
        using var store = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(data.FullName, FolderStorage.fileName)));
        return RecordJson.read<CommonData>(store.RootElement.GetProperty(nameof(CommonData)).GetString()!);
    }
}
