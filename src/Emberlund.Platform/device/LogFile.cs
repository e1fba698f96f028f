using System.Globalization;

namespace Emberlund.Platform;

/// <summary>A log that cannot grow without bound: a full file replaces the one older file.</summary>
public sealed class LogFile(string path, TimeProvider clock, long maxBytes = 1 << 20) : ILog
{
    private readonly Lock gate = new();

    public void write(string message)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes) File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, $"{clock.GetUtcNow().ToString("u", CultureInfo.InvariantCulture)} {message}\n");
            }
            catch (Exception exception) when (exception.isFileTrouble())
            {
                // There is nowhere left to say so, and the game matters more than its log.
            }
        }
    }
}
