using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;

namespace Emberlund.RankServer;

/// <summary>Lets in only requests that carry the key, and answers those found faulty with their status.</summary>
internal sealed class RequestGate(string apiKey)
{
    private readonly byte[] keyHash = hash(apiKey);

    public async Task admit(HttpContext context, RequestDelegate next)
    {
        // Comparing hashes in fixed time gives away neither the key's letters nor its length.
        if (!CryptographicOperations.FixedTimeEquals(keyHash, hash(context.Request.Headers["apiKey"].ToString())))
        {
            context.Response.StatusCode = StatusCodes.Status401Unauthorized;
            return;
        }

        try
        {
            await next(context);
        }
        catch (BadHttpRequestException fault)
        {
            context.Response.StatusCode = fault.StatusCode;
        }
        catch (Exception gone) when (isHangUp(gone, context))
        {
            // The client hung up in mid-request: there is no one to answer, and any client can do it at will, so a line for
            // each would let it fill the log. What is left of the body is not read either.
            context.Abort();
        }
        catch (StoreFailure failure)
        {
            // The writer has told the operator; a full disk would otherwise log a stack trace for every request.
            context.Response.StatusCode = failure.status;
        }
    }

    // A reset can reach the body's reader before the request is marked aborted.
    private static bool isHangUp(Exception error, HttpContext context) =>
        error is ConnectionResetException or ConnectionAbortedException || error.InnerException is ConnectionAbortedException
        || (error is IOException or OperationCanceledException && context.RequestAborted.IsCancellationRequested);

    private static byte[] hash(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
