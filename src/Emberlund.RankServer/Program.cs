using Emberlund.RankServer;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Logging;

const string keyVariable = "EMBERLUND_API_KEY";

var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { Args = args });
string? apiKey = Environment.GetEnvironmentVariable(keyVariable);
string? databasePath = builder.Configuration["database"];
if (string.IsNullOrWhiteSpace(apiKey)) return refuse($"Set {keyVariable} to the key that the game sends.");
const string usage =
    "Usage: Emberlund.RankServer --urls URL --database FILE [--check-logs-per-player N] [--check-logs-in-all N] [--check-log-bytes-in-all N]";
if (string.IsNullOrWhiteSpace(databasePath)) return refuse(usage);
var defaults = new CheckLogLimits();
if (!(limit("check-logs-per-player", defaults.perPlayer) is { } perPlayer && limit("check-logs-in-all", defaults.inAll) is { } inAll
      && limit("check-log-bytes-in-all", defaults.bytesInAll) is { } bytesInAll))
    return refuse(usage + "\nEach limit is a whole number above 0.");

long? openFiles = ConnectionLimits.openFileLimit();
int openAtOnce = ConnectionLimits.openAtOnce(openFiles);
builder.WebHost.UseKestrel(kestrel =>
{
    kestrel.AddServerHeader = false;
    ConnectionLimits.apply(kestrel.Limits, openAtOnce);
});
// Sockets as the web server makes them, taken only while there is room for them.
builder.Services.Configure<SocketTransportOptions>(ConnectionLimits.apply);
builder.Services.RemoveAll<IConnectionListenerFactory>().AddSingleton<IConnectionListenerFactory>(services =>
    new ConnectionGate(ActivatorUtilities.CreateInstance<SocketTransportFactory>(services), openAtOnce));
builder.Services.AddRoutingCore();
// Request logging stays off: a deletion's address holds the player's id.
builder.Logging.AddSimpleConsole(console => console.SingleLine = true).AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
    // A line for each connection turned away would let any client fill the log.
    .AddFilter("Microsoft.AspNetCore.Server.Kestrel.Connections", LogLevel.Error);

try
{
    await using var app = builder.Build();
    using var store = new RankStore(databasePath, new CheckLogLimits(perPlayer, inAll, bytesInAll), app.Services.GetRequiredService<ILogger<RankStore>>());
    app.Logger.LogInformation("Holding at most {Connections} connections at once, for a limit of {OpenFiles} open files.",
        openAtOnce, openFiles?.ToString() ?? "no");
    app.Use(new RequestGate(apiKey).admit);
    new RankEndpoints(store).mapOnto(app);
    await app.RunAsync();
    return 0;
}
catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
{
    return refuse($"The ranking server cannot start: {error.Message}");
}

// A setting that is given must be a count; one that is not takes its default.
long? limit(string name, long byDefault) => builder.Configuration[name] switch
{
    null => byDefault,
    var text => long.TryParse(text, out long count) && count > 0 ? count : null,
};

static int refuse(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
