using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.WebUtilities;

namespace Brimlo.Server.Hosting;

/// <summary>
/// Lets only a few large bodies be read and judged at once. Each takes a core for milliseconds, and a crowd of them
/// would starve the small calls that play is made of; the others wait their turn without holding a thread. A body is
/// received whole before its turn, so that a caller who sends slowly holds no turn while it does.
/// </summary>
sealed class LargeBodies : IDisposable
{
    // A quarter of the cores, so that the rest are left to everything else.
    static readonly int Readers = Math.Max(1, Environment.ProcessorCount / 4);

    // Beyond this many waiting, a large call is refused as part of a flood, and may come again a moment later.
    const int MaxWaiting = 1000;
    const int RetryAfterSeconds = 1;

    readonly ConcurrencyLimiter _readers = new(new()
    {
        PermitLimit = Readers,
        QueueLimit = MaxWaiting,
        QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
    });

    /// <summary>The middleware that gives each large call its turn.</summary>
    public async Task Admit(HttpContext context, RequestDelegate next)
    {
        // A body of unknown length may be as large as the route allows.
        var body = context.Features.GetRequiredFeature<IHttpRequestBodyDetectionFeature>();
        if (!body.CanHaveBody || context.Request.ContentLength <= BodyLimit.Default)
        {
            await next(context);
            return;
        }

        RateLimitLease turn;
        try
        {
            // Kept in memory: the route's limit refuses anything larger while it is received.
            context.Request.EnableBuffering(bufferThreshold: BodyLimit.Of(context));
            await context.Request.Body.DrainAsync(context.RequestAborted);
            context.Request.Body.Position = 0;
            turn = await _readers.AcquireAsync(cancellationToken: context.RequestAborted);
        }
        catch (OperationCanceledException) when (context.RequestAborted.IsCancellationRequested)
        {
            // The caller has gone while it waited: there is no one to answer.
            return;
        }

        using (turn)
        {
            if (!turn.IsAcquired) throw Refusal.TooMany(RetryAfterSeconds);
            await next(context);
        }
    }

    public void Dispose() => _readers.Dispose();
}
