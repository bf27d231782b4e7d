using Brimlo.Game.Social.Profile;
using Brimlo.Protocol.Teams;

namespace Brimlo.Game.Social.LifeDemands;

/// <summary>One player's request to the team for lives, with the gifts that answer it.</summary>
public sealed class LifeDemand : ILifeDemand
{
    /// <summary>The full scale of a demand's gauges. More members than this may give.</summary>
    public const int maxNumberOfGives = 5;

    readonly DateTime DemandEndTime;

    public LifeDemand(RawPlayerData demandingUser, DateTime serverTime)
        : this(demandingUser, LifeDemandHelpers.ParseDateTime(serverTime)) =>
        DemandEndTime = GetDemandDate() + DemandeDuration;

    LifeDemand(RawPlayerData demandingUser, string rawDemandDate) =>
        (DemandingUser, this.rawDemandDate) = (demandingUser, rawDemandDate);

    /// <summary>How long a demand stays open.</summary>
    public static TimeSpan DemandeDuration => MultiplayerManager.LifeDemandDuration;

    public RawPlayerData DemandingUser { get; }

    /// <summary>On the server's clock, to the second.</summary>
    public string rawDemandDate { get; }

    /// <summary>The members whose gift waits to be reclaimed, in the order of giving.</summary>
    public List<RawPlayerData> GivingUsers { get; init; } = [];

    /// <summary>The members whose gift has been reclaimed, in the order of reclaiming.</summary>
    public List<RawPlayerData> ValidatedUsers { get; init; } = [];

    string? ILifeDemand.AskerId => DemandingUser.ID;

    DateTime ILifeDemand.AskedAt => GetDemandDate();

    IEnumerable<string?> ILifeDemand.WaitingGiverIds => GivingUsers.Select(giver => giver.ID);

    IEnumerable<string?> ILifeDemand.ReclaimedGiverIds => ValidatedUsers.Select(giver => giver.ID);

    /// <summary>The demand that a whole record holds.</summary>
    public static LifeDemand From(LifeDemandRecord record) => new(Player(record.DemandingUser), record.rawDemandDate)
    {
        GivingUsers = record.GivingUsers.ConvertAll(Player),
        ValidatedUsers = record.ValidatedUsers.ConvertAll(Player),
    };

    public LifeDemandRecord ToRecord() =>
        new(Record(DemandingUser), rawDemandDate, GivingUsers.ConvertAll(Record), ValidatedUsers.ConvertAll(Record));

    public int NumberOfGives() => GivingUsers.Count + ValidatedUsers.Count;

    public int NumberOfReclaim() => ValidatedUsers.Count;

    public DateTime GetDemandDate() => LifeDemandHelpers.GetDateTimeFromString(rawDemandDate);

    /// <summary>Means something only for a demand made in this run: the end time does not travel.</summary>
    public TimeSpan GetRemainingTime(DateTime serverTime) => DemandEndTime - serverTime;

    public bool PlayerHasGiven(string backendId) => this.HasGiftOf(backendId);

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

    static RawPlayerData Player(DemandPlayer player) => new() { Name = player.Name, ID = player.ID };

    static DemandPlayer Record(RawPlayerData player) => new(player.Name, player.ID);
}
