using System.Buffers.Binary;

namespace Emberlund.Desktop.Tests;

/// <summary>An X display of a test's own, with a real pointer and a screen to look at.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("emberlund-");
    private readonly ChildProcess server;

    public VirtualDisplay(int width, int height)
    {
        // The pointer would be drawn over the very pixel that was clicked.
        server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-noreset", "-nocursor", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName]);
        name = ":" + server.readLine();
    }

    public string name { get; }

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
