namespace Brimlo.Protocol.Backend;

/// <summary>Logs in, creating the account if there is none.</summary>
/// <param name="CustomId">
/// A player's installation id, which is their secret; or a team's id, sent with the ticket of one of its members.
/// </param>
public sealed record LoginRequest(string CustomId);

public sealed record LoginReply(string Ticket, bool NewlyCreated, EntityKey Entity, PlayerInfo Player);

/// <param name="DisplayName">Empty until one is set.</param>
public sealed record PlayerInfo(string PlayerId, string DisplayName, Dictionary<string, int> Statistics);

public sealed record PlayerRequest(string PlayerId);

public sealed record DisplayNameChange(string DisplayName);

public sealed record TimeReply(DateTime Utc);
