using Brimlo.Protocol.Teams;

namespace Brimlo.Game.Social.LifeDemands;

/// <summary>What the game keeps in a team's shared data: the open life demands.</summary>
public sealed class RawCustomSharedData
{
    public List<LifeDemand> PlayerDemandingLives { get; init; } = [];

    /// <summary>Other players wrote this text, so a demand that cannot be read is dropped, not thrown.</summary>
    public static RawCustomSharedData fromJson(string? json) =>
        new() { PlayerDemandingLives = LifeDemandJson.ReadEach(json).ConvertAll(LifeDemand.From) };

    public string ToJson() => LifeDemandJson.Write(PlayerDemandingLives.Select(demand => demand.ToRecord()));

    public override string ToString() =>
        $"Displaying livesDemands : {PlayerDemandingLives.Count}\n{string.Concat(PlayerDemandingLives)}";
}
