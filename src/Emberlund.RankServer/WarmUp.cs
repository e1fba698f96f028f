using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging;

namespace Emberlund.RankServer;

/// <summary>
/// Requests of every kind that a client can make, good and faulty, which the server sends itself before it lets any client
/// in. Each loads the libraries that it needs while there are files to spare, so that the files the server counts next are
/// all that it keeps open of its own, however its clients come to use it. None of them stores anything.
/// </summary>
internal sealed class WarmUp(ConnectionGate gate, string apiKey, ILoggerFactory logging)
{
    private const string rankBody = """{"userId": "warm-up", "userName": "", "currentWave": 0}""";

    private static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    /// <summary>A request, and the status that it is answered with, if any.</summary>
    private (string request, int? status)[] requests =>
    [
        (http("GET /get-rank", rankBody), 200),
        (http("GET /get-rank-top-100"), 200),
        (http("POST /update-rank", rankBody.Replace("0}", "-1}")), 400),
        (http("POST /update-rank", "{"), 400),
        (http("POST /add-check-log", """{"checkType": "none", "userId": "warm-up"}"""), 400),
        (http("POST /delete-user-data?userId="), 400),
        (http("POST /update-rank", new string(' ', 5_000)), 413),
        (http("POST /update-rank", new string(' ', 5_000), isChunked: true), 413),
        (http("GET /get-rank-top-100", key: "wrong"), 401),
        (http("GET /nowhere"), 404),
        (http("GET /update-rank"), 405),
        ("NOT HTTP\r\n\r\n", 400),
        ("PRI * HTTP/2.0\r\n\r\nSM\r\n\r\n", null),
    ];

    /// <summary>A request whose client hangs up in mid-body.</summary>
    private string cutOff => http("POST /add-check-log", """{"log": """, length: 100);

    /// <summary>Why the server could not answer itself, or null once it has.</summary>
    public async Task<string?> run()
    {
        using var connections = new SocketConnectionContextFactory(new SocketConnectionFactoryOptions(), logging.CreateLogger<WarmUp>());
        try
        {
            foreach (var (request, status) in requests)
            {
                int? answered = await ask(connections, request, isHungUp: false).WaitAsync(patience);
                if (answered != status) return $"it answered {answered?.ToString() ?? "nothing"} to its own {request[..request.IndexOf('\r')]}.";
            }

            await ask(connections, cutOff, isHungUp: true).WaitAsync(patience);
        }
        catch (Exception failure) when (failure is SocketException or TimeoutException)
        {
            return $"it could not answer itself: {failure.Message}";
        }

        // The log tells a failure's stack once, and the lines of that stack come from files of their own.
        try
        {
            throw new StoreFailure("A failure to read the stack of.");
        }
        catch (StoreFailure failure)
        {
            _ = failure.ToString();
        }

        return null;
    }

    private async Task<int?> ask(SocketConnectionContextFactory connections, string request, bool isHungUp)
    {
        using var client = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        Task closed;
        using (var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp))
        {
            listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            listener.Listen();
            await client.ConnectAsync(listener.LocalEndPoint!);
            var server = await listener.AcceptAsync();
            // Another process may have connected first; only this client is let in.
            while (!Equals(server.RemoteEndPoint, client.LocalEndPoint))
            {
                server.Dispose();
                server = await listener.AcceptAsync();
            }

            closed = gate.admitOwn(connections.Create(server));
        }

        await client.SendAsync(Encoding.UTF8.GetBytes(request));
        if (isHungUp)
        {
            // Closed with a reset, as a client that crashes or loses its network.
            client.LingerState = new LingerOption(true, 0);
            client.Close();
            await closed;
            return null;
        }

        var answer = new MemoryStream();
        var buffer = new byte[4096];
        for (int read; (read = await client.ReceiveAsync(buffer)) > 0;) answer.Write(buffer, 0, read);
        await closed;
        // "HTTP/1.1 200 OK"
        string[] statusLine = Encoding.ASCII.GetString(answer.ToArray()).Split(' ', 3);
        return statusLine.Length > 1 && int.TryParse(statusLine[1], out int status) ? status : null;
    }

    private string http(string request, string body = "", string? key = null, int? length = null, bool isChunked = false)
    {
        string head = $"{request} HTTP/1.1\r\nHost: warm-up\r\nConnection: close\r\napiKey: {key ?? apiKey}\r\nContent-Type: application/json\r\n";
        return isChunked
            ? head + $"Transfer-Encoding: chunked\r\n\r\n{Encoding.UTF8.GetByteCount(body):x}\r\n{body}\r\n0\r\n\r\n"
            : head + $"Content-Length: {length ?? Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";
    }
}
