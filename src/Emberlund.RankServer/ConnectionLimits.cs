using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;

namespace Emberlund.RankServer;

/// <summary>
/// How many clients the server holds at once, and how long it waits for a silent one. Every copy of the game holds the
/// key, so anyone can open connections and send nothing.
/// </summary>
internal static partial class ConnectionLimits
{
    /// <summary>The files that the server keeps open for itself: the runtime's libraries, the database and its readers.</summary>
    /// <remarks>About 200 once it has answered each kind of request; the rest is room for what loads later.</remarks>
    private const int ownFiles = 256;

    /// <summary>More than a ranking server needs at once, however many files it may open: each costs memory.</summary>
    private const int mostConnections = 16_384;

    /// <summary>Where the system says nothing of a limit.</summary>
    private const int withoutLimit = 4_096;

    /// <summary>A game asks, takes its answer and goes quiet for minutes; a connection quiet for longer than this is let go.</summary>
    public static readonly TimeSpan silence = TimeSpan.FromSeconds(5);

    /// <summary>Room for the longest headers that the web server takes, which it needs whole.</summary>
    private const int readAhead = 64 * 1024;

    /// <summary>Time to send a request's headers, which fit in one packet.</summary>
    public static readonly TimeSpan headers = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Connections open at once, below the open-file limit with room for the server's own files; the next waits in the
    /// system's queue.
    /// </summary>
    public static int openAtOnce(long? openFiles) => (int)(openFiles switch
    {
        null => withoutLimit,
        long files => Math.Max(1, Math.Min(Math.Max(files - ownFiles - files / 8, files / 4), mostConnections)),
    });

    /// <summary>
    /// Past three quarters of those, the web server hangs up on a new connection at once, so that a client learns it
    /// without waiting; the last quarter is room for the ones it is hanging up on.
    /// </summary>
    public static void apply(KestrelServerLimits limits, int openAtOnce)
    {
        limits.MaxConcurrentConnections = Math.Max(1, openAtOnce * 3 / 4);
        limits.KeepAliveTimeout = silence;
        limits.RequestHeadersTimeout = headers;
    }

    /// <summary>
    /// What is read from a connection ahead of its request's handler, as of a check log that waits its turn: a crowd of them
    /// would otherwise hold a mebibyte each.
    /// </summary>
    public static void apply(SocketTransportOptions sockets) => sockets.MaxReadBufferSize = readAhead;

    /// <summary>The process's limit on open files, where the system tells it.</summary>
    public static long? openFileLimit()
    {
        try
        {
            // "Max open files            1024                 4096                 files"; the first figure holds.
            foreach (string line in File.ReadLines("/proc/self/limits"))
            {
                if (openFilesLine().Match(line) is { Success: true } found) return long.Parse(found.Groups[1].Value);
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }

        return null;
    }

    [GeneratedRegex(@"^Max open files\s+(\d+)\s")]
    private static partial Regex openFilesLine();
}
