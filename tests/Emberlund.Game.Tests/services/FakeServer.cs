using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Emberlund.Game.Tests;

/// <summary>A web server that keeps what it is sent and answers whatever a test tells it to.</summary>
internal sealed class FakeServer : IDisposable
{
    private readonly WebApplication application;

    public FakeServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        application = builder.Build();
        application.Run(serve);
        application.StartAsync().GetAwaiter().GetResult();
    }

    public string url => application.Urls.Single();
    public int status { get; set; } = 200;

    /// <summary>None keeps the client waiting.</summary>
    public string? answer { get; set; } = "";

    /// <summary>Method, path, content type, key and body, with "|" between them.</summary>
    public ConcurrentQueue<string> requests { get; } = new();

    public void Dispose() => application.DisposeAsync().AsTask().GetAwaiter().GetResult();

    private async Task serve(HttpContext context)
    {
        var request = context.Request;
        var body = await new StreamReader(request.Body).ReadToEndAsync();
        requests.Enqueue(
            $"{request.Method}|{request.Path}{request.QueryString}|{request.ContentType}|{request.Headers["apiKey"]}|{body}");
        context.Response.StatusCode = status;
        await (answer == null ? Task.Delay(Timeout.Infinite, context.RequestAborted) : context.Response.WriteAsync(answer));
    }
}
