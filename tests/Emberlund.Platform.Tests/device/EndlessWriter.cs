namespace Emberlund.Platform.Tests;

/// <summary>Run as a program, this assembly commits matching values without end, for a test to kill.</summary>
internal static class EndlessWriter
{
    public static string textFor(int count) => new((char)('a' + count % 26), 50_000 + count % 1000);

    private static void Main(string[] arguments)
    {
        using var store = new PreferenceStore(new FolderStorage(arguments[0], new MemoryLog()));
        Console.WriteLine("writing");
        for (var count = store.getInt("count") + 1; ; count++)
        {
            store.setInt("count", count);
            store.setText("text", textFor(count));
            store.commit();
            Thread.Yield();
        }
    }
}
