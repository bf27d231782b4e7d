using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Brimlo.Server.Hosting;

/// <summary>
/// Ends a request that the server will not carry out. Its transaction is rolled back and the caller gets the status
/// and the reason, which is worded so that it can be shown to a player.
/// </summary>
sealed class Refusal(int status, string reason) : Exception(reason)
{
    public int Status { get; } = status;

    /// <summary>For a flood: the seconds after which the caller may try again.</summary>
    public int? RetryAfter { get; private init; }

    public static Refusal Malformed(string reason) => new(StatusCodes.Status400BadRequest, reason);

    public static Refusal NotLoggedIn() => new(StatusCodes.Status401Unauthorized, "You are not logged in");

    public static Refusal Forbidden(string reason) => new(StatusCodes.Status403Forbidden, reason);

    public static Refusal NotFound(string reason) => new(StatusCodes.Status404NotFound, reason);

    public static Refusal Conflict(string reason) => new(StatusCodes.Status409Conflict, reason);

    public static Refusal TooLarge(string reason) => new(StatusCodes.Status413PayloadTooLarge, reason);

    public static Refusal TooMany(int seconds) =>
        new(StatusCodes.Status429TooManyRequests, $"There were too many calls: try again in {seconds} s")
        {
            RetryAfter = seconds,
        };

    /// <summary>The middleware that turns refusals into replies.</summary>
    public static async Task Answer(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (Refusal refusal)
        {
            if (refusal.RetryAfter is { } seconds)
                context.Response.Headers.RetryAfter = seconds.ToString(CultureInfo.InvariantCulture);
            await Write(context.Response, refusal.Status, refusal.Message);
        }
        catch (BadHttpRequestException unreadable)
        {
            await Write(context.Response, unreadable.StatusCode, unreadable.Message);
        }
    }

    static Task Write(HttpResponse response, int status, string reason)
    {
        response.StatusCode = status;
        response.ContentType = "text/plain; charset=utf-8";
        return response.WriteAsync(reason);
    }
}
