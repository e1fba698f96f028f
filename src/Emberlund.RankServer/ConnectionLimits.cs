using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;

namespace Emberlund.RankServer;

/// <summary>
/// How long the server waits for a silent client, and how much it reads ahead. Every copy of the game holds the key, so
/// anyone can open connections and send nothing; how many it holds at once is the connection gate's to say.
/// </summary>
internal static class ConnectionLimits
{
    /// <summary>A game asks, takes its answer and goes quiet for minutes; a connection quiet for longer than this is let go.</summary>
    public static readonly TimeSpan silence = TimeSpan.FromSeconds(5);

    /// <summary>Room for the longest headers that the web server takes, which it needs whole.</summary>
    private const int readAhead = 64 * 1024;

    /// <summary>Time to send a request's headers, which fit in one packet.</summary>
    public static readonly TimeSpan headers = TimeSpan.FromSeconds(10);

    public static void apply(KestrelServerLimits limits)
    {
        limits.KeepAliveTimeout = silence;
        limits.RequestHeadersTimeout = headers;
    }

    /// <summary>
    /// What is read from a connection ahead of its request's handler, as of a check log that waits its turn: a crowd of them
    /// would otherwise hold a mebibyte each.
    /// </summary>
    public static void apply(SocketTransportOptions sockets) => sockets.MaxReadBufferSize = readAhead;
}
