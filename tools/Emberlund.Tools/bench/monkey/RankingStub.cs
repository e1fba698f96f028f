/*
 * Answers the game's ranking requests over HTTP on the loopback interface with made-up data. The
 * constructor finds a free port and starts a background loop, which handles one request at a time
 * until Dispose closes the listener. The game gets remoteConfig as its configuration address, and
 * the answer there names this same host.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Emberlund.Tools;

/// <summary>A web service on this machine that switches the ranking on and answers it, so that the board can be opened.</summary>
internal sealed class RankingStub : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly string host;

    public RankingStub()
    {
        // Port 0 lets the system choose a free one. The probe must be closed before the listener
        // can take that port.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            host = $"http://{probe.LocalEndpoint}";
        }
        listener.Prefixes.Add(host + "/");
        listener.Start();
        _ = Task.Run(serve);
    }

    public string remoteConfig => host + "/config";

    public void Dispose() => listener.Close();

    private async Task serve()
    {
        while (listener.IsListening)
        {
            var exchange = await listener.GetContextAsync();
            await exchange.Request.InputStream.CopyToAsync(Stream.Null);
            var answer = JsonSerializer.Serialize(answerTo(exchange.Request.Url!.AbsolutePath));
            exchange.Response.Close(Encoding.UTF8.GetBytes(answer), willBlock: true);
        }
    }

    /// <summary>
    /// The property names become the JSON keys, so renaming one changes what the game receives.
    /// Waves fall with rank: 900 for the first, 900 / 7 = 128 for the seventh.
    /// </summary>
    private object answerTo(string path) => path switch
    {
        "/config" => new { host, api_key = "monkey", is_on_rank_server = true, is_on_check_log = true, latest_version = 114 },
        "/get-rank-top-100" =>
            Enumerable.Range(1, 30).Select(rank => new { rank, userName = $"Player {rank}", currentWave = 900 / rank }),
        _ => new { rank = 21 },
    };
}
