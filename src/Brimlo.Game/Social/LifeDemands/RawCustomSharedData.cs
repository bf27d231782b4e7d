using System.Text.Json;
using Brimlo.Game.Social.Backend;

namespace Brimlo.Game.Social.LifeDemands;

/// <summary>What the game keeps in a team's shared data: the open life demands.</summary>
public sealed class RawCustomSharedData
{
    public List<LifeDemand> PlayerDemandingLives { get; init; } = [];

    /// <summary>Other players wrote this text, so a demand that cannot be read is dropped, not thrown.</summary>
    public static RawCustomSharedData fromJson(string? json) => new()
    {
        PlayerDemandingLives =
        [
            .. from element in BackendJson.Read<UnreadDemands>(json ?? "")?.PlayerDemandingLives ?? []
               let demand = BackendJson.Read<LifeDemand>(element.GetRawText())
               where demand is { IsWellFormed: true }
               select demand,
        ],
    };

    public string ToJson() => BackendJson.Write(this);

    public override string ToString() =>
        $"Displaying livesDemands : {PlayerDemandingLives.Count}\n{string.Concat(PlayerDemandingLives)}";

    sealed record UnreadDemands(List<JsonElement>? PlayerDemandingLives);
}
