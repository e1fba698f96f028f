using System.Buffers.Binary;
using System.Diagnostics;

namespace Emberlund.Desktop.Tests;

/// <summary>An X display of a test's own, with a real pointer and a screen to look at.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    // Of its bindings only the one that matters here: a press on a window focuses and raises it.
    private const string windowManagerSettings = """
        <?xml version="1.0"?>
        <openbox_config xmlns="http://openbox.org/3.4/rc">
          <mouse>
            <context name="Client">
              <mousebind button="Left" action="Press"><action name="Focus"/><action name="Raise"/></mousebind>
            </context>
          </mouse>
          <applications>
            <application class="*"><decor>no</decor><position force="yes"><x>0</x><y>0</y></position></application>
          </applications>
        </openbox_config>
        """;

    private static readonly TimeSpan patience = TimeSpan.FromMinutes(5);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("emberlund-");
    private readonly ChildProcess server;
    private ChildProcess? windowManager;

    public VirtualDisplay(int width, int height)
    {
        // The pointer would be drawn over the very pixel that was clicked.
        server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-noreset", "-nocursor", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName]);
        name = ":" + server.readLine();
    }

    public string name { get; }

    /// <summary>
    /// Starts openbox, which, as most window managers do, holds the pointer at a press on a window to focus and raise it,
    /// and then lets the press go on to the window. Windows come without a frame, at the top left, so that a point of the
    /// screen stays the same point of the window as without a window manager.
    /// </summary>
    public void startWindowManager()
    {
        var settings = Path.Combine(folder.FullName, "openbox.xml");
        File.WriteAllText(settings, windowManagerSettings);
        windowManager = new ChildProcess("openbox", ["--sm-disable", "--config-file", settings, "--startup", "echo started"], name);
        while (windowManager.readLine() != "started") { }
    }

    /// <summary>
    /// Waits until the window manager has taken the game's window on and given it the focus, as a player's window has it
    /// before the clicks that count.
    /// </summary>
    public void focusGameWindow() => onGameWindow("windowactivate --sync");

    /// <summary>Sends input through the real pointer, which no window can refuse.</summary>
    public void xdotool(string commands)
    {
        var (status, errors) = run("xdotool", commands.Split(' '));
        Assert.True(status == 0, errors);
    }

    /// <summary>
    /// Runs the commands on the game's window, looked up again at each try until they succeed: the X server ends a search with
    /// an error when a window goes while it looks, as the first one that SDL shows can, and a busy window manager can take a
    /// while to answer. Each try is bounded, since xdotool would wait for ever on a window that vanished.
    /// </summary>
    public void onGameWindow(string commands)
    {
        var tries = Stopwatch.StartNew();
        string[] search = ["30", "xdotool", "search", "--onlyvisible", "--name", "^Emberlund$", .. commands.Split(' ')];
        while (run("timeout", search) is (not 0, var errors))
        {
            Assert.True(tries.Elapsed < patience, $"xdotool {commands} failed on {name} until the end: {errors}");
            Thread.Sleep(200);
        }
    }

    /// <summary>As 0xRRGGBB, read from the screen's memory, which Xvfb keeps in a file in the X window dump format.</summary>
    public int colorAt(int x, int y)
    {
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
        var (headerSize, bytesPerLine, paletteSize) = (header(0), header(12), header(19) * 12);
        return BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(headerSize + paletteSize + y * bytesPerLine + x * 4)) & 0xffffff;
    }

    /// <summary>Looks again every tenth of a second, for that long by the clock, however long each look takes.</summary>
    public void waitFor(string what, Func<bool> condition, int seconds = 60)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed.TotalSeconds < seconds, $"{what} did not come about on {name} within {seconds} s.");
            Thread.Sleep(100);
        }
    }

    private (int status, string errors) run(string program, string[] arguments)
    {
        using var tool = new ChildProcess(program, arguments, name);
        var (status, _, errors) = tool.finish();
        return (status, errors);
    }

    public void Dispose()
    {
        windowManager?.Dispose();
        server.signal("TERM");
        server.finish();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}

/// <summary>The tests that need an X server run on Linux only.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
