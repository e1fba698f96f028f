using System.Buffers.Binary;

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
    public void focusGameWindow() => xdotool("search --name Emberlund windowactivate --sync %1");

    public void xdotool(string commands)
    {
        using var tool = new ChildProcess("xdotool", commands.Split(' '), name);
        var (status, _, errors) = tool.finish();
        Assert.True(status == 0, errors);
    }

    /// <summary>As 0xRRGGBB, read from the screen's memory, which Xvfb keeps in a file in the X window dump format.</summary>
    public int colorAt(int x, int y)
    {
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
        var (headerSize, bytesPerLine, paletteSize) = (header(0), header(12), header(19) * 12);
        return BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(headerSize + paletteSize + y * bytesPerLine + x * 4)) & 0xffffff;
    }

    public void waitFor(string what, Func<bool> condition, int seconds = 60)
    {
        for (var polls = 0; !condition(); polls++)
        {
            Assert.True(polls < seconds * 10, $"{what} did not come about on {name}.");
            Thread.Sleep(100);
        }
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
