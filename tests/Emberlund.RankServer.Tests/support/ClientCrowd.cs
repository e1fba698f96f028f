using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Emberlund.RankServer.Tests;

/// <summary>
/// Clients that call a port from the moment they are made, whether or not a server listens there yet: some open a connection
/// and send nothing, the others post rank updates one after another. They go on until disposed.
/// </summary>
internal sealed class ClientCrowd : IDisposable
{
    private readonly CancellationTokenSource stop = new(TimeSpan.FromMinutes(5));
    private readonly HttpClient http;
    private readonly Task[] clients;
    private long updatesAnswered;

    public ClientCrowd(int port, int silent, int updaters)
    {
        http = new HttpClient(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = updaters, ConnectTimeout = TimeSpan.FromSeconds(5) })
        {
            BaseAddress = new Uri($"http://127.0.0.1:{port}"),
            Timeout = TimeSpan.FromSeconds(30),
        };
        clients = [.. Enumerable.Range(0, silent).Select(_ => keepSilent(port)), .. Enumerable.Range(0, updaters).Select(keepUpdating)];
    }

    /// <summary>The updates that the server has answered 200 so far.</summary>
    public long answered => Interlocked.Read(ref updatesAnswered);

    public void Dispose()
    {
        stop.Cancel();
        try
        {
            Task.WaitAll(clients);
        }
        catch (AggregateException)
        {
            // A client cut off in mid-request by the stop.
        }

        http.Dispose();
        stop.Dispose();
    }

    private async Task keepSilent(int port)
    {
        var buffer = new byte[1];
        while (!stop.IsCancellationRequested)
        {
            using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            try
            {
                await socket.ConnectAsync(IPAddress.Loopback, port, stop.Token);
                // Until the server hangs up.
                while (await socket.ReceiveAsync(buffer, stop.Token) > 0)
                {
                }
            }
            catch (Exception refused) when (refused is SocketException or OperationCanceledException)
            {
                await pause();
            }
        }
    }

    private async Task keepUpdating(int client)
    {
        for (long wave = 1; !stop.IsCancellationRequested; wave++)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, "/update-rank")
            {
                Content = new StringContent($$"""{"userId": "crowd-{{client}}", "userName": "Crowd", "currentWave": {{wave}}}""", Encoding.UTF8, "application/json"),
            };
            request.Headers.Add("apiKey", ServerProcess.key);
            try
            {
                using var answer = await http.SendAsync(request, stop.Token);
                if (answer.IsSuccessStatusCode) Interlocked.Increment(ref updatesAnswered);
            }
            catch (Exception refused) when (refused is HttpRequestException or SocketException or OperationCanceledException)
            {
                await pause();
            }
        }
    }

    private async Task pause()
    {
        try
        {
            await Task.Delay(20, stop.Token);
        }
        catch (OperationCanceledException)
        {
        }
    }
}
