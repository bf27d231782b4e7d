using System.Text.Json.Serialization;
using Brimlo.Game.Social.Profile;
using Brimlo.Protocol.Teams;

namespace Brimlo.Game.Social.LifeDemands;

/// <summary>One player's request to the team for lives, with the gifts that answer it.</summary>
public sealed class LifeDemand
{
    /// <summary>The full scale of a demand's gauges. More members than this may give.</summary>
    public const int maxNumberOfGives = 5;

    static readonly RunStatic<TimeSpan?> Duration = new();

    readonly DateTime DemandEndTime;

    public LifeDemand(RawPlayerData demandingUser, DateTime serverTime)
        : this(demandingUser, LifeDemandHelpers.ParseDateTime(serverTime)) =>
        DemandEndTime = GetDemandDate() + DemandeDuration;

    [JsonConstructor]
    LifeDemand(RawPlayerData demandingUser, string rawDemandDate) =>
        (DemandingUser, this.rawDemandDate) = (demandingUser, rawDemandDate);

    /// <summary>How long a demand stays open. It is fixed when first read, so that none changes its length.</summary>
    public static TimeSpan DemandeDuration => Duration.Value ??= MultiplayerManager.LifeDemandDuration;

    public RawPlayerData DemandingUser { get; }

    /// <summary>On the server's clock, to the second.</summary>
    public string rawDemandDate { get; }

    /// <summary>The members whose gift waits to be reclaimed, in the order of giving.</summary>
    public List<RawPlayerData> GivingUsers { get; init; } = [];

    /// <summary>The members whose gift has been reclaimed, in the order of reclaiming.</summary>
    public List<RawPlayerData> ValidatedUsers { get; init; } = [];

    /// <summary>False for a demand that was read from data with parts missing or broken.</summary>
    internal bool IsWellFormed => DemandingUser is not null
        && DemandDate.TryRead(rawDemandDate, out _)
        && IsWhole(GivingUsers)
        && IsWhole(ValidatedUsers);

    public int NumberOfGives() => GivingUsers.Count + ValidatedUsers.Count;

    public int NumberOfReclaim() => ValidatedUsers.Count;

    public DateTime GetDemandDate() => LifeDemandHelpers.GetDateTimeFromString(rawDemandDate);

    /// <summary>Means something only for a demand made in this run: the end time does not travel.</summary>
    public TimeSpan GetRemainingTime(DateTime serverTime) => DemandEndTime - serverTime;

    public bool PlayerHasGiven(string backendId) =>
        GivingUsers.Exists(giver => giver.ID == backendId) || ValidatedUsers.Exists(giver => giver.ID == backendId);

    /// <summary>Marks a waiting gift as reclaimed, and throws when that member has none waiting.</summary>
    public void AcceptLife(string giverBackendId)
    {
        var giver = GivingUsers.Find(user => user.ID == giverBackendId) ?? throw new InvalidOperationException(
            "you are trying to accept a life in a demande that does not contain the giving user info : "
            + $"giverBackendId : {giverBackendId}{string.Concat(GivingUsers.Select(user => "\n" + user.ID))}");
        GivingUsers.Remove(giver);
        ValidatedUsers.Add(giver);
    }

    public override string ToString() => $"Demanding Player '{DemandingUser.Name}' at '{GetDemandDate()}'"
        + $"\nGiving Users : {{{string.Concat(GivingUsers.Select(user => "\n" + user.Name))}\n}}\n\n";

    static bool IsWhole(List<RawPlayerData>? players) => players?.TrueForAll(player => player is not null) == true;
}
