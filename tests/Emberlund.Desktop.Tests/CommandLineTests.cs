/*
 * Starts the desktop game as a child process in ways it must refuse, and checks that it ends with
 * a nonzero status and a single line of errors holding the reason.
 */
namespace Emberlund.Desktop.Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("emberlund-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--culture xx-YY", "Unknown culture")]
    [InlineData("--platform toaster", "toaster")]
    public void badOptionsGetOneLine(string arguments, string reason) => assertRefused(arguments.Split(' '), reason);

    [WindowFact]
    public void noDisplayGetsOneLine() => assertRefused([], "no display");

    [Fact]
    public void aSecondGameOnOneFolderGetsOneLine()
    {
        // Stays open until the child has ended, so the game meets a folder that this process
        // already holds.
        using var first = new PreferenceStore(new FolderStorage(folder, new MemoryLog()));
        assertRefused([], "in use");
    }

    private void assertRefused(string[] arguments, string reason)
    {
        using var game = ChildProcess.ofAssembly("Emberlund.Desktop", ["--data-dir", folder, .. arguments]);
        var (status, _, errors) = game.finish();
        Assert.NotEqual(0, status);
        // Without Trim, the newline that ends the message would split off an empty second entry
        // and fail Single.
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }
}
