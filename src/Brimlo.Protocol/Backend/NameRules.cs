namespace Brimlo.Protocol.Backend;

/// <summary>What the server accepts as the name of a player or a team.</summary>
public static class NameRules
{
    public const int MaxLength = 25;

    /// <summary>Followed by a number, the name of a player who has not chosen one. Only these may be shared.</summary>
    public const string NewPlayerPrefix = "NewPlayer_";
}
