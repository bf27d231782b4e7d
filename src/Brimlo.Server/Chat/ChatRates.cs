using System.Threading.RateLimiting;
using Microsoft.AspNetCore.SignalR;

namespace Brimlo.Server.Chat;

/// <summary>
/// Bounds what one player asks of the hub, across all of their connections, so that no member can flood their team.
/// A call beyond the bound is refused and the connection stays open.
/// </summary>
sealed class ChatRates : IHubFilter, IDisposable
{
    /// <summary>A person types a message a second at most; the burst leaves room for a few quick replies.</summary>
    public const int Burst = 20;

    const int PerSecond = 1;

    readonly PartitionedRateLimiter<long> _players = PartitionedRateLimiter.Create<long, long>(player =>
        RateLimitPartition.GetTokenBucketLimiter(player, _ => new TokenBucketRateLimiterOptions
        {
            TokenLimit = Burst,
            TokensPerPeriod = PerSecond,
            ReplenishmentPeriod = TimeSpan.FromSeconds(1),
            QueueLimit = 0,
            AutoReplenishment = true,
        }));

    public ValueTask<object?> InvokeMethodAsync(
        HubInvocationContext invocation, Func<HubInvocationContext, ValueTask<object?>> next)
    {
        using var lease = _players.AttemptAcquire(ChatEndpoints.PlayerOf(invocation.Context).Number);
        if (!lease.IsAcquired) throw new HubException(TooMany(lease));
        return next(invocation);
    }

    public void Dispose() => _players.Dispose();

    static string TooMany(RateLimitLease lease)
    {
        var seconds = lease.TryGetMetadata(MetadataName.RetryAfter, out var wait)
            ? Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds))
            : 1;
        return $"There were too many messages: try again in {seconds} s";
    }
}
