using Brimlo.Engine.Logging;

namespace Brimlo.Providers.Chat;

/// <summary>Hears what happens to a <see cref="ChatClient"/>, always from inside its <c>Service</c>.</summary>
public interface IChatListener
{
    void OnDiagnostic(LogSeverity level, string text);

    void OnDisconnected();

    void OnConnected();

    void OnStateChanged(ChatClientState state);

    /// <param name="senders">The player id behind the message at the same index.</param>
    void OnMessages(string channel, IReadOnlyList<string> senders, IReadOnlyList<string> messages);

    void OnSubscribed(IReadOnlyList<string> channels, IReadOnlyList<bool> results);

    /// <summary>The player has left these channels, or is no longer in their team.</summary>
    void OnUnsubscribed(IReadOnlyList<string> channels);
}
