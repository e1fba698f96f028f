using System.Diagnostics;
using System.Net.Sockets;
using System.Text;

namespace Emberlund.RankServer.Tests;

public sealed class ConnectionTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("emberlund-connections-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// More silent connections than the server may open files: it refuses what it cannot take, lets the silent go, and
    /// answers the next real request.
    /// </summary>
    [Fact]
    public async Task silentConnectionsBeyondTheOpenFileLimitLeaveTheServerAnswering()
    {
        const int openFiles = 512;
        using var server = ServerProcess.withOpenFileLimit(Path.Combine(folder.FullName, "ranks.db"), openFiles);
        var address = await server.url;
        Assert.Equal(1, await server.update("a", 7));

        var silent = new List<Socket>();
        try
        {
            for (int opened = 0; opened < openFiles + 300; opened++)
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                silent.Add(socket);
                try
                {
                    await socket.ConnectAsync(address.Host, address.Port).WaitAsync(TimeSpan.FromSeconds(10));
                }
                catch (SocketException)
                {
                    // Refused before it was taken: what the server cannot hold, it may turn away.
                }
            }

            Assert.Equal(1, await answered(() => server.rankOf("a"), TimeSpan.FromSeconds(30)));
            // Refused at once or let go after a short silence: either way the server hangs up on every one of them.
            var closings = silent.Select(socket => closedByServer(socket).WaitAsync(TimeSpan.FromSeconds(30)));
            await Task.WhenAll(closings);
            Assert.Equal(2, await server.update("b", 6));
        }
        finally
        {
            foreach (var socket in silent) socket.Dispose();
        }
    }

    /// <summary>
    /// Clients that send part of a body and hang up, by a reset or by closing as usual, on every path that reads a body: the
    /// server lets each go without a line, and the log stays as it was.
    /// </summary>
    [Fact]
    public async Task clientsThatHangUpInMidRequestLeaveTheLogAlone()
    {
        using var server = new ServerProcess(Path.Combine(folder.FullName, "ranks.db"));
        var address = await server.url;
        Assert.Equal(1, await server.update("a", 1));
        string before = server.output;
        (string request, int length, string sent)[] cutOff =
        [
            ("POST /add-check-log", 2_000_000, $"{{\"log\": \"{new string('x', 100_000)}"),
            ("POST /add-check-log", 100, "{\"log\": "),
            ("POST /update-rank", 100, "{\"userId\": \"a\""),
            ("GET /get-rank", 100, "{\"userId\": \"a\""),
            ("POST /delete-user-data?userId=a", 100, "{"),
        ];
        foreach (var (request, length, sent) in cutOff)
        {
            foreach (bool isReset in new[] { true, false })
            {
                for (int client = 0; client < 5; client++)
                {
                    using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                    await socket.ConnectAsync(address.Host, address.Port);
                    await socket.SendAsync(Encoding.ASCII.GetBytes(
                        $"{request} HTTP/1.1\r\nHost: x\r\napiKey: {ServerProcess.key}\r\nContent-Length: {length}\r\n\r\n{sent}"));
                    await Task.Delay(20);
                    if (isReset) socket.LingerState = new LingerOption(true, 0);
                    else
                    {
                        socket.Shutdown(SocketShutdown.Send);
                        await closedByServer(socket).WaitAsync(TimeSpan.FromSeconds(30));
                    }
                }
            }
        }

        Assert.Equal(1, await server.rankOf("a"));
        // The web server tells of a connection that ended badly on a thread of its own, after the answer.
        await Task.Delay(500);
        server.kill();
        Assert.Equal(before, server.output.TrimEnd() + "\n");
    }

    /// <summary>What the request gives once the server takes it; a refused connection is tried again.</summary>
    private static async Task<T> answered<T>(Func<Task<T>> request, TimeSpan patience)
    {
        var watch = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return await request();
            }
            catch (HttpRequestException refused) when (refused.StatusCode == null && watch.Elapsed < patience)
            {
                await Task.Delay(100);
            }
        }
    }

    private static async Task closedByServer(Socket socket)
    {
        if (!socket.Connected) return;
        var buffer = new byte[1];
        try
        {
            while (await socket.ReceiveAsync(buffer) > 0)
            {
            }
        }
        catch (SocketException)
        {
            // A reset is a hang-up too.
        }
    }
}
