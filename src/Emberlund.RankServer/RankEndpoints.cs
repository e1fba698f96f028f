using System.Buffers;
using System.IO.Pipelines;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using MinDataRate = Microsoft.AspNetCore.Server.Kestrel.Core.MinDataRate;
using Microsoft.AspNetCore.Server.Kestrel.Core.Features;

namespace Emberlund.RankServer;

/// <summary>The five paths of the service: each checks its request whole before it touches the store.</summary>
internal sealed class RankEndpoints(RankStore store)
{
    /// <summary>
    /// Reads of the board at once. Each holds a database connection, and so open files, for as long as the server runs; a
    /// read of the first hundred takes well under a millisecond, so a few readers serve a crowd that asks at once in turns.
    /// </summary>
    public const int boardReaders = 4;

    private const int boardSize = 100;
    private const int smallBodyBytes = 4 * 1024;

    // A check log can hold a whole save.
    private const int checkLogBytes = 2 * 1024 * 1024;
    private const int checkLogsAtOnce = 16;

    // Fast enough that a client trickling its log cannot keep a turn for long, and a whole log arrives within 2 minutes.
    private static readonly MinDataRate checkLogRate = new(bytesPerSecond: 16 * 1024, gracePeriod: TimeSpan.FromSeconds(5));

    private static readonly HashSet<string> checkTypes = [.. Enum.GetNames<Emberlund.Game.APIAgent.CheckType>()];

    private static readonly JsonSerializerOptions json = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    private readonly SemaphoreSlim boardTurns = new(boardReaders);

    // A check log holds its body and the text read from it in memory until the writer has stored it, and the writer takes
    // about one at each flush: a flood of them takes turns here, its bodies left in the system's buffers.
    private readonly SemaphoreSlim checkLogsHeld = new(checkLogsAtOnce);

    /// <summary>A path's handler, given the request's body whole.</summary>
    private delegate Task BodyHandler(HttpContext context, ReadOnlyMemory<byte> body);

    public void mapOnto(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/update-rank", limited(smallBodyBytes, updateRank));
        routes.MapGet("/get-rank", limited(smallBodyBytes, getRank));
        routes.MapGet("/get-rank-top-100", limited(smallBodyBytes, getTop));
        routes.MapPost("/add-check-log", inTurn(checkLogsHeld, checkLogRate, limited(checkLogBytes, addCheckLog)));
        routes.MapPost("/delete-user-data", limited(smallBodyBytes, deleteUserData));
    }

    private async Task updateRank(HttpContext context, ReadOnlyMemory<byte> body)
    {
        var request = readRankRequest(body);
        // A missing name would blank the one stored; asking for a rank needs none, so only here is one required.
        require(request.userName != null);
        await store.updateRank(request.userId, PlayerNames.bounded(request.userName!), request.currentWave);
        await answerWithRank(context, request.userId);
    }

    private Task getRank(HttpContext context, ReadOnlyMemory<byte> body) => answerWithRank(context, readRankRequest(body).userId);

    private async Task getTop(HttpContext context, ReadOnlyMemory<byte> _)
    {
        List<RankingData> rows;
        await boardTurns.WaitAsync(context.RequestAborted);
        try
        {
            rows = store.top(boardSize);
        }
        finally
        {
            boardTurns.Release();
        }

        await context.Response.WriteAsJsonAsync(rows, json);
    }

    private async Task addCheckLog(HttpContext context, ReadOnlyMemory<byte> body)
    {
        var checkLog = read<CheckLog>(body);
        require(isId(checkLog.userId) && checkTypes.Contains(checkLog.checkType));
        require(store.fitsBudget(checkLog), StatusCodes.Status413PayloadTooLarge);
        await store.addCheckLog(checkLog);
    }

    private Task deleteUserData(HttpContext context, ReadOnlyMemory<byte> _)
    {
        var ids = context.Request.Query["userId"];
        require(ids.Count == 1 && isId(ids.ToString()));
        var userId = ids.ToString();
        return store.deletePlayer(userId);
    }

    private Task answerWithRank(HttpContext context, string userId) =>
        context.Response.WriteAsJsonAsync(new RankResponse(store.rankOf(userId)), json);

    private static RequestDelegate inTurn(SemaphoreSlim turns, MinDataRate rate, RequestDelegate handle) => async context =>
    {
        await turns.WaitAsync(context.RequestAborted);
        try
        {
            if (context.Features.Get<IHttpMinRequestBodyDataRateFeature>() is { } pace) pace.MinDataRate = rate;
            await handle(context);
        }
        finally
        {
            turns.Release();
        }
    };

    // Not the web server's own limit: that hangs up on a client that is still sending, which then never sees the status.
    private static RequestDelegate limited(int bodyBytes, BodyHandler handle) => async context =>
    {
        require(!(context.Request.ContentLength > bodyBytes), StatusCodes.Status413PayloadTooLarge);
        await handle(context, await readWhole(context.Request.BodyReader, bodyBytes, (int)(context.Request.ContentLength ?? 0)));
    };

    /// <summary>
    /// The body, measured as it arrives, since a chunked one declares no length. Each part is copied out and consumed at once:
    /// a read that only looks at what arrived leaves the connection's input in the middle of a read, and when the client then
    /// ends the body early the web server's own next read of the connection overlaps that one and fails with a stack trace.
    /// </summary>
    private static async Task<ReadOnlyMemory<byte>> readWhole(PipeReader reader, int mostBytes, int declaredBytes)
    {
        var body = new ArrayBufferWriter<byte>(Math.Max(declaredBytes, 1));
        while (true)
        {
            var arrived = await reader.ReadAsync();
            bool isWithin = body.WrittenCount + arrived.Buffer.Length <= mostBytes;
            if (isWithin)
            {
                foreach (var part in arrived.Buffer) body.Write(part.Span);
            }

            reader.AdvanceTo(arrived.Buffer.End);
            require(isWithin, StatusCodes.Status413PayloadTooLarge);
            if (arrived.IsCompleted) return body.WrittenMemory;
        }
    }

    private static RankRequest readRankRequest(ReadOnlyMemory<byte> body)
    {
        var request = read<RankRequest>(body);
        require(isId(request.userId) && request.currentWave >= 0);
        return request;
    }

    private static T read<T>(ReadOnlyMemory<byte> body)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body.Span, json) ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            throw new BadHttpRequestException("The body is malformed.", error);
        }
    }

    // SQLite hands text back only up to a NUL, so an id with one would be another player's after a restart.
    private static bool isId(string text) => !string.IsNullOrWhiteSpace(text) && !text.Contains('\0');

    private static void require(bool condition, int status = StatusCodes.Status400BadRequest)
    {
        if (!condition) throw new BadHttpRequestException("The request is refused.", status);
    }
}
