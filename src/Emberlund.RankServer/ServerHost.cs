using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Emberlund.RankServer;

/// <summary>The web server over the store: it answers itself once, then lets in as many clients as its files leave room for.</summary>
internal static class ServerHost
{
    private const string keyVariable = "EMBERLUND_API_KEY";

    private const string usage =
        "Usage: Emberlund.RankServer --urls URL --database FILE [--check-logs-per-player N] [--check-logs-in-all N] [--check-log-bytes-in-all N]";

    public static async Task<int> run(string[] args, long? openFileLimit)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { Args = args });
        string? apiKey = Environment.GetEnvironmentVariable(keyVariable);
        string? databasePath = builder.Configuration["database"];
        if (string.IsNullOrWhiteSpace(apiKey)) return OpenFiles.refuse($"Set {keyVariable} to the key that the game sends.");
        if (string.IsNullOrWhiteSpace(databasePath)) return OpenFiles.refuse(usage);
        var defaults = new CheckLogLimits();
        if (!(limit("check-logs-per-player", defaults.perPlayer) is { } perPlayer && limit("check-logs-in-all", defaults.inAll) is { } inAll
              && limit("check-log-bytes-in-all", defaults.bytesInAll) is { } bytesInAll))
            return OpenFiles.refuse(usage + " Each limit is a whole number above 0.");

        var gate = new ConnectionGate();
        builder.WebHost.UseKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            ConnectionLimits.apply(kestrel.Limits);
        });
        builder.Services.Configure<SocketTransportOptions>(ConnectionLimits.apply);
        builder.Services.RemoveAll<IConnectionListenerFactory>().AddSingleton<IConnectionListenerFactory>(services =>
            gate.over(ActivatorUtilities.CreateInstance<SocketTransportFactory>(services)));
        builder.Services.AddRoutingCore();
        // Request logging stays off: a deletion's address holds the player's id.
        builder.Logging.AddSimpleConsole(console => console.SingleLine = true).AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
            // A line for each connection turned away would let any client fill the log.
            .AddFilter("Microsoft.AspNetCore.Server.Kestrel.Connections", LogLevel.Error)
            // The web server says that it listens before the server has let anyone in; the server says so itself once it has.
            .AddFilter("Microsoft.Hosting.Lifetime", LogLevel.Warning)
            // A start that fails, as on an address in use, is told in a line of the server's own below.
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);

        await using var app = builder.Build();
        RankStore store;
        try
        {
            store = new RankStore(databasePath, new CheckLogLimits(perPlayer, inAll, bytesInAll), app.Services.GetRequiredService<ILogger<RankStore>>());
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            return OpenFiles.refuse($"The ranking server cannot open the database {databasePath}: {firstLine(error.Message)}");
        }

        using (store)
        {
            app.Use(new RequestGate(apiKey).admit);
            new RankEndpoints(store).mapOnto(app);
            try
            {
                await app.StartAsync();
            }
            catch (Exception error)
            {
                // Whatever stops the web server from starting lies in the addresses it was given, or in what they need.
                return OpenFiles.refuse($"The ranking server cannot listen on {builder.Configuration["urls"] ?? "its default address"}: {whyNotListening(error)}");
            }

            if (await new WarmUp(gate, apiKey, app.Services.GetRequiredService<ILoggerFactory>()).run() is { } fault)
                return await refuse(app, $"The ranking server cannot start: {fault}");
            int ownFiles = OpenFiles.inUse() ?? OpenFiles.startingFiles;
            if (OpenFiles.openAtOnce(openFileLimit, ownFiles) is not { } places) return await refuse(app, OpenFiles.tooFew(openFileLimit!.Value, ownFiles));

            gate.open(places);
            app.Logger.LogInformation("Holding at most {Connections} connections at once, for a limit of {OpenFiles} open files with {OwnFiles} of its own.",
                places, openFileLimit?.ToString() ?? "no", ownFiles);
            foreach (string address in app.Urls) app.Logger.LogInformation("Now listening on: {Address}", address);
            app.Lifetime.ApplicationStopping.Register(() => app.Logger.LogInformation("Shutting down"));
            await app.WaitForShutdownAsync();
            return 0;
        }

        // The web server's words name the address, but for a port out of range; the advice that follows them, as on making a
        // developer's certificate, is not for a server.
        static string whyNotListening(Exception error) => error is ArgumentOutOfRangeException { ParamName: "port" }
            ? "a port is a number from 0 to 65535."
            : firstLine(error.Message);

        static string firstLine(string message) => message.Split('\n')[0].Trim();

        static async Task<int> refuse(WebApplication app, string reason)
        {
            await app.StopAsync();
            return OpenFiles.refuse(reason);
        }

        // A setting that is given must be a count; one that is not takes its default.
        long? limit(string name, long byDefault) => builder.Configuration[name] switch
        {
            null => byDefault,
            var text => long.TryParse(text, out long count) && count > 0 ? count : null,
        };
    }
}
