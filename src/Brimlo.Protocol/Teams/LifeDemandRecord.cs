namespace Brimlo.Protocol.Teams;

/// <summary>A player as a life demand names them: its asker, or a member who gave.</summary>
public sealed record DemandPlayer(string? Name, string? ID);

/// <summary>One life demand as a team's shared data holds it, under the keys that the game has always used.</summary>
/// <param name="rawDemandDate">When it was asked, on the server's clock, as <see cref="DemandDate"/> writes it.</param>
/// <param name="GivingUsers">The gifts that wait to be reclaimed, in the order of giving.</param>
/// <param name="ValidatedUsers">The gifts that the asker has reclaimed, in the order of reclaiming.</param>
/// <remarks>Only its keys are properties: whatever else a text holds is no demand.</remarks>
public sealed record LifeDemandRecord(
    DemandPlayer DemandingUser,
    string rawDemandDate,
    List<DemandPlayer> GivingUsers,
    List<DemandPlayer> ValidatedUsers)
{
    /// <summary>False when the date text makes no date.</summary>
    public bool TryGetDate(out DateTime date) => DemandDate.TryRead(rawDemandDate, out date);

    // The reader keeps to the declared types, but not inside a list: a null there is let in.
    internal bool IsWhole() => TryGetDate(out _) && !GivingUsers.Contains(null!) && !ValidatedUsers.Contains(null!);
}
