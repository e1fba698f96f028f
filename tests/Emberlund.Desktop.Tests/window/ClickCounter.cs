/*
 * Takes in events, runs a frame, draws it and sleeps until the window is asked to close, and
 * writes for each tap a line such as "3 at 1600", its number and the pointer's x, which a test
 * reads from the process's output.
 */
using System.Globalization;
using static Emberlund.Platform.Ui;

namespace Emberlund.Desktop.Tests;

/// <summary>
/// A red button, of which a clip leaves 400 x 400 in the middle, that prints each tap.
/// </summary>
internal static class ClickCounter
{
    public static void run(string[] arguments)
    {
        var log = new MemoryLog();
        using var window = new GameWindow(log);
        var runtime = new Runtime(
            new RuntimeSetup { options = new LaunchOptions(), preferences = new PreferenceStore(new MemoryStorage()), log = log });
        var taps = 0;
        Camera.main.background = Color.blue;
        Scene.canvas.with(group("Clip").sized(400, 400).clipping().with(
            solid("Button", Color.red).sized(1000, 1000)
                .carrying<Button>(button => button.tapped = () => Console.WriteLine($"{++taps} at {Input.mousePosition.X:0}"))));

        // Whole division: "60" gives 16 ms and "20" gives 50 ms, used both as the frame's time
        // step and as the sleep.
        var frameMilliseconds = 1000 / int.Parse(arguments[0], CultureInfo.InvariantCulture);
        while (!window.isCloseRequested)
        {
            window.pumpEvents(runtime);
            runtime.frame(frameMilliseconds / 1000f);
            window.show(runtime);
            Thread.Sleep(frameMilliseconds);
        }
    }
}
