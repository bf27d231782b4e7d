namespace Brimlo.Game.Social.Profile;

/// <summary>The short form of a player that travels inside life demands.</summary>
public sealed class RawPlayerData
{
    public const string UnknownName = "UnknownPlayer";

    public RawPlayerData() { }

    public RawPlayerData(BackendEntity user) => (Name, ID) = (user.DisplayName, user.BackendId);

    public RawPlayerData(string backendId) => (Name, ID) = (UnknownName, backendId);

    public string? Name { get; init; }

    public string? ID { get; init; }
}
