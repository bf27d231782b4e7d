using System.Threading.RateLimiting;
using Brimlo.Server.Hosting;
using Microsoft.AspNetCore.SignalR;

namespace Brimlo.Server.Chat;

/// <summary>
/// Bounds what one player asks of the hub, across all of their connections, so that no member can flood their team.
/// Every call counts, as a subscription looks the team up too. A call beyond the bound is refused, and the connection
/// stays open.
/// </summary>
sealed class ChatRates : IHubFilter, IDisposable
{
    /// <summary>A person types a message a second at most; the burst leaves room for a few quick replies.</summary>
    public const int Burst = 20;

    const int PerSecond = 1;

    static readonly TokenBucketRateLimiterOptions PerPlayer = CallRates.Bucket(Burst, PerSecond);

    readonly PartitionedRateLimiter<long> _players = PartitionedRateLimiter.Create<long, long>(player =>
        RateLimitPartition.GetTokenBucketLimiter(player, _ => PerPlayer));

    public ValueTask<object?> InvokeMethodAsync(
        HubInvocationContext invocation, Func<HubInvocationContext, ValueTask<object?>> next)
    {
        using var lease = _players.AttemptAcquire(ChatEndpoints.PlayerOf(invocation.Context).Number);
        if (!lease.IsAcquired)
        {
            throw new HubException(
                $"There were too many messages: try again in {CallRates.SecondsToWait(lease)} s");
        }

        return next(invocation);
    }

    public void Dispose() => _players.Dispose();
}
