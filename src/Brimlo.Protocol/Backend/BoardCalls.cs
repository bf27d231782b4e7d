namespace Brimlo.Protocol.Backend;

public sealed record TopRequest(string Statistic, int Count);

/// <param name="PlayerId">With null, or an account that is not on the board, the reply has no entries.</param>
public sealed record AroundRequest(string Statistic, string? PlayerId, int Count);

/// <param name="Position">From 0. Among equal values the older account comes first.</param>
public sealed record BoardEntry(string PlayerId, string DisplayName, int Position, int Value);

/// <param name="Entries">Best first.</param>
public sealed record BoardReply(List<BoardEntry> Entries);
