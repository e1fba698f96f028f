using System.Globalization;

namespace Emberlund.Desktop.Tests;

public class MemoryTests
{
    /// <summary>
    /// What stays (the drawings, the pool's threads, the native side) and the young generation that a fight needs come to under
    /// 100 MB. A collector left to grow the young generation to its default kept the garbage of parsing too: 130 to 160 MB.
    /// </summary>
    private const int mostMegabytes = 115;

    [Fact]
    public void parsingAllTheArtAtOnceKeepsLittleOfItsGarbage()
    {
        using var child = ChildProcess.ofAssembly("Emberlund.Desktop.Tests", [ArtParsing.command]);
        var (status, output, errors) = child.finish();
        Assert.True(status == 0, errors);
        Assert.InRange(int.Parse(output.Single(), CultureInfo.InvariantCulture), 0, mostMegabytes);
    }
}
