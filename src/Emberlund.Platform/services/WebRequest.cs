using System.Net.Http.Headers;
using System.Text;

namespace Emberlund.Platform;

/// <summary>One JSON request over HTTP. A routine sends it and waits for <see cref="completion"/>.</summary>
public sealed class WebRequest
{
    private const int largestAnswer = 4 << 20;

    private static readonly HttpClient remoteClient = createClient(useProxy: true);
    private static readonly HttpClient loopbackClient = createClient(useProxy: false);

    private Answer<string>? answer;

    private WebRequest()
    {
    }

    public Wait completion => Wait.until(() => answer != null);

    /// <summary>The body of a successful answer.</summary>
    public string text => answer?.value ?? "";

    /// <summary>What went wrong, an error status included; none after a success.</summary>
    public string? error => answer?.error;

    public static WebRequest send(HttpMethod method, string url, string body, params (string name, string value)[] headers)
    {
        var request = new WebRequest();
        var isOnline = Device.isOnline;
        Runtime.current.work.start(exchange, answer => request.answer = answer);
        return request;

        async Task<string> exchange(CancellationToken token)
        {
            if (!isOnline) throw new HttpRequestException("The device is offline.");
            using var message = new HttpRequestMessage(method, new Uri(url));
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
            message.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
            foreach (var (name, value) in headers) message.Headers.Add(name, value);
            using var response = await clientFor(message.RequestUri!).SendAsync(message, token);
            return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(token);
        }
    }

    internal static HttpClient clientFor(Uri address) => address.IsLoopback ? loopbackClient : remoteClient;

    // Connections are renewed now and then, so that a game left running for days follows a server that has moved.
    private static HttpClient createClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, PooledConnectionLifetime = TimeSpan.FromMinutes(5) })
        {
            MaxResponseContentBufferSize = largestAnswer,
        };
}
