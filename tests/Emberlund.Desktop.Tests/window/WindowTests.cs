using System.Globalization;

namespace Emberlund.Desktop.Tests;

public class WindowTests
{
    private const int red = 0xff0000, blue = 0x0000ff;

    [WindowFact]
    public void everyClickShorterThanAFrameArrives()
    {
        foreach (var framesPerSecond in new[] { "60", "20" })
        {
            using var display = new VirtualDisplay(1600, 720);
            using var counter = ChildProcess.ofAssembly("Emberlund.Desktop.Tests", [framesPerSecond], display.name);
            display.waitFor("The picture", () => display.colorAt(10, 10) == blue);

            display.xdotool("mousemove 800 360 click --repeat 50 --delay 2 1 mousemove 850 360 click 1");
            for (var tap = 1; tap <= 50; tap++) Assert.Equal($"{tap} at 1600", counter.readLine());
            Assert.Equal("51 at 1700", counter.readLine());
        }
    }

    [WindowFact]
    public void aWindowManagerThatHoldsThePressLeavesOneTapToAClick()
    {
        using var display = new VirtualDisplay(1600, 720);
        display.startWindowManager();
        using var counter = ChildProcess.ofAssembly("Emberlund.Desktop.Tests", ["60"], display.name);
        display.waitFor("The picture", () => display.colorAt(10, 10) == blue);
        display.focusGameWindow();

        // Twenty-one clicks, each shorter than a frame, then one click further right: the first tap there is the 22nd. The
        // window manager holds the pointer at every press until it has focused and raised the window, and the X server
        // now and then loses a click sent while it still holds the one before, so each click waits for its tap; a click
        // told twice still shows, as a tap too many on the left. The window manager may still nudge the window by a
        // pixel, so a line between the two spots tells them apart.
        display.xdotool("mousemove 760 360");
        var taps = new List<string>();
        for (var click = 1; click <= 21; click++)
        {
            display.xdotool("click 1");
            taps.Add(counter.readLine());
        }

        display.xdotool("mousemove 860 360 click 1");
        do taps.Add(counter.readLine());
        while (int.Parse(taps[^1].Split(" at ")[1], CultureInfo.InvariantCulture) < 1620);
        var tapsOnTheLeft = taps.Count - 1;
        Assert.Equal(21, tapsOnTheLeft);
    }

    [WindowFact]
    public void clicksAndClippingFollowTheLetterbox()
    {
        using var display = new VirtualDisplay(1600, 720);
        using var counter = ChildProcess.ofAssembly("Emberlund.Desktop.Tests", ["60"], display.name);
        display.waitFor("The picture", () => display.colorAt(10, 10) == blue);

        // A quarter of the canvas's size, with bars of 170 above and below: the button spans 350 to 450 and 300 to 400.
        display.xdotool("mousemove 5 5");
        display.onGameWindow("windowmove 0 0 windowsize 800 700");
        display.waitFor("The smaller picture", () => display.colorAt(351, 301) == red);
        Assert.Equal(
            [red, blue, blue, blue],
            [display.colorAt(448, 398), display.colorAt(348, 350), display.colorAt(400, 298), display.colorAt(400, 402)]);

        display.xdotool("mousemove 400 295 click 1 mousemove 455 350 click 1 mousemove 445 305 click 1");
        Assert.Equal("1 at 1780", counter.readLine());
    }
}
