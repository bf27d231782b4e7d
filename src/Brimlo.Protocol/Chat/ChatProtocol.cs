using Brimlo.Protocol.Backend;

namespace Brimlo.Protocol.Chat;

/// <summary>
/// The team chat: a SignalR hub with one channel per team, named after the team. A connection presents its chat
/// token as a bearer token, with the two headers below.
/// </summary>
public static class ChatProtocol
{
    public const string Route = "/chat";
    public const string PlayerIdHeader = "X-Player-Id";
    public const string AppIdHeader = "X-Chat-App-Id";

    /// <summary>Stands between the sender's name and the text of a message.</summary>
    public const string Separator = "°|#";

    /// <summary>The longest text after the separator, in characters as <see cref="IsTooLong"/> counts them.</summary>
    public const int MaxTextLength = 150;

    /// <summary>
    /// Counted as the characters of a name are, so that the game's chat field and the server call the same text too
    /// long, and a player who writes in accents or emoji has the same room as one who writes in plain letters.
    /// </summary>
    public static bool IsTooLong(string text) => NameRules.LengthOf(text) > MaxTextLength;

    /// <summary>To the server: (channel), answered by whether the caller is now in it.</summary>
    public const string Subscribe = "Subscribe";

    /// <summary>To the server: (channel).</summary>
    public const string Unsubscribe = "Unsubscribe";

    /// <summary>To the server: (channel, message), answered by whether the message was passed on.</summary>
    public const string Publish = "Publish";

    /// <summary>To everyone in the channel, the sender too: (channel, sender's player id, message).</summary>
    public const string Message = "Message";

    /// <summary>To a player who is no longer in the channel's team: (channel).</summary>
    public const string Removed = "Removed";
}

public sealed record ChatTokenRequest(string ChatAppId);

public sealed record ChatTokenReply(string Token);
