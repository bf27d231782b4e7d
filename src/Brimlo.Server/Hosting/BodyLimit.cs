using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Brimlo.Server.Hosting;

/// <summary>
/// The most of a call's body that its route reads, as large as the largest call that a game makes there. A call that
/// declares more is refused before anything else is done for it, and one that sends more is refused on the way.
/// </summary>
sealed record BodyLimit(int Bytes)
{
    /// <summary>For every route that declares no other: room for ids, a few names and numbers.</summary>
    public const int Default = 4 * 1024;

    const int Kilobyte = 1024;

    /// <summary>The most of the call's body that its route reads.</summary>
    public static int Of(HttpContext context) =>
        context.GetEndpoint()?.Metadata.GetMetadata<BodyLimit>()?.Bytes ?? Default;

    /// <summary>The middleware that holds each call to its route's limit.</summary>
    public static async Task Apply(HttpContext context, RequestDelegate next)
    {
        var limit = Of(context);
        var reading = context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>();
        if (!reading.IsReadOnly) reading.MaxRequestBodySize = limit;
        if (context.Request.ContentLength > limit) throw TooLarge(limit);

        try
        {
            await next(context);
        }
        catch (BadHttpRequestException unread) when (unread.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw TooLarge(limit);
        }
    }

    static Refusal TooLarge(int limit) =>
        Refusal.TooLarge($"The call is too large: the server reads at most {limit / Kilobyte} KB of this kind");
}

static class BodyLimits
{
    public static TBuilder TakesAtMost<TBuilder>(this TBuilder route, int bytes)
        where TBuilder : IEndpointConventionBuilder => route.WithMetadata(new BodyLimit(bytes));
}
