namespace Emberlund.Desktop.Tests;

/// <summary>Run as a program, this assembly plays the part that a test needs in a process of its own.</summary>
internal static class TestProgram
{
    private static void Main(string[] arguments)
    {
        if (arguments is [ArtParsing.command]) ArtParsing.run();
        else ClickCounter.run(arguments);
    }
}
