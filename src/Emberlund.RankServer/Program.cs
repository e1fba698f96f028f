using Emberlund.RankServer;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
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

builder.WebHost.UseKestrel(kestrel => kestrel.AddServerHeader = false);
builder.Services.AddRoutingCore();
// Request logging stays off: a deletion's address holds the player's id.
builder.Logging.AddSimpleConsole(console => console.SingleLine = true).AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

try
{
    await using var app = builder.Build();
    using var store = new RankStore(databasePath, new CheckLogLimits(perPlayer, inAll, bytesInAll), app.Services.GetRequiredService<ILogger<RankStore>>());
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
