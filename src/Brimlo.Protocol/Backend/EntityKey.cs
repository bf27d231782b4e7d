namespace Brimlo.Protocol.Backend;

/// <summary>The backend's reference to a player or a team.</summary>
public sealed record EntityKey(string Id, string Type)
{
    public const string PlayerType = "player";
    public const string GroupType = "group";

    public static EntityKey OfPlayer(string id) => new(id, PlayerType);

    public static EntityKey OfGroup(string id) => new(id, GroupType);
}
