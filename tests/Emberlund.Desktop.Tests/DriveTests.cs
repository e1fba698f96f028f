/*
 * Runs scripts through the drive tool in a child process, which reads them from standard input,
 * and checks its status, output and errors.
 */
namespace Emberlund.Desktop.Tests;

public class DriveTests
{
    // The shop's offers and the gold of a fight both follow from random draws.
    private const string playAndPrint = """
        start
        tap GroupStart/StartBtn
        wait 20
        quit
        get CommonData
        get HourlyRaiderCardInfos
        """;

    [Fact]
    public void theSameSeedAndScriptGiveTheSameResult()
    {
        var (status, output, errors) = drive(playAndPrint, seed: "7");

        Assert.Equal((0, 2, ""), (status, output.Length, errors));
        Assert.Equal(output, drive(playAndPrint, seed: "7").output);
        // Guards the check above: output that ignored the seed would pass that one too.
        Assert.NotEqual(output, drive(playAndPrint, seed: "8").output);
    }

    [Fact]
    public void aFailedStepEndsTheScriptWithStatus1AndItsLineNumber()
    {
        var (status, output, errors) = drive("start\n\nshown LoadingPanel\ntap LoadingPanel\nshown GroupStart\n");

        Assert.Equal(1, status);
        Assert.Equal(["false"], output);
        Assert.Matches(@"^line 4: .*LoadingPanel is hidden\.\s*$", errors);
    }

    private static (int status, string[] output, string errors) drive(string script, string seed = "1")
    {
        using var tool = ChildProcess.ofAssembly("Emberlund.Tools", ["drive", "--seed", seed, "-"], input: script);
        return tool.finish();
    }
}
