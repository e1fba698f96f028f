using System.Security.Cryptography;
using System.Text;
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
        catch (StoreFailure failure)
        {
            // The writer has told the operator; a full disk would otherwise log a stack trace for every request.
            context.Response.StatusCode = failure.status;
        }
    }

    private static byte[] hash(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
