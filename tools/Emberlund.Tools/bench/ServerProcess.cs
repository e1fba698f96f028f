using System.Diagnostics;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Emberlund.Tools;

/// <summary>The real server in a process of its own, on a free local port. The tests use it too.</summary>
internal sealed class ServerProcess : IDisposable
{
    public const string key = "key-for-tests";

    private static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });
    private readonly StringBuilder printed = new();
    private readonly TaskCompletionSource<Uri> address = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly long startedAt = Stopwatch.GetTimestamp();
    private TimeSpan startUp;

    /// <param name="settings">More of the server's command line, such as "--check-logs-in-all", "5".</param>
    public ServerProcess(string database, string? apiKey = key, params string[] settings)
        : this(database, apiKey, openFiles: null, port: 0, settings)
    {
    }

    private ServerProcess(string database, string? apiKey, int? openFiles, int port, string[] settings)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Emberlund.RankServer.dll");
        string[] command = ["dotnet", program, "--urls", $"http://127.0.0.1:{port}", "--database", database, .. settings];
        // prlimit runs the server in its own place, so the process here is the server itself.
        if (openFiles is { } files) command = ["prlimit", $"--nofile={files}:{files}", .. command];
        process = Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["EMBERLUND_API_KEY"] = apiKey },
        })!;
        process.OutputDataReceived += onPrinted;
        process.ErrorDataReceived += onPrinted;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>A server that may hold only so many files open at once, as an operator's limit would have it.</summary>
    /// <param name="port">Where it listens; by default a free port that it finds.</param>
    public static ServerProcess withOpenFileLimit(string database, long openFiles, int port = 0) => new(database, key, (int)openFiles, port, []);

    /// <summary>All that the server has printed so far.</summary>
    public string output
    {
        get
        {
            lock (printed) return printed.ToString();
        }
    }

    /// <summary>
    /// Completes once the server has printed the text. Its log reaches the console on a thread of its own, so a line may
    /// come after the answer to the request that it tells of.
    /// </summary>
    public async Task untilPrinted(string text)
    {
        long since = Stopwatch.GetTimestamp();
        while (!output.Contains(text, StringComparison.Ordinal))
        {
            if (Stopwatch.GetElapsedTime(since) > patience) throw new TimeoutException($"The server did not print \"{text}\":\n{output}");
            await Task.Delay(10);
        }
    }

    /// <summary>Known once the server listens.</summary>
    public Task<Uri> url => address.Task.WaitAsync(patience);

    /// <summary>From the start of the process until it listened.</summary>
    public async Task<TimeSpan> startUpTime()
    {
        await url;
        return startUp;
    }

    /// <summary>Completes when the server has ended, by itself or killed.</summary>
    public Task ended => process.WaitForExitAsync();

    /// <summary>The files that the server holds open now.</summary>
    public int openFiles() => Directory.GetFileSystemEntries($"/proc/{process.Id}/fd").Length;

    /// <summary>The most memory that the server has held in RAM so far.</summary>
    public long peakMemoryBytes()
    {
        process.Refresh();
        return process.PeakWorkingSet64;
    }

    public async Task<HttpResponseMessage> send(string request, string? body = null, string? apiKey = key, bool chunked = false)
    {
        string[] parts = request.Split(' ');
        using var message = new HttpRequestMessage(new HttpMethod(parts[0]), new Uri(await url, parts[1]));
        if (body != null) message.Content = new StringContent(body, Encoding.UTF8, "application/json");
        if (apiKey != null) message.Headers.Add("apiKey", apiKey);
        if (chunked) message.Headers.TransferEncodingChunked = true;
        return await client.SendAsync(message);
    }

    public Task<int> update(string userId, long wave, string userName = "Player") => rank("POST /update-rank", userId, userName, wave);

    public Task<int> rankOf(string userId) => rank("GET /get-rank", userId, "Asking", 999_999);

    public async Task<Row[]> top() =>
        (await (await send("GET /get-rank-top-100")).EnsureSuccessStatusCode().Content.ReadFromJsonAsync<Row[]>())!;

    public async Task<int> exitCode()
    {
        await process.WaitForExitAsync().WaitAsync(patience);
        return process.ExitCode;
    }

    /// <summary>Asks the server to stop, as a service manager does, and gives its exit status.</summary>
    public async Task<int> stop()
    {
        using (var signal = Process.Start("kill", ["-TERM", process.Id.ToString()])) await signal.WaitForExitAsync();
        return await exitCode();
    }

    /// <summary>Ends the server with no chance to tidy up.</summary>
    public void kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        kill();
        process.Dispose();
        client.Dispose();
    }

    private async Task<int> rank(string request, string userId, string userName, long currentWave)
    {
        using var answer = await send(request, JsonSerializer.Serialize(new { userId, userName, currentWave }));
        return (await answer.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<JsonElement>()).GetProperty("rank").GetInt32();
    }

    private void onPrinted(object sender, DataReceivedEventArgs line)
    {
        lock (printed) printed.AppendLine(line.Data);
        if (Regex.Match(line.Data ?? "", @"listening on: (\S+)") is { Success: true } match)
        {
            startUp = Stopwatch.GetElapsedTime(startedAt);
            address.TrySetResult(new Uri(match.Groups[1].Value));
        }
    }

    public sealed record Row(long currentWave, int rank, string userName, string userId = "");
}
