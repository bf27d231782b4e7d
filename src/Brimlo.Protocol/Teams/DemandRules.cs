namespace Brimlo.Protocol.Teams;

/// <summary>What the rules of a life demand read of it.</summary>
public interface ILifeDemand
{
    string? AskerId { get; }

    /// <summary>When it was asked, on the server's clock.</summary>
    DateTime AskedAt { get; }

    IEnumerable<string?> WaitingGiverIds { get; }

    IEnumerable<string?> ReclaimedGiverIds { get; }
}

/// <summary>The life of a demand, as the game shows it and the server judges it.</summary>
public static class DemandRules
{
    /// <summary>The time from which a demand asked at <paramref name="askedAt"/> takes no more gifts.</summary>
    public static DateTime ClosesAt(DateTime askedAt) => askedAt + TeamRules.LifeDemandDuration;

    /// <summary>It takes gifts. One asked later than <paramref name="time"/> does too.</summary>
    public static bool IsOpenAt(DateTime askedAt, DateTime time) => time < ClosesAt(askedAt);

    public static bool IsOpenAt(this ILifeDemand demand, DateTime time) => IsOpenAt(demand.AskedAt, time);

    /// <summary>
    /// Nothing more can happen to it: its asker has left the team, or it has closed and no gift waits in it. Such a
    /// demand may be dropped by whoever writes the list.
    /// </summary>
    public static bool IsOverAt(this ILifeDemand demand, DateTime time, Func<string?, bool> isMember) =>
        !isMember(demand.AskerId) || (!demand.WaitingGiverIds.Any() && !demand.IsOpenAt(time));

    /// <summary>That member has given to it, whether the gift waits or has been reclaimed. Each gives once.</summary>
    public static bool HasGiftOf(this ILifeDemand demand, string? giverId) =>
        demand.WaitingGiverIds.Contains(giverId) || demand.ReclaimedGiverIds.Contains(giverId);
}
