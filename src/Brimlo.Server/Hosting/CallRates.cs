using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Brimlo.Server.Accounts;
using Brimlo.Server.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.DependencyInjection;

namespace Brimlo.Server.Hosting;

/// <summary>
/// Bounds the calls that come from one address and those made in one account's name, at rates that honest play
/// never reaches, so that a flood is turned away before its bodies are read.
/// </summary>
static class CallRates
{
    /// <summary>
    /// A game makes a handful of calls in its player's name at login, and a few a minute while it plays: a level's
    /// statistics, a look at the team, a board. Events and pings name no one, and count for the address alone.
    /// </summary>
    public const int AccountBurst = 200;

    /// <summary>Many devices can share an address, as those of a school behind its router do.</summary>
    public const int AddressBurst = 2000;

    const int AccountPerSecond = 10;
    const int AddressPerSecond = 100;

    static readonly TokenBucketRateLimiterOptions PerAccount = Bucket(AccountBurst, AccountPerSecond);
    static readonly TokenBucketRateLimiterOptions PerAddress = Bucket(AddressBurst, AddressPerSecond);

    // Accounts are numbered from 1.
    const long NoAccount = 0;

    // An IPv6 network hands a whole block of addresses to each of its hosts.
    const int HostBlockBytes = 8;

    public static IServiceCollection AddCallRates(this IServiceCollection services)
    {
        services.AddRateLimiter(_ => { });
        services.AddOptions<RateLimiterOptions>().Configure<Database>((options, database) =>
        {
            options.GlobalLimiter = PartitionedRateLimiter.CreateChained(
                PartitionedRateLimiter.Create<HttpContext, IPAddress>(context =>
                    context.Connection.RemoteIpAddress is { } address
                        ? RateLimitPartition.GetTokenBucketLimiter(BlockOf(address), _ => PerAddress)
                        : RateLimitPartition.GetNoLimiter(IPAddress.None)),
                PartitionedRateLimiter.Create<HttpContext, long>(context =>
                    CallerOf(database, context) is { } caller
                        ? RateLimitPartition.GetTokenBucketLimiter(caller.Number, _ => PerAccount)
                        : RateLimitPartition.GetNoLimiter(NoAccount)));
            options.OnRejected = (rejected, _) => throw Refusal.TooMany(SecondsToWait(rejected.Lease));
        });
        return services;
    }

    // Only a session speaks for an account; a call without one is bounded by its address alone.
    static Account? CallerOf(Database database, HttpContext context) => Gate.TicketOf(context) is { } ticket
        ? database.Read(db => new TicketTable(db).HolderOf(ticket, TicketPurpose.Session))
        : null;

    /// <summary>How long a refused caller should wait, in whole seconds.</summary>
    public static int SecondsToWait(RateLimitLease refused) =>
        refused.TryGetMetadata(MetadataName.RetryAfter, out var wait)
            ? Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds))
            : 1;

    static IPAddress BlockOf(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6) return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6) return address;

        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, HostBlockBytes, bytes.Length - HostBlockBytes);
        return new IPAddress(bytes);
    }

    /// <summary>A bucket that lets a burst through at once and refills at a steady rate; what overflows is refused.</summary>
    public static TokenBucketRateLimiterOptions Bucket(int burst, int perSecond) => new()
    {
        TokenLimit = burst,
        TokensPerPeriod = perSecond,
        ReplenishmentPeriod = TimeSpan.FromSeconds(1),
        QueueLimit = 0,
        AutoReplenishment = true,
    };
}
